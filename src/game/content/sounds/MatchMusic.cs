using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// The match theme: a driving sports-broadcast groove in A minor, 120 beats a minute. Eight
/// bars of the tune, then eight of a second strain over the same chords, its bass first held
/// and then running again: thirty-two seconds before the loop comes round.
/// </summary>
internal static class MatchMusic
{
    private const int SampleRate = 44100;
    private const double Beat = 0.5;
    private const int Bars = 16;
    private const int Strain = 8;

    // Am F C G, Am F G E: the E at the end pulls back round to the A.
    private static readonly int[] Roots = { 45, 41, 48, 43, 45, 41, 43, 40 };

    private static readonly int[][] Chords =
    {
        new[] { 57, 60, 64 }, new[] { 57, 60, 65 }, new[] { 55, 60, 64 }, new[] { 55, 59, 62 },
        new[] { 57, 60, 64 }, new[] { 57, 60, 65 }, new[] { 55, 59, 62 }, new[] { 56, 59, 64 },
    };

    // Octave jumps on the eighths keep the bass running.
    private static readonly int[] BassSteps = { 0, 0, 12, 0, 7, 0, 12, 7 };

    // (beat, beats, note) over the eight bars: a phrase, an answer, a climb, and a turn for home.
    private static readonly (double Beat, double Beats, int Note)[] Melody =
    {
        (0, 0.5, 76), (0.5, 0.5, 81), (1, 1, 84), (2, 0.5, 83), (2.5, 0.5, 81), (3, 1, 79),
        (4, 1.5, 81), (5.5, 0.5, 79), (6, 0.5, 77), (6.5, 0.5, 76), (7, 1, 77),
        (8, 0.5, 79), (8.5, 0.5, 84), (9, 1, 88), (10, 0.5, 86), (10.5, 0.5, 84), (11, 1, 83),
        (12, 1.5, 86), (13.5, 0.5, 83), (14, 2, 79),
        (16, 0.5, 76), (16.5, 0.5, 81), (17, 1, 84), (18, 0.5, 83), (18.5, 0.5, 81), (19, 1, 79),
        (20, 1.5, 81), (21.5, 0.5, 84), (22, 0.5, 81), (22.5, 0.5, 84), (23, 1, 86),
        (24, 0.5, 83), (24.5, 0.5, 86), (25, 1, 91), (26, 0.5, 89), (26.5, 0.5, 86), (27, 1, 83),
        (28, 1, 80), (29, 1, 83), (30, 1.5, 88),
        // The second strain: longer notes, down from the top and back up.
        (32, 1.5, 76), (33.5, 0.5, 74), (34, 2, 76), (36, 1.5, 77), (37.5, 0.5, 76), (38, 1, 74), (39, 1, 72),
        (40, 1.5, 72), (41.5, 0.5, 74), (42, 2, 76), (44, 1, 74), (45, 1, 71), (46, 2, 67),
        (48, 1.5, 76), (49.5, 0.5, 77), (50, 2, 81), (52, 1.5, 84), (53.5, 0.5, 81), (54, 2, 77),
        (56, 1, 79), (57, 1, 83), (58, 2, 86), (60, 1, 83), (61, 1, 80), (62, 1.5, 76),
    };

    public static AudioClip Create()
    {
        var rng = new Rng(0x3A7C);
        var mix = new SoundBuffer(SampleRate, (float)(Bars * 4 * Beat), loops: true);
        AddDrums(mix, rng);

        // Only the drums need the top octave; the rest is made at half the rate.
        SoundBuffer upper = mix.AtHalfRate();
        for (int bar = 0; bar < Bars; bar++)
        {
            int chord = bar % Strain;
            // The second strain's first half holds its bass: a breath before the drive comes back.
            bool held = bar >= Strain && bar < Strain + Strain / 2;
            for (int eighth = 0; eighth < 8; eighth += held ? 4 : 1)
            {
                double t = (bar * 4 + eighth * 0.5) * Beat;
                Synths.Bass(upper, t, (float)(Beat * (held ? 1.8 : 0.4)), Roots[chord] + (held ? 0 : BassSteps[eighth]), 0.19f);
            }
            for (int beat = 0; beat < 4; beat++)
                Synths.Stab(upper, (bar * 4 + beat + 0.5) * Beat, 0.16f, Chords[chord], held && beat % 2 == 0 ? 0.05f : 0.09f);
        }
        foreach (var (beat, beats, note) in Melody)
            Synths.Lead(upper, beat * Beat, (float)(beats * Beat * 0.9), note, 0.1f);
        upper.Apply(new Echo(upper.SampleRate, Beat * 0.75, 0.35f, 0.3f));
        upper.Apply(new Reverb(upper.SampleRate, size: 0.6f, damp: 0.5f, wet: 0.2f));
        mix.MixHalfRate(upper, 1f);
        // Pressed together as a broadcast theme is, so it carries under the crowd.
        mix.Squash(1.8f);
        return mix.ToClip("MusikPertandingan", 0.6f);
    }

    /// <summary>The kit plays one bar throughout, so it is made once and repeated; crashes mark the phrases.</summary>
    private static void AddDrums(SoundBuffer mix, Rng rng)
    {
        var bar = new SoundBuffer(SampleRate, (float)(4 * Beat), loops: true);
        for (int beat = 0; beat < 4; beat++)
        {
            double t = beat * Beat;
            Drums.Kick(bar, t, 0.75f, 160f, 48f, 0.35f, rng);
            if (beat % 2 == 1)
            {
                Drums.Snare(bar, t, 0.6f, rng);
                Claps.Clap(bar, t + 0.005, 0.3f, rng);
            }
            for (int sixteenth = 0; sixteenth < 4; sixteenth++)
            {
                bool offBeat = sixteenth == 2;
                Drums.Cymbal(bar, t + sixteenth * Beat / 4, offBeat ? 0.27f : 0.12f, offBeat && beat == 3 ? 0.25f : 0.05f, rng);
            }
        }
        mix.MixRepeated(bar, 1f);
        for (int phrase = 0; phrase < Bars; phrase += 4) Drums.Cymbal(mix, phrase * 4 * Beat, 0.25f, 1.6f, rng);
        // A snare run through the last beat of each strain carries the music into the next.
        for (int end = Strain; end <= Bars; end += Strain)
            for (int i = 0; i < 4; i++) Drums.Snare(mix, (end * 4 - 1 + i * 0.25) * Beat, 0.2f + 0.12f * i, rng);
    }
}
