/*
 * Decides whether two box colliders touch, reading the world centres, axes, half extents and
 * bounds stored on them. Nothing here refreshes those values, so BoxCollider.Refresh has to run
 * first. The physics world tries Aabb as a cheap reject, then Obb on the final poses, and turns to
 * Swept when they miss and a body was integrated.
 */
using System.Numerics;

namespace FutsalLima.Platform.Physics;

/// <summary>Box tests on the world boxes that the physics world refreshed this step.</summary>
internal static class Overlap
{
    /// <summary>
    /// Comparisons are inclusive, so boxes that share a face pass. A swept collider's bounds span
    /// its whole path, so a hit here is only a hint for Obb.
    /// </summary>
    public static bool Aabb(BoxCollider a, BoxCollider b) =>
        a.AabbMin.X <= b.AabbMax.X && a.AabbMax.X >= b.AabbMin.X &&
        a.AabbMin.Y <= b.AabbMax.Y && a.AabbMax.Y >= b.AabbMin.Y &&
        a.AabbMin.Z <= b.AabbMax.Z && a.AabbMax.Z >= b.AabbMin.Z;

    /// <summary>Separating-axis test of two oriented boxes.</summary>
    public static bool Obb(BoxCollider a, BoxCollider b)
    {
        Span<Vector3> axesA = stackalloc Vector3[3] { a.AxisX, a.AxisY, a.AxisZ };
        Span<Vector3> axesB = stackalloc Vector3[3] { b.AxisX, b.AxisY, b.AxisZ };
        Vector3 t = b.WorldCenter - a.WorldCenter;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], t, a, b)) return false;
            if (Separated(axesB[i], t, a, b)) return false;
        }
        // Face normals alone miss boxes that are apart edge to edge, so the nine edge cross
        // products are tried too.
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
        {
            Vector3 axis = Vector3.Cross(axesA[i], axesB[j]);
            // Nearly parallel edges give almost no axis, and the face normals already cover that
            // direction.
            if (axis.LengthSquared() < 1e-8f) continue;
            if (Separated(axis, t, a, b)) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the moving collider, swept along its body's last integration, passed through
    /// the other box: the path of its centre against the other box grown by its own extent.
    /// </summary>
    public static bool Swept(BoxCollider moving, Rigidbody body, BoxCollider other)
    {
        Vector3 delta = body.Transform.Position - body.PreviousPosition;
        if (delta.LengthSquared() < 1e-10f) return false;
        Vector3 end = moving.WorldCenter - other.WorldCenter;
        Vector3 start = end - delta;
        // The largest half extent is used in every direction, so the moving box's rotation plays
        // no part.
        float grow = MathF.Max(moving.HalfExtents.X, MathF.Max(moving.HalfExtents.Y, moving.HalfExtents.Z));
        Vector3 half = other.HalfExtents + new Vector3(grow);
        Vector3 s = new(Vector3.Dot(start, other.AxisX), Vector3.Dot(start, other.AxisY), Vector3.Dot(start, other.AxisZ));
        Vector3 e = new(Vector3.Dot(end, other.AxisX), Vector3.Dot(end, other.AxisY), Vector3.Dot(end, other.AxisZ));
        return SegmentHitsBox(s, e, half);
    }

    /// <summary>
    /// Clips the segment's 0..1 range against each pair of faces. From -1 to 1 with half 0.25, that
    /// axis leaves 0.375..0.625; an empty range is a miss.
    /// </summary>
    private static bool SegmentHitsBox(Vector3 s, Vector3 e, Vector3 half)
    {
        float tMin = 0f, tMax = 1f;
        Vector3 d = e - s;
        for (int i = 0; i < 3; i++)
        {
            float si = s[i], di = d[i], hi = half[i];
            // Running parallel to these faces, the segment never crosses them, and dividing by di
            // would blow up.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (si < -hi || si > hi) return false;
                continue;
            }
            float t1 = (-hi - si) / di, t2 = (hi - si) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        return true;
    }

    /// <summary>
    /// The axis need not be unit length, as both sides scale with it.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 t, BoxCollider a, BoxCollider b)
    {
        float ra = a.HalfExtents.X * MathF.Abs(Vector3.Dot(a.AxisX, axis)) + a.HalfExtents.Y * MathF.Abs(Vector3.Dot(a.AxisY, axis)) + a.HalfExtents.Z * MathF.Abs(Vector3.Dot(a.AxisZ, axis));
        float rb = b.HalfExtents.X * MathF.Abs(Vector3.Dot(b.AxisX, axis)) + b.HalfExtents.Y * MathF.Abs(Vector3.Dot(b.AxisY, axis)) + b.HalfExtents.Z * MathF.Abs(Vector3.Dot(b.AxisZ, axis));
        return MathF.Abs(Vector3.Dot(t, axis)) > ra + rb;
    }
}
