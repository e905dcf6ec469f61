/*
 * Measures the game's sounds by rendering them through the Mixer into arrays and reading those
 * with a LoudnessMeter. Meter and Heard each start a new mixer with one clip, so nothing else
 * colours the reading. Loudest takes the highest window, for short sounds, and Typical the median
 * one, for loops that go on. The tests compare such readings with each other, not with fixed
 * levels, and also check the menu music's length and its share of high frequencies.
 */
using FutsalLima.Bench.sound;
using FutsalLima.Desktop.Audio;
using FutsalLima.Game.ball;
using FutsalLima.Game.content.sounds;
using FutsalLima.Platform.Audio;
using Xunit.Abstractions;

namespace FutsalLima.Tests.Desktop;

/// <summary>The match's sounds each heard alone through the mixer at the volume the match plays them, measured as a loudness meter reads them.</summary>
public sealed class SoundLevelTests(ITestOutputHelper output)
{
    // Open play's music volume, as the kickoff sets it.
    private const float OpenPlayMusicVolume = 0.4f;

    /// <summary>
    /// These names are the keys of the switch in Effect. "shot" has no arm of its own and takes the
    /// default one, the kick clip at a shot's volume, as would a name added here without an arm.
    /// </summary>
    public static TheoryData<string> Effects => new() { "Peluit", "PeluitBerakhir", "shot", "Pantul", "Tiang", "Decit", "Panggil0" };

