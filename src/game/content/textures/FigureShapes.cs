using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// Flat shapes a painted figure is made of, in its own units with y up. Each gives the signed
/// distance to its edge (negative inside), so it paints antialiased at any size, and the box it
/// lies in, so only the pixels near it are measured.
/// </summary>
internal abstract record FigureShape
{
    public abstract float Distance(Vector2 p);

    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }
}

/// <summary>An ellipse; the distance is scaled from the unit circle, close enough near the edge.</summary>
internal sealed record Ellipse(Vector2 Centre, Vector2 Radii) : FigureShape
{
    public override float Distance(Vector2 p) => (((p - Centre) / Radii).Length() - 1f) * MathF.Min(Radii.X, Radii.Y);

    public override (Vector2 Min, Vector2 Max) Bounds => (Centre - Radii, Centre + Radii);
}

/// <summary>A segment thickened to a radius: limbs, necks.</summary>
internal sealed record Capsule(Vector2 A, Vector2 B, float Radius) : FigureShape
{
    public override float Distance(Vector2 p)
    {
        Vector2 ab = B - A;
        float t = Math.Clamp(Vector2.Dot(p - A, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, A + ab * t) - Radius;
    }

    public override (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(A, B) - new Vector2(Radius), Vector2.Max(A, B) + new Vector2(Radius));
}

/// <summary>A rectangle with rounded corners, given by its centre and half its size.</summary>
internal sealed record RoundedBox(Vector2 Centre, Vector2 Half, float Round) : FigureShape
{
    public override float Distance(Vector2 p)
    {
        Vector2 q = Vector2.Abs(p - Centre) - Half + new Vector2(Round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - Round;
    }

    public override (Vector2 Min, Vector2 Max) Bounds => (Centre - Half, Centre + Half);
}

/// <summary>The part of a shape above a height: hair on a head, the yoke of a shirt.</summary>
internal sealed record Above(FigureShape Shape, float Y) : FigureShape
{
    public override float Distance(Vector2 p) => MathF.Max(Shape.Distance(p), Y - p.Y);

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            (Vector2 min, Vector2 max) = Shape.Bounds;
            return (new Vector2(min.X, MathF.Max(min.Y, Y)), max);
        }
    }
}

/// <summary>Where two shapes overlap: a pattern kept on the shirt it is printed on.</summary>
internal sealed record Within(FigureShape Shape, FigureShape Clip) : FigureShape
{
    public override float Distance(Vector2 p) => MathF.Max(Shape.Distance(p), Clip.Distance(p));

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            (Vector2 min, Vector2 max) = Shape.Bounds;
            (Vector2 clipMin, Vector2 clipMax) = Clip.Bounds;
            return (Vector2.Max(min, clipMin), Vector2.Min(max, clipMax));
        }
    }
}
