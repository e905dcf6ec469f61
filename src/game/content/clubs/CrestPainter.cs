using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.clubs;

/// <summary>
/// Draws a crest four times too large with hard edges and averages it down, so every curve comes
/// out smooth.
/// </summary>
internal static class CrestPainter
{
    public const int Size = 256;
    private const int Supersample = 4;
    private const int Big = Size * Supersample;

    // Bands from the edge inwards, as fractions of the shape's size.
    private const float RimStart = 0.975f, TrimStart = 0.88f, FieldStart = 0.855f;

    private static readonly Color EdgeLine = Color.FromHex(0x101216);

    public static TextureData Draw(string name, string initials, CrestDesign design)
    {
        var big = new TextureData(name, Big, Big);
        Parallel.For(0, Big, py =>
        {
            float y = 1f - (py + 0.5f) * 2f / Big;
            for (int px = 0; px < Big; px++)
            {
                float x = (px + 0.5f) * 2f / Big - 1f;
                if (Layer(design, x, y) is Color c) Paint.Set(big, px, py, c);
            }
        });
        DrawInitials(big, initials, design);
        return Paint.Downsample(big, Supersample, name);
    }

    private static Color? Layer(CrestDesign d, float x, float y)
    {
        if (!Inside(d, x, y, 1f)) return null;
        if (!Inside(d, x, y, RimStart)) return EdgeLine;
        if (!Inside(d, x, y, TrimStart)) return d.Rim;
        if (!Inside(d, x, y, FieldStart)) return d.Letters;

        Color field = CrestPatterns.IsAccent(d.Pattern, x, y) ? d.Accent : d.Field;
        // Lit from above: a little brighter at the top, with a soft glare over the upper half.
        field = Paint.Shade(field, 0.9f + 0.1f * (y + 1f));
        float glare = y > 0.15f + 0.35f * x * x ? 0.1f : 0f;
        return Color.Lerp(field, Color.White, glare);
    }

    private static bool Inside(CrestDesign d, float x, float y, float scale) => CrestShapes.Contains(d.Shape, x / scale, y / scale);

    private static void DrawInitials(TextureData big, string initials, CrestDesign d)
    {
        int scale = d.TextScale * Supersample;
        int w = PixelFont.MeasureWidth(initials, scale), h = PixelFont.MeasureHeight(scale);
        // Whole final pixels, so the letters stay crisp after averaging.
        int x = (Big - w) / 2 / Supersample * Supersample;
        int y = (int)((1f - d.TextY) * Big / 2f - h / 2f) / Supersample * Supersample;
        PixelFont.Draw(big, initials, x, y, scale, d.Letters, d.LetterOutline);
    }
}
