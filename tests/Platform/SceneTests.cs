/*
 * Checks what a scene load destroys, what it keeps, and which object Find returns when two share a
 * name. Each test builds a first scene through Boot, registers a second one as "lain", asks for it
 * with LoadScene and runs further frames before it looks at the result. KeepFirstCopy is the
 * component for the second test, where both scenes come from the same builder.
 */
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Platform;

public sealed class SceneTests
{
    /// <summary>The game's keep-one-copy pattern: a newer copy removes itself in its Start.</summary>
    private sealed class KeepFirstCopy : Component
    {
        public override void Start()
        {
            // Relies on Find preferring the survivor: a newer copy gets the older object back and
            // destroys itself, while the first copy finds itself and is marked to stay.
            if (Runtime.Find(SceneObject.Name) != SceneObject) SceneObject.Destroy();
            else SceneObject.MarkSurvivesSceneLoad();
        }
    }

    [Fact]
    public void Loading_destroys_everything_but_the_survivors_which_go_on_running()
    {
        using var world = new TestRuntime();
        var log = new List<string>();
        SceneObject music = null!, speaker = null!, court = null!, goal = null!;
        world.Runtime.RegisterScene("lain", rt => rt.CreateObject("Papan"));
        world.Boot(rt =>
        {
            music = rt.CreateObject("Musik");
            speaker = rt.CreateObject("Pengeras", music);
            CallRecorder.On(music, log, "musik");
            court = rt.CreateObject("Lapangan");
            goal = rt.CreateObject("Gawang", court);
            // The mark is set on the parent alone; speaker stays because it is a child of music,
            // just as goal goes down with court.
            music.MarkSurvivesSceneLoad();
        });
        world.Runtime.Frame(0.01f);

        world.Runtime.LoadScene("lain");
        world.Runtime.Frame(0.01f);
        world.Runtime.Frame(0.01f);

        Assert.True(court.IsDestroyed);
        Assert.True(goal.IsDestroyed);
        Assert.False(music.IsDestroyed);
        Assert.Same(music.Transform, speaker.Transform.Parent);
        Assert.Equal(new[] { "Musik", "Pengeras", "Papan" }, world.Runtime.Objects.Select(o => o.Name));
        Assert.Null(world.Runtime.Find("Lapangan"));
        Assert.Single(log, "start musik");
        // One frame before the load request and two after it give three updates, so the survivor
        // misses none of them.
        Assert.Equal(3, log.Count(line => line == "update musik"));
    }

    [Fact]
    public void Find_returns_the_survivor_before_a_newer_copy_of_the_same_name()
    {
        using var world = new TestRuntime();
        SceneObject? foundWhileBuilding = null;
        void Build(Runtime rt)
        {
            rt.CreateObject("Musik").AddComponent<KeepFirstCopy>();
            foundWhileBuilding = rt.Find("Musik");
        }
        world.Runtime.RegisterScene("lain", Build);
        world.Boot(Build);
        world.Runtime.Frame(0.01f);
        SceneObject first = world.Runtime.Find("Musik")!;

        world.Runtime.LoadScene("lain");
        world.Runtime.Frame(0.01f);
        Assert.Same(first, foundWhileBuilding);
        world.Runtime.Frame(0.01f);

        Assert.Same(first, world.Runtime.Find("Musik"));
        Assert.Single(world.Runtime.Objects, o => o.Name == "Musik" && !o.IsDestroyed);
    }
}
