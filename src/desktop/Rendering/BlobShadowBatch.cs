using System.Numerics;
using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;
using Material = FutsalLima.Platform.Rendering.Material;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// The soft round shadows of a frame as one mesh of floor quads, rewritten each frame, so
/// every shadow costs a single draw. They go through the same program and matrices as the
/// floor, which keeps them on the same side of it in the depth test.
/// </summary>
internal sealed unsafe class BlobShadowBatch : IDisposable
{
    private const int FadeSize = 64;

    /// <summary>Just above the floor, so the floor never shows through.</summary>
    private const float Height = 0.02f;

    private static readonly Vector2[] CornerUvs = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];
    private static readonly Vector2[] CornerSides = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

    private Mesh _mesh;
    private int _capacity;

    /// <summary>Black through a radial fade, the darkness of each shadow in its vertex alpha.</summary>
    public Material Look { get; } = new("blob shadow", PaintFade(), Color.Black) { Unlit = true, Transparent = true };

    /// <summary>The shadows as quads in OpenGL's frame, ready to draw with the world as their frame.</summary>
    public GpuMesh Build(List<BlobShadow> shadows)
    {
        if (shadows.Count > _capacity) Grow(Math.Max(shadows.Count, _capacity * 2));
        for (int s = 0; s < shadows.Count; s++)
        {
            BlobShadow shadow = shadows[s];
            Vector3 p = shadow.Transform.Position;
            byte alpha = Colors.ToByte(shadow.Darkness);
            for (int c = 0; c < 4; c++)
            {
                int v = s * 4 + c;
                Vector3 at = Handedness.Mirror(new Vector3(p.X + CornerSides[c].X * shadow.Radius, Height, p.Z + CornerSides[c].Y * shadow.Radius));
                _mesh.Vertices[v * 3] = at.X;
                _mesh.Vertices[v * 3 + 1] = at.Y;
                _mesh.Vertices[v * 3 + 2] = at.Z;
                _mesh.Colors[v * 4 + 3] = alpha;
            }
        }
        int vertices = shadows.Count * 4;
        Raylib.UpdateMeshBuffer(_mesh, 0, _mesh.Vertices, vertices * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(_mesh, 3, _mesh.Colors, vertices * 4, 0);
        return new GpuMesh(_mesh with { TriangleCount = shadows.Count * 2 }, default);
    }

    private void Grow(int capacity)
    {
        if (_capacity > 0) Raylib.UnloadMesh(_mesh);
        _capacity = capacity;
        int n = capacity * 4;
        _mesh = new Mesh { VertexCount = n, TriangleCount = capacity * 2 };
        _mesh.Vertices = Alloc<float>(n * 3);
        _mesh.Normals = Alloc<float>(n * 3);
        _mesh.TexCoords = Alloc<float>(n * 2);
        _mesh.Colors = Alloc<byte>(n * 4);
        _mesh.Indices = Alloc<ushort>(capacity * 6);
        for (int v = 0; v < n; v++)
        {
            _mesh.Normals[v * 3] = 0f;
            _mesh.Normals[v * 3 + 1] = 1f;
            _mesh.Normals[v * 3 + 2] = 0f;
            _mesh.TexCoords[v * 2] = CornerUvs[v % 4].X;
            _mesh.TexCoords[v * 2 + 1] = CornerUvs[v % 4].Y;
            _mesh.Colors[v * 4] = _mesh.Colors[v * 4 + 1] = _mesh.Colors[v * 4 + 2] = _mesh.Colors[v * 4 + 3] = 0;
        }
        // Counter-clockwise from above once z is mirrored: OpenGL's front faces.
        ushort[] quad = [0, 2, 3, 0, 1, 2];
        for (int q = 0; q < capacity; q++)
        for (int i = 0; i < 6; i++)
            _mesh.Indices[q * 6 + i] = (ushort)(q * 4 + quad[i]);
        Raylib.UploadMesh(ref _mesh, true);
    }

    private static T* Alloc<T>(int count) where T : unmanaged => (T*)Raylib.MemAlloc((uint)(count * sizeof(T)));

    private static TextureData PaintFade()
    {
        var rgba = new byte[FadeSize * FadeSize * 4];
        for (int y = 0; y < FadeSize; y++)
        for (int x = 0; x < FadeSize; x++)
        {
            float dx = (x + 0.5f) / FadeSize * 2f - 1f, dy = (y + 0.5f) / FadeSize * 2f - 1f;
            float r2 = MathF.Min(dx * dx + dy * dy, 1f);
            float alpha = (1f - r2) * (1f - r2);
            int i = (y * FadeSize + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = Colors.ToByte(alpha);
        }
        return new TextureData("blob shadow", FadeSize, FadeSize, rgba) { Mipmaps = true };
    }

    public void Dispose()
    {
        if (_capacity > 0) Raylib.UnloadMesh(_mesh);
    }
}
