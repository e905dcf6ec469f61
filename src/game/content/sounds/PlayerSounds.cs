using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The players themselves: shoes squeaking on the floor as they turn, and their calls for the ball.</summary>
internal static class PlayerSounds
{
    private const int SampleRate = 44100;

    /// <summary>The calls a player may shout.</summary>
    public const int Calls = 3;

    /// <summary>A rubber sole gripping the varnish: a rough chirp that climbs as the foot twists.</summary>
    public static AudioClip Decit()
    {
        var rng = new Rng(0x5C1E);
        var buffer = new SoundBuffer(SampleRate, 0.16f, loops: false);
        var tone = new Oscillator(SampleRate, 0f);
        var judder = new Sinusoid(rng.Range(70f, 90f), SampleRate);
        var envelope = new NoteEnvelope(buffer.Length, SampleRate, 0.01f, 0.05f);
        for (int i = 0; i < buffer.Length; i++)
        {
            float x = (float)i / buffer.Length;
            tone.Advance(1700f + 900f * x);
            float p = 2f * MathF.PI * tone.Phase;
            float rough = 0.6f + 0.4f * judder.Next();
            buffer.Add(i, (MathF.Sin(p) + 0.4f * MathF.Sin(2f * p) + 0.15f * rng.Signed()) * rough * envelope.Next());
        }
        buffer.Apply(new Reverb(SampleRate, size: 0.6f, damp: 0.5f, wet: 0.2f));
        return buffer.ToClip("Decit", 0.3f);
    }

    // "Hei!", "Sini!", "Oper!": a man's shout, its pitch falling off the end.
    private static readonly (Vowel First, Vowel Last, float Hz)[] Shouts = { (Vowel.E, Vowel.I, 210f), (Vowel.I, Vowel.I, 235f), (Vowel.O, Vowel.E, 190f) };

    /// <summary>One player's call for the ball.</summary>
    public static AudioClip Panggil(int index)
    {
        var rng = new Rng(0xCA11u + (uint)index);
        var buffer = new SoundBuffer(SampleRate, 0.8f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        var (first, last, hz) = Shouts[index];
        voices.Sing(new VoiceNote(0.02, 0.16f, hz, hz * 1.08f, first, 0.8f) { Consonant = 2f, Attack = 0.015f, Release = 0.04f, Breath = 0.35f });
        voices.Sing(new VoiceNote(0.17, 0.28f, hz * 1.1f, hz * 0.85f, last, 1f) { Consonant = 1.5f, Attack = 0.02f, Release = 0.12f, Breath = 0.35f });
        voices.MixInto(buffer, 1f);
        buffer.Apply(new Reverb(SampleRate, size: 0.75f, damp: 0.5f, wet: 0.3f));
        buffer.FadeOut(0.1f);
        return buffer.ToClip("Panggil" + index, 0.35f);
    }
}
