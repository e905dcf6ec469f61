using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// Turns a buzz into a vowel: three band-passes in parallel at the vowel's formants
/// (average adult male values; scale them up for women and children).
/// </summary>
internal sealed class FormantFilter : IEffect
{
    private Biquad _first, _second, _third;
    private readonly float _secondGain, _thirdGain;

    public FormantFilter(int sampleRate, Vowel vowel, float scale = 1f)
    {
        (float f1, float f2, float f3, float g2, float g3) = vowel switch
        {
            Vowel.A => (730f, 1090f, 2440f, 0.50f, 0.25f),
            Vowel.E => (530f, 1840f, 2480f, 0.35f, 0.25f),
            Vowel.I => (300f, 2250f, 3000f, 0.25f, 0.20f),
            Vowel.O => (500f, 850f, 2500f, 0.45f, 0.12f),
            _ => (330f, 750f, 2400f, 0.30f, 0.08f),
        };
        // Crowds blur formants: wider than a single singer's.
        _first = Band(sampleRate, f1 * scale, 90f);
        _second = Band(sampleRate, f2 * scale, 110f);
        _third = Band(sampleRate, f3 * scale, 160f);
        _secondGain = g2;
        _thirdGain = g3;
    }

    private static Biquad Band(int sampleRate, float hz, float width) => Biquad.BandPass(sampleRate, hz, hz / (width * 1.6f));

    public float Memory => Math.Max(_first.Memory, Math.Max(_second.Memory, _third.Memory));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        // The three bands in one pass: they do not wait on each other, so the processor runs them side by side.
        Biquad first = _first, second = _second, third = _third;
        for (int i = 0; i < samples.Length; i++)
        {
            float x = samples[i];
            samples[i] = first.Process(x) + _secondGain * second.Process(x) + _thirdGain * third.Process(x);
        }
        (_first, _second, _third) = (first, second, third);
    }
}
