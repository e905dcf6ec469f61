/*
 * Takes the place of real sound output and keeps only volumes, so tests can read what reached each
 * clip.
 */
using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Settings;

/// <summary>A sound backend that keeps the last volume each clip was started or set at.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>
    /// Remembers the clip last given to Play for each source, because SetVolume names only the
    /// source. One-shots are left out, so they never redirect a later change.
    /// </summary>
    private readonly Dictionary<AudioSource, AudioClip> _mainClips = new();

    public Dictionary<AudioClip, float> LastVolume { get; } = new();

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        _mainClips[source] = clip;
        LastVolume[clip] = volume;
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => LastVolume[clip] = volume;

    public void Stop(AudioSource source) { }

    public void SetVolume(AudioSource source, float volume)
    {
        // A source that has not yet played has no clip to record against, so the call is ignored.
        if (_mainClips.TryGetValue(source, out AudioClip? clip)) LastVolume[clip] = volume;
    }

    public void SetLoop(AudioSource source, bool loop) { }

    public void SetGlobalVolume(float volume) { }
}
