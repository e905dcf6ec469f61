using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// The supporters through a match: the hall under them, and the chants they strike up now and
/// then, each a phrase of its own in two takes, never quite the same pace or the same hands.
/// </summary>
internal static class CrowdChants
{
    private const int SampleRate = 22050;
    private const double Beat = 0.5; // 120 beats a minute, give or take a take's own pace.

    /// <summary>The hall's own bed: with the thirteen and twenty-three of the others, no two meet again within five minutes.</summary>
    public const float HallSeconds = 24f;

    /// <summary>Takes of every phrase: the crowd never claps a chant the same way twice running.</summary>
    public const int Takes = 2;

    /// <summary>An ordinary match's hall: people talking under the calls of single supporters.</summary>
    public static AudioClip Teriak2() => Hall("Teriak2", 0x7E12, talkers: 8, gain: 0.3f);

    /// <summary>The VIP stand's hall: fuller and louder.</summary>
    public static AudioClip ChantVip() => Hall("ChantVip", 0x7E13, talkers: 12, gain: 0.34f);

    /// <summary>
    /// A third bed of talk over the hall's other beds: each loops at its own length, no two of
    /// them line up again within five minutes and none carries the crowd alone, so no stretch
    /// of the hall comes back recognisably.
    /// </summary>
    private static AudioClip Hall(string name, uint seed, int talkers, float gain)
    {
        var rng = new Rng(seed);
        var buffer = new SoundBuffer(SampleRate, HallSeconds, loops: true);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Murmur(voices, HallSeconds, talkers, 0.42f, rng);
        voices.MixInto(buffer, 1f);
        buffer.Apply(CrowdCheers.HallReverb());
        return buffer.ToClip(name, gain, GameSounds.RiuhPenonton, GameSounds.SeruanPenonton);
    }

    /// <summary>The terraces' drum-and-clap phrases, as many as <see cref="TerraceCount"/>, times <see cref="Takes"/>.</summary>
    public const int TerraceCount = 4;

    /// <summary>The VIP stand's sung phrases, as many as <see cref="VipCount"/>, times <see cref="Takes"/>.</summary>
    public const int VipCount = 4;

    /// <summary>One take of an ordinary crowd's phrase: which phrase is <paramref name="index"/> / <see cref="Takes"/>.</summary>
    public static AudioClip Terrace(int index)
    {
        int phrase = index / Takes, take = index % Takes;
        var rng = new Rng(0x7E20u + (uint)index * 7919u);
        double beat = Beat * (take == 0 ? 1.0 : 0.96);
        double[][] bars = TerraceBars[phrase];
        var buffer = new SoundBuffer(SampleRate, (float)(bars.Length * 4 * beat + 1.2), loops: false);
        for (int bar = 0; bar < bars.Length; bar++)
            foreach (double hit in bars[bar])
            {
                double t = 0.05 + (bar * 4 + hit) * beat;
                Drums.Tom(buffer, t, rng.Range(0.45f, 0.55f), 80f, rng);
                Claps.Together(buffer, t + 0.02, 0.32f, rng.Range(16, 24), rng);
            }
        return Finish(buffer, $"TeriakFrasa{index}", 0.5f, rng);
    }

    /// <summary>One take of the VIP stand's phrase: which phrase is <paramref name="index"/> / <see cref="Takes"/>.</summary>
    public static AudioClip Vip(int index)
    {
        int phrase = index / Takes, take = index % Takes;
        var rng = new Rng(0x7E40u + (uint)index * 7919u);
        double beat = Beat * (take == 0 ? 1.0 : 1.04);
        (Syllable[] line, double beats, int men) = VipLines[phrase];
        var buffer = new SoundBuffer(SampleRate, (float)(beats * beat + 1.2), loops: false);
        var voices = new VoiceBank(buffer, rng);
        Chant.Sing(voices, line, 0.05, beat, men, high: men / 3, gain: 0.4f, rng);
        voices.MixInto(buffer, 1f);
        for (int b = 0; b < beats; b++)
        {
            double t = 0.05 + b * beat;
            Drums.Tom(buffer, t, 0.7f, 70f, rng);
            Drums.Tom(buffer, t + beat / 2, 0.35f, 130f, rng);
            if (b % 2 == 1) Claps.Together(buffer, t + 0.02, 0.35f, 30, rng);
        }
        return Finish(buffer, $"ChantVipFrasa{index}", 0.6f, rng);
    }

