using System.Numerics;

namespace FutsalLima.Game.content.models;

/// <summary>
/// A rounded tube down the y axis from Top to Bottom, its size and centre keyed along the
/// length (0 at the top, 1 at the bottom), closed at each end by a dome.
/// </summary>
public sealed record LimbShape(float Top, float Bottom, Curve HalfWidth, Curve HalfDepth)
{
    /// <summary>The centre's shift along z, e.g. a calf bulging backwards.</summary>
    public Curve? Forward { get; init; }

    /// <summary>Dome height at each end as a share of the end's size; 0 closes the end flat.</summary>
    public float TopDome { get; init; } = 1f;
    public float BottomDome { get; init; } = 1f;

    /// <summary>Rings round each dome; a flat end needs only one.</summary>
    public int CapRows { get; init; } = 2;

    public float Squareness { get; init; } = 2f;

    public SurfaceMeshBuilder AddTo(SurfaceMeshBuilder builder, int columns, int rows, Matrix4x4? placement = null,
        Func<float, float, Vector2>? uv = null)
    {
        int top = TopDome > 0f ? CapRows : 1;
        int bottom = BottomDome > 0f ? CapRows : 1;
        int total = top + rows + bottom;
        return builder.Tube(columns, total, v => RingAt((int)MathF.Round(v * total), top, rows, bottom), placement, uv);
    }

    private Ring RingAt(int row, int top, int rows, int bottom)
    {
        if (row <= top) return Dome(0f, Top, +1f, TopDome, row / (float)top);
        if (row >= top + rows) return Dome(1f, Bottom, -1f, BottomDome, (top + rows + bottom - row) / (float)bottom);
        return Section((row - top) / (float)rows, 1f, 0f);
    }

    // k runs from 0 at the pole to 1 where the dome meets the tube.
    private Ring Dome(float t, float y, float outwards, float share, float k)
    {
        float angle = k * MathF.PI / 2f;
        float size = 0.5f * (HalfWidth[t] + HalfDepth[t]) * share;
        return Section(t, MathF.Sin(angle), outwards * size * MathF.Cos(angle), y);
    }

    private Ring Section(float t, float scale, float lift, float? atY = null)
    {
        float y = atY ?? Top + (Bottom - Top) * t;
        var centre = new Vector3(0f, y + lift, Forward?[t] ?? 0f);
        return new Ring(centre, HalfWidth[t] * scale, HalfDepth[t] * scale, Squareness);
    }
}
