/*
 * Stands in for real sound output and notes volumes per clip, so that a test can read what the
 * game last asked for after the channel volume was applied.
 */
using FutsalLima.Platform.Audio;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Settings;

/// <summary>A sound backend that keeps the last volume each clip was started or set at.</summary>
internal sealed class RecordingAudioBackend : QuietAudioBackend
{
    private readonly Dictionary<AudioSource, AudioClip> _mainClips = new();

    public Dictionary<AudioClip, float> LastVolume { get; } = new();

    public override void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        _mainClips[source] = clip;
        LastVolume[clip] = volume;
    }

    public override void PlayOneShot(AudioSource source, AudioClip clip, float volume) => LastVolume[clip] = volume;

    public override void SetVolume(AudioSource source, float volume)
    {
        // SetVolume names only a source, so the clip comes from that source's last Play; a source
        // that was never played records nothing, and one-shots are not tracked here.
        if (_mainClips.TryGetValue(source, out AudioClip? clip)) LastVolume[clip] = volume;
    }

}
