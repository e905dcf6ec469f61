/*
 * Passing, shooting and the keeper's clearance are tested by calling the controller and the ball
 * directly on a match whose players are placed by hand. Line_up sets up the geometry for the pass
 * tests, and WithBall makes sure that human 1 holds the ball, since Give_Pass and Shoot do nothing
 * without it. Where the game draws at random, a test repeats over seeds or shots, gathers the
 * outcomes in a set and compares it with the full set expected.
 */
using System.Numerics;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class HumanPassShotTests
{
    /// <summary>
    /// Waits for the opening pass to arrive at human 1; the tests below use him as passer or
    /// shooter.
    /// </summary>
    private static MatchScene WithBall(int seed = 1)
    {
        var s = new MatchScene(seed).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        return s;
    }

    /// <summary>Passer 1 at the centre facing +x; the others where the case puts them.</summary>
    private static void Line_up(MatchScene s, Vector2 p0, Vector2 p2, Vector2 p3)
    {
        SceneObject passer = s.Human(1);
        MatchScene.Place(passer, 0f, 9f);
        passer.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        MatchScene.Place(s.Human(0), p0.X, p0.Y);
        MatchScene.Place(s.Human(2), p2.X, p2.Y);
        MatchScene.Place(s.Human(3), p3.X, p3.Y);
    }

    [Fact]
    public void Nothing_happens_without_the_ball()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Ball.Have_Ball_Player = false;
        s.Pc.Give_Pass();
        s.Pc.Shoot();
        Assert.Equal(0, s.Pc.Number_Pass);
        Assert.Equal(0, s.Pc.Number_Shoot);
    }

    [Fact]
    public void The_cone_picks_the_lower_index_of_two_inside_it_and_never_one_behind()
    {
        using var s = WithBall();
        // Seen from the passer at (0, 9), player 2 lies about 11 degrees off his facing and player
        // 3 about 5 degrees and nearer. Player 2 is still picked, so index decides, not angle or
        // distance.
        Line_up(s, new Vector2(-20f, 9f), new Vector2(15f, 12f), new Vector2(12f, 8f));
        Assert.Equal(2, s.Pc.Check_NearPlayer(1));

        // Player 2 is now square to the side at 90 degrees, and the other two are behind, so -1
        // reports an empty cone.
        Line_up(s, new Vector2(-20f, 9f), new Vector2(0f, 25f), new Vector2(-15f, 9f));
        Assert.Equal(-1, s.Pc.Check_NearPlayer(1));
    }

    [Fact]
    public void With_nobody_in_the_cone_the_pass_goes_to_a_random_team_mate_never_the_passer()
    {
        var receivers = new HashSet<int>();
        // The final comparison needs each of the three team-mates to come up at least once within
        // twelve seeds, and the passer never.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var s = WithBall(seed);
            Line_up(s, new Vector2(-20f, 9f), new Vector2(0f, 25f), new Vector2(0f, -5f));
            s.Pc.Give_Pass();
            Assert.NotEqual(1, s.Pc.Random_Player);
            receivers.Add(s.Pc.Random_Player);
            Assert.Equal(1, s.Pc.Number_Pass);
            Assert.False(s.Ball.Have_Ball_Player);
            Assert.True(s.Ball.Pass_Shoot.IsPlaying);
        }
        Assert.Equal(new HashSet<int> { 0, 2, 3 }, receivers);
    }

    [Fact]
    public void A_pass_reaches_its_receiver_who_becomes_active()
    {
        using var s = WithBall();
        // Player 2 is about 4 degrees off the passer's facing and the others are outside the cone,
        // so the receiver is certain and no draw takes part.
        Line_up(s, new Vector2(-20f, 9f), new Vector2(14f, 10f), new Vector2(0f, -5f));
        s.Pc.Give_Pass();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 2f));
        Assert.Equal(2, s.Ball.NumberPLayer);
        Assert.Same(s.Human(2).Transform, s.Ball.Transform.Parent);
    }

    [Theory]
    [InlineData(27f, true)]
    [InlineData(26.9f, false)]
    public void The_shot_is_aimed_at_the_goal_from_x_27(float x, bool aimed)
    {
        using var s = WithBall();
        SceneObject shooter = s.Human(1);
        MatchScene.Place(shooter, x, 0f);
        // He faces +z, away from the goal. An aimed shot must therefore turn him, while the one
        // from 26.9 leaves his facing as it was.
        shooter.Transform.Rotation = VectorMath.Euler(0f, 0f, 0f);
        s.Pc.Shoot();
        Vector3 facing = shooter.Transform.Forward;
        if (aimed)
        {
            // arahtembakan is the z the shot is aimed at; the x comes from where the computer
            // keeper stands.
            Assert.InRange(s.Pc.arahtembakan, -1f, 17f);
            Vector3 towards = new Vector3(s.ComputerKeeper.Transform.Position.X, shooter.Position.Y, s.Pc.arahtembakan) - shooter.Position;
            Assert.InRange(VectorMath.Angle(facing, towards), 0f, 0.5f);
        }
        else Assert.InRange(VectorMath.Angle(facing, Vector3.UnitZ), 0f, 0.01f);
        Assert.True(s.Pc.is_shoot);
        Assert.Equal(1, s.Pc.Number_Shoot);
        s.Host.RunSeconds(0.25f);
        Assert.False(s.Pc.is_shoot);
    }

    [Fact]
    public void A_shot_flies_along_the_shooters_facing_at_match_speed()
    {
        using var s = WithBall();
        SceneObject shooter = s.Human(1);
        MatchScene.Place(shooter, -10f, 9f);
        // Puts human 0 sixteen units to the side of the shot's line.
        MatchScene.Place(s.Human(0), -10f, 25f);
        shooter.Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        s.Pc.Shoot();
        s.Host.Frame(0.02f);
        s.Host.Frame(0.02f);
        Vector3 v = s.Ball.Body.Velocity;
        Assert.InRange(VectorMath.Angle(new Vector3(v.X, 0f, v.Z), Vector3.UnitX), 0f, 1f);
        // Half the court, 38 units, in about a second.
        Assert.InRange(v.X, 30f, 45f);
    }

    [Fact]
    public void At_the_hardest_level_every_shot_redraws_the_computer_keepers_tracking()
    {
        using var s = new MatchScene(3, services => services.Prefs.SetInt("hitunglevel", 4)).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        var seen = new HashSet<float>();
        for (int i = 0; i < 16; i++)
        {
            // Shoot has no effect without possession, so the flag is given back before each of the
            // sixteen shots.
            s.Ball.Have_Ball_Player = true;
            s.Pc.Shoot();
            seen.Add(s.ComputerKeeper.kecepatankiper);
        }
        // Both outcomes must come up and no third one: 0.11 is the ordinary tracking at level 4,
        // 20 the exact one.
        Assert.Equal(new HashSet<float> { 0.11f, 20f }, seen);
    }

    [Fact]
    public void A_keeper_clears_only_to_his_side_s_players_3_and_4()
    {
        var targets = new HashSet<int>();
        for (int seed = 1; seed <= 10; seed++)
        {
            using var s = new MatchScene(seed).HoldComputer().UntilPlay();
            s.Ball.Transform.SetParent(null);
            s.Ball.Transform.Position = new Vector3(-39f, 4f, 9f);
            s.Ball.Degage(1);
            s.Host.Frame(0.02f);
            Vector3 v = s.Ball.Body.Velocity;
            // The ball does not tell whom it was cleared to, so the receiver is taken to be the
            // player whose direction from the start point makes the smallest angle with the ball's
            // velocity.
            int best = -1;
            float bestAngle = 999f;
            for (int i = 0; i < 4; i++)
            {
                float a = VectorMath.Angle(v, s.Human(i).Position - new Vector3(-39f, 4f, 9f));
                if (a < bestAngle) { bestAngle = a; best = i; }
            }
            targets.Add(best);
            Assert.False(s.Ball.dapatkiper);
            Assert.False(s.Pc.bisakontrol);
        }
        // These are indices, so players 3 and 4 by number; both must come up within ten seeds.
        Assert.Equal(new HashSet<int> { 2, 3 }, targets);
    }
}
