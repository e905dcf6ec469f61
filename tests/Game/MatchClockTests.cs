/*
 * Checks the match clock: how it is shown, how fast it runs, what holds it, and what happens
 * around minutes 45 and 90, along with the rule that fetches back a ball that has left the court
 * area. Tests write straight to the Manager's timer and then step a frame, because the Manager
 * reacts to the value only while a frame runs. Each test builds its own MatchScene, so no clock
 * state carries over.
 */
using System.Numerics;

namespace FutsalLima.Tests.Game;

public class MatchClockTests
{
    [Theory]
    [InlineData(12.5f, "12:30")]
    [InlineData(7.05f, "7:03")]
    [InlineData(45.05f, "45:03")]
    [InlineData(6.1167f, "6:07")]
    [InlineData(0f, "0:00")]
    public void The_clock_and_the_statistics_show_minutes_and_two_digit_seconds(float timer, string shown)
    {
        using var s = new MatchScene().UntilPlay();
        // Stop_Mittan marks half time as already taken, so 45.05 does not set it off, and
        // waktuhabis keeps the frame from adding to the timer. The fraction is of a minute: 7.05
        // gives 0.05 x 60 = 3 seconds, shown as 7:03.
        s.M.Stop_Mittan = true;
        s.M.waktuhabis = true;
        s.M.timer = timer;
        s.Host.Frame();
        Assert.Equal(shown, s.M.Time_Match.Value);
        s.M.Update_Caracteristique();
        Assert.Equal(shown, s.M.Time1.Value + ":" + s.M.Time2.Value);
    }

    [Fact]
    public void A_match_minute_lasts_three_seconds_and_a_goal_stops_the_clock()
    {
        using var s = new MatchScene().UntilPlay();
        float start = s.M.timer;
        s.Host.RunSeconds(3f);
        // The timer counts match minutes, so three seconds add about 1; the 0.02 either way allows
        // for whole frames.
        Assert.InRange(s.M.timer - start, 0.98f, 1.02f);

        s.M.sedanggoal = true;
        float held = s.M.timer;
        s.Host.RunSeconds(2f);
        Assert.Equal(held, s.M.timer);
    }

    [Fact]
    public void Nothing_moves_the_clock_before_the_kickoff_whistle()
    {
        using var s = new MatchScene();
        Assert.Equal("0 - 0", s.M.scoresekarang.Value);
        // At 6.3 seconds the intro is still running, so mulai is false and the timer has not left
        // zero.
        s.Host.RunSeconds(6.3f);
        Assert.False(s.M.mulai);
        Assert.Equal(0f, s.M.timer);
    }

    [Fact]
    public void Half_time_comes_once_just_above_45_and_not_at_45()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.waktuhabis = true;
        s.M.timer = 45f;
        s.Host.Frame();
        Assert.False(s.M.Stop_Mittan);

        // The limit is strict: 45 passes without effect and the smallest step above it stops the
        // match.
        s.M.timer = 45.001f;
        s.Host.Frame();
        Assert.True(s.M.Stop_Mittan);
        Assert.True(s.M.sedangpause);
        Assert.Equal(0f, s.Host.Runtime.Time.TimeScale);
        Assert.Equal(1, s.M.kontrolmus.musikplayshoot.Sounding().Count(c => c == s.M.kontrolmus.peluitberakhir));

        s.Host.RunSeconds(1f);
        // The timer is still above 45 here, so a count of one shows that Stop_Mittan keeps half
        // time from starting again.
        Assert.Equal(1, s.M.kontrolmus.musikplayshoot.Sounding().Count(c => c == s.M.kontrolmus.peluitberakhir));
    }

    [Fact]
    public void Exactly_90_ends_nothing()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.Stop_Mittan = true;
        s.M.waktuhabis = true;
        s.M.timer = 90f;
        s.Host.Frame();
        Assert.False(s.M.Stop_Match);
    }

    [Theory]
    [InlineData(61f, 9f, false)]
    [InlineData(61.01f, 9f, true)]
    [InlineData(-65f, 9f, false)]
    [InlineData(-65.01f, 9f, true)]
    [InlineData(0f, 50f, false)]
    [InlineData(0f, 50.01f, true)]
    [InlineData(0f, -170.01f, true)]
    public void An_escaped_ball_comes_back_in_front_of_the_keeper(float x, float z, bool moved)
    {
        using var s = new MatchScene();
        var escaped = new Vector3(x, 3f, z);
        // The limits themselves still count as inside: x = 61 stays and 61.01 is moved. A moved
        // ball takes the keeper's x and z at height 1, and this works during the intro too.
        s.Ball.Transform.Position = escaped;
        s.Host.Frame();
        Vector3 keeper = s.M.kiper.Position;
        Assert.Equal(moved ? new Vector3(keeper.X, 1f, keeper.Z) : escaped, s.Ball.Transform.Position);
    }
}
