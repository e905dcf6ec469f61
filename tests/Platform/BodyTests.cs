/*
 * Checks how a rigid body moves under gravity, forces, drag, constraints and a carrier, and how it
 * meets the floor and a wall. Most tests get one ball from BootBall, change it after the boot, and
 * step the world in frames as long as one physics step, so the frame count is also the step count.
 * Positions and velocities are then compared with values worked out by hand, or only by their
 * order where no exact figure is needed.
 */
using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Platform;

public sealed class BodyTests
{
    private const float Step = GameTime.PhysicsStep;

    /// <summary>
    /// The ball is created while the scene boots but returned afterwards, so what a test sets on it
    /// first counts in the next step.
    /// </summary>
    private static Rigidbody BootBall(TestRuntime world, Vector3 position, bool gravity = true)
    {
        Rigidbody body = null!;
        world.Boot(rt =>
        {
            SceneObject ball = rt.CreateObject("Bola");
            ball.Position = position;
            body = ball.AddComponent<Rigidbody>();
            body.UseGravity = gravity;
        });
        return body;
    }

    [Fact]
    public void Gravity_adds_its_pull_every_step()
    {
        using var world = new TestRuntime();
        Rigidbody body = BootBall(world, new Vector3(0f, 20f, 0f));

        world.Frames(10, Step);

        // Ten steps of 0.02 s are 0.2 s, which gives a downward speed of 1.962.
        VectorAssert.Near(new Vector3(0f, -9.81f * 0.2f, 0f), body.Velocity);
        // Adding up steps does not match the exact formula, about 19.804 here, so one decimal is
        // enough.
        Assert.Equal(20f - 0.5f * 9.81f * 0.2f * 0.2f, body.Transform.Position.Y, 1);
    }

