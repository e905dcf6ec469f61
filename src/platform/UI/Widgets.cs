using FutsalLima.Platform.Rendering;

namespace FutsalLima.Platform.UI;

public enum TextAlign { Left, Center, Right }

/// <summary>A text label.</summary>
public sealed class Text : Widget
{
    public TextBuffer Content { get; } = new();
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Shadow { get; set; } = true;

    /// <summary>The label's text; for the frame loop, write through Content instead.</summary>
    public string Value { get => Content.Value; set => Content.Value = value; }
}

/// <summary>A picture (or a plain rounded panel when it has none), multiplied by its tint.</summary>
public sealed class Image : Widget
{
    public TextureData? Picture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Corner radius in canvas pixels for panels without a picture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws a thin outline of this colour when its alpha is above 0.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public bool Circle { get; set; }
}

/// <summary>A press on it calls its action when released over it.</summary>
public sealed class Button : Widget, IPointerHandler
{
    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    public void Click()
    {
        if (Interactable && IsLive) OnClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent e) => IsPressed = Interactable;

    public void OnDrag(PointerEvent e) { }

    /// <summary>
    /// A press completes only where the button is still what a press would reach: a panel or a
    /// scene switch's cover that came up over it while held swallows the release.
    /// </summary>
    public void OnPointerUp(PointerEvent e)
    {
        bool wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && Runtime.Ui.HitTest(e.Position) == this) Click();
    }
}

public enum ListDirection { Vertical, Horizontal, Grid }

/// <summary>Places its active child widgets in a column, a row or a grid.</summary>
public sealed class ListLayout : Widget
{
    public ListDirection Direction { get; set; } = ListDirection.Vertical;
    public System.Numerics.Vector2 CellSize { get; set; } = new(200f, 50f);
    public float Spacing { get; set; } = 8f;

    /// <summary>Cells per row of a grid.</summary>
    public int Columns { get; set; } = 3;

    public override void Update()
    {
        int n = 0;
        foreach (Objects.Transform child in Transform.Children)
        {
            Widget? w = child.SceneObject.GetComponent<Widget>();
            if (w == null || !child.SceneObject.ActiveSelf) continue;
            int col = Direction switch { ListDirection.Horizontal => n, ListDirection.Grid => n % Columns, _ => 0 };
            int row = Direction switch { ListDirection.Vertical => n, ListDirection.Grid => n / Columns, _ => 0 };
            w.Anchor = System.Numerics.Vector2.Zero;
            w.Pivot = System.Numerics.Vector2.Zero;
            w.Size = CellSize;
            w.Offset = new System.Numerics.Vector2(col * (CellSize.X + Spacing), row * (CellSize.Y + Spacing));
            n++;
        }
    }
}

/// <summary>A plain rectangle that only groups other widgets.</summary>
public sealed class Panel : Widget
{
}
