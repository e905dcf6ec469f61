namespace FutsalLima.Platform.Animation;

/// <summary>Advances every live animation player once per frame, after the frame steps.</summary>
public sealed class AnimationSystem
{
    private readonly List<AnimationPlayer> _players = new();

    internal void Register(AnimationPlayer player) => _players.Add(player);

    internal void Sample(float dt)
    {
        for (int i = 0; i < _players.Count; i++)
        {
            AnimationPlayer p = _players[i];
            if (p.IsLive) p.Sample(dt);
        }
    }

    internal void Compact() => _players.RemoveAll(p => p.SceneObject.IsDestroyed);
}
