/*
 * Checks how GameHost turns drawn pictures of varying length into frame steps of 1/60 s, and those
 * into physics steps. Advance takes the time of one picture and returns how many frame steps it
 * ran, carrying a part step over to the next call. Most tests start from Booted and read those
 * returns, the runtime's frame count or the TapCounter in the scene. A step gate can hold steps
 * back, and their time and input then wait for it to open.
 */
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Platform;

public sealed class FixedStepTests
{
    /// <summary>Counts the frame steps that saw a key go down.</summary>
    private sealed class TapCounter : Component
    {
        public int Seen { get; private set; }

        public override void Update()
        {
            // A tap seen by two steps counts twice and a lost one not at all, so the total shows
            // either fault.
            if (Runtime.Input.GetKeyDown(Key.Space)) Seen++;
        }
    }

    /// <summary>Counts the physics steps.</summary>
    private sealed class PhysicsStepCounter : Component
    {
        public int Steps { get; private set; }

        public override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void A_scene_steps_its_physics_alike_whatever_part_of_a_step_the_screens_before_it_left()
    {
        // Two machines reach one match, one straight away, the other after a screen of one frame.
        using var data = new TempDirectory();
        var counts = new List<int>();
        foreach (int framesBefore in new[] { 0, 1 })
        {
            // Each host gets its own data folder, so nothing the first one saves can reach the
            // second.
            var host = new GameHost(RuntimeServices.Create(Path.Combine(data.Path, $"m{framesBefore}"), 1, echoLog: false));
            PhysicsStepCounter counter = null!;
            host.Runtime.RegisterScene("layar", _ => { });
            host.Runtime.RegisterScene("uji", rt => counter = rt.CreateObject("penghitung").AddComponent<PhysicsStepCounter>());
            host.Boot("layar");
            for (int i = 0; i < framesBefore; i++) host.Frame();
            // A frame of 1/60 s is shorter than a physics step of 0.02 s, so it leaves time over.
            // Loading the scene must drop that, or the second host would run one physics step
            // more.
            host.Runtime.LoadSceneNow("uji");
            // Five frames of 1/60 s hold four physics steps of 0.02 s; with a frame left over, five.
            for (int i = 0; i < 5; i++) host.Frame();
            counts.Add(counter.Steps);
        }
        Assert.Equal(counts[0], counts[1]);
    }

    /// <summary>
    /// The directory is handed to the caller, who disposes it after the last use of the host.
    /// </summary>
    private static (GameHost Host, TapCounter Counter, TempDirectory Data) Booted()
    {
        var data = new TempDirectory();
        var host = new GameHost(RuntimeServices.Create(data.Path, 1, echoLog: false));
        TapCounter counter = null!;
        host.Runtime.RegisterScene("uji", rt => counter = rt.CreateObject("penghitung").AddComponent<TapCounter>());
        host.Boot("uji");
        return (host, counter, data);
    }

    [Theory]
    [InlineData(30.0)]
    [InlineData(59.3)]
    [InlineData(60.0)]
    [InlineData(75.0)]
    [InlineData(144.0)]
    public void Frame_steps_run_sixty_times_a_second_whatever_the_drawn_rate(double drawnRate)
    {
        (GameHost host, _, TempDirectory data) = Booted();
        using (data)
        {
            // Ten seconds of pictures at the given rate: 593 at 59.3 a second, 1440 at 144.
            int pictures = (int)Math.Round(drawnRate * 10.0);
            for (int i = 0; i < pictures; i++) host.Advance(1.0 / drawnRate);

            // Ten seconds hold 600 steps; one either way is allowed because the last picture may
            // end within a step.
            Assert.InRange(host.Runtime.Time.FrameCount, 599, 601);
            Assert.Equal(host.Runtime.Time.FrameCount / 60.0, host.Runtime.Time.Now, 1);
        }
    }

