/*
 * Each Update overwrites the anchor, pivot, size and offset of the direct children it places, so
 * values set on them elsewhere last only until the next one.
 */
namespace FutsalLima.Platform.UI;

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
            // A skipped child does not advance n, so the ones after it close the gap.
            if (w == null || !child.SceneObject.ActiveSelf) continue;
            // With the defaults, a grid's n = 4 gives column 1, row 1, hence offset (208, 58). A
            // grid needs Columns to be non-zero, since it divides by it.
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
