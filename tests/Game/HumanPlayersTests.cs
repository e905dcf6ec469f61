/*
 * These tests cover the human players whom the user is not steering: following the ball, drifting
 * back to a lane, marking, and backing off while a keeper holds it. Each sets possession and
 * positions, runs the host for a short time and compares the distance covered with the expected
 * speed. Which behaviour applies depends on who has the ball, on Ball.NumberPLayer and on the
 * Follow_Ball flags.
 */
using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class HumanPlayersTests
{
    [Fact]
    public void Player_1_waits_two_seconds_then_keeps_his_x_distance_to_the_ball()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        SceneObject follower = s.Human(0);
        Vector3 start = follower.Position;
        s.Host.RunSeconds(1.9f);
        Assert.Equal(start, follower.Position);
        s.Host.RunSeconds(0.2f);
        Humain h = follower.GetComponent<Humain>()!;
        Assert.True(h.Follow_Ball2);
        // The x offset is only read once following has begun, after the two-second wait; it is the
        // distance he must keep from then on.
        float kept = h.My_Position_compared_Ball.X;

        // The carrier runs 20 units up the court; the follower comes along on his lane.
        SceneObject carrier = s.Human(1);
        carrier.Position += new Vector3(20f, 0f, 0f);
        s.Host.RunSeconds(4f);
        Vector3 ball = s.Ball.Transform.Position;
        // He may settle up to about 5 units short of or past the kept distance, so the check
        // allows a band and not one point.
        Assert.InRange(follower.Position.X - (ball.X + kept), -5.1f, 5.1f);
        Assert.Equal(h.Start_Position.Z, follower.Position.Z, 1);
    }

    [Fact]
    public void A_follower_whose_target_lies_beyond_the_band_only_drifts_to_his_lane()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Humain h = s.Human(0).GetComponent<Humain>()!;
        // Makes human 2 the active player, so that human 0 moves by himself.
        s.Ball.NumberPLayer = 2;
        h.Follow_Ball1 = false;
        h.Follow_Ball2 = true;
        h.My_Position_compared_Ball = new Vector3(60f, 0f, 0f);
        MatchScene.Place(s.Human(0), -10f, 3f);
        s.Frames(10);
        Assert.Equal(-10f, s.Human(0).Position.X, 3);
        // He drifts 0.1 a frame towards his lane: from 3 to 4 in ten frames, with x unchanged.
        Assert.Equal(3f + 10 * 0.1f, s.Human(0).Position.Z, 2);
        Assert.True(h.anim.IsPlaying("berdiri"));
    }

    [Fact]
    public void While_the_computer_has_the_ball_players_2_to_4_mark_and_player_1_does_not()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(5);
        s.Deliver(s.Computer(0), -20f, 25f, yaw: -90f);
        Assert.True(s.Ball.Have_Ball_Computer);
        // Player 4 is the one the user steers; the other three choose for themselves.
        s.Pc.UpdateCursor(3);
        for (int i = 0; i < 3; i++) MatchScene.Place(s.Human(i), 10f, s.Human(i).Position.Z);
        s.Host.RunSeconds(0.5f);
        // Markers cover 10 units a second towards the ball, from x = 10 to 5 in half a second,
        // give or take 0.2.
        for (int i = 1; i < 3; i++)
            Assert.InRange(s.Human(i).Position.X, 10f - 10f * 0.5f - 0.2f, 10f - 10f * 0.5f + 0.2f);
        Assert.True(s.Human(0).Position.X > 6.5f, "player 1 follows the ball instead of marking");
    }

    [Fact]
    public void While_a_keeper_holds_the_ball_all_four_back_pedal_facing_it()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(5);
        s.Ball.dapatkiper = true;
        for (int i = 0; i < 4; i++) MatchScene.Place(s.Human(i), 10f, s.Human(i).Position.Z);
        s.Host.RunSeconds(0.25f);
        for (int i = 0; i < 4; i++)
        {
            SceneObject p = s.Human(i);
            Assert.True(p.Position.X < 10f - 1.5f);
            Humain h = p.GetComponent<Humain>()!;
            Assert.True(h.anim.IsPlaying("lari"));
            // The negative clip speed sets back-pedalling apart from a forward run, for which
            // "lari" plays as well.
            Assert.Equal(-1f, h.anim["Take 12"]!.Speed);
        }
    }
}
