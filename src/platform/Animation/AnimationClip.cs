namespace FutsalLima.Platform.Animation;

/// <summary>A named animation: tracks over a length, with a wrap mode.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, WrapMode wrapMode, IReadOnlyList<AnimationTrack> tracks)
    {
        Name = name;
        Length = MathF.Max(length, 1e-3f);
        WrapMode = wrapMode;
        _tracks = tracks.ToArray();
    }

    // An array of its own, so sampling reaches each track without going through the list's interface.
    private readonly AnimationTrack[] _tracks;

    public string Name { get; }
    public float Length { get; }
    public WrapMode WrapMode { get; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    internal AnimationTrack[] TrackArray => _tracks;

    public override string ToString() => Name;
}
