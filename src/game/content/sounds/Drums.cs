using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>Struck drums and cymbals, shared by the music and the supporters' drums.</summary>
internal static class Drums
{
    /// <summary>A bass drum: a sine whose pitch drops from <paramref name="fromHz"/> to <paramref name="toHz"/>, with a beater click.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Kick(SoundBuffer into, double time, float gain, float fromHz, float toHz, float decay, Rng rng)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(decay * sr);
        var body = new Oscillator(sr, 0f);
        var sweep = new Decay(sr, 0.23f);
        var envelope = new Hit(sr, 0.002f, decay);
        var click = Biquad.LowPass(sr, 3000f);
        var clickEnvelope = new Hit(sr, 0.0005f, 0.02f);
        int clickCount = (int)(0.02f * sr);
        for (int i = 0; i < count; i++)
        {
            body.Advance(toHz + (fromHz - toHz) * sweep.Next());
            float s = body.Sine * envelope.Next();
            if (i < clickCount) s += 0.5f * click.Process(rng.Signed()) * clickEnvelope.Next();
            into.Add(start + i, s * gain);
        }
    }

    /// <summary>A snare: a short tuned body under a burst of bright rattle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Snare(SoundBuffer into, double time, float gain, Rng rng)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(0.2f * sr);
        var body = new Oscillator(sr, 0f);
        var bodyEnvelope = new Hit(sr, 0.001f, 0.08f);
        var rattle = Biquad.BandPass(sr, 4000f, 0.6f);
        var rattleEnvelope = new Hit(sr, 0.001f, 0.2f);
        for (int i = 0; i < count; i++)
        {
            body.Advance(i < sr / 20 ? 190f - 600f * i / sr : 160f);
            float s = 0.6f * body.Sine * bodyEnvelope.Next() + 1.6f * rattle.Process(rng.Signed()) * rattleEnvelope.Next();
            into.Add(start + i, s * gain);
        }
    }

    /// <summary>A hi-hat (a short decay) or a crash (a long one): high-passed noise with a metallic ring.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cymbal(SoundBuffer into, double time, float gain, float decay, Rng rng)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(decay * sr);
        var sizzle = Biquad.HighPass(sr, 7000f);
        var ring = Biquad.BandPass(sr, 9500f, 2f);
        var envelope = new Hit(sr, 0.0008f, decay);
        for (int i = 0; i < count; i++)
        {
            float noise = rng.Signed();
            float s = sizzle.Process(noise) + 0.6f * ring.Process(noise);
            into.Add(start + i, s * envelope.Next() * gain);
        }
    }

    /// <summary>A low tom, as the supporters' big drums sound from across a hall.</summary>
    public static void Tom(SoundBuffer into, double time, float gain, float hz, Rng rng) =>
        Kick(into, time, gain, hz * 1.6f, hz, 0.35f, rng);
}
