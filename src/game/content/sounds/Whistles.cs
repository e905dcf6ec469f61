using System.Runtime.CompilerServices;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The referee's pea whistle.</summary>
internal static class Whistles
{
    private const int SampleRate = 44100;

    public static AudioClip Peluit()
    {
        var rng = new Rng(0x5EE1);
        var buffer = new SoundBuffer(SampleRate, 0.75f, loops: false);
        Blast(buffer, 0.0, 0.6f, rng);
        return Finish(buffer, "Peluit");
    }

    /// <summary>End of a half: one long blast, then two short ones.</summary>
    public static AudioClip PeluitBerakhir()
    {
        var rng = new Rng(0x5EE2);
        var buffer = new SoundBuffer(SampleRate, 2.3f, loops: false);
        Blast(buffer, 0.0, 1.1f, rng);
        Blast(buffer, 1.28, 0.3f, rng);
        Blast(buffer, 1.76, 0.3f, rng);
        return Finish(buffer, "PeluitBerakhir");
    }

    private static AudioClip Finish(SoundBuffer buffer, string name)
    {
        buffer.Apply(new Reverb(SampleRate, size: 0.55f, damp: 0.4f, wet: 0.25f));
        buffer.FadeOut(0.05f);
        // Piercing even when soft: kept under the goal's roar, so the hall's loudest moment stays the goal.
        return buffer.ToClip(name, 0.36f);
    }

    /// <summary>
    /// One blast: a tone near 3.2 kHz whose pitch and loudness flutter as the pea spins
    /// round the chamber, riding on the rush of breath that starts it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blast(SoundBuffer into, double time, float length, Rng rng)
    {
        int start = into.At(time);
        int count = (int)(length * SampleRate);
        float baseHz = rng.Range(3150f, 3300f);
        var pea = new Sinusoid(rng.Range(34f, 40f), SampleRate, rng.Next());
        var peaWobble = new Sinusoid(rng.Range(5f, 7f), SampleRate, rng.Next());
        var envelope = new NoteEnvelope(count, SampleRate, 0.02f, 0.05f);
        var breath = Biquad.BandPass(SampleRate, baseHz, 3f);
        var hiss = Biquad.HighPass(SampleRate, 5000f);
        var tone = new Oscillator(SampleRate, 0f);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            // The player's breath takes a moment to reach full pressure: pitch and flutter rise with it.
            float pressure = Envelope.Smooth(t / 0.05f);
            float flutter = pea.Next() + 0.3f * peaWobble.Next();
            tone.Advance(baseHz * (0.93f + 0.07f * pressure) * (1f + 0.025f * flutter));
            float p = 2f * MathF.PI * tone.Phase;
            float voice = MathF.Sin(p) + 0.3f * MathF.Sin(2f * p) + 0.08f * MathF.Sin(3f * p);
            float trill = 1f - 0.45f * pressure * (0.5f + 0.5f * flutter);
            float noise = rng.Signed();
            float air = 0.35f * breath.Process(noise) + (0.05f + 0.25f * (1f - pressure)) * hiss.Process(noise);
            into.Add(start + i, (voice * trill * pressure + air) * envelope.Next());
        }
    }
}
