/*
 * Renders two one-shot goal chants, each into a 5.4-second buffer. The roar and a table of sung
 * syllables go through a voice bank, which is mixed into the buffer; drums and claps are then
 * added on the same beat grid, and Finish turns the buffer into a clip. One generator with a fixed
 * seed is handed through all these steps, so reordering them can change the sound.
 */
using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>What the hall sings after a goal.</summary>
internal static class GoalChants
{
    private const int SampleRate = 22050;

    /// <summary>"In-do-ne-si-a!" on two notes, answered by three claps and drums, twice.</summary>
    public static AudioClip GoalIndonesia1()
    {
        var rng = new Rng(0x6001);
        const double beat = 0.4;
        var buffer = new SoundBuffer(SampleRate, 5.4f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Roar(buffer, voices, 0.0, rise: 0.3f, hold: 0f, length: 5.4f, shouters: 12, gain: 0.12f, rng);
        Chant.Sing(voices, Indonesia, 0.1, beat, men: 15, high: 5, gain: 0.45f, rng);
        // Must follow Roar and Sing, which fill the bank, and precede Finish, so that the voices
        // get the hall's reverb too.
        voices.MixInto(buffer, 1f);
        // Phrase starts in beats, matching the two halves of the Indonesia table. The last hit
        // falls at 0.1 + (6 + 5) * 0.4 = 4.5 s.
        foreach (double phrase in new[] { 0.0, 6.0 })
        {
            for (int b = 0; b < 4; b++) Drums.Tom(buffer, 0.1 + (phrase + b) * beat, 0.6f, 75f, rng);
            foreach (double hit in new[] { 4.0, 4.5, 5.0 })
            {
                double t = 0.1 + (phrase + hit) * beat;
                Drums.Tom(buffer, t, 0.8f, 75f, rng);
                Claps.Together(buffer, t + 0.02, 0.4f, 30, rng);
            }
        }
        return Finish(buffer, "GoalIndonesia1");
    }

    /// <summary>"Ga-ru-da, Ga-ru-da, Ga-ru-da di da-da-ku!": climbing, with a drum on every beat.</summary>
    public static AudioClip GoalIndonesia2()
    {
        var rng = new Rng(0x6002);
        const double beat = 0.5;
        var buffer = new SoundBuffer(SampleRate, 5.4f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Roar(buffer, voices, 0.0, rise: 0.3f, hold: 0f, length: 5.4f, shouters: 12, gain: 0.12f, rng);
        Chant.Sing(voices, Garuda, 0.2, beat, men: 15, high: 5, gain: 0.45f, rng);
        voices.MixInto(buffer, 1f);
        // Nine beats cover the song's 8.5; the last drum lands at 0.2 + 8 * 0.5 = 4.2 s.
        for (int b = 0; b < 9; b++)
        {
            double t = 0.2 + b * beat;
            Drums.Tom(buffer, t, b % 2 == 0 ? 0.8f : 0.5f, 70f, rng);
            if (b % 2 == 1) Claps.Together(buffer, t + 0.02, 0.35f, 30, rng);
        }
        return Finish(buffer, "GoalIndonesia2");
    }

    private static AudioClip Finish(SoundBuffer buffer, string name)
    {
        // Reverb comes before the fade, so its tail fades too instead of stopping dead at the
        // buffer's end.
        buffer.Apply(CrowdCheers.HallReverb());
        buffer.FadeOut(0.6f);
        return buffer.ToClip(name, 0.7f);
    }

    /// <summary>
    /// Starts and lengths are in beats. Each phrase sings for 3.5 beats, leaving beats 4 to 5 for
    /// the claps.
    /// </summary>
    private static readonly Syllable[] Indonesia =
    {
        new(0, 0.5, 62, Vowel.I), new(0.5, 0.5, 62, Vowel.O), new(1, 0.5, 57, Vowel.E), new(1.5, 0.5, 57, Vowel.I), new(2, 1.5, 62, Vowel.A),
        new(6, 0.5, 62, Vowel.I), new(6.5, 0.5, 62, Vowel.O), new(7, 0.5, 57, Vowel.E), new(7.5, 0.5, 57, Vowel.I), new(8, 1.5, 62, Vowel.A),
    };

    private static readonly Syllable[] Garuda =
    {
        new(0, 0.5, 57, Vowel.A), new(0.5, 0.5, 59, Vowel.U), new(1, 1, 62, Vowel.A),
        new(2, 0.5, 59, Vowel.A), new(2.5, 0.5, 62, Vowel.U), new(3, 1, 64, Vowel.A),
        new(4, 0.5, 62, Vowel.A), new(4.5, 0.5, 64, Vowel.U), new(5, 0.5, 66, Vowel.A), new(5.5, 0.5, 64, Vowel.I),
        new(6, 0.5, 62, Vowel.A), new(6.5, 0.5, 59, Vowel.A), new(7, 1.5, 62, Vowel.U),
    };
}
