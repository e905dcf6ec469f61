using FutsalLima.Platform.Audio;

namespace FutsalLima.Bench.sound;

/// <summary>
/// Sends what the game plays to every stem that admits it, and every change of volume, loop or
/// stop to all of them, so each stem's mixer follows the clips it holds as the game's would.
/// </summary>
internal sealed class StemsBackend(IReadOnlyList<Stem> stems) : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        foreach (Stem s in stems)
            if (s.Admits(source, clip)) s.Mixer.Play(source, clip, loop, volume);
            else s.Mixer.Stop(source);
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        foreach (Stem s in stems)
            if (s.Admits(source, clip)) s.Mixer.PlayOneShot(source, clip, volume);
    }

    public void Stop(AudioSource source)
    {
        foreach (Stem s in stems) s.Mixer.Stop(source);
    }

    public void SetVolume(AudioSource source, float volume)
    {
        foreach (Stem s in stems) s.Mixer.SetVolume(source, volume);
    }

    public void SetLoop(AudioSource source, bool loop)
    {
        foreach (Stem s in stems) s.Mixer.SetLoop(source, loop);
    }

    public void SetGlobalVolume(float volume)
    {
        foreach (Stem s in stems) s.Mixer.SetGlobalVolume(volume);
    }
}
