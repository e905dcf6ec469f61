/*
 * Checks that the on-screen controls vanish for a goal, stay hidden through a pause during it, and
 * vanish at full time. Each test runs its own scene to open play, brings on the moment and reads
 * ControlsShown. ScoreForHumanSide comes after UntilPlay and returns once the goal is counted.
 */
namespace FutsalLima.Tests.Game;

public class BigMomentTests
{
    private static void ScoreForHumanSide(MatchScene s)
    {
        s.RollIntoComputerGoal();
        Assert.True(s.Host.RunUntil(() => s.M.Goal_Team1 == 1, 1f));
    }

    /// <summary>
    /// Needs both the canvas and the joystick on, so false means at least one of them is off.
    /// </summary>
    private static bool ControlsShown(MatchScene s) =>
        s.M.cvskontrol.ActiveInHierarchy && s.Pc.VirtualJoystick.IsLive;

    [Fact]
    public void The_stick_and_buttons_are_hidden_through_the_goal_camera_and_back_for_the_restart()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(10);
        Assert.True(ControlsShown(s));

        ScoreForHumanSide(s);
        Assert.False(ControlsShown(s));
        s.Host.RunSeconds(5f);
        Assert.False(ControlsShown(s));

        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 6f));
        Assert.True(ControlsShown(s));
    }

    [Fact]
    public void Resuming_from_pause_during_the_goal_camera_keeps_the_controls_hidden()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(10);
        ScoreForHumanSide(s);
        s.Host.RunSeconds(2f);

        Assert.True(s.Host.PressButton("tombolpause"));
        s.Host.Frame();
        Assert.True(s.Host.PressButton("tombollanjut"));
        s.Host.Frame();
        Assert.False(s.M.sedangpause);
        Assert.False(ControlsShown(s));

        // Two seconds have already run, so nine more allow the same 11 in all as the 5 + 6 above.
        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 9f));
        Assert.True(ControlsShown(s));
    }

    [Fact]
    public void At_full_time_the_controls_leave_for_the_winners_run()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.Goal_Team1 = 1;
        s.M.timer = 90.01f;
        s.Host.RunSeconds(3f);
        Assert.True(s.M.Stop_Match);
        Assert.False(ControlsShown(s));
        Assert.False(s.M.cvspause.ActiveInHierarchy);
    }
}
