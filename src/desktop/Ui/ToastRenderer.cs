/*
 * Draws the current notice as text on a pill sized to fit it. The text is encoded through the
 * shared cache and measured first, since the pill's size and place follow from that extent. One
 * fade value, taken from the time remaining, drives the alpha of both pill and text.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>The short notice: a dark pill at the bottom centre that fades out over its last moments.</summary>
internal sealed class ToastRenderer
{
    private const float FadeSeconds = 0.3f;
    private const float FontSize = 24f;
    private const float BottomMargin = 48f;

    private readonly TextCache _texts;
    private readonly TextPainter _painter;
    private readonly Shapes _shapes;

    public ToastRenderer(TextCache texts, TextPainter painter, Shapes shapes)
    {
        _texts = texts;
        _painter = painter;
        _shapes = shapes;
    }

    public void Draw(ToastNotice toast, UiSystem ui)
    {
        if (toast.Text is not { } value) return;
        EncodedText text = _texts.For(value);
        if (text.IsEmpty) return;
        // Stays at 1 until 0.3 seconds remain, then falls evenly: 0.15 seconds left gives 0.5.
        float fade = Math.Clamp(toast.Remaining / FadeSeconds, 0f, 1f);
        int size = FontSet.PixelSize(FontSize, ui.CanvasScale);
        Vector2 extent = _painter.Measure(text, FontSize, size);
        var padding = new Vector2(size * 0.9f, size * 0.45f);
        Vector2 pill = extent + padding * 2f;
        // Only this anchor is mapped from the canvas; the rest is laid out in window pixels, with
        // the pill's lower edge resting on it and longer text widening it equally both ways.
        Vector2 bottom = ui.CanvasToScreen(new Vector2(ui.Extent.X * 0.5f, ui.Extent.Y - BottomMargin));
        var rect = new Rectangle(bottom.X - pill.X * 0.5f, bottom.Y - pill.Y, pill.X, pill.Y);
        _shapes.Pill(rect, Colors.ToRaylib(new Platform.Rendering.Color(0.06f, 0.08f, 0.12f, 0.82f * fade)));
        _painter.Draw(text, FontSize, size, new Vector2(rect.X, rect.Y) + padding, Vector2.One, Colors.ToRaylib(Platform.Rendering.Color.White.WithAlpha(fade)));
    }
}
