using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.textures.CourtDimensions;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// Paints a whole floor: surfaces, centre logo, boundary glow, wear, sheen and the lines. A floor
/// is millions of pixels painted once, at start-up, so the code run per pixel is compiled
/// optimised at once rather than warming up through the JIT's tiers while it runs.
/// </summary>
internal static class FloorPainter
{
    private const string LogoText = "FL";
    private const float LogoHeight = 3.6f;

    private static readonly TextureData LogoGlyphs = DrawLogoGlyphs();

    // The reflections of the three light banks over the court, along x.
    private static readonly float[] LightsX = [-30f, -4.5f, 21f];

    // Only the court and a pixel round it carry paint; the rest of the floor stays bare. The
    // lines' coverage is worked out as each floor is painted rather than kept for all six
    // looks: a whole floor of it would sit in memory for the rest of the game.
    private static readonly int FirstLineRow = FloorPlane.Row(CourtMarkings.Bounds.Min.Y - FloorPlane.PixelSize);
    private static readonly int LastLineRow = FloorPlane.Row(CourtMarkings.Bounds.Max.Y + FloorPlane.PixelSize);
    private static readonly int FirstLineColumn = FloorPlane.Column(CourtMarkings.Bounds.Min.X - FloorPlane.PixelSize);
    private static readonly int LastLineColumn = FloorPlane.Column(CourtMarkings.Bounds.Max.X + FloorPlane.PixelSize);

    public static TextureData Draw(string name, FloorLook look)
    {
        var t = new TextureData(name, FloorPlane.Width, FloorPlane.Height);
        Parallel.For(0, FloorPlane.Height, row => PaintRow(t, look, row));
        return t;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintRow(TextureData t, FloorLook look, int row)
    {
        float z = FloorPlane.WorldZ(row);
        bool lineRow = row >= FirstLineRow && row <= LastLineRow;
        for (int col = 0; col < FloorPlane.Width; col++)
        {
            float x = FloorPlane.WorldX(col);
            Color c = Surface(look, x, z);
            float line = lineRow && col >= FirstLineColumn && col <= LastLineColumn ? CourtMarkings.Coverage(x, z, FloorPlane.PixelSize) : 0f;
            if (line > 0f) c = Color.Lerp(c, Worn(look.Line, x, z), line);
            Paint.Set(t, col, row, Paint.Shade(c, Sheen(look.Gloss, x, z)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Surface(FloorLook look, float x, float z)
    {
        float outside = CourtDistance(x, z);
        float inCourt = Math.Clamp(0.5f - outside / FloorPlane.PixelSize, 0f, 1f);
        Color c = inCourt switch
        {
            0f => look.RunOff(x, z),
            1f => look.Court(x, z),
            _ => Color.Lerp(look.RunOff(x, z), look.Court(x, z), inCourt),
        };
        if (inCourt > 0f) c = Color.Lerp(c, look.Logo, LogoCover(x, z) * 0.5f * inCourt);
        c = Paint.Shade(c, 1f - 0.07f * Wear(x, z) * inCourt);
        if (look.Glow is Color glow)
        {
            float strength = 0.75f * MathF.Exp(-MathF.Abs(outside) / 0.9f);
            c = new Color(c.R + glow.R * strength, c.G + glow.G * strength, c.B + glow.B * strength);
        }
        return c;
    }

    /// <summary>Signed distance to the court's edge: negative inside.</summary>
    private static float CourtDistance(float x, float z)
    {
        float dx = MathF.Max(MinX - x, x - MaxX), dz = MathF.Max(MinZ - z, z - MaxZ);
        if (dx <= 0f && dz <= 0f) return MathF.Max(dx, dz);
        return MathF.Sqrt(MathF.Max(dx, 0f) * MathF.Max(dx, 0f) + MathF.Max(dz, 0f) * MathF.Max(dz, 0f));
    }

    /// <summary>Scuffs, most of them down the middle of the court where play is busiest, 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Wear(float x, float z)
    {
        float scuff = Paint.SmoothStep(0.5f, 0.78f, Noise.Fractal(x * 0.35f, z * 0.35f, 77, 4));
        float fromMiddle = (z - CentreZ) / 12f;
        float traffic = 0.4f + 0.6f * MathF.Exp(-fromMiddle * fromMiddle);
        return scuff * traffic;
    }

    /// <summary>Paint rubbed thin in places, so lines look laid on the floor rather than printed over it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Worn(Color line, float x, float z) =>
        Paint.Shade(line, 0.94f + 0.06f * Noise.Value(x * 1.5f, z * 1.5f, 91));

    /// <summary>
    /// The arena lights reflected as soft bright patches along the court, fading to a slightly
    /// darker floor towards the corners.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Sheen(float gloss, float x, float z)
    {
        float reflections = 0f;
        foreach (float lx in LightsX)
            reflections += MathF.Exp(-((x - lx) * (x - lx) / 90f + (z - CentreZ) * (z - CentreZ) / 60f));
        float across = (x - HalfwayX) / 60f, along = (z - CentreZ) / 40f;
        float fromCentre = across * across + along * along;
        return 1f + gloss * (reflections - 0.6f * Math.Min(fromCentre, 1f));
    }

    /// <summary>
    /// The club-neutral "FL" in the centre circle, written to read upright from the main camera on
    /// the -z side: the top of the letters points to +z.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float LogoCover(float x, float z)
    {
        float cell = LogoHeight / LogoGlyphs.Height;
        float left = HalfwayX - LogoGlyphs.Width * cell / 2f, top = CentreZ + LogoHeight / 2f;
        int col = (int)MathF.Floor((x - left) / cell), row = (int)MathF.Floor((top - z) / cell);
        if ((uint)col >= (uint)LogoGlyphs.Width || (uint)row >= (uint)LogoGlyphs.Height) return 0f;
        return Paint.Get(LogoGlyphs, col, row).A;
    }

    private static TextureData DrawLogoGlyphs()
    {
        var glyphs = new TextureData("logo", PixelFont.MeasureWidth(LogoText, 1), PixelFont.MeasureHeight(1));
        PixelFont.Draw(glyphs, LogoText, 0, 0, 1, Color.White);
        return glyphs;
    }
}
