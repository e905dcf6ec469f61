using System.Runtime.CompilerServices;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// One clip sounding in the mix: where it has got to, whether it loops, and its gain, which
/// glides to where it was last sent. A voice let go fades to nothing and is free again.
/// </summary>
internal sealed class MixVoice
{
    private const float ToFloat = 1f / AudioClip.FullScale;

    private short[] _samples = Array.Empty<short>();
    private double _position;
    private double _step;
    private float _gain;
    private float _target;
    private float _glide;

    /// <summary>The source that started it; null once it is let go and only fading out.</summary>
    public AudioSource? Owner { get; private set; }

    /// <summary>Played with <see cref="AudioSource.Play"/> (the clip and its layers), not as a one-shot.</summary>
    public bool IsMain { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Has come round to its start at least once.</summary>
    public bool Wrapped { get; private set; }

    public bool IsFree { get; private set; } = true;

    /// <summary>When it started, in samples of the mix: the oldest is the one given up first.</summary>
    public long StartedAt { get; private set; }

    public void Start(AudioSource owner, bool main, AudioClip clip, bool loop, float volume, int mixRate, long now)
    {
        Owner = owner;
        IsMain = main;
        Loop = loop;
        Wrapped = false;
        IsFree = false;
        StartedAt = now;
        _samples = clip.Pcm;
        _position = 0;
        _step = (double)clip.SampleRate / mixRate;
        _gain = _target = volume;
        _glide = 0f;
    }

    /// <summary>Sends the gain towards a volume over a number of samples (0 at once).</summary>
    public void GlideTo(float volume, float samples)
    {
        _target = volume;
        _glide = samples <= 0f ? float.PositiveInfinity : Math.Max(MathF.Abs(volume - _gain), 1e-4f) / samples;
    }

    /// <summary>Lets go of the voice: it fades out over a number of samples and is then free.</summary>
    public void Release(float samples)
    {
        Owner = null;
        GlideTo(0f, samples);
        // Already silent (a loop turned down to nothing): there is nothing left to fade.
        if (_gain == 0f) IsFree = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(Span<float> output)
    {
        short[] s = _samples;
        int length = s.Length;
        for (int i = 0; i < output.Length; i++)
        {
            if (_gain != _target)
            {
                _gain = _gain < _target ? Math.Min(_target, _gain + _glide) : Math.Max(_target, _gain - _glide);
                if (_gain == 0f && Owner == null)
                {
                    IsFree = true;
                    return;
                }
            }
            int at = (int)_position;
            float frac = (float)(_position - at);
            float here = s[at] * ToFloat;
            float next = (at + 1 < length ? s[at + 1] : Loop ? s[0] : 0) * ToFloat;
            output[i] += (here + (next - here) * frac) * _gain;
            _position += _step;
            if (_position < length) continue;
            if (!Loop)
            {
                IsFree = true;
                Owner = null;
                return;
            }
            _position -= length;
            Wrapped = true;
        }
    }
}
