using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// The short notice: a dark pill centred in the place the screen keeps for it (at the bottom
/// centre unless a notice area says otherwise), its letters smaller where the text would run
/// wider than that place, fading out over its last moments.
/// </summary>
internal sealed class ToastRenderer
{
    private const float FadeSeconds = 0.3f;
    private const float FontSize = 24f;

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
        float fade = Fade(toast);
        (Vector2 placeMin, Vector2 placeSize) = ui.NoticeRect();
        float room = ui.CanvasToScreen(placeSize).X;
        float fontSize = FontSize;
        (Vector2 pill, Vector2 padding, int size) = Measure(text, fontSize, ui.CanvasScale);
        if (pill.X > room)
        {
            fontSize *= room / pill.X;
            (pill, padding, size) = Measure(text, fontSize, ui.CanvasScale);
        }
        Vector2 centre = ui.CanvasToScreen(placeMin + placeSize * 0.5f);
        var rect = new Rectangle(centre.X - pill.X * 0.5f, centre.Y - pill.Y * 0.5f, pill.X, pill.Y);
        _shapes.Pill(rect, Colors.ToRaylib(new Platform.Rendering.Color(0.06f, 0.08f, 0.12f, 0.82f * fade)));
        _painter.Draw(text, fontSize, size, new Vector2(rect.X, rect.Y) + padding, Vector2.One, Colors.ToRaylib(Platform.Rendering.Color.White.WithAlpha(fade)));
    }

    /// <summary>How far the notice shows, 1 until its last moments.</summary>
    public static float Fade(ToastNotice toast) => Math.Clamp(toast.Remaining / FadeSeconds, 0f, 1f);

    /// <summary>The pill round the text at a font size, in window pixels, with its padding and the letters' pixel size.</summary>
    private (Vector2 Pill, Vector2 Padding, int Size) Measure(EncodedText text, float fontSize, float scale)
    {
        int size = FontSet.PixelSize(fontSize, scale);
        Vector2 extent = _painter.Measure(text, fontSize, size);
        var padding = new Vector2(size * 0.9f, size * 0.45f);
        return (extent + padding * 2f, padding, size);
    }
}
