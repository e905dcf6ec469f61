/*
 * Plays matches with MixRecording's mixer as their sound backend and judges the recorded samples
 * in dB. Time here is the length of the recording: mix.Seconds grows only as frames are run, so a
 * value noted between two runs marks that moment for later measurements. The measured levels are
 * also written to the test output, to help when a limit has to be tuned.
 */
using FutsalLima.Desktop.Audio;
using FutsalLima.Tests.Game;
using Xunit.Abstractions;

namespace FutsalLima.Tests.Desktop;

/// <summary>A real match heard through the desktop's mixer: how loud its moments are against each other.</summary>
public sealed class MatchMixTests(ITestOutputHelper output)
{
    // Under this a quarter second is as good as silence against the hall's noise.
    private const double DeadAir = -34;

    [Fact]
    public void The_hall_never_falls_silent_from_the_first_cheer_through_kick_off()
    {
        var mix = new MixRecording();
        using var s = new MatchScene(audio: mix.Mixer).HoldComputer();
        Assert.True(mix.RunUntil(s.Host, () => s.M.mulai, 10f));
        mix.Run(s.Host, 8f);

        // The first 0.75 seconds are left out. Quietest slides a quarter-second window over the
        // rest in steps of an eighth.
        var (level, at) = mix.Quietest(0.75, mix.Seconds);
        output.WriteLine($"quietest {level:F1} dB at {at:F2} s");
        Assert.True(level > DeadAir, $"{level:F1} dB at {at:F2} s");
    }

    [Fact]
    public void A_goal_is_the_loudest_moment_and_its_roar_carries_the_hall_to_the_restart()
    {
        var mix = new MixRecording();
        using var s = new MatchScene(audio: mix.Mixer).HoldComputer();
        Assert.True(mix.RunUntil(s.Host, () => s.M.mulai, 10f));
        // Open play once the kick-off cheer has died away.
        mix.Run(s.Host, 14f);
        // Open play is the last 6 of the 14 seconds just run.
        double openFrom = mix.Seconds - 6;
        double openPlay = mix.Level(openFrom, mix.Seconds);

        s.RollIntoComputerGoal();
        Assert.True(mix.RunUntil(s.Host, () => s.M.Goal_Team1 == 1, 1f));
        double goal = mix.Seconds;
        Assert.True(mix.RunUntil(s.Host, () => !s.M.sedanggoal, 11f));
        double restart = mix.Seconds;
        mix.Run(s.Host, 5f);

        double roar = mix.Level(goal + 0.5, goal + 6);
        output.WriteLine($"open play {openPlay:F1} dB, goal {roar:F1} dB, to the restart {mix.Level(goal + 6, restart):F1} dB, after {mix.Level(restart, restart + 5):F1} dB, peak {mix.Peak():F2}");
        // Four dB more is about two and a half times the power.
        Assert.True(roar >= openPlay + 4, $"goal {roar:F1} dB against open play {openPlay:F1} dB");
        // This also needs the restart to come more than 6 seconds after the goal: an empty stretch
        // measures as -120 dB and would fail.
        Assert.True(mix.Level(goal + 6, restart) >= openPlay - 3, $"the roar has gone by {mix.Level(goal + 6, restart):F1} dB");
        var (level, at) = mix.Quietest(goal, mix.Seconds);
        output.WriteLine($"quietest {level:F1} dB at goal + {at - goal:F2} s");
        Assert.True(level > DeadAir, $"{level:F1} dB at {at - goal:F2} s after the goal");
        Assert.True(mix.Peak() <= SoftLimiter.Ceiling);
    }
}
