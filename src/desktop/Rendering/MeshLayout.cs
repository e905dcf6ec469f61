using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// A game mesh laid out as OpenGL will take it, on any thread: a large one cut into pieces
/// that are culled apart, each mirrored into OpenGL's frame with its triangles rewound and its
/// bounds measured. Only the upload is left for the window's thread.
/// </summary>
internal static unsafe class MeshLayout
{
    /// <summary>The mesh's pieces, their arrays filled and nothing yet on the card.</summary>
    public static GpuMesh[] Of(MeshData data)
    {
        List<int[]> chunks = data.Indices.Length == 0 ? [] : MeshChunks.Split(data);
        var remap = new int[data.Positions.Length];
        return chunks.ConvertAll(triangles => Piece(data, triangles, remap)).ToArray();
    }

    /// <summary>Lets go of the arrays of pieces that never went to the card.</summary>
    public static void Free(GpuMesh[] pieces)
    {
        foreach (GpuMesh piece in pieces)
        {
            Mesh mesh = piece.Mesh;
            FreeArrays(ref mesh);
        }
    }

    /// <summary>Drawing reads only the card's buffers: the arrays are let go once uploaded, or never uploaded.</summary>
    public static void FreeArrays(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.Indices);
        mesh.Vertices = mesh.Normals = mesh.TexCoords = null;
        mesh.Colors = null;
        mesh.Indices = null;
    }

    /// <summary>The given triangles with only the vertices they use; remap is scratch space, one entry per vertex.</summary>
    private static GpuMesh Piece(MeshData data, int[] triangles, int[] remap)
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
        var mesh = new Mesh { VertexCount = n, TriangleCount = triangles.Length };
        mesh.Vertices = Alloc<float>(n * 3);
        mesh.Normals = Alloc<float>(n * 3);
        mesh.TexCoords = Alloc<float>(n * 2);
        mesh.Colors = Alloc<byte>(n * 4);
        mesh.Indices = Alloc<ushort>(triangles.Length * 3);
        var positions = new System.Numerics.Vector3[n];
        for (int i = 0; i < n; i++)
        {
            int v = used[i];
            positions[i] = data.Positions[v];
            var p = Handedness.Mirror(data.Positions[v]);
            var nm = Handedness.Mirror(data.Normals[v]);
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = nm.X;
            mesh.Normals[i * 3 + 1] = nm.Y;
            mesh.Normals[i * 3 + 2] = nm.Z;
            mesh.TexCoords[i * 2] = data.Uvs[v].X;
            mesh.TexCoords[i * 2 + 1] = data.Uvs[v].Y;
            Color c = data.Colors?[v] ?? Color.White;
            mesh.Colors[i * 4] = Colors.ToByte(c.R);
            mesh.Colors[i * 4 + 1] = Colors.ToByte(c.G);
            mesh.Colors[i * 4 + 2] = Colors.ToByte(c.B);
            mesh.Colors[i * 4 + 3] = Colors.ToByte(c.A);
        }
        ushort[] indices = data.Indices;
        for (int i = 0; i < triangles.Length; i++)
        {
            int t = triangles[i] * 3;
            mesh.Indices[i * 3] = (ushort)remap[indices[t]];
            mesh.Indices[i * 3 + 1] = (ushort)remap[indices[t + 2]];
            mesh.Indices[i * 3 + 2] = (ushort)remap[indices[t + 1]];
        }
        return new GpuMesh(mesh, MeshBounds.Of(positions));
    }

    // raylib frees a mesh's arrays with its own allocator, so they come from it.
    private static T* Alloc<T>(int count) where T : unmanaged => (T*)Raylib.MemAlloc((uint)(count * sizeof(T)));
}
