using System.Numerics;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.UI;

/// <summary>
/// The canvas: maps window pixels onto the layout, laid out at 1280×720 and scaled so that
/// size fits the window; a window of another shape gets a canvas that much wider or taller,
/// so widgets anchored to its edges and corners sit at the window's. It hands pointer presses
/// to the topmost control under them, which then gets the drags and the release of that pointer.
/// </summary>
public sealed class UiSystem
{
    public static readonly Vector2 CanvasSize = new(1280f, 720f);
    private const int MaxPointers = 8;

    private readonly Runtime _runtime;
    private readonly List<Widget> _drawOrder = new();
    private readonly IPointerHandler?[] _captured = new IPointerHandler?[MaxPointers];
    private readonly Comparison<Widget> _byLayer = CompareRoots;
    private bool _orderDirty = true;
    private int _lastObjectCount = -1;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
        Focus = new FocusNavigator(runtime, this);
    }

    /// <summary>Keyboard and gamepad focus over the controls, and the control under the mouse.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>Window size in pixels; the host keeps it current.</summary>
    public Vector2 WindowSize { get; set; } = CanvasSize;

    public float CanvasScale => MathF.Min(WindowSize.X / CanvasSize.X, WindowSize.Y / CanvasSize.Y);

    /// <summary>
    /// The whole window in canvas units, whose rectangle root widgets are placed in: 1280×720
    /// for a 16:9 window, wider for an ultrawide one, taller for 4:3.
    /// </summary>
    public Vector2 Extent
    {
        get
        {
            float s = CanvasScale;
            return s > 0f ? WindowSize / s : CanvasSize;
        }
    }

    /// <summary>
    /// Canvas height of the band at the top that the screen's own bar holds: labels floating
    /// over the world are kept below it rather than slipping behind it. 0 for none.
    /// </summary>
    public float WorldLabelTop { get; set; }

    public bool ScreenToCanvas(Vector2 screen, out Vector2 canvas)
    {
        float s = CanvasScale;
        if (s <= 0f) { canvas = default; return false; }
        canvas = screen / s;
        return true;
    }

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * CanvasScale;

    /// <summary>Live widgets in drawing order: root widgets by layer, each followed by its descendants.</summary>
    public IReadOnlyList<Widget> DrawOrder
    {
        get
        {
            RefreshOrder();
            return _drawOrder;
        }
    }

    internal void Reset()
    {
        Array.Clear(_captured);
        WorldLabelTop = 0f;
        _orderDirty = true;
        Focus.Reset();
    }

    internal void Tick(float realDeltaTime)
    {
        InputState input = _runtime.Input;
        for (int i = 0; i < input.PointerEventCount; i++)
        {
            (PointerPhase phase, PointerEvent e) = input.PointerEventAt(i);
            int slot = (int)((uint)e.PointerId % MaxPointers);
            switch (phase)
            {
                case PointerPhase.Down:
                    _captured[slot] = HitTest(e.Position);
                    _captured[slot]?.OnPointerDown(e);
                    break;
                case PointerPhase.Drag:
                    if (_captured[slot] is { } h && IsLive(h)) h.OnDrag(e);
                    break;
                case PointerPhase.Up:
                    if (_captured[slot] is { } u && IsLive(u)) u.OnPointerUp(e);
                    _captured[slot] = null;
                    break;
            }
        }
        Focus.Tick(realDeltaTime);
    }

    /// <summary>Height of the notice's band at the bottom of the window, where no screen says otherwise.</summary>
    public const float NoticeHeight = 52f;
    private const float NoticeWidth = 900f, NoticeBottomMargin = 40f;

    /// <summary>The canvas rectangle the notice is drawn in: the topmost live notice area's, else a band at the bottom centre.</summary>
    public (Vector2 Min, Vector2 Size) NoticeRect()
    {
        IReadOnlyList<Widget> order = DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
            if (order[i] is NoticeArea area && area.IsLive) return area.CanvasRect;
        Vector2 extent = Extent;
        return (new Vector2((extent.X - NoticeWidth) * 0.5f, extent.Y - NoticeBottomMargin - NoticeHeight), new Vector2(NoticeWidth, NoticeHeight));
    }

    /// <summary>The topmost live control under a window point, or null.</summary>
    public IPointerHandler? HitTest(Vector2 screen)
    {
        if (!ScreenToCanvas(screen, out Vector2 canvas)) return null;
        IReadOnlyList<Widget> order = DrawOrder;
        for (int i = order.Count - 1; i >= 0; i--)
        {
            Widget w = order[i];
            if (!w.IsLive || !w.ContainsCanvasPoint(canvas)) continue;
            if (w is IPointerHandler h) return h;
            foreach (Component c in w.SceneObject.Components)
                if (c is IPointerHandler other && c.IsLive) return other;
            if (w.BlocksPointer) return null;
        }
        return null;
    }

    private static bool IsLive(IPointerHandler h) => h is not Component c || c.IsLive;

    private void RefreshOrder()
    {
        // Structure changes are rare; objects come and go only with scene loads and copies.
        if (!_orderDirty && _lastObjectCount == _runtime.Objects.Count) return;
        _orderDirty = false;
        _lastObjectCount = _runtime.Objects.Count;
        _drawOrder.Clear();
        var roots = new List<Widget>();
        foreach (SceneObject o in _runtime.Objects)
        {
            if (o.IsDestroyed) continue;
            Widget? w = o.GetComponent<Widget>();
            if (w != null && w.ParentWidget == null) roots.Add(w);
        }
        roots.Sort(_byLayer);
        foreach (Widget r in roots) AddTree(r.Transform);
    }

    private void AddTree(Transform t)
    {
        foreach (Component c in t.SceneObject.Components)
            if (c is Widget w) _drawOrder.Add(w);
        foreach (Transform child in t.Children) AddTree(child);
    }

    private static int CompareRoots(Widget a, Widget b)
    {
        int c = a.Layer.CompareTo(b.Layer);
        return c != 0 ? c : a.SceneObject.Serial.CompareTo(b.SceneObject.Serial);
    }
}
