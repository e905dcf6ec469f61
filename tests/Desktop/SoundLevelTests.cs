using FutsalLima.Bench.sound;
using FutsalLima.Desktop.Audio;
using FutsalLima.Game.ball;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.scenes;
using FutsalLima.Platform.Audio;
using Xunit.Abstractions;

namespace FutsalLima.Tests.Desktop;

/// <summary>The match's sounds each heard alone through the mixer at the volume the match plays them, measured as a loudness meter reads them.</summary>
public sealed class SoundLevelTests(ITestOutputHelper output)
{
    public static TheoryData<string> Effects => new() { "Peluit", "PeluitBerakhir", "shot" };

    private static (AudioClip Clip, float Volume) Effect(string name) => name switch
    {
        "Peluit" => (GameSounds.Peluit, 1f),
        "PeluitBerakhir" => (GameSounds.PeluitBerakhir, 1f),
        _ => (GameSounds.Tendang, Ball.KickVolume(MainScene.ShotPower)),
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_goals_roar_is_louder_than_every_whistle_and_kick(string name)
    {
        var (clip, volume) = Effect(name);
        foreach (double window in new[] { LoudnessMeter.ShortTerm, LoudnessMeter.Momentary })
        {
            double roar = Loudest(GameSounds.SorakMulai, 1f, window, 15);
            double effect = Loudest(clip, volume, window, 4);
            output.WriteLine($"{window} s: roar {roar:F1} LUFS, {name} {effect:F1} LUFS");
            Assert.True(roar > effect, $"over {window} s the roar reads {roar:F1} LUFS and {name} {effect:F1} LUFS");
        }
    }

    [Fact]
    public void A_pass_is_heard_over_the_crowd()
    {
        double crowd = Typical(GameSounds.Teriak2, 20);
        double pass = Loudest(GameSounds.Tendang, Ball.KickVolume(Ball.PassForce), LoudnessMeter.Momentary, 2);
        output.WriteLine($"crowd {crowd:F1} LUFS, pass {pass:F1} LUFS");
        Assert.True(pass >= crowd, $"a pass reads {pass:F1} LUFS against the crowd's {crowd:F1} LUFS");
    }

    private static double Loudest(AudioClip clip, float volume, double window, int seconds) => Meter(clip, false, volume, window, seconds).Loudest();

    /// <summary>The median momentary loudness of a loop.</summary>
    private static double Typical(AudioClip loop, int seconds)
    {
        double[] windows = Meter(loop, true, 1f, LoudnessMeter.Momentary, seconds).Windows();
        Array.Sort(windows);
        return windows[windows.Length / 2];
    }

    private static LoudnessMeter Meter(AudioClip clip, bool loop, float volume, double window, int seconds)
    {
        var mixer = new Mixer();
        var meter = new LoudnessMeter(Mixer.SampleRate, window);
        mixer.Play(new AudioSource(), clip, loop, volume);
        var block = new float[Mixer.SampleRate / 10];
        for (int i = 0; i < seconds * 10; i++)
        {
            mixer.Render(block);
            meter.Add(block);
        }
        return meter;
    }
}
