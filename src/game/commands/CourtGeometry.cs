using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.commands;

/// <summary>What a scripted side sees of the court: who blocks the way, which lanes are open.</summary>
public static class CourtGeometry
{
    /// <summary>The first opponent nearer than the distance and within the angle (degrees) of the way, or null.</summary>
    public static SceneObject? Blocker(SideView view, Vector3 at, Vector3 way, float distance, float angle)
    {
        foreach (SceneObject? c in view.Opponents)
        {
            if (c == null) continue;
            Vector3 d = c.Position - at;
            d.Y = 0f;
            if (d.Length() < distance && AngleBetween(d, way) < angle) return c;
        }
        return null;
    }

    /// <summary>No opponent stands nearer than the width to the line between the two points, leaving out any within passedBy of the start.</summary>
    public static bool LaneOpen(SideView view, Vector3 from, Vector3 to, float width, float passedBy = 0f)
    {
        foreach (SceneObject? c in view.Opponents)
            if (c != null && DistanceToSegment(c.Position, from, to) < width && Flat(c.Position - from).Length() >= passedBy) return false;
        return true;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>How far the nearest opponent stands from the point, across the floor.</summary>
    public static float NearestOpponent(SideView view, Vector3 at)
    {
        float nearest = float.MaxValue;
        foreach (SceneObject? c in view.Opponents)
            if (c != null) nearest = MathF.Min(nearest, Vector2.Distance(new Vector2(c.Position.X, c.Position.Z), new Vector2(at.X, at.Z)));
        return nearest;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var p2 = new Vector2(p.X, p.Z);
        var a2 = new Vector2(a.X, a.Z);
        var ab = new Vector2(b.X, b.Z) - a2;
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p2 - a2, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p2, a2 + t * ab);
    }

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var a2 = new Vector2(a.X, a.Z);
        var b2 = new Vector2(b.X, b.Z);
        float cos = Vector2.Dot(a2, b2) / (a2.Length() * b2.Length());
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI;
    }
}
