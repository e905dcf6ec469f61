using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The supporters through a match: their clapping and drumming, and the VIP stand's song.</summary>
internal static class CrowdChants
{
    private const int SampleRate = 22050;
    private const double Beat = 0.5; // 120 beats a minute: eight bars fill the sixteen-second loop.
    private const int Bars = (int)(CrowdBeds.ChantSeconds / (4 * Beat));

    /// <summary>
    /// An ordinary match: a drum with clapping hands that follow it, the terraces' favourite
    /// for six bars and a run of claps on every beat to round it off, over the hall's beds.
    /// </summary>
    public static AudioClip Teriak2()
    {
        var rng = new Rng(0x7E12);
        var buffer = new SoundBuffer(SampleRate, CrowdBeds.ChantSeconds, loops: true);
        // Two, two, and three quick ones; then every beat, the last bar doubled.
        double[] favourite = { 0, 1, 2, 2.5, 3 };
        double[] everyBeat = { 0, 1, 2, 3 };
        double[] doubled = { 0, 0.5, 1, 1.5, 2, 2.5, 3 };
        for (int bar = 0; bar < Bars; bar++)
        {
            double[] hits = bar < Bars - 2 ? favourite : bar == Bars - 2 ? everyBeat : doubled;
            foreach (double hit in hits)
            {
                double t = (bar * 4 + hit) * Beat;
                Drums.Tom(buffer, t, 0.5f, 80f, rng);
                Claps.Together(buffer, t + 0.02, 0.32f, 20, rng);
            }
        }
        buffer.Apply(CrowdCheers.HallReverb());
        return buffer.ToClip("Teriak2", 0.5f, GameSounds.RiuhPenonton, GameSounds.SeruanPenonton);
    }

    /// <summary>
    /// The VIP stand: drums all through and everyone singing "ayo, ayo, Indonesia", then a
    /// half of drums and claps with a shout on the off-beats before the song comes round again.
    /// </summary>
    public static AudioClip ChantVip()
    {
        var rng = new Rng(0x7E13);
        var buffer = new SoundBuffer(SampleRate, CrowdBeds.ChantSeconds, loops: true);
        var voices = new VoiceBank(buffer, rng);
        Chant.Sing(voices, AyoIndonesia, 0.0, Beat, men: 18, high: 6, gain: 0.4f, rng);
        Chant.Sing(voices, Hey, 8.0, Beat, men: 14, high: 4, gain: 0.35f, rng);
        voices.MixInto(buffer, 1f);
        for (int beat = 0; beat < Bars * 4; beat++)
        {
            double t = beat * Beat;
            Drums.Tom(buffer, t, 0.7f, 70f, rng);
            Drums.Tom(buffer, t + Beat / 2, 0.35f, 130f, rng);
            if (beat % 2 == 1) Claps.Together(buffer, t + 0.02, 0.35f, 30, rng);
        }
        buffer.Apply(CrowdCheers.HallReverb());
        return buffer.ToClip("ChantVip", 0.6f, GameSounds.RiuhPenonton, GameSounds.SeruanPenonton);
    }

    // "Hey!" on the and of every other beat through the drummers' half.
    private static readonly Syllable[] Hey = Enumerable.Range(0, 8).Select(i => new Syllable(i * 2 + 1.5, 0.5, 57, Vowel.E)).ToArray();

    // "A-yo, a-yo, In-do-ne-si-a!" twice, the first time ending up in the air, the second coming home.
    private static readonly Syllable[] AyoIndonesia =
    {
        new(0, 0.5, 57, Vowel.A), new(0.5, 1.5, 62, Vowel.O), new(2, 0.5, 57, Vowel.A), new(2.5, 1.5, 62, Vowel.O),
        new(4, 0.5, 59, Vowel.I), new(4.5, 0.5, 59, Vowel.O), new(5, 0.5, 57, Vowel.E), new(5.5, 0.5, 54, Vowel.I), new(6, 1.5, 57, Vowel.A),
        new(8, 0.5, 57, Vowel.A), new(8.5, 1.5, 62, Vowel.O), new(10, 0.5, 57, Vowel.A), new(10.5, 1.5, 62, Vowel.O),
        new(12, 0.5, 59, Vowel.I), new(12.5, 0.5, 59, Vowel.O), new(13, 0.5, 57, Vowel.E), new(13.5, 0.5, 59, Vowel.I), new(14, 1.5, 62, Vowel.A),
    };
}
