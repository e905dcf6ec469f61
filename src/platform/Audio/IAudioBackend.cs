namespace FutsalLima.Platform.Audio;

/// <summary>Where sources actually sound: nowhere for the headless host, raylib on the desktop.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source, AudioClip clip, bool loop, float volume);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source, float volume);
    void SetLoop(AudioSource source, bool loop);
    void SetGlobalVolume(float volume);
}
