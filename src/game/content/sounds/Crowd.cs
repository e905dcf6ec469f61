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
    /// A crowd shouting at once: rising over <paramref name="rise"/>, held at full cry for
    /// <paramref name="hold"/>, and dying away by <paramref name="length"/>. Open vowels at
    /// raised pitch, over a rush of breath shaped like an "aah".
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Roar(SoundBuffer into, VoiceBank voices, double time, float rise, float hold, float length, int shouters, float gain, Rng rng)
    {
        float fallFrom = rise + hold;
        float fall = Math.Max(0.1f, length - fallFrom);
        float Strength(double t) => t < rise ? Envelope.Smooth((float)t / rise) : t < fallFrom ? 1f : MathF.Exp(-2.2f * (float)(t - fallFrom) / fall);

        // Everyone at once, then fewer and quieter: each shouter shouts, draws breath, and shouts again.
        Vowel[] shouted = { Vowel.A, Vowel.A, Vowel.O, Vowel.E };
        for (int v = 0; v < shouters; v++)
        {
            float hz = rng.Chance(0.3f) ? rng.Range(330f, 520f) : rng.Range(170f, 320f);
            float loudness = gain * rng.Range(0.4f, 1f);
            for (double t = time + rng.Range(0f, rise * 0.6f); t < time + length * 0.85; t += rng.Range(0.2f, 0.8f))
            {
                float shout = rng.Range(0.5f, 1.6f);
                // The first shout comes at full strength: nobody cheers a goal softly.
                float strength = Math.Max(Strength(t - time), t - time < rise ? 0.7f : 0f);
                voices.Sing(new VoiceNote(t, shout, hz * rng.Range(0.9f, 1f), hz * rng.Range(1.02f, 1.2f), shouted[rng.Range(0, shouted.Length)], loudness * strength)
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
        int count = Math.Min(breath.Length - from, (int)(length * into.SampleRate));
        for (int i = 0; i < count; i++) breath.Add(from + i, rng.Signed() * Strength((double)i / into.SampleRate));
        breath.Apply(new FormantFilter(into.SampleRate, Vowel.A, 1.1f));
        into.Mix(breath, gain * 2.5f);
    }

    /// <summary>
    /// A crowd drawing one long breath together, its pitch bending by <paramref name="bend"/>
    /// as it goes: a rising "ooh" as a shot flies, a falling "aah" when it is stopped.
    /// </summary>
    public static void Swell(VoiceBank voices, double time, float rise, float length, Vowel vowel, float bend, int count, float gain, Rng rng)
    {
        for (int v = 0; v < count; v++)
        {
            float hz = rng.Chance(0.3f) ? rng.Range(300f, 460f) : rng.Range(150f, 270f);
            float held = length * rng.Range(0.75f, 1f);
            voices.Sing(new VoiceNote(time + rng.Range(0f, 0.15f), held, hz, hz * bend * rng.Range(0.97f, 1.03f), vowel, gain * rng.Range(0.5f, 1f))
            {
                Attack = rise * rng.Range(0.7f, 1.1f),
                Release = held * 0.45f,
                Vibrato = 0.02f,
                Breath = 0.55f,
            });
        }
    }

    /// <summary>
    /// Single supporters calling out over the hall: a shout here, a short cheer there, a
    /// whistle now and then, scattered at random across the buffer.
    /// </summary>
    public static void Calls(SoundBuffer into, VoiceBank voices, int calls, float gain, Rng rng)
    {
        Vowel[] called = { Vowel.O, Vowel.E, Vowel.A, Vowel.U };
        for (int c = 0; c < calls; c++)
        {
            double t = rng.Range(0f, into.Seconds);
            if (rng.Chance(0.1f))
            {
                FingerWhistle(into, t, gain * 0.35f, rng);
                continue;
            }
            // One voice, or a few near each other taking it up.
            int voicesTogether = rng.Chance(0.3f) ? rng.Range(3, 7) : 1;
            float hz = rng.Chance(0.25f) ? rng.Range(300f, 450f) : rng.Range(160f, 280f);
            for (int v = 0; v < voicesTogether; v++)
            {
                float length = rng.Range(0.25f, 0.9f);
                float pitch = hz * rng.Range(0.9f, 1.15f);
                voices.Sing(new VoiceNote(t + rng.Range(0f, 0.12f), length, pitch, pitch * rng.Range(0.8f, 1.1f), called[rng.Range(0, called.Length)], gain * rng.Range(0.5f, 1f))
                {
                    Attack = 0.03f,
                    Release = length * 0.5f,
                    Vibrato = 0.02f,
                    Breath = 0.45f,
                });
            }
        }
    }

    /// <summary>
    /// A supporter's two-finger whistle sweeping up and falling back: a tone rich in its
    /// second harmonic, half lost in the breath that blows it, never the same twice.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FingerWhistle(SoundBuffer into, double time, float gain, Rng rng)
    {
        int start = into.At(time);
        float length = rng.Range(0.3f, 0.8f);
        int count = (int)(length * into.SampleRate);
        float low = rng.Range(1300f, 1900f);
        float high = low * rng.Range(1.2f, 1.6f);
        var tone = new Oscillator(into.SampleRate, 0f);
        var warble = new Sinusoid(rng.Range(5f, 11f), into.SampleRate);
        var air = Biquad.BandPass(into.SampleRate, (low + high) * 0.5f, 1.5f);
        var envelope = new NoteEnvelope(count, into.SampleRate, 0.04f, 0.12f);
        float wobble = rng.Range(0.01f, 0.03f);
        for (int i = 0; i < count; i++)
        {
            float x = (float)i / count;
            // Up quickly, held, then a droop at the end.
            float hz = low + (high - low) * (Envelope.Smooth(x * 4f) - 0.4f * Envelope.Smooth((x - 0.7f) / 0.3f));
            tone.Advance(hz * (1f + wobble * warble.Next()));
            float p = 2f * MathF.PI * tone.Phase;
            float pitched = 0.45f * MathF.Sin(p) + 0.2f * MathF.Sin(2f * p + 0.5f) + 0.08f * MathF.Sin(3f * p);
            float breath = 1.6f * air.Process(rng.Signed());
            into.Add(start + i, (pitched + breath) * envelope.Next() * gain);
        }
    }
}
