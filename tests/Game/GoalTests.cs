/*
 * Checks what a goal does to a running match, how the ball's look is drawn, and that a pass begun
 * behind a goal line does not score. Each test builds a scene of its own and reads the outcome off
 * its manager. The two about goals first bring the match into play with the computer side held,
 * then step game time to let the ball move.
 */
using System.Numerics;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class GoalTests
{
    [Fact]
    public void A_ball_in_the_computer_goal_counts_stops_play_and_restarts_with_the_computer_kicking_off()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(10);
        s.RollIntoComputerGoal();
        Assert.True(s.Host.RunUntil(() => s.M.Goal_Team1 == 1, 1f));

        Assert.True(s.M.sedanggoal);
        Assert.Equal("1 - 0", s.M.scoresekarang.Value);
        Assert.False(s.M.PlayerController.ActiveSelf);
        Assert.True(s.M.Camera.animasigoal.IsPlayingAnything);
        float clock = s.M.timer;
        s.Host.RunSeconds(9.5f);
        Assert.Equal(clock, s.M.timer);
        Assert.Equal(1, s.M.Goal_Team1);

        // The restart falls between 9.5 and 10.2 seconds after the goal: the clock still stood at
        // 9.5, and these 0.7 seconds carry the match past it.
        s.Host.RunSeconds(0.7f);
        Assert.False(s.M.sedanggoal);
        Assert.True(s.M.PlayerController.ActiveSelf);
        Assert.Equal(new Vector2(-3.87f, 8.62f), new Vector2(s.Computer(0).Position.X, s.Computer(0).Position.Z));
        // He stands on the spot, so he has the ball at once.
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.Same(s.Computer(0).Transform, s.Ball.Transform.Parent);
        Assert.Contains(s.M.kontrolmus.peluit, s.M.kontrolmus.musikplayshoot.Sounding());
    }

    [Fact]
    public void The_ball_look_never_repeats_the_one_stored_last()
    {
        using var s = new MatchScene();
        // The first draw is compared with the stored number, each later one with the draw before
        // it.
        int last = s.Host.Runtime.Prefs.GetInt("acakbola");
        for (int i = 0; i < 10; i++)
        {
            s.M.tentukanmaterialbola();
            Assert.NotEqual(last, s.M.sukses);
            Assert.Same(s.M.bolamaterial[s.M.sukses], s.M.bolarenderer.Material);
            last = s.M.sukses;
        }
    }

    // A pass flies straight at its receiver; begun beside a goal, behind its line, it would go
    // in through the net's side.
    [Theory]
    [InlineData(-45.5f, 2.3f, -44f, 22f)]
    [InlineData(36.5f, 15.7f, 35f, -4f)]
    public void A_pass_from_behind_a_goal_line_never_scores_through_the_net(float fromX, float fromZ, float toX, float toZ)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(10);
        // With the humans switched off and all eight players lined up at z 25, nobody cuts the
        // pass off; human 3 is then moved to the receiving point.
        foreach (var h in s.M.playergoal) h.Enabled = false;
        for (int i = 0; i < 4; i++)
        {
            MatchScene.Place(s.Human(i), -10f + 3f * i, 25f);
            MatchScene.Place(s.Computer(i), 0f + 3f * i, 25f);
        }
        MatchScene.Place(s.Human(3), toX, toZ);
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        // Frozen, the ball keeps its start point through the frame before the pass.
        s.Ball.Body.Constraints = Constraints.FreezeAll;
        s.Ball.Transform.Position = new Vector3(fromX, 0.5f, fromZ);
        s.Host.Frame();
        s.Ball.Pass_Ball(s.Human(0).Transform, s.Human(3).Transform);
        s.Host.RunSeconds(2f);
        Assert.Equal((0, 0), (s.M.Goal_Team1, s.M.Goal_Team2));
        Assert.False(s.M.sedanggoal);
    }
}
