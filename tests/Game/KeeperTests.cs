/*
 * Tests both keepers: how closely they track the ball along z at each level, when they stand
 * still, and how a catch, its four-second hold and its clearance begin and end. The helpers build
 * each situation in order: AtLevel starts a match with the opening pass received, ClearTheCourt
 * moves the outfield players aside, LooseBall sets the ball down, and Catch forces a catch. The
 * hold is followed through Ball.dapatkiper, the ball's parent and the keeper's Fake_Ball, which is
 * shown in place of the real ball. Tests that depend on a random save or draw go through seeds
 * until the wanted outcome appears.
 */
using System.Numerics;
using FutsalLima.Game.keeper;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Game;

public class KeeperTests
{
    /// <summary>A match at the level, the opening pass received.</summary>
    private static MatchScene AtLevel(int level, int seed = 1)
    {
        // The level is written to the preferences before the match scene is built, and the keepers
        // take their tracking share from it.
        var s = new MatchScene(seed, services => services.Prefs.SetInt("hitunglevel", level)).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        return s;
    }

    /// <summary>Puts the ball loose and still at (x, z), well clear of everyone's boxes.</summary>
    private static void LooseBall(MatchScene s, float x, float z)
    {
        // Detached first, so the carrier no longer moves it, then stripped of both possession
        // flags and frozen, so that neither gravity nor a push shifts it from the given spot.
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Body.Constraints = Constraints.FreezeAll;
        s.Ball.Transform.Position = new Vector3(x, 0.5f, z);
    }

    /// <summary>Makes the human keeper catch the ball at once, whatever the draw would say.</summary>
    private static void Catch(MatchScene s, GoalPlayer keeper)
    {
        // Goes through a catch without any contact: the ball is told its keeper, he plays his
        // catch, and dapatkiper is up before Take_Ball hands him the ball. It works for either
        // keeper, and each call adds one to his Number_Parad.
        s.Ball.kontrolkiper = keeper;
        keeper.tangkapbola(s.Ball.SceneObject);
        s.Ball.dapatkiper = true;
        s.Ball.Take_Ball(keeper.SceneObject);
    }

    /// <summary>
    /// Lines the eight outfield players up at z = 25, humans at x = -10 to -1 and computer players
    /// at 0 to 9, three units apart. This is outside the 3 to 15 range in which keepers track, so
    /// nobody touches a ball placed there.
    /// </summary>
    private static void ClearTheCourt(MatchScene s)
    {
        foreach (var h in s.M.playergoal) h.Enabled = false;
        for (int i = 0; i < 4; i++)
        {
            MatchScene.Place(s.Human(i), -10f + 3f * i, 25f);
            MatchScene.Place(s.Computer(i), 0f + 3f * i, 25f);
        }
    }

    [Theory]
    [InlineData(0, 0.02f)]
    [InlineData(1, 0.03f)]
    [InlineData(2, 0.05f)]
    [InlineData(3, 0.09f)]
    [InlineData(4, 0.11f)]
    public void Each_level_closes_its_share_of_the_gap_each_frame_for_both_keepers(int level, float share)
    {
        using var s = AtLevel(level);
        ClearTheCourt(s);
        LooseBall(s, -4.5f, 13f);
        foreach (GoalPlayer k in new[] { s.HumanKeeper, s.ComputerKeeper })
        {
            Assert.Equal(share, k.kecepatankiper);
            MatchScene.Place(k.SceneObject, k.Transform.Position.X, 9f);
        }
        s.Host.Frame();
        foreach (GoalPlayer k in new[] { s.HumanKeeper, s.ComputerKeeper })
            Assert.Equal(9f + 4f * share, k.Transform.Position.Z, 4);
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(3.01f, true)]
    [InlineData(14.99f, true)]
    [InlineData(15f, false)]
    [InlineData(25f, false)]
    public void The_keeper_follows_only_a_ball_strictly_between_3_and_15(float ballZ, bool follows)
    {
        // Starting from z = 9, well away from every tested ball, he would move visibly within
        // three frames if he followed at all. Both limits are exclusive: 3 and 15 leave him still,
        // while 3.01 and 14.99 move him.
        using var s = AtLevel(2);
        ClearTheCourt(s);
        LooseBall(s, -4.5f, ballZ);
        MatchScene.Place(s.HumanKeeper.SceneObject, s.HumanKeeper.Transform.Position.X, 9f);
        Vector3 before = s.HumanKeeper.Transform.Position;
        s.Frames(3);
        Vector3 after = s.HumanKeeper.Transform.Position;
        Assert.Equal(before.X, after.X);
        Assert.Equal(before.Y, after.Y);
        Assert.Equal(follows, after.Z != before.Z);
    }

