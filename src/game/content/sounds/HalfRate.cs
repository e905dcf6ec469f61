using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Moving sound to and from half the sample rate, for parts with nothing much up high
/// (voices, a room's damped tail) that then cost half as much to make.
/// </summary>
internal static class HalfRate
{
    /// <summary>Every pair of samples averaged into one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Halve(ReadOnlySpan<float> samples, float gain)
    {
        var half = new float[(samples.Length + 1) / 2];
        for (int i = 0; i < half.Length; i++)
        {
            float second = 2 * i + 1 < samples.Length ? samples[2 * i + 1] : samples[2 * i];
            half[i] = (samples[2 * i] + second) * 0.5f * gain;
        }
        return half;
    }

    /// <summary>
    /// Writes a half-rate sound out at full rate, every other sample filled in between.
    /// Run the result through an <see cref="ImageFilter"/>: filling in leaves faint mirror
    /// images of the sound above the half rate's top.
    /// </summary>
    /// <param name="wraps">For a loop: the last sample leans towards the first.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Stretch(float[] half, Span<float> into, bool wraps)
    {
        int pairs = Math.Min(half.Length - 1, into.Length / 2);
        for (int i = 0; i < pairs; i++)
        {
            into[2 * i] = half[i];
            into[2 * i + 1] = (half[i] + half[i + 1]) * 0.5f;
        }
        // The end: a loop leans towards its start, a one-shot holds its last sample.
        float last = half[pairs];
        float after = wraps ? half[0] : last;
        for (int i = 2 * pairs; i < into.Length; i++) into[i] = i == 2 * pairs ? last : (last + after) * 0.5f;
    }

    /// <summary>A steep low-pass below the half rate's top: two biquads in a row.</summary>
    public sealed class ImageFilter(int sampleRate) : IEffect
    {
        private Biquad _first = Biquad.LowPass(sampleRate, sampleRate * 0.2f, 0.54f);
        private Biquad _second = Biquad.LowPass(sampleRate, sampleRate * 0.2f, 1.31f);

        public float Memory => Math.Max(_first.Memory, _second.Memory);

        public void Process(Span<float> samples)
        {
            _first.Process(samples);
            _second.Process(samples);
        }
    }
}
