using System.Numerics;

namespace FutsalLima.Platform.Rendering;

/// <summary>A triangle mesh made by code, in the game's left-handed world frame.</summary>
public sealed class MeshData
{
    public MeshData(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[]? colors, ushort[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length || colors != null && colors.Length != positions.Length)
            throw new ArgumentException("Every vertex list must have one entry per position.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must come in threes.", nameof(indices));
        Name = name;
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Indices = indices;
    }

    public string Name { get; }
    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }

    /// <summary>Per-vertex colour, multiplied with the material; null means white.</summary>
    public Color[]? Colors { get; }

    /// <summary>Triangles, wound clockwise when seen from the front in the left-handed world.</summary>
    public ushort[] Indices { get; }

    /// <summary>
    /// The same shape in fewer triangles, drawn in its place where it shows only a few pixels
    /// (a player seen from the match camera); null when there is none.
    /// </summary>
    public MeshData? Distant { get; init; }

    public override string ToString() => Name;
}
