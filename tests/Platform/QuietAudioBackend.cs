using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Platform;

/// <summary>A sound backend that plays nothing; the tests' recorders override what they listen for.</summary>
internal abstract class QuietAudioBackend : IAudioBackend
{
    public virtual void Play(AudioSource source, AudioClip clip, bool loop, float volume) { }
    public virtual void PlayOneShot(AudioSource source, AudioClip clip, float volume) { }
    public virtual void Stop(AudioSource source) { }
    public virtual void SetVolume(AudioSource source, float volume) { }
    public virtual void SetLoop(AudioSource source, bool loop) { }
    public virtual void SetGlobalVolume(float volume) { }
}
