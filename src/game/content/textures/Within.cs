using System.Numerics;

namespace FutsalLima.Game.content.textures;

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
