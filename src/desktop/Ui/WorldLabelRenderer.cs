using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// Labels floating over the world: each on a translucent pill, centred just above its
/// object's point and sized by its object's scale, the nearest drawn last so it reads on top.
/// </summary>
internal sealed class WorldLabelRenderer
{
    private readonly TextCache _texts;
    private readonly TextPainter _painter;
    private readonly Shapes _shapes;
    private readonly List<(float Distance, WorldLabel Label)> _order = new();

    public WorldLabelRenderer(TextCache texts, TextPainter painter, Shapes shapes)
    {
        _texts = texts;
        _painter = painter;
        _shapes = shapes;
    }

    public void Draw(List<WorldLabel> labels, in SceneView view, UiSystem ui)
    {
        _order.Clear();
        foreach (WorldLabel label in labels) _order.Add((Vector3.DistanceSquared(label.Transform.Position, view.Eye), label));
        _order.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach ((_, WorldLabel label) in _order) DrawLabel(label, view, ui);
    }

    private void DrawLabel(WorldLabel label, in SceneView view, UiSystem ui)
    {
        EncodedText text = _texts.For(label.Text);
        Vector3 lossy = label.Transform.LossyScale;
        var scale = new Vector2(MathF.Abs(lossy.X), MathF.Abs(lossy.Y));
        if (text.IsEmpty || scale.X == 0f || scale.Y == 0f || !view.TryProject(label.Transform.Position, out Vector2 point)) return;
        int size = FontSet.PixelSize(label.FontSize, ui.CanvasScale);
        Vector2 extent = _painter.Measure(text, label.FontSize, size) * scale;
        Vector2 padding = new Vector2(size * 0.5f, size * 0.15f) * scale;
        Vector2 pill = extent + padding * 2f;
        // On whole pixels, so the pill's edge and the letters stay sharp as the label glides.
        float top = MathF.Max(point.Y - pill.Y, ui.CanvasToScreen(new Vector2(0f, ui.WorldLabelTop)).Y);
        var rect = new Rectangle(MathF.Round(point.X - pill.X * 0.5f), MathF.Round(top), pill.X, pill.Y);
        if (label.Background.A > 0f) _shapes.Pill(rect, Colors.ToRaylib(label.Background));
        _painter.Draw(text, label.FontSize, size, new Vector2(rect.X, rect.Y) + padding, scale, Colors.ToRaylib(label.Color));
    }
}
