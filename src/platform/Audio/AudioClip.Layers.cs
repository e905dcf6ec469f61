namespace FutsalLima.Platform.Audio;

public sealed partial class AudioClip
{
    private readonly IReadOnlyList<AudioClip> _layers = Array.Empty<AudioClip>();

    /// <summary>
    /// Beds heard together with this clip wherever it plays, each looping at its own length
    /// while the clip loops: loops of different lengths rarely line up, so the whole seldom
    /// repeats. The clip's own length is what counts as its length.
    /// </summary>
    public IReadOnlyList<AudioClip> Layers
    {
        get => _make == null ? _layers : Made.Layers;
        init => _layers = value;
    }
}
