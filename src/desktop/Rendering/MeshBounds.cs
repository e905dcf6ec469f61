using System.Numerics;

namespace FutsalLima.Desktop.Rendering;

/// <summary>A sphere around a mesh in its own frame: the middle of its box and the farthest vertex from it.</summary>
internal readonly record struct MeshBounds(Vector3 Centre, float Radius)
{
    public static MeshBounds Of(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length == 0) return default;
        Vector3 min = positions[0], max = positions[0];
        foreach (Vector3 p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Vector3 centre = (min + max) * 0.5f;
        float farthest = 0f;
        foreach (Vector3 p in positions) farthest = MathF.Max(farthest, Vector3.DistanceSquared(p, centre));
        return new MeshBounds(centre, MathF.Sqrt(farthest));
    }

    /// <summary>The sphere placed by a world matrix (row vectors); the largest axis scale grows the radius.</summary>
    public (Vector3 Centre, float Radius) Placed(in Matrix4x4 world)
    {
        float scale = MathF.Sqrt(MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(),
                new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        return (Vector3.Transform(Centre, world), Radius * scale);
    }
}