    [Fact]
    public void A_display_at_the_game_rate_with_jitter_steps_once_per_picture()
    {
        (GameHost host, _, TempDirectory data) = Booted();
        using (data)
        {
            var steps = new List<int>();
            // Pictures alternate between about 17.7 and 15.7 ms around a step of 16.7. The short
            // one must still run its step, and the long ones must not save up an extra one.
            for (int i = 0; i < 120; i++) steps.Add(host.Advance(1.0 / 60.0 + (i % 2 == 0 ? 0.001 : -0.001)));
            Assert.All(steps, n => Assert.Equal(1, n));
        }
    }

    [Fact]
    public void A_slow_picture_catches_up_at_most_a_tenth_of_a_second()
    {
        (GameHost host, _, TempDirectory data) = Booted();
        using (data)
        {
            // Half a second would hold 30 steps. The next picture runs just one, so the time above
            // the cap is dropped and not carried over.
            Assert.Equal(GameHost.MaxStepsPerDrawnFrame, host.Advance(0.5));
            Assert.Equal(1, host.Advance(1.0 / 60.0));
        }
    }

    [Theory]
    [InlineData(144.0)]
    [InlineData(20.0)]
    public void Input_of_a_picture_reaches_exactly_one_frame_step(double drawnRate)
    {
        (GameHost host, TapCounter counter, TempDirectory data) = Booted();
        using (data)
        {
            for (int tap = 0; tap < 10; tap++)
            {
                host.TapKey(Key.Space);
                // At 144 pictures a second some run no step, and the tap must wait for one that
                // does. At 20 each picture runs three steps, and only the first may see the tap.
                for (int i = 0; i < 3; i++) host.Advance(1.0 / drawnRate);
            }
            Assert.Equal(10, counter.Seen);
        }
    }

    /// <summary>Lets steps through only while open.</summary>
    private sealed class Gate : FutsalLima.Platform.Frame.IStepGate
    {
        public bool Open;
        public int Polls { get; private set; }

        /// <summary>
        /// Polls are counted apart from MayStep, so a test can see that the host polls even when no
        /// step runs.
        /// </summary>
        public void Poll() => Polls++;

        public bool MayStep() => Open;
    }

    [Fact]
    public void Steps_a_gate_holds_back_wait_and_catch_up_within_the_cap_with_the_input_kept()
    {
        (GameHost host, TapCounter counter, TempDirectory data) = Booted();
        using (data)
        {
            var gate = new Gate();
            host.Runtime.StepGate = gate;
            long before = host.Runtime.Time.FrameCount;
            host.TapKey(Key.Space);
            // Thirty pictures against the closed gate pile up half a second, more than the cap
            // lets through at once.
            for (int i = 0; i < 30; i++) Assert.Equal(0, host.Advance(1.0 / 60.0));
            Assert.Equal(before, host.Runtime.Time.FrameCount);
            // The gate is polled once for each Advance.
            Assert.Equal(30, gate.Polls);

            gate.Open = true;
            Assert.Equal(GameHost.MaxStepsPerDrawnFrame, host.Advance(1.0 / 60.0));
            // Back to one step: waiting time beyond the cap is gone.
            Assert.Equal(1, host.Advance(1.0 / 60.0));
            // The key tapped while the steps waited reached the first step that ran, and only it.
            Assert.Equal(1, counter.Seen);
        }
    }

    /// <summary>Puts a closed gate in place as its scene starts.</summary>
    private sealed class GateSetter : Component
    {
        /// <summary>
        /// The new gate is closed and nobody opens it, so no step after this one can run.
        /// </summary>
        public override void Start() => Runtime.StepGate = new Gate();
    }

    [Fact]
    public void A_gate_put_in_place_by_a_step_holds_the_next_step_of_the_same_drawn_frame()
    {
        using var data = new TempDirectory();
        var host = new GameHost(RuntimeServices.Create(data.Path, 1, echoLog: false));
        host.Runtime.RegisterScene("uji", rt => rt.CreateObject("gerbang").AddComponent<GateSetter>());
        host.Boot("uji");

        // A tenth of a second holds several steps, but the gate appears during the first. The host
        // must therefore ask for the gate before each step; asking once per picture would let the
        // rest through.
        Assert.Equal(1, host.Advance(0.1));
        Assert.Equal(1, host.Runtime.Time.FrameCount);
    }
}
