using System.Numerics;

namespace FutsalLima.Game.content.textures;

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
