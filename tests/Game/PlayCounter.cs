using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Game;

/// <summary>A sound backend that counts how often each source was started.</summary>
internal sealed class PlayCounter : IAudioBackend
{
    private readonly Dictionary<AudioSource, int> _plays = new();

    public int Plays(AudioSource s) => _plays.GetValueOrDefault(s);
    public void Play(AudioSource source, AudioClip clip, bool loop, float volume) => _plays[source] = Plays(source) + 1;
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetLoop(AudioSource source, bool loop) { }
    public void SetGlobalVolume(float volume) { }
}
