using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// The menu theme: bright and unhurried in C major, 90 beats a minute, in four strains of six
/// bars: the tune, the tune again with bells sparkling over it, a turn to A minor, and the tune
/// once more with a second voice and the bells, the last chord leaning back into the first. A minute and four
/// seconds before the loop comes round.
/// </summary>
internal static class MenuMusic
{
    private const int SampleRate = 44100;
    private const double Beat = 2.0 / 3.0;
    private const int BarsPerStrain = 6;
    private const int Strains = 4;
    private const double StrainBeats = BarsPerStrain * 4;

    // C G Am F Dm G for the tune; Am F C G Dm G for the turn.
    private static readonly int[] Roots = { 36, 43, 45, 41, 38, 43 };
    private static readonly int[] TurnRoots = { 45, 41, 36, 43, 38, 43 };

    private static readonly int[][] Chords =
    {
        new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 60, 64, 69 },
        new[] { 60, 65, 69 }, new[] { 62, 65, 69 }, new[] { 59, 62, 67 },
    };

    private static readonly int[][] TurnChords =
    {
        new[] { 60, 64, 69 }, new[] { 60, 65, 69 }, new[] { 60, 64, 67 },
        new[] { 59, 62, 67 }, new[] { 62, 65, 69 }, new[] { 59, 62, 67 },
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

    // The turn: lower and longer, climbing back to the tune's first note.
    private static readonly (double Beat, double Beats, int Note)[] Turn =
    {
        (0, 2, 81), (2, 1, 79), (3, 1, 76),
        (4, 2, 77), (6, 1, 76), (7, 1, 72),
        (8, 1.5, 76), (9.5, 0.5, 77), (10, 2, 79),
        (12, 1, 79), (13, 1, 81), (14, 2, 83),
        (16, 1, 81), (17, 1, 77), (18, 2, 74),
        (20, 1, 79), (21, 1, 83), (22, 2, 86),
    };

    public static AudioClip Create()
    {
        var rng = new Rng(0x3E4A);
        var mix = new SoundBuffer(SampleRate, (float)(Strains * StrainBeats * Beat), loops: true);
        mix.MixRepeated(DrumBar(rng), 1f);
        AddShaker(mix, rng);
        // Only the drums and the shaker need the top octave; the rest is made at half the rate.
        SoundBuffer upper = mix.AtHalfRate();

        for (int strain = 0; strain < Strains; strain++)
        {
            bool turn = strain == 2;
            double from = strain * StrainBeats * Beat;
            Accompany(upper, from, turn ? TurnRoots : Roots, turn ? TurnChords : Chords);
            foreach (var (beat, _, note) in turn ? Turn : Melody)
            {
                Synths.Bell(upper, from + beat * Beat, note, 0.2f);
                // The last strain's second voice, a sixth under the tune.
                if (strain == 3) Synths.Bell(upper, from + beat * Beat + 0.01, note - 9, 0.1f);
            }
            if (strain % 2 == 1) Sparkle(upper, from, Chords);
        }

        upper.Apply(new Reverb(upper.SampleRate, size: 0.85f, damp: 0.3f, wet: 0.45f));
        mix.MixHalfRate(upper, 1f);
        // Gently pressed together, so the menu sounds about as full as a match.
        mix.Squash(2.2f);
        return mix.ToClip("MusikMenu", 0.8f);
    }

    /// <summary>Bass, the keys' chords and the plucked arpeggio through one strain.</summary>
    private static void Accompany(SoundBuffer upper, double from, int[] roots, int[][] chords)
    {
        for (int bar = 0; bar < BarsPerStrain; bar++)
        {
            double barStart = from + bar * 4 * Beat;
            int[] chord = chords[bar];

            Synths.SoftBass(upper, barStart, (float)(Beat * 1.9), roots[bar], 0.24f);
            Synths.SoftBass(upper, barStart + 2 * Beat, (float)(Beat * 0.9), roots[bar], 0.2f);
            Synths.SoftBass(upper, barStart + 3 * Beat, (float)(Beat * 0.9), roots[bar] + 7, 0.2f);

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
    }

    /// <summary>Bells two octaves up running the chord in sixteenths: the glitter over the tune's second and last strains.</summary>
    private static void Sparkle(SoundBuffer upper, double from, int[][] chords)
    {
        for (int bar = 0; bar < BarsPerStrain; bar++)
            for (int sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                int[] chord = chords[bar];
                int note = chord[sixteenth % chord.Length] + 24;
                Synths.Bell(upper, from + (bar * 4 + sixteenth * 0.25) * Beat, note, sixteenth % 4 == 0 ? 0.06f : 0.035f);
            }
    }

    /// <summary>A shaker on the sixteenths all through, leaning on the off-beats, and a crash at each strain.</summary>
    private static void AddShaker(SoundBuffer mix, Rng rng)
    {
        int sixteenths = (int)(Strains * StrainBeats * 4);
        for (int i = 0; i < sixteenths; i++)
            Drums.Cymbal(mix, i * Beat / 4, i % 4 == 2 ? 0.4f : 0.2f, 0.04f, rng);
        for (int strain = 0; strain < Strains; strain++) Drums.Cymbal(mix, strain * StrainBeats * Beat, 0.22f, 1.4f, rng);
    }

    /// <summary>One bar of a light kit, the same all through: kick on one and the and of three, a soft snare on two and four, open eighths.</summary>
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
