using System.Numerics;

namespace FutsalLima.Game.content.models;

/// <summary>
/// One cross-section of a tube: a rounded rectangle (a superellipse) around a centre in the
/// xz plane. Squareness 2 is an ellipse; higher values flatten the sides towards a box.
/// </summary>
public readonly record struct Ring(Vector3 Centre, float HalfWidth, float HalfDepth, float Squareness = 2f)
{
    /// <summary>
    /// Point at u around the ring: 0 at the back (-z), 0.25 on the right (+x), 0.5 at the
    /// front, 0.75 on the left, the way a shirt's kit texture wraps around a body.
    /// </summary>
    public Vector3 At(float u)
    {
        float a = u * MathF.Tau;
        float p = 2f / Squareness;
        return Centre + new Vector3(HalfWidth * SignedPow(MathF.Sin(a), p), 0f, -HalfDepth * SignedPow(MathF.Cos(a), p));
    }

    private static float SignedPow(float x, float p) => MathF.CopySign(MathF.Pow(MathF.Abs(x), p), x);
}
