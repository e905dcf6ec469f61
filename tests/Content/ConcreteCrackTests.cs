/*
 * Samples the floor's crack test into a pixel mask, splits the mask into connected cracks, and
 * judges each by its shape: whether it rings floor off, and how many loose ends it has. The
 * thresholds are shares of the cracks found, so the test allows a few closed ones. Cracks join
 * through eight neighbours while the floor around them is flooded through four, and the two must
 * stay paired this way.
 */
using FutsalLima.Game.content.textures;
using Xunit.Abstractions;

namespace FutsalLima.Tests.Content;

/// <summary>The concrete arena's cracks as the floor's pixels show them.</summary>
public class ConcreteCrackTests(ITestOutputHelper output)
{
    // Both concrete floors' seeds.
    [Theory]
    [InlineData(61)]
    [InlineData(62)]
    public void Cracks_run_open_and_fork_instead_of_closing_like_contour_lines(int seed)
    {
        const int width = 1400, height = 1000;
        var cracked = new bool[width, height];
        for (int i = 0; i < width; i++)
            for (int j = 0; j < height; j++)
                cracked[i, j] = FloorSurfaces.Cracked(-45f + i * FloorPlane.PixelSize, -25f + j * FloorPlane.PixelSize, seed);

        // Specks under 30 pixels are left out, so they count neither as cracks nor towards the
        // shares below.
        var cracks = Components(cracked).Where(c => c.Count >= 30).ToList();
        // A plain line has two loose ends and a Y has three, so three or more is taken as a fork.
        int closed = cracks.Count(c => Encloses(c)), forked = cracks.Count(c => Ends(c) >= 3);
        output.WriteLine($"{cracks.Count} cracks, {closed} closed, {forked} forked");

        Assert.True(cracks.Count >= 5, $"{cracks.Count} cracks");
        // Integer division rounds down: of 25 cracks at most 2 may close, and of fewer than 10
        // none may.
        Assert.True(closed <= cracks.Count / 10, $"{closed} of {cracks.Count} cracks close on themselves");
        // Below 20 cracks the quotient is 0, so the separate test for more than zero still demands
        // one fork.
        Assert.True(forked > 0 && forked >= cracks.Count / 20, $"{forked} of {cracks.Count} cracks fork");
    }

    private static List<List<(int X, int Y)>> Components(bool[,] mask)
    {
        int w = mask.GetLength(0), h = mask.GetLength(1);
        var seen = new bool[w, h];
        var all = new List<List<(int, int)>>();
        for (int i = 0; i < w; i++)
            for (int j = 0; j < h; j++)
            {
                if (!mask[i, j] || seen[i, j]) continue;
                var part = new List<(int, int)>();
                var todo = new Stack<(int X, int Y)>();
                todo.Push((i, j));
                // Pixels are marked when pushed, not when popped, so a pixel with several cracked
                // neighbours enters the stack once.
                seen[i, j] = true;
                while (todo.Count > 0)
                {
                    var (x, y) = todo.Pop();
                    part.Add((x, y));
                    foreach (var (nx, ny) in Around(x, y, w, h))
                        if (mask[nx, ny] && !seen[nx, ny])
                        {
                            seen[nx, ny] = true;
                            todo.Push((nx, ny));
                        }
                }
                all.Add(part);
            }
        return all;
    }

    private static IEnumerable<(int, int)> Around(int x, int y, int w, int h)
    {
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
                if ((dx != 0 || dy != 0) && x + dx >= 0 && y + dy >= 0 && x + dx < w && y + dy < h) yield return (x + dx, y + dy);
    }

    /// <summary>Whether the crack rings some floor off from the rest of its surroundings.</summary>
    private static bool Encloses(List<(int X, int Y)> crack)
    {
        // The box is one pixel wider than the crack on each side, so its corner (0, 0) is free and
        // the flood can run right round the outside.
        int x0 = crack.Min(p => p.X) - 1, x1 = crack.Max(p => p.X) + 1, y0 = crack.Min(p => p.Y) - 1, y1 = crack.Max(p => p.Y) + 1;
        int w = x1 - x0 + 1, h = y1 - y0 + 1;
        var wall = new bool[w, h];
        foreach (var (x, y) in crack) wall[x - x0, y - y0] = true;
        var reached = new bool[w, h];
        var todo = new Stack<(int X, int Y)>();
        todo.Push((0, 0));
        reached[0, 0] = true;
        int count = 1;
        while (todo.Count > 0)
        {
            var (x, y) = todo.Pop();
            // Only straight steps are taken: a diagonal step would slip between two crack pixels
            // that touch at their corners and leak into a closed ring.
            foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                if (nx >= 0 && ny >= 0 && nx < w && ny < h && !wall[nx, ny] && !reached[nx, ny])
                {
                    reached[nx, ny] = true;
                    count++;
                    todo.Push((nx, ny));
                }
        }
        // Any floor the flood missed is enclosed. A ring of 8 pixels round one has a 5 by 5 box:
        // 16 reached plus 8 crack makes 24, less than 25.
        return count + crack.Count < w * h;
    }

    /// <summary>The crack's loose ends: its pixels with a single neighbour in it. A thick end may hide one, so this counts low.</summary>
    private static int Ends(List<(int X, int Y)> crack)
    {
        var inCrack = crack.ToHashSet();
        int Neighbours((int X, int Y) p)
        {
            int n = 0;
            for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                    if ((dx != 0 || dy != 0) && inCrack.Contains((p.X + dx, p.Y + dy))) n++;
            return n;
        }
        return crack.Count(p => Neighbours(p) == 1);
    }
}
