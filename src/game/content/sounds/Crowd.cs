using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>The hall full of supporters: their chatter, the hum of the room, their roar.</summary>
internal static class Crowd
{
    private static readonly Vowel[] Vowels = Enum.GetValues<Vowel>();

    /// <summary>People talking among themselves: short syllables in phrases, each talker at their own pitch.</summary>
    public static void Murmur(VoiceBank voices, double length, int talkers, float gain, Rng rng)
    {
        for (int k = 0; k < talkers; k++)
        {
            float pitch = rng.Chance(0.3f) ? rng.Range(180f, 260f) : rng.Range(95f, 150f);
            float loudness = rng.Range(0.3f, 1f) * gain;
            double t = rng.Range(0f, 1.5f);
            while (t < length)
            {
                int syllables = rng.Range(3, 12);
                for (int s = 0; s < syllables && t < length; s++)
                {
                    float syllable = rng.Range(0.08f, 0.22f);
                    float hz = pitch * rng.Range(0.9f, 1.25f);
                    voices.Sing(new VoiceNote(t, syllable, hz, hz * rng.Range(0.85f, 1.05f), Vowels[rng.Range(0, Vowels.Length)], loudness)
                    {
                        Attack = 0.02f,
                        Release = 0.04f,
                        Breath = 0.3f,
                        Vibrato = 0f,
                    });
                    t += syllable + rng.Range(0.01f, 0.06f);
                }
                t += rng.Range(0.2f, 1.2f);
            }
        }
    }

    /// <summary>The room's hum: thousands of people too far off to pick out, swelling and settling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Hum(SoundBuffer into, float gain, Rng rng)
    {
        var hum = new SoundBuffer(into.SampleRate, into.Seconds, into.Loops);
        var swell = new Drift(rng, hum, 1.3f, 0.55f, 1f);
        for (int i = 0; i < hum.Length; i++) hum.Samples[i] = rng.Signed() * swell.At(i);
        hum.Apply(Biquad.BandPass(into.SampleRate, 550f, 0.6f));
        hum.Apply(Biquad.LowPass(into.SampleRate, 1800f));
        into.Mix(hum, gain);
    }

    /// <summary>
    /// A crowd shouting at once, rising over <paramref name="rise"/> and dying away by <paramref name="length"/>:
    /// open vowels at raised pitch, over a rush of breath shaped like an "aah".
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Roar(SoundBuffer into, VoiceBank voices, double time, float rise, float length, int shouters, float gain, Rng rng)
    {
        // Everyone at once, then fewer and quieter: each shouter shouts, draws breath, and shouts again.
        float Swell(double t) => t < rise ? 1f : MathF.Exp(-2.2f * (float)(t - rise) / (length - rise));
        Vowel[] shouted = { Vowel.A, Vowel.A, Vowel.O, Vowel.E };
        for (int v = 0; v < shouters; v++)
        {
            float hz = rng.Chance(0.3f) ? rng.Range(330f, 520f) : rng.Range(170f, 320f);
            float loudness = gain * rng.Range(0.4f, 1f);
            for (double t = time + rng.Range(0f, rise); t < time + length * 0.8; t += rng.Range(0.2f, 0.8f))
            {
                float shout = rng.Range(0.5f, 1.6f);
                voices.Sing(new VoiceNote(t, shout, hz * rng.Range(0.9f, 1f), hz * rng.Range(1.02f, 1.2f), shouted[rng.Range(0, shouted.Length)], loudness * Swell(t - time))
                {
                    Attack = rng.Range(0.05f, 0.2f),
                    Release = shout * 0.6f,
                    Vibrato = 0.03f,
                    Breath = 0.5f,
                });
                t += shout;
            }
        }

        var breath = new SoundBuffer(into.SampleRate, into.Seconds, into.Loops);
        int from = into.At(time);
        float riseEnd = rise * 0.8f;
        int rising = (int)(riseEnd * into.SampleRate);
        var fall = new Decay(into.SampleRate, 3.1f * (length - riseEnd));
        for (int i = 0; i < breath.Length - from; i++)
        {
            float swell = i < rising ? Envelope.Smooth((float)i / rising) : fall.Next();
            breath.Add(from + i, rng.Signed() * swell);
        }
        breath.Apply(new FormantFilter(into.SampleRate, Vowel.A, 1.1f));
        into.Mix(breath, gain * 2.5f);
    }

    /// <summary>A supporter's two-finger whistle: a bright tone sweeping up and falling back.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FingerWhistle(SoundBuffer into, double time, float gain, Rng rng)
    {
        int start = into.At(time);
        float length = rng.Range(0.4f, 0.9f);
        int count = (int)(length * into.SampleRate);
        float low = rng.Range(1500f, 2000f);
        float high = low * rng.Range(1.3f, 1.6f);
        var tone = new Oscillator(into.SampleRate, 0f);
        var warble = new Sinusoid(rng.Range(6f, 9f), into.SampleRate);
        var envelope = new NoteEnvelope(count, into.SampleRate, 0.03f, 0.1f);
        for (int i = 0; i < count; i++)
        {
            float x = (float)i / count;
            // Up quickly, held, then a droop at the end.
            float hz = low + (high - low) * (Envelope.Smooth(x * 4f) - 0.4f * Envelope.Smooth((x - 0.7f) / 0.3f));
            tone.Advance(hz * (1f + 0.01f * warble.Next()));
            into.Add(start + i, tone.Sine * envelope.Next() * gain);
        }
    }
}
