namespace FutsalLima.Platform.Animation;

/// <summary>A clip held by a player under one or more names, with its own speed and time.</summary>
public sealed class AnimationState
{
    private readonly string[] _names;

    internal AnimationState(AnimationClip clip, string[] names)
    {
        Clip = clip;
        _names = names;
    }

    public AnimationClip Clip { get; }
    public IReadOnlyList<string> Names => _names;

    /// <summary>Playback speed; -1 plays the clip backwards.</summary>
    public float Speed { get; set; } = 1f;

    public float Time { get; set; }

    internal bool Answers(string name)
    {
        // Over the array itself: this runs every frame and must not allocate an enumerator.
        foreach (string n in _names)
            if (n == name) return true;
        return false;
    }
}
