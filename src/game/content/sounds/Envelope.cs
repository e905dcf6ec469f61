namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Shapes over time. The structs step one sample at a time, so a voice pays a multiplication,
/// not an exponential. They limit with the processor's own min and max: Math.Min and
/// Math.Max on floats also sort out NaNs and signed zeros, which costs dearly sample after sample.
/// </summary>
internal static class Envelope
{
    /// <summary>An S-curve from 0 to 1 as x goes from 0 to 1, flat at both ends.</summary>
    public static float Smooth(float x)
    {
        if (x <= 0f) return 0f;
        if (x >= 1f) return 1f;
        return x * x * (3f - 2f * x);
    }
}

/// <summary>An exponential fall from a level to a thousandth of it (-60 dB) over the given time.</summary>
internal struct Decay
{
    private float _level;
    private readonly float _factor;

    public Decay(int sampleRate, float seconds, float from = 1f)
    {
        _level = from;
        _factor = MathF.Exp(-6.9f / (seconds * sampleRate));
    }

    public float Next()
    {
        float level = _level;
        _level *= _factor;
        return level;
    }
}

/// <summary>A struck sound: a short linear rise, then a <see cref="Decay"/>.</summary>
internal struct Hit
{
    private readonly int _attack;
    private int _at;
    private Decay _decay;

    public Hit(int sampleRate, float attack, float decay)
    {
        _attack = Math.Max(1, (int)(attack * sampleRate));
        _decay = new Decay(sampleRate, decay);
    }

    public float Next()
    {
        if (_at >= _attack) return _decay.Next();
        _at++;
        return (float)_at / _attack;
    }
}

/// <summary>A held note of a given number of samples: rises over the attack, holds, and falls over the release at its end.</summary>
internal struct NoteEnvelope
{
    private readonly float _riseStep;
    private readonly float _fallStep;
    private float _rise;
    private float _fall;

    public NoteEnvelope(int count, int sampleRate, float attack, float release)
    {
        _riseStep = 1f / Math.Max(1f, attack * sampleRate);
        _fallStep = 1f / Math.Max(1f, release * sampleRate);
        _fall = count * _fallStep;
    }

    public float Next()
    {
        // Two ramps, one climbing from the start and one falling to the end; the note is under both.
        float level = float.MinNative(_rise, _fall);
        _rise += _riseStep;
        _fall -= _fallStep;
        return float.MaxNative(0f, float.MinNative(1f, level));
    }
}
