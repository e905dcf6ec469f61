using System.Numerics;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>Measures and draws encoded text in the game's fonts, in window pixels.</summary>
internal sealed unsafe class TextPainter
{
    private readonly FontSet _fonts;

    public TextPainter(FontSet fonts) => _fonts = fonts;

    /// <summary>Width and height of the text at a pixel size, remembered until either changes.</summary>
    public Vector2 Measure(EncodedText text, float canvasSize, float pixelSize)
    {
        Font font = _fonts.For(canvasSize);
        var (fontTexture, size, extent) = text.Measured;
        if (fontTexture == font.Texture.Id && size == pixelSize) return extent;
        fixed (byte* utf8 = text.Utf8)
            extent = Raylib.MeasureTextEx(font, (sbyte*)utf8, pixelSize, _fonts.Spacing(pixelSize));
        text.Measured = (font.Texture.Id, pixelSize, extent);
        return extent;
    }

    /// <summary>Draws with the top-left corner at a whole pixel, so the letters stay crisp.</summary>
    public void Draw(EncodedText text, float canvasSize, float pixelSize, Vector2 topLeft, Raylib_cs.Color color)
    {
        Font font = _fonts.For(canvasSize);
        var at = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        fixed (byte* utf8 = text.Utf8)
            Raylib.DrawTextEx(font, (sbyte*)utf8, at, pixelSize, _fonts.Spacing(pixelSize), color);
    }

    /// <summary>A soft shadow a little below and right of the text, then the text.</summary>
    public void DrawWithShadow(EncodedText text, float canvasSize, float pixelSize, Vector2 topLeft, Raylib_cs.Color color)
    {
        float offset = MathF.Max(1f, pixelSize * 0.05f);
        byte alpha = (byte)(color.A * 0.3f);
        var shade = new Raylib_cs.Color((byte)0, (byte)0, (byte)0, alpha);
        Draw(text, canvasSize, pixelSize, topLeft + new Vector2(offset, offset), shade);
        Draw(text, canvasSize, pixelSize, topLeft + new Vector2(offset * 2f, offset * 2f), shade);
        Draw(text, canvasSize, pixelSize, topLeft, color);
    }
}