    [Fact]
    public void Keepers_stand_still_while_the_match_is_paused_and_through_the_half_time_break()
    {
        using var s = AtLevel(4);
        ClearTheCourt(s);
        // The ball is inside the tracking range and the level is the quickest, so only the pause
        // can explain a keeper who does not move.
        LooseBall(s, -4.5f, 14f);
        s.M.Pause();
        float z = s.HumanKeeper.Transform.Position.Z, z2 = s.ComputerKeeper.Transform.Position.Z;
        s.Frames(30);
        Assert.Equal(z, s.HumanKeeper.Transform.Position.Z);
        Assert.Equal(z2, s.ComputerKeeper.Transform.Position.Z);

        s.M.IN_Pause();
        // Just past 45, so the next frame starts the half-time break.
        s.M.timer = 45.01f;
        s.Host.Frame();
        Assert.True(s.M.sedangpause);
        // Moved to the other end of the range, so that a keeper still tracking would have a gap to
        // close.
        LooseBall(s, -4.5f, 4f);
        z = s.HumanKeeper.Transform.Position.Z;
        s.Frames(30);
        Assert.Equal(z, s.HumanKeeper.Transform.Position.Z);
    }

    [Fact]
    public void A_catch_counts_a_save_and_clears_four_seconds_later_to_slot_2_or_3_of_his_side()
    {
        using var s = AtLevel(0);
        ClearTheCourt(s);
        // The two possible receivers are put 20 units apart in z, so the clearance has two
        // distinct directions to match.
        MatchScene.Place(s.Human(2), -20f, 0f);
        MatchScene.Place(s.Human(3), -20f, 20f);
        LooseBall(s, -4.5f, 9f);
        Catch(s, s.HumanKeeper);
        Assert.Equal(1, s.HumanKeeper.Number_Parad);
        Assert.True(s.HumanKeeper.Fake_Ball.ActiveSelf);
        Assert.False(s.Ball.SceneObject.GetComponent<MeshRenderer>()!.Enabled);

        // 3.9 s and then 0.2 s more straddle the clearance four seconds after the catch.
        s.Host.RunSeconds(3.9f);
        Assert.True(s.Ball.dapatkiper);
        Assert.Same(s.HumanKeeper.Transform, s.Ball.Transform.Parent);
        s.Host.RunSeconds(0.2f);
        Assert.False(s.Ball.dapatkiper);
        Assert.Null(s.Ball.Transform.Parent);
        Assert.False(s.HumanKeeper.Fake_Ball.ActiveSelf);
        Assert.True(s.Ball.SceneObject.GetComponent<MeshRenderer>()!.Enabled);
        // Launched flat towards one of the two team-mates.
        Vector3 v = s.Ball.Body.Velocity;
        Vector2 flat = Vector2.Normalize(new Vector2(v.X, v.Z));
        Vector3 ball = s.Ball.Transform.Position;
        float best = new[] { s.Human(2), s.Human(3) }
            .Select(p => Vector2.Dot(flat, Vector2.Normalize(new Vector2(p.Position.X - ball.X, p.Position.Z - ball.Z))))
            .Max();
        // A dot product above 0.98 means within about 11 degrees of one of the two.
        Assert.True(best > 0.98f, "the clearance goes to player 3 or 4");
    }

