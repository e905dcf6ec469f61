/*
 * Plays matches with the computer side held, puts players or the ball against, beyond or behind
 * the court's barriers, and checks that they end up inside. Tests begin once play has started, and
 * those that need a carrier wait until the human side has the ball. A ball to be thrown loose is
 * first freed from its carrier and its body's constraints lifted, and then given its place and
 * speed. Outside decides what counts as in the court for the ball, and AssertBackInsideSoon limits
 * how long it may be out.
 */
using System.Numerics;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class BarrierTests
{
    // The barriers' inner faces.
    private const float MinX = -46f, MaxX = 37f, MinZ = -11f, MaxZ = 29f;

    /// <summary>
    /// A face itself counts as outside, so a ball at X = 37 is out. Height is not looked at.
    /// </summary>
    private static bool Outside(Vector3 p) => p.X <= MinX || p.X >= MaxX || p.Z <= MinZ || p.Z >= MaxZ;

    // Over three seconds the ball is outside for a third of a second at most, and ends inside.
    private static void AssertBackInsideSoon(MatchScene s)
    {
        int outside = 0;
        // At sixty frames a second 180 frames are the three seconds and 20 the third of one. The
        // count is a total, so two short trips outside add up.
        for (int i = 0; i < 180; i++)
        {
            s.Host.Frame();
            if (Outside(s.Ball.Transform.Position)) outside++;
        }
        Assert.InRange(outside, 0, 20);
        Assert.False(Outside(s.Ball.Transform.Position));
    }

    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_steered_player_stops_at_a_barrier(float dx, float dz)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        // His number is read after the ball has been picked up, since the player to follow is the
        // one who carries it.
        SceneObject p = s.Human(s.Ball.NumberPLayer);
        s.Host.Input.StickPush = new Vector2(dx, dz);
        s.Host.RunSeconds(8f);
        Vector3 at = p.Position;
        // One unit clear of the face, not just inside it: X may reach 36 and Z 28.
        Assert.InRange(at.X, MinX + 1f, MaxX - 1f);
        Assert.InRange(at.Z, MinZ + 1f, MaxZ - 1f);
    }

    [Fact]
    public void Players_of_both_sides_never_stand_inside_a_barrier()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        // Both are put beyond a face, Z 31 against 29 and X 45 against 37, and a single frame must
        // bring them in.
        MatchScene.Place(s.Computer(2), 0f, 31f);
        MatchScene.Place(s.Human(3), 45f, 9f);
        s.Host.Frame();
        Assert.True(s.Computer(2).Position.Z < MaxZ - 1f);
        Assert.True(s.Human(3).Position.X < MaxX - 1f);
    }

    [Theory]
    [InlineData(0f, 28.5f, 0f)]
    [InlineData(0f, -10.5f, 180f)]
    [InlineData(20f, 28.5f, 0f)]
    public void A_shot_from_against_a_barrier_comes_back_into_the_court(float x, float z, float yaw)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        SceneObject carrier = s.Human(s.Ball.NumberPLayer);
        // Yaw 0 looks along +Z and 180 along -Z, so in each case he faces the barrier he is placed
        // against.
        carrier.Transform.Rotation = VectorMath.Euler(0f, yaw, 0f);
        MatchScene.Place(carrier, x, z);
        // He stands inside, at Z 28.5 for one, and the ball is held in front of him. Two frames
        // let it follow to its place beyond the face, so that the shot starts from outside.
        s.Frames(2);
        Assert.True(Outside(s.Ball.Transform.Position), "the carried ball reaches into the barrier");
        s.Pc.Shoot();
        AssertBackInsideSoon(s);
    }

    [Fact]
    public void A_loose_ball_left_beyond_a_barrier_is_knocked_back_in_at_once()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        s.Ball.Rest_Ball();
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Transform.Position = new Vector3(10f, 0.5f, 34f);
        // Sent outward, so the ball has to be turned round and not just moved: its Z speed must
        // end up negative.
        s.Ball.Body.Velocity = new Vector3(0f, 0f, 10f);
        Assert.True(s.Host.RunUntil(() => !Outside(s.Ball.Transform.Position), 1f), "the ball stayed out");
        Assert.True(s.Ball.Body.Velocity.Z < 0f);
    }

    [Theory]
    [InlineData(10f, 27f, 0f, 12f)]
    [InlineData(10f, -9f, 0f, -12f)]
    [InlineData(33f, -5f, 12f, 0f)]
    [InlineData(-20f, 27f, -6f, 12f)]
    public void A_ball_still_rolling_at_full_time_stays_inside_the_barriers(float x, float z, float vx, float vz)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.Stop_Mittan = true;
        // A hundredth of a second short of 90, so that full time comes within the second allowed.
        s.M.timer = 89.99f;
        Assert.True(s.Host.RunUntil(() => s.M.Stop_Match, 1f), "full time never came");
        // Freed by hand: still parented, the ball would move along with its carrier instead of
        // rolling by its own speed.
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Transform.Position = new Vector3(x, 0.5f, z);
        s.Ball.Body.Velocity = new Vector3(vx, 0f, vz);
        AssertBackInsideSoon(s);
    }

    // The barrier's contact and the check every step made each knocked the ball back, one before
    // the other's force had moved it: two barrier sounds, and the ball back at twice the speed.
    [Theory]
    [InlineData(0f, 29.2f, 0f, 40f, 0f, -1f)]
    [InlineData(0f, 30.5f, 0f, 0f, 0f, -1f)]
    [InlineData(10f, -11.2f, 0f, -40f, 0f, 1f)]
    [InlineData(37.5f, -5f, 0f, 0f, -1f, 0f)]
    public void One_barrier_hit_knocks_the_ball_back_once(float x, float z, float vx, float vz, float inX, float inZ)
    {
        var audio = new PlayCounter();
        using var s = new MatchScene(audio: audio).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        s.Ball.Rest_Ball();
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Transform.Position = new Vector3(x, 0.5f, z);
        s.Ball.Body.Velocity = new Vector3(vx, 0f, vz);
        // Taken just before the hit, so that barrier sounds from earlier play drop out of the
        // difference.
        int sounds = audio.Plays(s.Ball.Hitt_Barr);
        float fastestIn = 0f;
        for (int i = 0; i < 30; i++)
        {
            s.Host.Frame();
            // Speed along the inward direction: with (0, 0, -1) a Z speed of -5 counts as 5.
            // Outward speed is negative here and leaves the maximum at 0.
            fastestIn = MathF.Max(fastestIn, Vector3.Dot(s.Ball.Body.Velocity, new Vector3(inX, 0f, inZ)));
        }

        Assert.Equal(1, audio.Plays(s.Ball.Hitt_Barr) - sounds);
        // A force held for one physics step changes the speed by force * step / mass. A second
        // knock would bring about twice that, far above the limit of 1.1 times.
        float once = FutsalLima.Game.ball.Ball.DeflectionForce * FutsalLima.Platform.Frame.GameTime.PhysicsStep / s.Ball.Body.Mass;
        Assert.InRange(fastestIn, 0.8f * once, 1.1f * once);
    }

    // Behind a goal the ball lies between its back and the end barrier, where a knock straight in
    // would only press it against the goal's back.
    [Theory]
    [InlineData(-46.15f, 9.26f, 0f)]
    [InlineData(-46.15f, 4f, -3f)]
    [InlineData(-46.3f, 14f, 0f)]
    [InlineData(37.15f, 9f, 0f)]
    [InlineData(37.2f, 12f, 3f)]
    [InlineData(-47f, 15.2f, -35f, 2.4f)]
    [InlineData(38f, 3f, 30f, -2f)]
    public void A_loose_ball_behind_a_goal_comes_back_into_the_court(float x, float z, float vx, float vz = 0f)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        s.Ball.Rest_Ball();
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Transform.Position = new Vector3(x, 0.5f, z);
        s.Ball.Body.Velocity = new Vector3(vx, 0f, vz);
        Assert.True(s.Host.RunUntil(() => !Outside(s.Ball.Transform.Position), 1f), $"the ball stayed behind the goal, at {s.Ball.Transform.Position}");
        // Coming in is not enough: a ball that bounces off something and is outside again a second
        // later fails.
        s.Host.RunSeconds(1f);
        Assert.False(Outside(s.Ball.Transform.Position), $"the ball went back out, to {s.Ball.Transform.Position}");
    }

    // Inside a goal his ball, held in front of him, reaches out through its back and a pass from
    // there flies in through the net.
    [Theory]
    [InlineData(true, -44.7f, 9.3f)]
    [InlineData(true, -43f, 4f)]
    [InlineData(true, -45f, 14.5f)]
    [InlineData(false, 35.5f, 11f)]
    [InlineData(false, 36.2f, 3.2f)]
    public void Players_of_both_sides_never_stand_inside_a_goal(bool human, float x, float z)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        SceneObject p = human ? s.Human(3) : s.Computer(3);
        MatchScene.Place(p, x, z);
        s.Host.Frame();
        Vector3 at = p.Position;
        // Both goals are centred on Z 9 and reach 6.3 to either side, so from 2.7 to 15.3; in X
        // they begin at -42.5 and 33.5. The start (-45, 14.5) is inside, being 5.5 from the
        // centre.
        bool inGoal = (at.X < -42.5f || at.X > 33.5f) && MathF.Abs(at.Z - 9f) < 6.3f;
        Assert.False(inGoal, $"he stands in the goal, at {at}");
        // He must be set down close by. Height is left out by using his own Y, and the deepest
        // start, X 36.2, is 2.7 from the goal's front, so 3.5 is enough.
        Assert.True(Vector3.Distance(at, new Vector3(x, at.Y, z)) < 3.5f, $"he was thrown to {at}");
    }
}
