using FutsalLima.Platform.Audio;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

/// <summary>A sound backend that counts how often each source was started.</summary>
internal sealed class PlayCounter : QuietAudioBackend
{
    private readonly Dictionary<AudioSource, int> _plays = new();

    public int Plays(AudioSource s) => _plays.GetValueOrDefault(s);
    public override void Play(AudioSource source, AudioClip clip, bool loop, float volume) => _plays[source] = Plays(source) + 1;
}
