using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// One piece of a game mesh laid out as OpenGL will take it, made on any thread: a large mesh
/// is cut into pieces that are culled apart, each mirrored into OpenGL's frame with its
/// triangles rewound and its bounds measured. Only the upload is left for the window's thread.
/// The arrays are the game's own, so what a layout leaves once uploaded is handed back with
/// the rest of the making's leftovers.
/// </summary>
internal sealed class MeshLayout
{
    private readonly float[] _vertices, _normals, _texCoords;
    private readonly byte[] _colors;
    private readonly ushort[] _indices;
    private readonly MeshBounds _bounds;

    private MeshLayout(int vertexCount, int triangleCount, System.Numerics.Vector3[] positions)
    {
        _vertices = new float[vertexCount * 3];
        _normals = new float[vertexCount * 3];
        _texCoords = new float[vertexCount * 2];
        _colors = new byte[vertexCount * 4];
        _indices = new ushort[triangleCount * 3];
        _bounds = MeshBounds.Of(positions);
    }

    /// <summary>The mesh's pieces, nothing of them yet on the card.</summary>
    public static MeshLayout[] Of(MeshData data)
    {
        List<int[]> chunks = data.Indices.Length == 0 ? [] : MeshChunks.Split(data);
        var remap = new int[data.Positions.Length];
        return chunks.ConvertAll(triangles => Piece(data, triangles, remap)).ToArray();
    }

    /// <summary>The piece on the card; raylib keeps no pointer into these arrays.</summary>
    public unsafe GpuMesh Upload()
    {
        var mesh = new Mesh { VertexCount = _vertices.Length / 3, TriangleCount = _indices.Length / 3 };
        fixed (float* vertices = _vertices, normals = _normals, texCoords = _texCoords)
        fixed (byte* colors = _colors)
        fixed (ushort* indices = _indices)
        {
            mesh.Vertices = vertices;
            mesh.Normals = normals;
            mesh.TexCoords = texCoords;
            mesh.Colors = colors;
            mesh.Indices = indices;
            Raylib.UploadMesh(ref mesh, false);
        }
        mesh.Vertices = mesh.Normals = mesh.TexCoords = null;
        mesh.Colors = null;
        mesh.Indices = null;
        return new GpuMesh(mesh, _bounds);
    }

    /// <summary>The given triangles with only the vertices they use; remap is scratch space, one entry per vertex.</summary>
    private static MeshLayout Piece(MeshData data, int[] triangles, int[] remap)
    {
        Array.Fill(remap, -1);
        var used = new List<int>();
        foreach (int t in triangles)
            for (int k = 0; k < 3; k++)
            {
                int v = data.Indices[t * 3 + k];
                if (remap[v] >= 0) continue;
                remap[v] = used.Count;
                used.Add(v);
            }

        int n = used.Count;
        var positions = new System.Numerics.Vector3[n];
        for (int i = 0; i < n; i++) positions[i] = data.Positions[used[i]];
        var piece = new MeshLayout(n, triangles.Length, positions);
        for (int i = 0; i < n; i++)
        {
            int v = used[i];
            var p = Handedness.Mirror(data.Positions[v]);
            var nm = Handedness.Mirror(data.Normals[v]);
            piece._vertices[i * 3] = p.X;
            piece._vertices[i * 3 + 1] = p.Y;
            piece._vertices[i * 3 + 2] = p.Z;
            piece._normals[i * 3] = nm.X;
            piece._normals[i * 3 + 1] = nm.Y;
            piece._normals[i * 3 + 2] = nm.Z;
            piece._texCoords[i * 2] = data.Uvs[v].X;
            piece._texCoords[i * 2 + 1] = data.Uvs[v].Y;
            Color c = data.Colors?[v] ?? Color.White;
            piece._colors[i * 4] = Colors.ToByte(c.R);
            piece._colors[i * 4 + 1] = Colors.ToByte(c.G);
            piece._colors[i * 4 + 2] = Colors.ToByte(c.B);
            piece._colors[i * 4 + 3] = Colors.ToByte(c.A);
        }
        ushort[] indices = data.Indices;
        for (int i = 0; i < triangles.Length; i++)
        {
            int t = triangles[i] * 3;
            piece._indices[i * 3] = (ushort)remap[indices[t]];
            piece._indices[i * 3 + 1] = (ushort)remap[indices[t + 2]];
            piece._indices[i * 3 + 2] = (ushort)remap[indices[t + 1]];
        }
        return piece;
    }
}