    [Fact]
    public void A_dive_counts_no_save()
    {
        for (int seed = 1; seed <= 6; seed++)
        {
            using var s = AtLevel(0, seed);
            ClearTheCourt(s);
            var shooter = s.Computer(0);
            s.Deliver(shooter, -20f, 0f, yaw: -90f);
            float kz = s.HumanKeeper.Transform.Position.Z;
            // The carrier stands 2.4 units to the keeper's side and is turned towards him, which
            // brings the ball to the edge of his reach, where he has to dive.
            MatchScene.Place(shooter, -38.5f, kz + 2.4f);
            shooter.Transform.LookAt(new Vector3(-40.9f, shooter.Position.Y, kz));
            s.Frames(2);
            // This seed drew a catch, which does count as a save, so the next one is tried. Six
            // seeds without a parry fail the test instead of passing it unchecked.
            if (s.Ball.dapatkiper) continue;
            GoalPlayer k = s.HumanKeeper;
            Assert.True(k.anim.Clip == k.ball_right_down || k.anim.Clip == k.ball_left_down, "he dived");
            Assert.Equal(0, k.Number_Parad);
            return;
        }
        Assert.Fail("no seed gave a parry");
    }

    [Fact]
    public void A_second_catch_restarts_the_hold_and_only_its_own_clearance_comes()
    {
        using var s = AtLevel(0);
        ClearTheCourt(s);
        LooseBall(s, -4.5f, 9f);
        Catch(s, s.HumanKeeper);
        s.Host.RunSeconds(2f);
        // The second catch comes 2 s into the first hold, so the clearance is now due 6 s after
        // the first catch and no longer 4.
        Catch(s, s.HumanKeeper);
        Assert.Equal(2, s.HumanKeeper.Number_Parad);
        // The first hold would have cleared 4 s after the first catch.
        s.Host.RunSeconds(2.5f);
        Assert.True(s.Ball.dapatkiper);
        Assert.Same(s.HumanKeeper.Transform, s.Ball.Transform.Parent);
        // 2.5 + 1.7 = 4.2 s after the second catch, just past its own four seconds.
        s.Host.RunSeconds(1.7f);
        Assert.False(s.Ball.dapatkiper);
    }

    [Fact]
    public void A_goal_ends_a_running_hold_so_no_clearance_kicks_the_ball_out_of_the_net()
    {
        using var s = AtLevel(0);
        ClearTheCourt(s);
        LooseBall(s, -4.5f, 9f);
        Catch(s, s.ComputerKeeper);
        s.Host.RunSeconds(1f);
        // The ball is taken from his gloves and put in his net.
        s.Ball.Transform.SetParent(null);
        // Lowered by hand because the ball did not leave him by a clearance. The goal on the next
        // line must then hide his Fake_Ball, show the real ball and end the hold.
        s.Ball.dapatkiper = false;
        s.M.AddGoal_Team1();
        Assert.False(s.ComputerKeeper.Fake_Ball.ActiveSelf);
        Assert.True(s.Ball.SceneObject.GetComponent<MeshRenderer>()!.Enabled);
        Vector3 inNet = new(35f, 0.5f, 9f);
        s.Ball.Transform.Position = inNet;
        s.Ball.Body.Constraints = Constraints.FreezeAll;
        // Five seconds after the catch in all, so the four-second clearance would have come by
        // now. The ball must be exactly where it was put, with no velocity.
        s.Host.RunSeconds(4f);
        Assert.Equal(inNet, s.Ball.Transform.Position);
        Assert.Equal(Vector3.Zero, s.Ball.Body.Velocity);
    }

    [Fact]
    public void A_ball_taken_from_a_keepers_gloves_is_carried_and_struck_flat()
    {
        using var s = AtLevel(0);
        ClearTheCourt(s);
        LooseBall(s, -4.5f, 9f);
        Catch(s, s.HumanKeeper);
        s.Frames(2);
        // A computer player walks into the ball in the keeper's hands.
        SceneObject thief = s.Computer(1);
        Vector3 ball = s.Ball.Transform.Position;
        thief.Transform.Rotation = FutsalLima.Platform.Maths.VectorMath.Euler(0f, 90f, 0f);
        // Facing +x and 1.2 units behind the ball, he has it right in front of him and touches it
        // within the two frames.
        MatchScene.Place(thief, ball.X - 1.2f, ball.Z);
        s.Frames(2);
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.False(s.Ball.dapatkiper);
        Assert.False(s.HumanKeeper.Fake_Ball.ActiveSelf);
        // The hold's clearance no longer comes to lift the carried ball.
        s.Host.RunSeconds(4.5f);
        Assert.True(s.Ball.Transform.Position.Y < 2f);
        s.Ball.Shoot(thief);
        // The peak over 120 frames is kept, since a ball that rose and fell again would look flat
        // at the end.
        float highest = 0f;
        for (int i = 0; i < 120; i++)
        {
            s.Host.Frame();
            highest = MathF.Max(highest, s.Ball.Transform.Position.Y);
        }
        Assert.True(highest < 3f, $"the ball rose to {highest}");
    }

