/*
 * Gives the signed distance to a round-ended segment, negative inside, and the box that encloses
 * it.
 */
using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>A segment thickened to a radius: limbs, necks.</summary>
internal sealed record Capsule(Vector2 A, Vector2 B, float Radius) : FigureShape
{
    public override float Distance(Vector2 p)
    {
        Vector2 ab = B - A;
        // Clamping keeps the nearest point on the segment: past B, t stays 1, which rounds the
        // end.
        float t = Math.Clamp(Vector2.Dot(p - A, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, A + ab * t) - Radius;
    }

    public override (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(A, B) - new Vector2(Radius), Vector2.Max(A, B) + new Vector2(Radius));
}
