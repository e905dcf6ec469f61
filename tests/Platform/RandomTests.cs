/*
 * Checks the ranges, the repeatability and the draw count of GameRandom. The seeds are fixed, so a
 * test sees the same draws on every run and cannot fail by chance now and then.
 */
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Platform;

public sealed class RandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(7, 8)]
    public void Integer_ranges_cover_the_low_end_but_never_the_high_one(int min, int max)
    {
        var random = new GameRandom(11);
        var seen = new SortedSet<int>();
        for (int i = 0; i < 1000; i++) seen.Add(random.Range(min, max));

        // The sorted set comes out in ascending order, so it can be compared with the full run of
        // values: for -2 and 2 that is -2, -1, 0, 1.
        Assert.Equal(Enumerable.Range(min, max - min), seen);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-0.005f, 0.005f)]
    [InlineData(2f, 2.01f)]
    public void Float_ranges_reach_both_ends_and_never_leave_them(float min, float max)
    {
        // Draws fall on a fine grid, so an end comes up exactly only rarely; many draws get within a hair.
        var random = new GameRandom(5);
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 10_000_000; i++)
        {
            float v = random.Range(min, max);
            low = MathF.Min(low, v);
            high = MathF.Max(high, v);
        }

        // Even in the range of width 1, ten million draws put about ten within a millionth of each
        // end.
        Assert.InRange(low, min, min + 1e-6f);
        Assert.InRange(high, max - 1e-6f, max);
    }

    [Fact]
    public void The_same_seed_replays_the_same_draws()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            // Whole and fractional draws take turns, so the two sources must also stay in step
            // across both kinds.
            Assert.Equal(a.Range(-1f, 1f), b.Range(-1f, 1f));
        }
    }

    [Fact]
    public void Sources_reseeded_alike_draw_alike_and_count_their_draws_from_there()
    {
        var a = new GameRandom(1);
        var b = new GameRandom(2);
        // Puts a one draw ahead; Reseed has to clear that as well, or the count at the end would
        // be 201 instead of 100 × 2.
        a.Range(0, 10);
        a.Reseed(9);
        b.Reseed(9);
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
            Assert.Equal(a.Range(-1f, 1f), b.Range(-1f, 1f));
        }
        // An empty range draws nothing.
        a.Range(3, 3);
        Assert.Equal((200L, 200L), (a.Draws, b.Draws));
    }
}
