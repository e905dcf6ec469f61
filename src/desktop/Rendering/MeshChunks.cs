using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Cuts a large mesh (a whole crowd, all round the court) into compact pieces of nearby
/// triangles, so the pieces out of view can be skipped; smaller meshes stay whole. Each piece
/// keeps its triangles in the mesh's own order: a mesh that lists its nearer faces first has
/// the depth test spare the shading of what they hide.
/// </summary>
internal static class MeshChunks
{
    // A few hundred fans a piece: small enough that the stands behind the camera and past the
    // picture's edges are skipped, while a whole crowd stays a few dozen draws.
    public const int MaxTriangles = 512;

    /// <summary>The mesh's triangle numbers, piece by piece; one piece holding all of them when the mesh is small.</summary>
    public static List<int[]> Split(MeshData mesh, int maxTriangles = MaxTriangles)
    {
        int count = mesh.Indices.Length / 3;
        var triangles = new int[count];
        var centres = new Vector3[count];
        for (int t = 0; t < count; t++)
        {
            triangles[t] = t;
            centres[t] = (mesh.Positions[mesh.Indices[t * 3]] + mesh.Positions[mesh.Indices[t * 3 + 1]]
                          + mesh.Positions[mesh.Indices[t * 3 + 2]]) / 3f;
        }
        var pieces = new List<int[]>();
        SplitInto(pieces, triangles, centres, maxTriangles);
        return pieces;
    }

    /// <summary>Halves the triangles at the median along the longest side of their centres' box until each half fits.</summary>
    private static void SplitInto(List<int[]> pieces, int[] triangles, Vector3[] centres, int maxTriangles)
    {
        if (triangles.Length <= maxTriangles)
        {
            Array.Sort(triangles);
            pieces.Add(triangles);
            return;
        }
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (int t in triangles)
        {
            min = Vector3.Min(min, centres[t]);
            max = Vector3.Max(max, centres[t]);
        }
        Vector3 extent = max - min;
        int axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
        int[] sorted = triangles.OrderBy(t => centres[t][axis]).ToArray();
        int half = sorted.Length / 2;
        SplitInto(pieces, sorted[..half], centres, maxTriangles);
        SplitInto(pieces, sorted[half..], centres, maxTriangles);
    }
}
