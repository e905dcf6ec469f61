/*
 * Checks where the computer's players run, and which clip they play, when a team-mate, the human
 * side, nobody or a keeper has the ball. PlayersOnly brings the match to human possession and
 * switches off the computer controller, so movement comes from each player's own component. A test
 * then changes the possession, lets time pass and compares positions with the player's own
 * markers: posisigol when attacking, posisijaga when marking and posisitegak when a keeper has the
 * ball.
 */
using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

/// <summary>The computer side's players who are not the active one, in each possession.</summary>
public class ComputerPlayersTests
{
    /// <summary>Play running with the computer controller held: only the players' own components move them.</summary>
    private static MatchScene PlayersOnly()
    {
        var s = new MatchScene(4).UntilPlay();
        // Human possession is the common starting point; tests that need another state change it
        // afterwards.
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player && !s.Cc.galabakau, 3f));
        s.M.ComputerController.SetActive(false);
        foreach (var h in s.M.playergoal) h.Enabled = false;
        return s;
    }

    /// <summary>
    /// Numbers run from 1 while MatchScene.Computer takes slots from 0, so Player(s, 4) and
    /// s.Computer(3) are the same player.
    /// </summary>
    private static Computer Player(MatchScene s, int number) => s.M.komputergoal[number - 1];

    [Fact]
    public void With_a_team_mate_on_the_ball_players_2_and_3_advance_to_their_line_and_player_4_holds_his_lane()
    {
        using var s = PlayersOnly();
        s.Deliver(s.Computer(0), 10f, 25f, yaw: -90f);
        // Slot 0 is now the active player, which leaves numbers 2, 3 and 4 to move by themselves.
        Assert.Equal(0, s.Ball.NumberComputer);
        float lane4 = Player(s, 4).Start_Position.Z, x4 = s.Computer(3).Position.X;
        s.Host.RunSeconds(8f);
        foreach (int n in new[] { 2, 3 })
        {
            Computer c = Player(s, n);
            // He advances towards -x and may stop up to 0.2 past his line, but not short of it:
            // for a line at x -10, -10.2 passes and -9.9 fails.
            Assert.InRange(c.Transform.Position.X, c.posisigol!.Position.X - 0.2f, c.posisigol.Position.X);
            Assert.True(c.anim.IsPlaying("berdiri"), $"player {n} stands on his line");
        }
        Assert.Null(Player(s, 4).posisigol);
        Assert.InRange(s.Computer(3).Position.X, x4 - 1f, x4 + 1f);
        Assert.Equal(lane4, s.Computer(3).Position.Z, 1);
    }

    [Fact]
    public void With_the_human_side_on_the_ball_players_2_and_3_drop_to_their_marking_line()
    {
        using var s = PlayersOnly();
        // The active player is number 1; the others start short of their marking line.
        s.Host.RunSeconds(6f);
        foreach (int n in new[] { 2, 3 })
        {
            Computer c = Player(s, n);
            // The mirror of the attacking case: he drops back towards +x, so the 0.2 of overshoot
            // lies on the other side of the line.
            Assert.InRange(c.Transform.Position.X, c.posisijaga!.Position.X, c.posisijaga.Position.X + 0.2f);
            Assert.True(c.anim.IsPlaying("berdiri"));
        }
        Assert.Null(Player(s, 4).posisijaga);
    }

    [Fact]
    public void A_player_exactly_on_his_line_stands()
    {
        using var s = PlayersOnly();
        Computer c = Player(s, 2);
        MatchScene.Place(c.SceneObject, c.posisijaga!.Position.X, 5f);
        s.Host.Frame();
        // Compared without tolerance: on the line itself, even a tiny step either way would fail.
        Assert.Equal(c.posisijaga.Position.X, c.Transform.Position.X);
        Assert.True(c.anim.IsPlaying("berdiri"));
    }

    [Fact]
    public void With_the_ball_loose_a_player_keeps_his_distance_to_it_along_his_lane_at_a_crawl()
    {
        using var s = PlayersOnly();
        s.Ball.Rest_Ball();
        s.Ball.Have_Ball_Player = false;
        s.Ball.Transform.Position = new Vector3(-4.5f, 0.5f, 9f);
        SceneObject p4 = s.Computer(3);
        float x = p4.Position.X;
        // The start-up waits 2 s before recording the distance to the ball.
        s.Host.RunSeconds(2.2f);
        // The ball may be moved only after this is set. Moved sooner, the recorded distance would
        // already include the shift and he would have nothing to make up.
        Assert.True(Player(s, 4).Follow_Ball2);
        s.Ball.Transform.Position = new Vector3(-24.5f, 0.5f, 9f);
        s.Host.RunSeconds(2f);
        // The ball went 20 units towards -x, yet in 2 s he follows by only about 0.2, roughly 0.1
        // units a second.
        Assert.InRange(x - p4.Position.X, 0.15f, 0.25f);
        var anim = Player(s, 4).anim;
        Assert.True(anim.IsPlaying("lari"));
        Assert.Equal(-1f, anim["Take 12"]!.Speed);
    }

    [Fact]
    public void While_a_keeper_holds_the_ball_all_four_fall_back_and_keep_running()
    {
        using var s = PlayersOnly();
        s.Ball.dapatkiper = true;
        s.Host.RunSeconds(6f);
        for (int n = 1; n <= 4; n++)
        {
            Computer c = Player(s, n);
            // Each returns to the x of his posisitegak but keeps the z of his starting place, so
            // the four stay in their lanes.
            Assert.Equal(c.posisitegak!.Position.X, c.Transform.Position.X, 2);
            Assert.Equal(c.Start_Position.Z, c.Transform.Position.Z, 2);
            Assert.True(c.anim.IsPlaying("lari"), $"player {n} keeps his running clip");
            Assert.Equal(1f, c.anim["Take 12"]!.Speed);
        }
    }
}
