namespace FutsalLima.Desktop.Audio;

/// <summary>
/// Keeps the mix under full scale without the crackle of clipping: below the threshold the
/// sound passes untouched; above it the level is bent smoothly towards the ceiling, which it
/// never reaches. The gain follows the loudest recent sample at once and lets go slowly, so
/// a kick landing on a drum hit is turned down as a whole rather than squared off.
/// </summary>
public sealed class SoftLimiter
{
    public const float Threshold = 0.6f;
    public const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.15f;

    private readonly float _release;
    private float _envelope;

    public SoftLimiter(int sampleRate) => _release = MathF.Exp(-1f / (ReleaseSeconds * sampleRate));

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float size = MathF.Abs(samples[i]);
            _envelope = size > _envelope ? size : _envelope * _release;
            // The clamp only mops up rounding at the very top of the curve.
            if (_envelope > Threshold) samples[i] = Math.Clamp(samples[i] * (Shape(_envelope) / _envelope), -Ceiling, Ceiling);
        }
    }

    /// <summary>The level a peak of this size comes out at: itself up to the threshold, then easing into the ceiling.</summary>
    public static float Shape(float peak)
    {
        if (peak <= Threshold) return peak;
        const float room = Ceiling - Threshold;
        return Threshold + room * MathF.Tanh((peak - Threshold) / room);
    }
}
