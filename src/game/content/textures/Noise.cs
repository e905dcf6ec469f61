using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// Hash-based noise: the same seed always draws the same grain, wear and stains. Pictures call it
/// millions of times while the game starts, so it goes inline into the painters, which are
/// compiled optimised at once: a call left to the JIT's first tier there costs more than the hash.
/// </summary>
internal static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Hash(int x, int y, int seed)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    /// <summary>A value in [0, 1] fixed for the lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash01(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFFFF) / 16777215f;

    /// <summary>Smooth value noise in [0, 1]; with a period it repeats every that many lattice cells, for tiles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Value(float x, float y, int seed, int period = 0)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        int x1 = Wrap(x0 + 1, period), y1 = Wrap(y0 + 1, period);
        x0 = Wrap(x0, period);
        y0 = Wrap(y0, period);
        float top = Lerp(Hash01(x0, y0, seed), Hash01(x1, y0, seed), fx);
        float bottom = Lerp(Hash01(x0, y1, seed), Hash01(x1, y1, seed), fx);
        return Lerp(top, bottom, fy);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int cell, int period) => period > 0 ? (cell % period + period) % period : cell;

    /// <summary>Octaves of value noise, each twice as fine and half as strong, in [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float x, float y, int seed, int octaves)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(x, y, seed + o * 101) * weight;
            total += weight;
            weight *= 0.5f;
            x *= 2f;
            y *= 2f;
        }
        return sum / total;
    }

    /// <summary>
    /// How far a point lies from the nearest border between irregular cells (one seed point
    /// jittered in every lattice cell), and a number fixed for the pair of cells that border
    /// parts: the same border gives the same number from either side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Distance, uint Border) CellBorder(float x, float y, int seed)
    {
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float best = float.MaxValue, second = float.MaxValue;
        float bx = 0f, by = 0f, sx = 0f, sy = 0f;
        uint bestCell = 0, secondCell = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = cx + i, gy = cy + j;
                float px = gx + Hash01(gx, gy, seed), py = gy + Hash01(gx, gy, seed + 1);
                float d = (px - x) * (px - x) + (py - y) * (py - y);
                uint cell = Hash(gx, gy, seed + 2);
                if (d < best)
                {
                    (second, sx, sy, secondCell) = (best, bx, by, bestCell);
                    (best, bx, by, bestCell) = (d, px, py, cell);
                }
                else if (d < second) (second, sx, sy, secondCell) = (d, px, py, cell);
            }
        // Along the line between the two nearest seeds, from the point to the bisector between them.
        float dx = sx - bx, dy = sy - by, length = MathF.Sqrt(dx * dx + dy * dy);
        float distance = MathF.Abs((x - (bx + sx) * 0.5f) * dx + (y - (by + sy) * 0.5f) * dy) / length;
        return (distance, Hash((int)(bestCell ^ secondCell), (int)(bestCell + secondCell), seed));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
