using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A second-order filter (the usual cookbook shapes), in direct form I.
/// A struct, so banks of them live in arrays without extra allocations.
/// </summary>
internal struct Biquad : IEffect
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(int sampleRate, float hz, float q = 0.7071f)
    {
        (float cos, float alpha) = Angle(sampleRate, hz, q);
        return new Biquad(sampleRate, (1 - cos) / 2, 1 - cos, (1 - cos) / 2, cos, alpha);
    }

    public static Biquad HighPass(int sampleRate, float hz, float q = 0.7071f)
    {
        (float cos, float alpha) = Angle(sampleRate, hz, q);
        return new Biquad(sampleRate, (1 + cos) / 2, -(1 + cos), (1 + cos) / 2, cos, alpha);
    }

    /// <summary>Band-pass with its peak at unity gain, so banks of them mix predictably.</summary>
    public static Biquad BandPass(int sampleRate, float hz, float q)
    {
        (float cos, float alpha) = Angle(sampleRate, hz, q);
        return new Biquad(sampleRate, alpha, 0, -alpha, cos, alpha);
    }

    private Biquad(int sampleRate, float b0, float b1, float b2, float cos, float alpha)
    {
        float a0 = 1 + alpha;
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2 * cos / a0;
        _a2 = (1 - alpha) / a0;
        // The poles' radius says how fast it forgets: -60 dB after ln(1000)/-ln(r) samples.
        float radius = MathF.Sqrt(Math.Max(_a2, 1e-6f));
        Memory = Math.Min(1f, 6.9f / -MathF.Log(Math.Min(radius, 0.99999f)) / sampleRate);
    }

    private static (float Cos, float Alpha) Angle(int sampleRate, float hz, float q)
    {
        float w = 2f * MathF.PI * Math.Clamp(hz, 10f, sampleRate * 0.45f) / sampleRate;
        return (MathF.Cos(w), MathF.Sin(w) / (2f * q));
    }

    public float Memory { get; }

    /// <summary>One sample, for filters that live as long as a note fed with sound (never ringing out into silence).</summary>
    public float Process(float x)
    {
        float y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        // In locals, so the loop runs in registers.
        float b0 = _b0, b1 = _b1, b2 = _b2, a1 = _a1, a2 = _a2;
        float x1 = _x1, x2 = _x2, y1 = _y1, y2 = _y2;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            samples[i] = y;
            if (Denormal.Due(i))
            {
                y1 = Denormal.Flush(y1);
                y2 = Denormal.Flush(y2);
            }
        }
        (_x1, _x2, _y1, _y2) = (x1, x2, y1, y2);
    }
}
