/*
 * Two tests let the human side concede and follow what comes after: who kicks off, how long the
 * computer side is held, and how a goal just before half time puts off the break. Both take a
 * match in play, have IntoTheHumanGoal send the ball over the line and wait for Goal_Team2 to
 * reach 1. They then step the host through the goal pause, which lasts as long as sedanggoal is
 * true.
 */
using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class GoalRestartTests
{
    /// <summary>Rolls the ball loose over the human side's goal line, clear of the keeper.</summary>
    private static void IntoTheHumanGoal(MatchScene s)
    {
        s.Ball.Rest_Ball();
        s.Ball.Have_Ball_Player = false;
        s.Ball.Body.Constraints = Constraints.None;
        // The ball rolls along z = 5, so a keeper at z = 14 stands nine units off its path.
        MatchScene.Place(s.HumanKeeper.SceneObject, s.HumanKeeper.Transform.Position.X, 14f);
        s.Ball.Transform.Position = new Vector3(-40f, 0.5f, 5f);
        s.Ball.Body.Velocity = new Vector3(-20f, 0f, 0f);
    }

    [Fact]
    public void After_a_computer_goal_the_human_side_kicks_off_and_the_computer_holds_still_two_more_seconds()
    {
        using var s = new MatchScene().UntilPlay();
        // Waits until the computer's hold from the opening kick-off is over, so that the galabakau
        // seen next comes from the goal.
        Assert.True(s.Host.RunUntil(() => !s.Cc.galabakau, 3f));
        IntoTheHumanGoal(s);
        Assert.True(s.Host.RunUntil(() => s.M.Goal_Team2 == 1, 1f));
        Assert.True(s.Cc.galabakau);
        Assert.Equal("0 - 1", s.M.scoresekarang.Value);

        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 10.5f));
        // The side that conceded kicks off: the opening pass flies to the human player 2.
        Assert.True(s.Ball.PassInFlight);
        Assert.True(s.Cc.galabakau);
        SceneObject active = s.Computer(s.Ball.NumberComputer);
        Vector3 held = active.Position;
        // The two waits straddle the two-second hold: at 1.9 s he has not moved, at 2.1 s the flag
        // is down.
        s.Host.RunSeconds(1.9f);
        Assert.True(s.Cc.galabakau);
        Assert.Equal(held, active.Position);
        s.Host.RunSeconds(0.2f);
        Assert.False(s.Cc.galabakau);
        s.Host.RunSeconds(0.5f);
        Assert.NotEqual(held, active.Position);
    }

    [Fact]
    public void A_goal_in_the_last_seconds_of_the_half_stops_the_clock_and_the_half_ends_after_play_resumes()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        // Leaves 0.05 before the half ends at 45; the check on clock below proves that the goal
        // came first.
        s.M.timer = 44.95f;
        IntoTheHumanGoal(s);
        Assert.True(s.Host.RunUntil(() => s.M.Goal_Team2 == 1, 1f));
        float clock = s.M.timer;
        Assert.True(clock < 45f);
        s.Host.RunSeconds(9.9f);
        Assert.Equal(clock, s.M.timer);
        Assert.False(s.M.Stop_Mittan);

        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 0.5f));
        Assert.False(s.M.Stop_Mittan);
        Assert.True(s.Host.RunUntil(() => s.M.Stop_Mittan, 1f), "the half never ended");
        Assert.True(s.M.sedangpause);
        Assert.Equal("Babak Pertama Selesai", s.M.judulstatistik.Value);
        Assert.Equal(1, s.M.Goal_Team2);
    }
}
