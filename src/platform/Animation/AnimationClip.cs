namespace FutsalLima.Platform.Animation;

/// <summary>A named animation: tracks over a length, with a wrap mode.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, WrapMode wrapMode, IReadOnlyList<AnimationTrack> tracks)
    {
        Name = name;
        Length = MathF.Max(length, 1e-3f);
        WrapMode = wrapMode;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Length { get; }
    public WrapMode WrapMode { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    public override string ToString() => Name;
}
