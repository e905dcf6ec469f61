using FutsalLima.Desktop.Audio;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Bench.sound;

/// <summary>
/// Part of the match's sound heard on its own: the clips it admits, mixed by a mixer of its
/// own exactly as the game's mix has them, and measured as they come.
/// </summary>
internal sealed class Stem(Func<AudioSource, AudioClip, bool> admits)
{
    public Mixer Mixer { get; } = new();
    public LoudnessMeter Loudness { get; } = new(Mixer.SampleRate);

    public bool Admits(AudioSource source, AudioClip clip) => admits(source, clip);
}
