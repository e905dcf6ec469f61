using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>Hand claps: one, a rhythm clapped by a crowd, or applause.</summary>
internal static class Claps
{
    /// <summary>One clap: a snap of noise ringing at the hollow of the hands, different for every pair.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Clap(SoundBuffer into, double time, float gain, Rng rng)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        float decay = rng.Range(0.015f, 0.04f);
        int count = (int)(decay * sr);
        var hollow = Biquad.BandPass(sr, rng.Range(900f, 2600f), rng.Range(1.2f, 3f));
        var envelope = new Hit(sr, 0.0005f, decay);
        for (int i = 0; i < count; i++)
        {
            float noise = rng.Signed();
            // The raw noise is the crack of skin on skin; the band-pass is the cupped hands.
            float s = 2f * hollow.Process(noise) + 0.25f * noise;
            into.Add(start + i, s * envelope.Next() * gain);
        }
    }

    /// <summary>A crowd clapping together on a beat: the claps spread over a few tens of milliseconds.</summary>
    public static void Together(SoundBuffer into, double time, float gain, int clappers, Rng rng)
    {
        for (int c = 0; c < clappers; c++)
            Clap(into, time + rng.Range(-0.012f, 0.035f), gain * rng.Range(0.4f, 1f), rng);
    }

    /// <summary>Applause: every clapper at their own pace, with loudness following <paramref name="strength"/>.</summary>
    public static void Applause(SoundBuffer into, double from, double to, int clappers, float gain, Func<double, float> strength, Rng rng)
    {
        for (int c = 0; c < clappers; c++)
        {
            float interval = rng.Range(0.16f, 0.28f);
            float loudness = rng.Range(0.3f, 1f);
            for (double t = from + rng.Range(0f, interval); t < to; t += interval * rng.Range(0.9f, 1.1f))
            {
                float g = strength(t);
                if (g > 0.01f) Clap(into, t, gain * loudness * g, rng);
            }
        }
    }
}
