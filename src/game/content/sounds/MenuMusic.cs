using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// The menu theme: bright and unhurried in C major, 90 beats a minute, six bars that make
/// exactly the sixteen-second loop, the last chord leaning back into the first.
/// </summary>
internal static class MenuMusic
{
    private const int SampleRate = 44100;
    private const double Beat = 2.0 / 3.0;
    private const int Bars = 6;

    // C G Am F Dm G.
    private static readonly int[] Roots = { 36, 43, 45, 41, 38, 43 };

    private static readonly int[][] Chords =
    {
        new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 60, 64, 69 },
        new[] { 60, 65, 69 }, new[] { 62, 65, 69 }, new[] { 59, 62, 67 },
    };

    // Up and back down the chord, an octave above where it is played.
    private static readonly int[] Arpeggio = { 0, 1, 2, 3, 2, 1, 2, 3 };

    private static readonly (double Beat, double Beats, int Note)[] Melody =
    {
        (0, 1, 76), (1, 1, 79), (2, 2, 84),
        (4, 1, 83), (5, 1, 86), (6, 2, 79),
        (8, 1, 84), (9, 1, 88), (10, 1.5, 81), (11.5, 0.5, 79),
        (12, 1, 77), (13, 1, 81), (14, 2, 84),
        (16, 1, 86), (17, 1, 84), (18, 1, 81), (19, 1, 77),
        (20, 1, 79), (21, 1, 83), (22, 1.5, 86),
    };

    public static AudioClip Create()
    {
        var rng = new Rng(0x3E4A);
        var mix = new SoundBuffer(SampleRate, (float)(Bars * 4 * Beat), loops: true);
        mix.MixRepeated(DrumBar(rng), 1f);
        // Only the drums need the top octave; the rest is made at half the rate.
        SoundBuffer upper = mix.AtHalfRate();

        for (int bar = 0; bar < Bars; bar++)
        {
            double barStart = bar * 4 * Beat;
            int[] chord = Chords[bar];

            Synths.SoftBass(upper, barStart, (float)(Beat * 1.9), Roots[bar], 0.24f);
            Synths.SoftBass(upper, barStart + 2 * Beat, (float)(Beat * 0.9), Roots[bar], 0.2f);
            Synths.SoftBass(upper, barStart + 3 * Beat, (float)(Beat * 0.9), Roots[bar] + 7, 0.2f);

            foreach (int note in chord)
            {
                Synths.Keys(upper, barStart, (float)(Beat * 1.4), note, 0.11f);
                Synths.Keys(upper, barStart + 1.5 * Beat, (float)(Beat * 2.4), note, 0.085f);
            }
            for (int eighth = 0; eighth < 8; eighth++)
            {
                int step = Arpeggio[eighth];
                int note = step < 3 ? chord[step] + 12 : chord[0] + 24;
                Synths.Pluck(upper, barStart + eighth * Beat / 2, note, eighth % 2 == 0 ? 0.1f : 0.07f);
            }
        }
        foreach (var (beat, beats, note) in Melody)
            Synths.Bell(upper, beat * Beat, note, 0.2f);

        upper.Apply(new Reverb(upper.SampleRate, size: 0.85f, damp: 0.3f, wet: 0.45f));
        mix.MixHalfRate(upper, 1f);
        return mix.ToClip("MusikMenu", 0.6f);
    }

    /// <summary>One bar of a light kit, the same all through: kick on one and the and of three, a soft snare on two and four, shaker eighths.</summary>
    private static SoundBuffer DrumBar(Rng rng)
    {
        var bar = new SoundBuffer(SampleRate, (float)(4 * Beat), loops: true);
        Drums.Kick(bar, 0.0, 0.6f, 120f, 50f, 0.4f, rng);
        Drums.Kick(bar, 2.5 * Beat, 0.4f, 120f, 50f, 0.4f, rng);
        Drums.Snare(bar, Beat, 0.3f, rng);
        Drums.Snare(bar, 3 * Beat, 0.3f, rng);
        for (int eighth = 0; eighth < 8; eighth++)
            Drums.Cymbal(bar, eighth * Beat / 2, eighth % 2 == 1 ? 0.22f : 0.12f, 0.04f, rng);
        return bar;
    }
}
