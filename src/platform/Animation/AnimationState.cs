namespace FutsalLima.Platform.Animation;

/// <summary>A clip held by a player under one or more names, with its own speed and time.</summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip, string[] names)
    {
        Clip = clip;
        Names = names;
    }

    public AnimationClip Clip { get; }
    public IReadOnlyList<string> Names { get; }

    /// <summary>Playback speed; -1 plays the clip backwards.</summary>
    public float Speed { get; set; } = 1f;

    public float Time { get; set; }

    internal bool Answers(string name)
    {
        foreach (string n in Names)
            if (n == name) return true;
        return false;
    }
}
