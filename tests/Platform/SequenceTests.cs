/*
 * Checks when sequences and delayed calls resume, and what ends them early: their handle, their
 * owner or a scene load. Each test boots a world with one or two CallRecorder components as
 * owners, starts work on them that writes to a shared log, and steps frames of a fixed length. The
 * log then shows which work ran and in what order, so the frame counts have to match the waits
 * exactly.
 */
using System.Collections;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Tests.Platform;

public sealed class SequenceTests
{
    // A sixteenth of a second adds up exactly, so "the wait has run out" falls on a known frame.
    private const float Frame = 1f / 16f;

    /// <summary>
    /// Gives one log line per stage: "a" during the start call, "b" once half a second has passed,
    /// "c" one frame after that.
    /// </summary>
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("a");
        yield return new WaitForSeconds(0.5f);
        log.Add("b");
        yield return null;
        log.Add("c");
    }

    private static IEnumerator LogAfter(List<string> log, string line, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        log.Add(line);
    }

    private static CallRecorder BootWithOwner(TestRuntime world) => BootWithOwners(world, "Wasit")[0];

    /// <summary>
    /// The array is filled by the builder that Boot is given, so the owners can be used only after
    /// Boot has run it. Their order follows the names.
    /// </summary>
    private static CallRecorder[] BootWithOwners(TestRuntime world, params string[] names)
    {
        var owners = new CallRecorder[names.Length];
        world.Boot(rt =>
        {
            for (int i = 0; i < names.Length; i++) owners[i] = rt.CreateObject(names[i]).AddComponent<CallRecorder>();
        });
        return owners;
    }

    [Fact]
    public void Starting_runs_at_once_to_the_first_wait_then_resumes_when_the_wait_runs_out()
    {
        using var world = new TestRuntime();
        CallRecorder owner = BootWithOwner(world);
        var log = new List<string>();

        SequenceHandle handle = owner.StartSequence(Steps(log));
        Assert.Equal(new[] { "a" }, log);
        Assert.True(handle.IsRunning);

        // Half a second is 8 frames of 1/16 s. Seven frames reach 0.4375 s, so nothing new is
        // logged; the eighth reaches 0.5 s exactly and gives "b". The null wait then costs one
        // more frame before "c" ends the sequence.
        world.Frames(7, Frame);
        Assert.Equal(new[] { "a" }, log);
        world.Runtime.Frame(Frame);
        Assert.Equal(new[] { "a", "b" }, log);
        world.Runtime.Frame(Frame);
        Assert.Equal(new[] { "a", "b", "c" }, log);
        Assert.False(handle.IsRunning);
    }

    /// <summary>
    /// The due frame is the first at which the scaled sum reaches 0.5 s. At scale 0.5 a frame
    /// counts 1/32 s, hence 16 frames. At 1.5 it counts 3/32 s: five frames give 0.46875 s, six
    /// give 0.5625 s, so a wait may overshoot but does not end early.
    /// </summary>
    [Theory]
    [InlineData(1f, 8)]
    [InlineData(0.5f, 16)]
    [InlineData(1.5f, 6)]
    public void Waits_and_delayed_calls_count_scaled_seconds(float timeScale, int framesUntilDue)
    {
        using var world = new TestRuntime();
        CallRecorder owner = BootWithOwner(world);
        world.Runtime.Time.TimeScale = timeScale;
        var log = new List<string>();
        owner.StartSequence(LogAfter(log, "sequence", 0.5f));
        owner.Invoke(() => log.Add("delayed"), 0.5f);

        world.Frames(framesUntilDue - 1, Frame);
        Assert.Empty(log);
        world.Runtime.Frame(Frame);
        // Both fall due in the same frame, and the sequence is expected to run before the delayed
        // call.
        Assert.Equal(new[] { "sequence", "delayed" }, log);
    }

    [Fact]
    public void Time_scale_zero_holds_every_wait()
    {
        using var world = new TestRuntime();
        CallRecorder owner = BootWithOwner(world);
        var log = new List<string>();
        owner.StartSequence(LogAfter(log, "sequence", 0.1f));
        owner.Invoke(() => log.Add("delayed"), 0.1f);

        world.Runtime.Time.TimeScale = 0f;
        world.Frames(100, Frame);
        Assert.Empty(log);

        world.Runtime.Time.TimeScale = 1f;
        // The held frames added nothing, so the whole 0.1 s is still to come: one frame gives
        // 0.0625 s, the second 0.125 s.
        world.Frames(2, Frame);
        Assert.Equal(new[] { "sequence", "delayed" }, log);
    }

    [Fact]
    public void A_handle_stops_its_sequence_and_stop_all_stops_only_the_owners_ones()
    {
        using var world = new TestRuntime();
        CallRecorder[] owners = BootWithOwners(world, "Wasit", "Pelatih");
        var log = new List<string>();
        SequenceHandle stopped = owners[0].StartSequence(LogAfter(log, "stopped", 0.25f));
        owners[0].StartSequence(LogAfter(log, "owner stopped", 0.25f));
        owners[0].StartSequence(LogAfter(log, "owner stopped too", 0.25f));
        owners[1].StartSequence(LogAfter(log, "other owner", 0.25f));

        // Stopped by its handle before any frame has run, while the other three are still waiting.
        stopped.Stop();
        world.Runtime.Frame(Frame);
        // One frame is 0.0625 s of a 0.25 s wait, so the owner's two remaining sequences are cut
        // off midway. The eight frames after it are more than the other owner needs to finish.
        owners[0].StopAllSequences();
        world.Frames(8, Frame);

        Assert.Equal(new[] { "other owner" }, log);
        Assert.False(stopped.IsRunning);
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_scenes_sequences_and_delayed_calls_even_on_survivors()
    {
        using var world = new TestRuntime();
        CallRecorder[] owners = BootWithOwners(world, "Wasit", "Musik");
        owners[1].SceneObject.MarkSurvivesSceneLoad();
        var log = new List<string>();
        // Started on the surviving owner while the new scene is built. It has to outlive the load,
        // so the old scene's work must be ended before the builder runs, not after.
        world.Runtime.RegisterScene("lain", _ => owners[1].StartSequence(LogAfter(log, "new scene", 0.25f)));
        foreach (CallRecorder owner in owners)
        {
            owner.StartSequence(LogAfter(log, $"sequence {owner.SceneObject.Name}", 0.25f));
            owner.Invoke(() => log.Add($"delayed {owner.SceneObject.Name}"), 0.25f);
        }

        world.Runtime.LoadScene("lain");
        world.Frames(8, Frame);

        Assert.Equal(new[] { "new scene" }, log);
    }

    [Fact]
    public void Hiding_the_owner_does_not_cancel_its_sequences_or_delayed_calls()
    {
        using var world = new TestRuntime();
        CallRecorder owner = BootWithOwner(world);
        var log = new List<string>();
        owner.StartSequence(LogAfter(log, "sequence", 0.25f));
        owner.Invoke(() => log.Add("delayed"), 0.25f);

        owner.SceneObject.SetActive(false);
        // Four frames are exactly 0.25 s, so hiding may not even delay the work.
        world.Frames(4, Frame);

        Assert.Equal(new[] { "sequence", "delayed" }, log);
    }
}