    private static AudioClip Finish(SoundBuffer buffer, string name, float peak, Rng rng)
    {
        buffer.Apply(CrowdCheers.HallReverb());
        buffer.FadeOut(0.8f);
        // Some nights the stand sings out, some nights less.
        return buffer.ToClip(name, peak * rng.Range(0.85f, 1f));
    }

    // Two, two, and three quick ones; every beat; doubled; the slow build to a run.
    private static readonly double[] Favourite = { 0, 1, 2, 2.5, 3 };
    private static readonly double[] EveryBeat = { 0, 1, 2, 3 };
    private static readonly double[] Doubled = { 0, 0.5, 1, 1.5, 2, 2.5, 3 };
    private static readonly double[] ThreeAndTwo = { 0, 0.5, 1, 2, 3 };
    private static readonly double[] Slow = { 0, 2 };
    private static readonly double[] Run = { 0, 0.5, 1, 1.5, 2, 2.25, 2.5, 2.75, 3 };

    private static readonly double[][][] TerraceBars =
    {
        new[] { Favourite, Favourite, Favourite, EveryBeat },
        new[] { EveryBeat, EveryBeat, Doubled },
        new[] { ThreeAndTwo, ThreeAndTwo, ThreeAndTwo, Doubled },
        new[] { Slow, Slow, EveryBeat, Doubled, Run },
    };

    // "A-yo, a-yo, In-do-ne-si-a!" twice, the first time ending up in the air, the second coming home.
    private static readonly Syllable[] AyoIndonesia =
    {
        new(0, 0.5, 57, Vowel.A), new(0.5, 1.5, 62, Vowel.O), new(2, 0.5, 57, Vowel.A), new(2.5, 1.5, 62, Vowel.O),
        new(4, 0.5, 59, Vowel.I), new(4.5, 0.5, 59, Vowel.O), new(5, 0.5, 57, Vowel.E), new(5.5, 0.5, 54, Vowel.I), new(6, 1.5, 57, Vowel.A),
        new(8, 0.5, 57, Vowel.A), new(8.5, 1.5, 62, Vowel.O), new(10, 0.5, 57, Vowel.A), new(10.5, 1.5, 62, Vowel.O),
        new(12, 0.5, 59, Vowel.I), new(12.5, 0.5, 59, Vowel.O), new(13, 0.5, 57, Vowel.E), new(13.5, 0.5, 59, Vowel.I), new(14, 1.5, 62, Vowel.A),
    };

    // "Hey!" on the and of every other beat through the drummers' half.
    private static readonly Syllable[] Hey = Enumerable.Range(0, 6).Select(i => new Syllable(i * 2 + 1.5, 0.5, 57, Vowel.E)).ToArray();

    // "Ga-ru-da!" called three times, climbing, the hands answering.
    private static readonly Syllable[] Garuda =
    {
        new(0, 0.5, 55, Vowel.A), new(0.5, 0.5, 55, Vowel.U), new(1, 1, 59, Vowel.A),
        new(4, 0.5, 57, Vowel.A), new(4.5, 0.5, 57, Vowel.U), new(5, 1, 60, Vowel.A),
        new(8, 0.5, 59, Vowel.A), new(8.5, 0.5, 59, Vowel.U), new(9, 2, 62, Vowel.A),
    };

    // "Ayo!" "Ayo!", short and answered, then held.
    private static readonly Syllable[] Ayo =
    {
        new(0, 0.5, 57, Vowel.A), new(0.5, 1, 60, Vowel.O), new(2, 0.5, 57, Vowel.A), new(2.5, 1, 60, Vowel.O),
        new(4, 0.5, 60, Vowel.A), new(4.5, 2.5, 64, Vowel.O),
    };

    private static readonly (Syllable[] Line, double Beats, int Men)[] VipLines =
    {
        (AyoIndonesia, 16, 18), (Hey, 12, 14), (Garuda, 12, 16), (Ayo, 8, 16),
    };
}
