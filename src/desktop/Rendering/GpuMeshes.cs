using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Each game mesh uploaded once, on its first draw, mirrored into OpenGL's frame with its
/// triangles rewound, and its bounds measured. Game meshes are made once and kept, so they
/// stay until the window closes.
/// </summary>
internal sealed unsafe class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshData, GpuMesh> _uploaded = new();

    public GpuMesh Get(MeshData data)
    {
        if (!_uploaded.TryGetValue(data, out GpuMesh mesh))
        {
            mesh = new GpuMesh(Upload(data), MeshBounds.Of(data));
            _uploaded[data] = mesh;
        }
        return mesh;
    }

    private static Mesh Upload(MeshData data)
    {
        int n = data.Positions.Length;
        var mesh = new Mesh { VertexCount = n, TriangleCount = data.Indices.Length / 3 };
        if (n == 0 || mesh.TriangleCount == 0) return default;
        mesh.Vertices = Alloc<float>(n * 3);
        mesh.Normals = Alloc<float>(n * 3);
        mesh.TexCoords = Alloc<float>(n * 2);
        mesh.Colors = Alloc<byte>(n * 4);
        mesh.Indices = Alloc<ushort>(data.Indices.Length);
        for (int i = 0; i < n; i++)
        {
            var p = Handedness.Mirror(data.Positions[i]);
            var nm = Handedness.Mirror(data.Normals[i]);
            mesh.Vertices[i * 3] = p.X;
            mesh.Vertices[i * 3 + 1] = p.Y;
            mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = nm.X;
            mesh.Normals[i * 3 + 1] = nm.Y;
            mesh.Normals[i * 3 + 2] = nm.Z;
            mesh.TexCoords[i * 2] = data.Uvs[i].X;
            mesh.TexCoords[i * 2 + 1] = data.Uvs[i].Y;
            Color c = data.Colors?[i] ?? Color.White;
            mesh.Colors[i * 4] = Colors.ToByte(c.R);
            mesh.Colors[i * 4 + 1] = Colors.ToByte(c.G);
            mesh.Colors[i * 4 + 2] = Colors.ToByte(c.B);
            mesh.Colors[i * 4 + 3] = Colors.ToByte(c.A);
        }
        ushort[] indices = data.Indices;
        for (int t = 0; t < indices.Length; t += 3)
        {
            mesh.Indices[t] = indices[t];
            mesh.Indices[t + 1] = indices[t + 2];
            mesh.Indices[t + 2] = indices[t + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    // raylib frees a mesh's arrays itself when the mesh is unloaded, so they come from its allocator.
    private static T* Alloc<T>(int count) where T : unmanaged => (T*)Raylib.MemAlloc((uint)(count * sizeof(T)));

    public void Dispose()
    {
        foreach (GpuMesh mesh in _uploaded.Values)
            if (!mesh.IsEmpty) Raylib.UnloadMesh(mesh.Mesh);
        _uploaded.Clear();
    }
}