    private static (AudioClip Clip, float Volume) Effect(string name) => name switch
    {
        "Peluit" => (GameSounds.Peluit, 1f),
        "PeluitBerakhir" => (GameSounds.PeluitBerakhir, 1f),
        "Pantul" => (GameSounds.Pantul, 1f),
        "Tiang" => (GameSounds.Tiang, 1f),
        "Decit" => (GameSounds.Decit, 1f),
        "Panggil0" => (GameSounds.Panggil[0], 1f),
        _ => (GameSounds.Tendang, Ball.KickVolume(Ball.ShotPower)),
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_goals_roar_is_louder_than_every_whistle_kick_and_knock(string name)
    {
        var (clip, volume) = Effect(name);
        // Both window lengths are tried because a brief knock is thinned out over a long window
        // and reads much louder in a short one.
        foreach (double window in new[] { LoudnessMeter.ShortTerm, LoudnessMeter.Momentary })
        {
            double roar = Loudest(GameSounds.SorakMulai, 1f, window, 15);
            // Only the loudest window counts, so silence after a clip's end within the four
            // seconds does not lower its reading.
            double effect = Loudest(clip, volume, window, 4);
            output.WriteLine($"{window} s: roar {roar:F1} LUFS, {name} {effect:F1} LUFS");
            Assert.True(roar > effect, $"over {window} s the roar reads {roar:F1} LUFS and {name} {effect:F1} LUFS");
        }
    }

    [Fact]
    public void A_pass_is_heard_over_the_crowd()
    {
        // The crowd is read by its median and the pass by its peak, both over the momentary
        // window, so an ordinary moment of the crowd is set against the kick at its loudest.
        double crowd = Typical(GameSounds.Teriak2, 20);
        double pass = Loudest(GameSounds.Tendang, Ball.KickVolume(Ball.PassForce), LoudnessMeter.Momentary, 2);
        output.WriteLine($"crowd {crowd:F1} LUFS, pass {pass:F1} LUFS");
        Assert.True(pass >= crowd, $"a pass reads {pass:F1} LUFS against the crowd's {crowd:F1} LUFS");
    }

    [Fact]
    public void The_menu_music_plays_over_a_minute_before_it_comes_round()
    {
        Assert.True(GameSounds.MusikMenu.Length > 60f, $"it loops after {GameSounds.MusikMenu.Length:F0} s");
    }

    [Fact]
    public void The_menu_music_is_bright()
    {
        float[] music = GameSounds.MusikMenu.ToFloats();
        // Process filters the array in place, so it gets a copy; the untouched samples are still
        // needed as the divisor.
        float[] high = music.ToArray();
        Biquad.HighPass(GameSounds.MusikMenu.SampleRate, 2000f).Process(high);
        // A ratio of two energies does not change with the music's overall volume, so this judges
        // its tone alone.
        double share = Energy(high) / Energy(music);
        output.WriteLine($"{share:P1} of its energy above 2 kHz");
        Assert.True(share > 0.05, $"{share:P1} of its energy above 2 kHz");
    }

    /// <summary>
    /// The hall and the chant are rendered apart and added sample by sample before they are
    /// metered, since LUFS readings are logarithmic and cannot simply be summed.
    /// </summary>
    [Fact]
    public void The_menu_music_plays_about_as_loud_as_a_match_and_the_match_music_sits_under_its_crowd()
    {
        // An ordinary match's open play: its hall with the crowd chanting, and its music at the volume open play gives it.
        double crowdLevel = Typical(Heard(GameSounds.Teriak2, true, 1f, 20).Zip(Heard(GameSounds.TeriakFrasa[0], true, 1f, 20), (a, b) => a + b).ToArray());
        double musicLevel = Typical(Heard(GameSounds.MusikPertandingan, true, OpenPlayMusicVolume, 20));
        double menu = Typical(Heard(GameSounds.MusikMenu, true, 1f, 20));
        output.WriteLine($"crowd {crowdLevel:F1} LUFS, match music {musicLevel:F1} LUFS, menu music {menu:F1} LUFS");
        // A difference in LUFS is a ratio of levels: a crowd at -20 with music at -26 gives 6 and
        // passes. The menu's bound below is one-sided, so it may be up to 2 quieter than the crowd
        // or any amount louder.
        Assert.InRange(crowdLevel - musicLevel, 4.0, 8.0);
        Assert.True(menu >= crowdLevel - 2.0, $"the menu plays at {menu:F1} LUFS against a match's {crowdLevel:F1} LUFS");
    }

    private static double Energy(float[] samples) => samples.Sum(s => (double)s * s);

    private static double Loudest(AudioClip clip, float volume, double window, int seconds) => Meter(clip, false, volume, window, seconds).Loudest();

    /// <summary>The median momentary loudness of a loop.</summary>
    private static double Typical(AudioClip loop, int seconds)
    {
        double[] windows = Meter(loop, true, 1f, LoudnessMeter.Momentary, seconds).Windows();
        Array.Sort(windows);
        // With an even number of windows this takes the upper of the two middle ones; it needs at
        // least one, so the stretch must be long enough to fill a window.
        return windows[windows.Length / 2];
    }

    /// <summary>The median short-term loudness of a stretch of the mix.</summary>
    private static double Typical(float[] heard)
    {
        var meter = new LoudnessMeter(Mixer.SampleRate);
        meter.Add(heard);
        double[] windows = meter.Windows();
        Array.Sort(windows);
        return windows[windows.Length / 2];
    }

    /// <summary>A clip as the mixer plays it, for so many seconds.</summary>
    private static float[] Heard(AudioClip clip, bool loop, float volume, int seconds)
    {
        var mixer = new Mixer();
        mixer.Play(new AudioSource(), clip, loop, volume);
        var heard = new float[seconds * Mixer.SampleRate];
        mixer.Render(heard);
        return heard;
    }

    private static LoudnessMeter Meter(AudioClip clip, bool loop, float volume, double window, int seconds)
    {
        var mixer = new Mixer();
        var meter = new LoudnessMeter(Mixer.SampleRate, window);
        mixer.Play(new AudioSource(), clip, loop, volume);
        // A tenth of a second a block, so four seconds take 40 rounds. The one array is used again
        // each round, so the meter must take it in before the next Render.
        var block = new float[Mixer.SampleRate / 10];
        for (int i = 0; i < seconds * 10; i++)
        {
            mixer.Render(block);
            meter.Add(block);
        }
        return meter;
    }
}
