using FutsalLima.Platform.Audio;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// The game's own mixer: every source's clips summed into one mono signal, with volume
/// changes and stops gliding over the source's fade, the global volume, and a soft limiter
/// last. The game thread sends it what to play; the sound device's thread pulls the mix.
/// Nothing is allocated once it is made.
/// </summary>
public sealed class Mixer : IAudioBackend
{
    public const int SampleRate = 44100;
    private const int Voices = 48;

    // Starts and stops without a fade of their own still take this long, so none of them clicks.
    private const float Declick = 0.005f * SampleRate;

    private readonly object _gate = new();
    private readonly MixVoice[] _voices = new MixVoice[Voices];
    private readonly SoftLimiter _limiter = new(SampleRate);
    private float _global = 1f;
    private float _globalTarget = 1f;
    private long _now;

    public Mixer()
    {
        for (int i = 0; i < Voices; i++) _voices[i] = new MixVoice();
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        IReadOnlyList<AudioClip> layers = Resolved(clip).Layers;
        for (int i = 0; i < layers.Count; i++) Resolved(layers[i]);
        lock (_gate)
        {
            ReleaseMain(source, Fade(source));
            Start(source, true, clip, loop, volume);
            for (int i = 0; i < layers.Count; i++) Start(source, true, layers[i], loop, volume);
        }
    }

    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        Resolved(clip);
        lock (_gate) Start(source, false, clip, false, volume);
    }

    /// <summary>
    /// The clip with its samples made: a sound still being made is waited for here, by the game's
    /// thread, never inside the lock the sound device's pull takes.
    /// </summary>
    private static AudioClip Resolved(AudioClip clip)
    {
        _ = clip.Pcm;
        return clip;
    }

    public void Stop(AudioSource source)
    {
        lock (_gate)
        {
            float fade = Fade(source);
            foreach (MixVoice v in _voices)
                if (!v.IsFree && v.Owner == source) v.Release(v.IsMain ? fade : Declick);
        }
    }

    public void SetVolume(AudioSource source, float volume)
    {
        lock (_gate)
        {
            float fade = Fade(source);
            foreach (MixVoice v in _voices)
                if (!v.IsFree && v.IsMain && v.Owner == source) v.GlideTo(volume, fade);
        }
    }

    /// <summary>
    /// As the source counts it: looping switched off during the first pass lets the clip end
    /// with that pass, and later ends it at once.
    /// </summary>
    public void SetLoop(AudioSource source, bool loop)
    {
        lock (_gate)
        {
            foreach (MixVoice v in _voices)
            {
                if (v.IsFree || !v.IsMain || v.Owner != source) continue;
                v.Loop = loop;
                if (!loop && v.Wrapped) v.Release(Declick);
            }
        }
    }

    public void SetGlobalVolume(float volume)
    {
        lock (_gate) _globalTarget = volume;
    }

    /// <summary>The next stretch of the mix, at <see cref="SampleRate"/>, mono, never past the limiter's ceiling.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (MixVoice v in _voices)
                if (!v.IsFree) v.MixInto(output);
            _now += output.Length;
            float step = 1f / Declick;
            for (int i = 0; i < output.Length; i++)
            {
                if (_global != _globalTarget)
                    _global = _global < _globalTarget ? Math.Min(_globalTarget, _global + step) : Math.Max(_globalTarget, _global - step);
                output[i] *= _global;
            }
            _limiter.Process(output);
        }
    }

    private void Start(AudioSource source, bool main, AudioClip clip, bool loop, float volume)
    {
        if (clip.Pcm.Length == 0) return;
        Claim().Start(source, main, clip, loop, volume, SampleRate, _now);
    }

    /// <summary>A free voice, else the one-shot or fading voice that started longest ago: a loop is never cut for one.</summary>
    private MixVoice Claim()
    {
        MixVoice? oldest = null;
        foreach (MixVoice v in _voices)
        {
            if (v.IsFree) return v;
            bool spare = !v.IsMain || v.Owner == null;
            if (spare && (oldest == null || v.StartedAt < oldest.StartedAt)) oldest = v;
        }
        return oldest ?? _voices[0];
    }

    private void ReleaseMain(AudioSource source, float fade)
    {
        foreach (MixVoice v in _voices)
            if (!v.IsFree && v.IsMain && v.Owner == source) v.Release(fade);
    }

    /// <summary>The source's fade in samples of the mix, never quicker than a click-free instant.</summary>
    private static float Fade(AudioSource source) => Math.Max(source.Fade * SampleRate, Declick);
}
