using System.Numerics;

namespace FutsalLima.Game.content.textures;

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
