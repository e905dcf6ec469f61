using System.Numerics;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// Measures and draws encoded text in the game's fonts, in window pixels. Text is set at a
/// whole pixel size; a widget's scale then stretches it about its top-left corner, so a
/// popping caption grows smoothly while text at rest stays pixel-exact.
/// </summary>
internal sealed unsafe class TextPainter
{
    private readonly FontSet _fonts;

    public TextPainter(FontSet fonts) => _fonts = fonts;

    /// <summary>Width and height of the text at a pixel size, unscaled, remembered until either changes.</summary>
    public Vector2 Measure(EncodedText text, float canvasSize, int pixelSize)
    {
        Font font = _fonts.For(canvasSize, pixelSize);
        var (fontTexture, size, extent) = text.Measured;
        if (fontTexture == font.Texture.Id && size == pixelSize) return extent;
        fixed (byte* utf8 = text.Utf8)
            extent = Raylib.MeasureTextEx(font, (sbyte*)utf8, pixelSize, _fonts.Spacing(pixelSize));
        text.Measured = (font.Texture.Id, pixelSize, extent);
        return extent;
    }

    /// <summary>Draws with the top-left corner on a whole pixel, stretched by the scale; nothing when the scale is flat.</summary>
    public void Draw(EncodedText text, float canvasSize, int pixelSize, Vector2 topLeft, Vector2 scale, Raylib_cs.Color color)
    {
        if (scale.X == 0f || scale.Y == 0f || color.A == 0) return;
        Font font = _fonts.For(canvasSize, pixelSize);
        var at = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        float spacing = _fonts.Spacing(pixelSize);
        fixed (byte* utf8 = text.Utf8)
        {
            if (scale == Vector2.One)
            {
                Raylib.DrawTextEx(font, (sbyte*)utf8, at, pixelSize, spacing, color);
                return;
            }
            Rlgl.PushMatrix();
            Rlgl.Translatef(at.X, at.Y, 0f);
            Rlgl.Scalef(scale.X, scale.Y, 1f);
            Raylib.DrawTextEx(font, (sbyte*)utf8, Vector2.Zero, pixelSize, spacing, color);
            Rlgl.PopMatrix();
        }
    }

    /// <summary>A soft shadow a little below and right of the text, then the text.</summary>
    public void DrawWithShadow(EncodedText text, float canvasSize, int pixelSize, Vector2 topLeft, Vector2 scale, Raylib_cs.Color color)
    {
        Vector2 offset = new Vector2(MathF.Max(1f, pixelSize * 0.05f)) * scale;
        var shade = new Raylib_cs.Color((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.3f));
        Draw(text, canvasSize, pixelSize, topLeft + offset, scale, shade);
        Draw(text, canvasSize, pixelSize, topLeft + offset * 2f, scale, shade);
        Draw(text, canvasSize, pixelSize, topLeft, scale, color);
    }
}