    [Fact]
    public void A_keeper_who_catches_a_pass_in_flight_keeps_the_ball_in_his_hands()
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            using var s = AtLevel(0, seed);
            ClearTheCourt(s);
            float kz = s.HumanKeeper.Transform.Position.Z;
            // A pass to a team-mate behind the keeper goes through the keeper's hands.
            SceneObject receiver = s.Human(3);
            // Ball, keeper and receiver share one z, with the keeper between the other two, so the
            // pass has to go through him.
            MatchScene.Place(receiver, -44.5f, kz);
            LooseBall(s, -33f, kz);
            s.Ball.Pass_Ball(s.Human(2).Transform, receiver.Transform);
            // Stops at the catch or when the pass is over, whichever comes first; a seed in which
            // he did not hold the ball is skipped.
            Assert.True(s.Host.RunUntil(() => s.HumanKeeper.Number_Parad == 1 || !s.Ball.PassInFlight, 2f));
            if (!s.Ball.dapatkiper) continue;
            Vector3 held = s.Ball.Transform.Position;
            // A pass still steering the ball would pull it on to the receiver during this second;
            // it must stay within half a unit of where it was caught.
            s.Host.RunSeconds(1f);
            Assert.False(s.Ball.PassInFlight);
            Assert.Same(s.HumanKeeper.Transform, s.Ball.Transform.Parent);
            Assert.True(Vector3.Distance(held, s.Ball.Transform.Position) < 0.5f);
            Assert.False(s.Ball.Have_Ball_Player);
            return;
        }
        Assert.Fail("the keeper never caught the pass");
    }

    [Fact]
    public void Both_keepers_hold_the_match_ball_look()
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            using var s = new MatchScene(seed);
            // sukses is the index of the look drawn for this match, and both Fake_Balls must share
            // that same material object.
            Material look = s.M.bolamaterial[s.M.sukses];
            Assert.Same(look, s.HumanKeeper.Fake_Ball.GetComponent<MeshRenderer>()!.Material);
            Assert.Same(look, s.ComputerKeeper.Fake_Ball.GetComponent<MeshRenderer>()!.Material);
        }
    }

    [Fact]
    public void At_level_4_a_human_shot_that_draws_exact_tracking_pins_the_computer_keeper_to_the_ball()
    {
        bool pinned = false, ordinary = false;
        // Goes on until both draws have been seen: 0.11, the level's ordinary share, and 20, the
        // exact tracking.
        for (int seed = 1; seed <= 16 && !(pinned && ordinary); seed++)
        {
            using var s = AtLevel(4, seed);
            s.Pc.Shoot();
            if (s.ComputerKeeper.kecepatankiper == 0.11f)
            {
                ordinary = true;
                continue;
            }
            Assert.Equal(20f, s.ComputerKeeper.kecepatankiper);
            pinned = true;
            ClearTheCourt(s);
            LooseBall(s, 10f, 12.5f);
            s.Host.Frame();
            // With a share of 20 he closes the whole gap in one frame and lands on the ball's z
            // without running past it; the second spot, 8 units away, shows the same in the other
            // direction.
            Assert.Equal(12.5f, s.ComputerKeeper.Transform.Position.Z, 4);
            LooseBall(s, 10f, 4.5f);
            s.Host.Frame();
            Assert.Equal(4.5f, s.ComputerKeeper.Transform.Position.Z, 4);
        }
        Assert.True(pinned && ordinary, "both draws came up");
    }
}
