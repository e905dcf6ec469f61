using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>Labels floating over the world: each on a translucent pill, centred just above its object's point.</summary>
internal sealed class WorldLabelRenderer
{
    private readonly TextCache _texts;
    private readonly TextPainter _painter;

    public WorldLabelRenderer(TextCache texts, TextPainter painter)
    {
        _texts = texts;
        _painter = painter;
    }

    public void Draw(List<WorldLabel> labels, in SceneView view, UiSystem ui)
    {
        foreach (WorldLabel label in labels)
        {
            EncodedText text = _texts.For(label.Text);
            if (text.IsEmpty || !view.TryProject(label.Transform.Position, out Vector2 point)) continue;
            float size = label.FontSize * ui.CanvasScale;
            if (size < 1f) continue;
            Vector2 extent = _painter.Measure(text, label.FontSize, size);
            var padding = new Vector2(size * 0.5f, size * 0.15f);
            Vector2 pill = extent + padding * 2f;
            var rect = new Rectangle(point.X - pill.X * 0.5f, point.Y - pill.Y, pill.X, pill.Y);
            if (label.Background.A > 0f) Shapes.Pill(rect, Colors.ToRaylib(label.Background));
            _painter.Draw(text, label.FontSize, size, new Vector2(rect.X, rect.Y) + padding, Colors.ToRaylib(label.Color));
        }
    }
}