    /// <summary>
    /// The speed gained is force divided by mass, times the 0.02 s step: 225 / 0.45 * 0.02 = 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 0.2f)]
    [InlineData(2f, 50f, 0.5f)]
    [InlineData(0.45f, 225f, 10f)]
    public void A_force_acts_for_one_physics_step(float mass, float force, float speedGained)
    {
        using var world = new TestRuntime();
        Rigidbody body = BootBall(world, new Vector3(0f, 10f, 0f), gravity: false);
        body.Mass = mass;

        body.AddForce(new Vector3(force, 0f, 0f));
        // Half a step is too short to run the physics, so the force has to wait for the second
        // half.
        world.Runtime.Frame(Step / 2f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        world.Runtime.Frame(Step / 2f);
        Assert.Equal(speedGained, body.Velocity.X, 4);
        // The speed must hold through five more steps, which shows that the force is cleared once
        // used.
        world.Frames(5, Step);
        Assert.Equal(speedGained, body.Velocity.X, 4);
    }

    [Fact]
    public void Drag_slows_a_ball_more_the_larger_it_is()
    {
        using var world = new TestRuntime();
        var bodies = new List<Rigidbody>();
        world.Boot(rt =>
        {
            foreach (float drag in new[] { 0f, 0.5f, 2f })
            {
                SceneObject ball = rt.CreateObject("Bola");
                // The balls stand 5 apart along Z, so none can touch another and change its speed.
                ball.Position = new Vector3(0f, 10f, bodies.Count * 5f);
                Rigidbody body = ball.AddComponent<Rigidbody>();
                body.UseGravity = false;
                body.Drag = drag;
                body.Velocity = new Vector3(10f, 0f, 0f);
                bodies.Add(body);
            }
        });

        world.Frames(50, Step);

        Assert.Equal(10f, bodies[0].Velocity.X, 4);
        // After one second only the order is checked, not a drag formula; the margins of 0.1 ask
        // for a real difference between the balls.
        Assert.InRange(bodies[1].Velocity.X, 0.1f, 9.9f);
        Assert.InRange(bodies[2].Velocity.X, 0.1f, bodies[1].Velocity.X - 0.1f);
        Assert.All(bodies, b => Assert.Equal(0f, b.Velocity.Y + b.Velocity.Z));
    }

    [Theory]
    [InlineData(Constraints.FreezePositionX)]
    [InlineData(Constraints.FreezePositionY)]
    [InlineData(Constraints.FreezePositionZ)]
    [InlineData(Constraints.FreezePositionX | Constraints.FreezePositionZ)]
    [InlineData(Constraints.FreezePosition)]
    public void A_frozen_axis_never_moves(Constraints frozen)
    {
        using var world = new TestRuntime();
        var start = new Vector3(1f, 10f, 2f);
        Rigidbody body = BootBall(world, start);
        // Velocity, force and gravity all act on the ball, so a free axis is sure to move.
        body.Velocity = new Vector3(3f, 3f, 3f);
        body.Constraints = frozen;
        body.AddForce(new Vector3(50f, 50f, 50f));

        world.Frames(20, Step);

        Vector3 moved = body.Transform.Position - start;
        // Comparing the two truths checks both directions: a frozen axis must stay at exactly zero
        // and a free one must not.
        Assert.Equal((frozen & Constraints.FreezePositionX) != 0, moved.X == 0f);
        Assert.Equal((frozen & Constraints.FreezePositionY) != 0, moved.Y == 0f);
        Assert.Equal((frozen & Constraints.FreezePositionZ) != 0, moved.Z == 0f);
    }

    [Fact]
    public void A_kinematic_body_is_moved_only_by_code()
    {
        using var world = new TestRuntime();
        var start = new Vector3(0f, 10f, 0f);
        Rigidbody body = BootBall(world, start);
        // Gravity is still on, so it must be ignored along with the velocity and the force.
        body.IsKinematic = true;
        body.Velocity = new Vector3(5f, 0f, 0f);
        body.AddForce(new Vector3(100f, 0f, 0f));

        world.Frames(20, Step);

        Assert.Equal(start, body.Transform.Position);
    }

    [Fact]
    public void A_carried_ball_rides_with_its_carrier_and_falls_once_released()
    {
        using var world = new TestRuntime();
        Rigidbody ball = BootBall(world, Vector3.Zero);
        SceneObject carrier = world.Runtime.CreateObject("Pemain");
        carrier.Position = new Vector3(0f, 1f, 0f);
        var held = new Vector3(0f, 1f, 1f);
        ball.Transform.SetParent(carrier.Transform, false);
        ball.Transform.LocalPosition = held;
        // The force must not shift the carried ball, nor be kept and throw it upwards on release.
        ball.AddForce(new Vector3(0f, 500f, 0f));

        for (int i = 0; i < 20; i++)
        {
            // Twenty moves of 0.1 take the carrier to X 2, so the ball, held at (0, 1, 1) from it,
            // ends at (2, 2, 1).
            carrier.Position += new Vector3(0.1f, 0f, 0f);
            world.Runtime.Frame(Step);
        }

        Assert.Equal(held, ball.Transform.LocalPosition);
        VectorAssert.Near(new Vector3(2f, 2f, 1f), ball.Transform.Position);

        ball.Transform.SetParent(null, true);
        world.Frames(10, Step);
        Assert.True(ball.Transform.Position.Y < 2f);
        Assert.True(ball.Velocity.Y < 0f);
    }

    [Fact]
    public void A_dropped_ball_comes_to_rest_on_the_floor()
    {
        using var world = new TestRuntime();
        Rigidbody body = BootBall(world, new Vector3(0f, 3f, 0f));

        world.Frames(250, Step);

        // The floor is at height zero, so a ball at rest has its centre one radius up, with no
        // leftover bounce in its velocity.
        Assert.Equal(body.Radius, body.Transform.Position.Y, 4);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(60f)]
    public void A_solid_box_turns_the_ball_back_even_when_it_is_fast(float speed)
    {
        using var world = new TestRuntime();
        Rigidbody body = BootBall(world, new Vector3(0f, 5f, 0f), gravity: false);
        SceneObject wall = world.Runtime.CreateObject("Papan");
        wall.Position = new Vector3(5f, 5f, 0f);
        // The box is 0.2 thick around X 5, so its near face is at 4.9.
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 10f, 10f);
        // At 60 the ball covers 1.2 in one step, six times the wall's thickness, so testing only
        // where each step ends could let it through.
        body.Velocity = new Vector3(speed, 0f, 0f);

        for (int i = 0; i < 50; i++)
        {
            world.Runtime.Frame(Step);
            // The limit is checked after each step, with a thousandth allowed for rounding, so a
            // brief dip into the wall fails too.
            Assert.True(body.Transform.Position.X <= 4.9f - body.Radius + 1e-3f, $"ball at {body.Transform.Position}");
        }
        // Stopping at the wall is not enough; the ball must be travelling back.
        Assert.True(body.Velocity.X < 0f);
    }
}
