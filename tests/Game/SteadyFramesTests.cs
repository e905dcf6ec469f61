using System.Numerics;

namespace FutsalLima.Tests.Game;

public class SteadyFramesTests
{
    [Fact]
    public void Steady_play_allocates_nothing_per_frame()
    {
        using var s = new MatchScene(11).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        // The followers' delays run out and every list and clip binding is in place.
        s.Host.RunSeconds(3f);
        s.Host.Input.StickPush = Vector2.UnitX;
        // First passes through each code path may set things up once.
        s.Frames(60);

        // Two stretches, the quieter counted: what the game allocates per frame shows in both, while the
        // runtime's own one-off work on this thread (a few kB, now and then, on a busy machine) shows in one.
        long allocated = Math.Min(Allocated(s), Allocated(s));

        Assert.True(s.Ball.Have_Ball_Player, "the stretch stayed steady play");
        Assert.Equal(0, allocated);
    }

    private static long Allocated(MatchScene s)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Frames(60);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
