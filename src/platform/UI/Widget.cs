using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.UI;

/// <summary>
/// A rectangle on the canvas (laid out at 1280×720). Its place is its parent widget's rectangle,
/// or the whole window for a root widget: the anchor point (0..1 of the parent) plus the
/// object's local position (x right, y down), with the widget's pivot (0..1 of itself) on that
/// point; a widget that fills its parent takes the parent's rectangle whole. The object's local scale scales it about
/// the pivot, so panels are animated through their transforms like any object.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; } = new(100f, 40f);
    public Vector2 Anchor { get; set; }
    public Vector2 Pivot { get; set; }

    /// <summary>How opaque it is drawn, with everything inside it: 0 invisible, 1 as painted.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Its own opacity times its parents'.</summary>
    public float DrawnOpacity
    {
        get
        {
            Widget? p = ParentWidget;
            return p == null ? Opacity : Opacity * p.DrawnOpacity;
        }
    }

    /// <summary>Takes its parent's whole rectangle (the window for a root widget), whatever its size.</summary>
    public bool FillsParent { get; set; }

    /// <summary>Draw order among the canvas's root widgets; higher draws on top.</summary>
    public int Layer { get; set; }

    public Vector2 Offset
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, Transform.LocalPosition.Z);
    }

    public Widget? ParentWidget
    {
        get
        {
            for (Transform? t = Transform.Parent; t != null; t = t.Parent)
            {
                Widget? w = t.SceneObject.GetComponent<Widget>();
                if (w != null) return w;
            }
            return null;
        }
    }

    /// <summary>Canvas rectangle: top-left corner and size, after scaling.</summary>
    public (Vector2 Min, Vector2 Size) CanvasRect
    {
        get
        {
            Vector2 parentMin, parentSize, parentScale;
            Widget? p = ParentWidget;
            if (p == null)
            {
                parentMin = Vector2.Zero;
                parentSize = Runtime.Ui.Extent;
                parentScale = Vector2.One;
            }
            else
            {
                (parentMin, parentSize) = p.CanvasRect;
                parentScale = p.Scale;
            }
            if (FillsParent) return (parentMin, parentSize);
            Vector2 scale = Scale;
            Vector2 size = Size * scale;
            Vector2 pivotPoint = parentMin + Anchor * parentSize + Offset * parentScale;
            return (pivotPoint - Pivot * size, size);
        }
    }

    /// <summary>Scale down the widget chain.</summary>
    public Vector2 Scale
    {
        get
        {
            Vector3 s = Transform.LocalScale;
            Vector2 own = new(s.X, s.Y);
            Widget? p = ParentWidget;
            return p == null ? own : own * p.Scale;
        }
    }

    /// <summary>
    /// Converts a window point into this control's rectangle, relative to its pivot; false
    /// when the canvas has no area.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (!Runtime.Ui.ScreenToCanvas(screenPoint, out Vector2 canvas)) return false;
        (Vector2 min, Vector2 size) = CanvasRect;
        Vector2 scale = Scale;
        if (scale.X == 0 || scale.Y == 0) return false;
        Vector2 pivotPoint = min + Pivot * size;
        local = (canvas - pivotPoint) / scale;
        return true;
    }

    public bool ContainsCanvasPoint(Vector2 canvas)
    {
        (Vector2 min, Vector2 size) = CanvasRect;
        return canvas.X >= min.X && canvas.Y >= min.Y && canvas.X <= min.X + size.X && canvas.Y <= min.Y + size.Y;
    }

    /// <summary>Stops presses from reaching controls beneath even without a control of its own (a modal panel).</summary>
    public bool BlocksPointer { get; set; }
}
