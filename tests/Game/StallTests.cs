using System.Collections;
using System.Numerics;
using FutsalLima.Game.keeper;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

/// <summary>Situations in which play used to stand still for good while the clock ran on.</summary>
public class StallTests
{
    /// <summary>The opening pass received, the human side's other players still and far from the ball.</summary>
    private static MatchScene Opened(bool holdComputer)
    {
        var s = new MatchScene();
        if (holdComputer) s.HoldComputer();
        s.UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        foreach (var h in s.M.playergoal) h.Enabled = false;
        for (int i = 0; i < 4; i++) MatchScene.Place(s.Human(i), -30f + 3f * i, 9f);
        return s;
    }

    // Pressed against a board, he can never pass a feint marker placed beyond it, and a carrier
    // whose sidestep has started does nothing else.
    [Theory]
    [InlineData(true, 27.7f)]
    [InlineData(true, 24f)]
    [InlineData(false, -9.7f)]
    [InlineData(false, -6f)]
    public void A_computer_carrier_sidestepping_towards_a_board_gets_past_the_feint_marker(bool towardsHighZ, float z)
    {
        using var s = Opened(holdComputer: true);
        SceneObject carrier = s.Computer(0);
        s.Deliver(carrier, 10f, z, yaw: -90f);
        Assert.True(s.Ball.Have_Ball_Computer);
        s.Cc.kicuh = true;
        s.Cc.besar = towardsHighZ;
        // The feint timer's two parts, its 2 s wait skipped.
        IEnumerator timer = s.Cc.aktifkanpantek2();
        timer.MoveNext();
        timer.MoveNext();
        Assert.True(s.Cc.pantek);
        for (int i = 0; i < 120 && s.Cc.pantek; i++)
        {
            s.Cc.mengicuh();
            s.Host.Frame();
        }
        Assert.False(s.Cc.pantek, $"the sidestep never ended: he stands at {carrier.Position}, the marker at {s.Cc.objkicuh.Position}");
    }

    // A shot blocked dead at the shooter's feet lies in the blocker's box: he entered it while the
    // shot was nobody's to take, and never enters it again.
    [Fact]
    public void A_player_left_standing_on_a_loose_ball_takes_it()
    {
        using var s = Opened(holdComputer: true);
        SceneObject shooter = s.Human(0);
        s.Deliver(shooter, 0f, 9f, yaw: 90f);
        Assert.True(s.Ball.Have_Ball_Player);
        s.Ball.Shoot(shooter);
        s.Host.Frame();
        SceneObject blocker = s.Computer(1);
        Vector3 ball = s.Ball.Transform.Position;
        s.Ball.Body.Constraints = Constraints.FreezeAll;
        MatchScene.Place(blocker, ball.X, ball.Z);
        s.Host.Frame();
        Assert.False(s.Ball.Have_Ball_Computer, "the shot was taken at the shooter's feet");
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Computer, 1f), "nobody takes the loose ball");
        Assert.Same(blocker.Transform, s.Ball.Transform.Parent);
    }

    /// <summary>A catch by the human keeper, as the ball's contact makes it.</summary>
    private static void Catch(MatchScene s)
    {
        GoalPlayer keeper = s.HumanKeeper;
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.kontrolkiper = keeper;
        keeper.tangkapbola(s.Ball.SceneObject);
        s.Pc.bisakontrol = true;
        s.Ball.dapatkiper = true;
        s.Ball.Take_Ball(keeper.SceneObject);
    }

    // The catch holds the human side's controls until the keeper's clearance, which never comes
    // once the hold has ended without it.
    [Fact]
    public void After_an_opponent_takes_the_ball_from_the_keepers_gloves_the_human_side_can_be_steered()
    {
        using var s = Opened(holdComputer: true);
        Catch(s);
        s.Frames(2);
        SceneObject taker = s.Computer(1);
        Vector3 ball = s.Ball.Transform.Position;
        taker.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        MatchScene.Place(taker, ball.X + 1.2f, ball.Z);
        s.Frames(2);
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.False(s.Ball.dapatkiper);
        Assert.False(s.Pc.bisakontrol);
        Vector3 from = s.Human(s.Ball.NumberPLayer).Position;
        s.Host.Input.StickPush = Vector2.UnitY;
        s.Host.RunSeconds(0.5f);
        Assert.True(Vector3.Distance(from, s.Human(s.Ball.NumberPLayer).Position) > 1f, "the active player does not answer the stick");
    }

    [Fact]
    public void Half_time_ends_a_keepers_hold_and_lets_go_of_the_controls()
    {
        using var s = Opened(holdComputer: true);
        Catch(s);
        s.Frames(2);
        s.M.waktuhabis = true;
        s.M.timer = 45.01f;
        s.Host.Frame();
        Assert.True(s.M.Stop_Mittan);
        Assert.False(s.Ball.dapatkiper);
        Assert.False(s.Pc.bisakontrol);
    }
}
