using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>An ellipse; the distance is scaled from the unit circle, close enough near the edge.</summary>
internal sealed record Ellipse(Vector2 Centre, Vector2 Radii) : FigureShape
{
    public override float Distance(Vector2 p) => (((p - Centre) / Radii).Length() - 1f) * MathF.Min(Radii.X, Radii.Y);

    public override (Vector2 Min, Vector2 Max) Bounds => (Centre - Radii, Centre + Radii);
}
