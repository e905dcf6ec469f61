using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>The materials a floor is made of, as colour at a world point (x, z); run per floor pixel, so compiled optimised at once.</summary>
internal static class FloorSurfaces
{
    private const float PlankWidth = 0.55f, PlankLength = 6f;

    /// <summary>Wooden planks running along the court, staggered, each a slightly different tone, with grain and joints.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Parquet(float x, float z, Color tone, int seed)
    {
        int row = (int)MathF.Floor(z / PlankWidth);
        float across = z - row * PlankWidth;
        float shifted = x + Noise.Hash01(row, 0, seed) * PlankLength;
        int plank = (int)MathF.Floor(shifted / PlankLength);
        float along = shifted - plank * PlankLength;

        float plankTone = 0.88f + 0.22f * Noise.Hash01(plank, row, seed + 1);
        float grain = 0.9f + 0.14f * Noise.Fractal(shifted * 0.5f, z * 22f + row * 5.3f, seed + 2, 3);
        float joint = across < FloorPlane.PixelSize * 0.8f || along < FloorPlane.PixelSize * 0.8f ? 0.72f : 1f;
        return Paint.Shade(tone, plankTone * grain * joint);
    }

    /// <summary>A poured sport floor: even colour, soft mottling, fine rubber speckle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Sport(float x, float z, Color tone, int seed)
    {
        float mottle = 0.96f + 0.08f * Noise.Fractal(x * 0.12f, z * 0.12f, seed, 3);
        float speckle = 0.97f + 0.06f * Noise.Hash01((int)MathF.Floor(x * 20f), (int)MathF.Floor(z * 20f), seed + 1);
        return Paint.Shade(tone, mottle * speckle);
    }

    /// <summary>Street concrete: blotchy slabs with sawn joints, hairline cracks and grit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Concrete(float x, float z, Color tone, int seed)
    {
        const float Slab = 7.6f;
        float blotch = 0.86f + 0.22f * Noise.Fractal(x * 0.18f, z * 0.18f, seed, 4);
        float stain = 1f - 0.12f * Paint.SmoothStep(0.6f, 0.75f, Noise.Fractal(x * 0.05f, z * 0.05f, seed + 1, 3));
        float grit = 0.94f + 0.12f * Noise.Hash01((int)MathF.Floor(x * 18f), (int)MathF.Floor(z * 18f), seed + 2);
        float jx = MathF.Abs(x - MathF.Round(x / Slab) * Slab), jz = MathF.Abs(z - MathF.Round(z / Slab) * Slab);
        float joint = MathF.Min(jx, jz) < 0.05f ? 0.7f : 1f;
        float crack = Cracked(x, z, seed) ? 0.68f : 1f;
        return Paint.Shade(tone, blotch * stain * grit * joint * crack);
    }

    /// <summary>
    /// Whether a concrete floor is cracked here. Cracks run along some of the borders between
    /// irregular cells, jagged by a little wander: they meander, fork where three borders meet
    /// and stop where the next border holds, and only where the slab is weak.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Cracked(float x, float z, int seed)
    {
        const float Cells = 0.3f, Width = 0.012f;
        if (Noise.Value(x * 0.04f, z * 0.04f, seed + 4) < 0.45f) return false;
        float wx = x * Cells + 0.3f * (Noise.Fractal(x * 0.7f, z * 0.7f, seed + 5, 3) - 0.5f);
        float wz = z * Cells + 0.3f * (Noise.Fractal(x * 0.7f, z * 0.7f, seed + 6, 3) - 0.5f);
        var (distance, border) = Noise.CellBorder(wx, wz, seed + 3);
        return distance < Width && (border & 0xFF) < 110;
    }
}
