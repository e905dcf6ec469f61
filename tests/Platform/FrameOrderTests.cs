/*
 * Pins down what one call of Runtime.Frame does and in which order, and how real time becomes game
 * time and physics steps. Recorders and a ClockProbe are attached to objects while the scene
 * boots; the test then runs frames of chosen length and compares the calls and times they kept.
 * The numbers rest on a physics step of 0.02 s and a frame time that is scaled first and then
 * capped at 0.1 s.
 */
using System.Collections;
using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Platform;

public sealed class FrameOrderTests
{
    /// <summary>Keeps the frame times it was called with.</summary>
    private sealed class ClockProbe : Component
    {
        public List<float> FixedTimes { get; } = new();
        public List<float> UpdateTimes { get; } = new();
        /// <summary>
        /// Starts true and can only turn false, so one call outside a step is remembered to the
        /// end; with no steps at all it stays true.
        /// </summary>
        public bool AllFixedInStep { get; private set; } = true;

        public override void FixedUpdate()
        {
            FixedTimes.Add(Time.DeltaTime);
            AllFixedInStep &= Time.InPhysicsStep;
        }

        public override void Update() => UpdateTimes.Add(Time.DeltaTime);
    }

    [Fact]
    public void One_frame_runs_physics_then_updates_then_sequences_then_the_scene_change()
    {
        using var world = new TestRuntime();
        var log = new List<string>();
        world.Runtime.RegisterScene("lain", _ => log.Add("build lain"));
        world.Boot(rt =>
        {
            SceneObject zone = rt.CreateObject("Zona");
            zone.Position = new Vector3(1f, 5f, 0f);
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            CallRecorder.On(zone, log, "zona");

            SceneObject ball = rt.CreateObject("Bola");
            // The centres start 1.1 apart. A push of 10 units a second over one step of 0.02 s
            // brings them to 0.9, where the boxes meet.
            ball.Position = new Vector3(-0.1f, 5f, 0f);
            Rigidbody body = ball.AddComponent<Rigidbody>();
            body.UseGravity = false;
            ball.AddComponent<BoxCollider>();
            CallRecorder ballRecorder = CallRecorder.On(ball, log, "bola");
            // The push must come before the step's integration to reach the zone in this step.
            ballRecorder.OnFixedUpdate = () => body.Velocity = new Vector3(10f, 0f, 0f);
            // The request waits for the end of the frame: "build lain" is logged after the
            // sequence and the delayed call, not in the middle of the updates.
            ballRecorder.OnUpdate = () => rt.LoadScene("lain");
            ballRecorder.StartSequence(NextFrame(log));
            // A delay of zero still does not run at once; the call comes after the updates and
            // after the sequence.
            ballRecorder.Invoke(() => log.Add("delayed"), 0f);
        });

        // Exactly one step long, so the fixed and enter entries appear once each.
        world.Runtime.Frame(GameTime.PhysicsStep);

        Assert.Equal(new[]
        {
            "start zona", "start bola", "fixed zona", "fixed bola", "enter zona Bola", "enter bola Zona",
            "update zona", "update bola", "sequence", "delayed", "build lain",
        }, log);
        Assert.Equal("lain", world.Runtime.SceneName);
    }

    private static IEnumerator NextFrame(List<string> log)
    {
        yield return null;
        log.Add("sequence");
    }

    /// <summary>
    /// At a step of 0.02 s, 0.05 s gives two steps with 0.01 s left over, and 0.5 s is cut to 0.1
    /// s, which gives five. A scale of zero runs no step, but Update is still called once, with a
    /// time of zero.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1f, 2, 0.05f)]
    [InlineData(0.05f, 0.4f, 1, 0.02f)]
    [InlineData(0.05f, 2f, 5, 0.1f)]
    [InlineData(0.5f, 1f, 5, 0.1f)]
    [InlineData(0.05f, 0f, 0, 0f)]
    public void Frame_time_is_scaled_and_capped_and_physics_steps_read_their_own_length(float real, float scale, int steps, float frameTime)
    {
        using var world = new TestRuntime();
        ClockProbe probe = null!;
        world.Boot(rt => probe = rt.CreateObject("Jam").AddComponent<ClockProbe>());
        world.Runtime.Time.TimeScale = scale;

        world.Runtime.Frame(real);

        Assert.Equal(steps, probe.FixedTimes.Count);
        // During a step DeltaTime reads the step's length, not the frame's, whatever the scale.
        Assert.All(probe.FixedTimes, dt => Assert.Equal(GameTime.PhysicsStep, dt));
        Assert.True(probe.AllFixedInStep);
        Assert.Equal(frameTime, Assert.Single(probe.UpdateTimes), 6);
        Assert.Equal(frameTime, world.Runtime.Time.Now, 6);
    }

    [Fact]
    public void Physics_steps_carry_the_remainder_over_to_later_frames()
    {
        using var world = new TestRuntime();
        ClockProbe probe = null!;
        world.Boot(rt => probe = rt.CreateObject("Jam").AddComponent<ClockProbe>());

        world.Runtime.Frame(0.03f);
        Assert.Single(probe.FixedTimes);
        world.Runtime.Frame(0.03f);
        // The first 0.03 s runs one step and leaves 0.01 s; that and the next 0.03 s make 0.04 s,
        // so two more. Dropping the remainder would give two in all.
        Assert.Equal(3, probe.FixedTimes.Count);
    }

    [Fact]
    public void Game_time_sums_scaled_frame_times_while_real_time_sums_real_ones()
    {
        using var world = new TestRuntime();
        world.Boot(_ => { });
        GameTime time = world.Runtime.Time;

        world.Runtime.Frame(0.05f);
        time.TimeScale = 0f;
        world.Runtime.Frame(0.05f);
        time.TimeScale = 0.5f;
        world.Runtime.Frame(0.05f);
        world.Runtime.Frame(0.5f);

        // The last frame is 0.5 s at half speed, 0.25 s, and is cut to 0.1 s. Real time is neither
        // scaled nor cut: 3 × 0.05 + 0.5 = 0.65.
        Assert.Equal(0.05 + 0 + 0.025 + 0.1, time.Now, 6);
        Assert.Equal(0.65, time.RealNow, 6);
    }
}
