/*
 * Checks when components get their Start, FixedUpdate, Update and contact calls, both for objects
 * made while a frame is running and for objects switched off and on. CallRecorders write into one
 * shared list, so its order is the order of calls across all the objects. The frame lengths decide
 * whether a physics step falls into a frame.
 */
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Platform;

public sealed class LifecycleTests
{
    [Fact]
    public void Start_runs_once_in_creation_order_before_the_first_step()
    {
        using var world = new TestRuntime();
        var log = new List<string>();
        world.Boot(rt =>
        {
            SceneObject first = rt.CreateObject("Satu");
            CallRecorder a = CallRecorder.On(first, log, "a");
            CallRecorder.On(first, log, "b");
            CallRecorder c = CallRecorder.On(rt.CreateObject("Dua"), log, "c");
            // Created in a Start: starts in the same pass, after those already waiting.
            a.OnStart = () => CallRecorder.On(rt.CreateObject("Tiga"), log, "d");
            // Created in an Update: starts at the next frame, before its first step.
            c.OnUpdate = () =>
            {
                // The hook runs at every update, so without this check a new object would be made,
                // and started, each frame.
                if (rt.Find("Empat") == null) CallRecorder.On(rt.CreateObject("Empat"), log, "e");
            };
        });

        // Half a physics step, so no fixed calls are due yet; the second frame brings the total to
        // 0.02 s and with it one step.
        world.Runtime.Frame(0.01f);
        Assert.Equal(new[] { "start a", "start b", "start c", "start d", "update a", "update b", "update c", "update d" }, log);

        log.Clear();
        world.Runtime.Frame(0.01f);
        Assert.Equal(new[]
        {
            "start e", "fixed a", "fixed b", "fixed c", "fixed d", "fixed e",
            "update a", "update b", "update c", "update d", "update e",
        }, log);

        log.Clear();
        world.Runtime.Frame(0.01f);
        // The object made in the first frame is found again by name, so nothing new is waiting to
        // start.
        Assert.DoesNotContain(log, line => line.StartsWith("start"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Inactive_objects_get_no_calls_until_activated(bool hideParent)
    {
        using var world = new TestRuntime();
        var log = new List<string>();
        SceneObject hidden = null!;
        world.Boot(rt =>
        {
            // Neither object is given a position, so both boxes stand in the same place and would
            // touch from the first step.
            rt.CreateObject("Zona").AddComponent<BoxCollider>();
            SceneObject parent = rt.CreateObject("Tim");
            SceneObject player = rt.CreateObject("Pemain", parent);
            player.AddComponent<Rigidbody>().IsKinematic = true;
            player.AddComponent<BoxCollider>().IsTrigger = true;
            CallRecorder.On(player, log, "pemain");
            // Hiding the parent must silence the player as well, although the player itself was
            // never switched off.
            hidden = hideParent ? parent : player;
            hidden.SetActive(false);
        });

        world.Frames(5, 0.02f);
        Assert.Empty(log);

        hidden.SetActive(true);
        world.Runtime.Frame(0.02f);
        // Start was held back, not lost, and the overlap that was there all along is reported as a
        // new contact.
        Assert.Equal(new[] { "start pemain", "fixed pemain", "enter pemain Zona", "update pemain" }, log);
    }
}
