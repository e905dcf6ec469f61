/*
 * Plays out ball contacts in a full MatchScene: taking the ball, tackles, barriers, keeper catches
 * and the reset. Most tests wait for play, give the ball to a known player, place others by hand
 * and step a few frames so that the game's own contact code decides. Possession shows in several
 * places that have to agree: the two Have_Ball flags, the NumberPLayer and NumberComputer indexes,
 * and the ball's parent transform, which is the carrier while it is held.
 */
using System.Numerics;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class BallContactTests
{
    [Fact]
    public void No_contact_counts_before_play_or_during_a_goal()
    {
        using var s = new MatchScene().HoldComputer();
        // Puts a player right on the ball before play starts, so only the state of the match can
        // stop him taking it.
        MatchScene.Place(s.Human(2), s.Ball.Transform.Position.X, s.Ball.Transform.Position.Z);
        s.Frames(5);
        Assert.False(s.Ball.Have_Ball_Player);

        s.UntilPlay();
        s.Frames(30);
        s.M.sedanggoal = true;
        // By now someone may be carrying the ball, so it is detached and its flag cleared by hand.
        // Otherwise the checks below would see the old possession instead of a new contact.
        s.Ball.Transform.SetParent(null);
        s.Ball.Transform.Position = new Vector3(10f, 0.5f, 20f);
        MatchScene.Place(s.Human(3), 10f, 20f);
        s.Ball.Have_Ball_Player = false;
        s.Frames(5);
        Assert.False(s.Ball.Have_Ball_Player);
        Assert.Null(s.Ball.Transform.Parent);
    }

    [Fact]
    public void A_taken_ball_rides_two_units_in_front_of_its_carrier()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        var carrier = s.Human(1);
        Vector3 expected = carrier.Position + carrier.Transform.Forward * 2f;
        // The distance includes height, so a carried ball also takes its carrier's y.
        Assert.True(Vector3.Distance(expected, s.Ball.Transform.Position) < 1e-3f);
        Assert.True(s.Ball.Anim_Ball.Enabled);
        Assert.False(s.Human(1).GetComponent<FutsalLima.Game.human.Humain>()!.kotakbox[1].Enabled);
    }

    [Fact]
    public void A_computer_player_takes_the_ball_and_the_nearest_human_becomes_active()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        var taker = s.Computer(2);
        // Taken from the carrier's side, the ball lands clear of him.
        Vector3 ball = s.Ball.Transform.Position;
        taker.Transform.Rotation = FutsalLima.Platform.Maths.VectorMath.Euler(0f, 0f, 0f);
        // He faces +z from 1.2 units short of the ball. Once his, it sits 2 units ahead of him,
        // 0.8 past where it lay.
        MatchScene.Place(taker, ball.X, ball.Z - 1.2f);
        s.Frames(3);
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.False(s.Ball.Have_Ball_Player);
        Assert.Equal(2, s.Ball.NumberComputer);
        // The computer side's cone hangs on its active player, so its parent shows who that is.
        Assert.Same(taker.Transform, s.Cc.Cone.Transform.Parent);
    }

    [Fact]
    public void A_head_on_tackle_wins_the_ball_once_and_the_two_no_longer_trade_it()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(10);
        var carrier = s.Human(1);
        // Yaw 90 faces +x, so the ball sits at x = -18, where the tackler is put. Facing -x, he
        // would hold it at x = -20, right on the carrier.
        s.Deliver(carrier, -20f, 20f, yaw: 90f);
        Assert.True(s.Ball.Have_Ball_Player);
        // Face to face two units apart: each one's ball lands on the other.
        var tackler = s.Computer(2);
        tackler.Transform.Rotation = FutsalLima.Platform.Maths.VectorMath.Euler(0f, -90f, 0f);
        MatchScene.Place(tackler, -18f, 20f);

        // Counts each change of owner over 60 frames. If the two kept taking it back from each
        // other the count would climb, so one change with the tackler as final parent proves a
        // lasting win.
        int changes = 0;
        bool computerHad = false;
        for (int i = 0; i < 60; i++)
        {
            s.Frames(1);
            if (s.Ball.Have_Ball_Computer != computerHad) changes++;
            computerHad = s.Ball.Have_Ball_Computer;
        }
        Assert.Equal(1, changes);
        Assert.Same(tackler.Transform, s.Ball.Transform.Parent);
    }

    [Fact]
    public void At_a_barrier_a_human_carrier_only_knocks_while_a_computer_carrier_loses_the_ball()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        var carrier = s.Human(1);
        carrier.Transform.Rotation = FutsalLima.Platform.Maths.VectorMath.Euler(0f, 0f, 0f);
        // Facing +z from z = 27 he holds the ball at z = 29, on the far barrier's inner face.
        MatchScene.Place(carrier, 0f, 27f);
        s.Frames(3);
        Assert.True(s.Ball.Hitt_Barr.IsPlaying);
        Assert.True(s.Ball.Have_Ball_Player);
        Assert.Same(carrier.Transform, s.Ball.Transform.Parent);

        using var c = new MatchScene().HoldComputer().UntilPlay();
        c.Frames(10);
        var runner = c.Computer(3);
        // The ball is handed over at z = 22, well short of the barrier, and only then is the
        // runner moved up to it, so the loss can come only after he really had the ball.
        c.Deliver(runner, 0f, 22f, yaw: 0f);
        Assert.True(c.Ball.Have_Ball_Computer);
        MatchScene.Place(runner, 0f, 27f);
        Assert.True(c.Host.RunUntil(() => !c.Ball.Have_Ball_Computer, 0.1f));
        Assert.True(c.Ball.Hitt_Barr.IsPlaying);
        Assert.True(c.Ball.Pass_Shoot.IsPlaying);
        // Takes the runner away so that he cannot touch the loose ball again and change the
        // velocity checked next.
        MatchScene.Place(runner, 20f, 0f);
        c.Frames(3);
        Assert.True(c.Ball.Body.Velocity.Z < -1f, "knocked back off the far barrier towards the court");
    }

    [Fact]
    public void A_keeper_catches_one_time_in_three_and_a_catch_clears_both_carriers()
    {
        int catches = 0, parries = 0;
        // The outcome depends on the scene's random seed, so each seed plays the same approach
        // once. One catch in three would give 8 of 24, and the range of 3 to 14 leaves room for
        // chance while still failing if he catches nearly always or hardly ever.
        for (int seed = 1; seed <= 24; seed++)
        {
            using var s = new MatchScene(seed).HoldComputer().UntilPlay();
            s.Frames(10);
            var carrier = s.Computer(0);
            s.Deliver(carrier, -20f, 0f, yaw: -90f);
            Assert.True(s.Ball.Have_Ball_Computer);
            // Coming in at an angle, so the ball the keeper holds lands clear of the carrier.
            float kz = s.HumanKeeper.Transform.Position.Z;
            MatchScene.Place(carrier, -38.5f, kz + 2.4f);
            // Looking 2.4 units along both x and z turns him 45 degrees towards the keeper, with
            // his ball about 1.4 units ahead on each axis.
            carrier.Transform.LookAt(new Vector3(-40.9f, carrier.Position.Y, kz));
            s.Frames(2);
            if (s.Ball.dapatkiper)
            {
                catches++;
                Assert.False(s.Ball.Have_Ball_Computer);
                Assert.False(s.Ball.Have_Ball_Player);
                // A catch gives the human side control again, with the ball on the keeper and
                // neither Have_Ball flag set.
                Assert.True(s.Pc.bisakontrol);
                Assert.Same(s.HumanKeeper.Transform, s.Ball.Transform.Parent);
                Assert.Equal(1, s.HumanKeeper.Number_Parad);
            }
            else parries++;
        }
        Assert.InRange(catches, 3, 14);
        Assert.Equal(24, catches + parries);
    }

    [Fact]
    public void After_a_reset_both_sides_active_player_is_the_first()
    {
        using var s = new MatchScene().UntilPlay();
        s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f);
        // Moves the index off 0 first, so that the check below can tell a reset from a value that
        // never changed.
        s.Ball.NumberComputer = 3;
        s.Ball.Rest_Ball();
        Assert.Equal(0, s.Ball.NumberPLayer);
        Assert.Equal(0, s.Ball.NumberComputer);
        Assert.Null(s.Ball.Transform.Parent);
        // The reset leaves the ball frozen as well as without a parent. Code that wants it to roll
        // afterwards has to lift the constraints itself.
        Assert.Equal(Constraints.FreezeAll, s.Ball.Body.Constraints);
        Assert.Same(s.Human(0).Transform, s.Pc.Cone.Transform.Parent);
        Assert.Same(s.Computer(0).Transform, s.Cc.Cone.Transform.Parent);
    }
}
