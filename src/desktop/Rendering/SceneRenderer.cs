using System.Numerics;
using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;
using Material = FutsalLima.Platform.Rendering.Material;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene from its camera: opaque surfaces, then the blob shadows over the floor,
/// then the transparent surfaces back to front, all through the one lit shader.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly GpuMeshes _meshes = new();
    private readonly GpuTextures _textures;
    private readonly LitShader _shader = new();
    private readonly BlobShadowLook _shadow = new();
    private readonly Raylib_cs.Material _surface;
    private float[] _sortKeys = new float[16];
    private MeshRenderer[] _sorted = new MeshRenderer[16];

    public SceneRenderer(GpuTextures textures)
    {
        _textures = textures;
        _surface = Raylib.LoadMaterialDefault();
        _surface.Shader = _shader.Shader;
    }

    public void Draw(SceneContents scene, in SceneView view, Color background)
    {
        Begin3D(view);
        _shader.SetScene(view, background);
        foreach (MeshRenderer r in scene.Opaque) DrawRenderer(r);

        // Over everything solid, tested against depth but not writing it: players and posts
        // hide the shadows behind them, and shadows never hide anything.
        Rlgl.DisableDepthMask();
        Color shadowColor = _shadow.Material.Color;
        foreach (BlobShadow s in scene.Shadows)
        {
            _shadow.Material.Color = shadowColor with { A = s.Darkness };
            DrawSurface(_shadow.Quad, _shadow.Material, BlobShadowLook.Placement(s));
        }
        _shadow.Material.Color = shadowColor;

        int count = SortBackToFront(scene.Transparent, view.Eye);
        for (int i = 0; i < count; i++) DrawRenderer(_sorted[i]);
        Rlgl.EnableDepthMask();
        End3D();
    }

    private static void Begin3D(in SceneView view)
    {
        Rlgl.DrawRenderBatchActive();
        Matrix4x4 projection = view.Projection, modelView = view.View;
        // System.Numerics keeps matrices row by row for row vectors: the very layout OpenGL
        // reads column by column for column vectors, so they go to rlgl as they are.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&modelView);
        Rlgl.EnableDepthTest();
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    private void DrawRenderer(MeshRenderer r)
    {
        Matrix4x4 world = r.Transform.LocalToWorld;
        if (r.HeightWhenParented is { } height && r.Transform.Parent != null) world.M42 = height;
        DrawSurface(r.Mesh!, r.Material!, world);
    }

    private void DrawSurface(MeshData mesh, Material material, Matrix4x4 world)
    {
        Mesh gpu = _meshes.Get(mesh);
        if (gpu.VertexCount == 0) return;
        _shader.SetSurface(material.Tiling, material.Unlit);
        _surface.Maps[(int)MaterialMapIndex.Albedo].Texture = material.MainTexture is { } t ? _textures.Get(t) : GpuTextures.White;
        _surface.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(material.Color);
        // raylib's Matrix is laid out column-vector row by row: the transpose of System.Numerics.
        Raylib.DrawMesh(gpu, _surface, Matrix4x4.Transpose(Handedness.Mirror(world)));
    }

    private int SortBackToFront(List<MeshRenderer> renderers, Vector3 eye)
    {
        int n = renderers.Count;
        if (_sorted.Length < n)
        {
            _sorted = new MeshRenderer[Math.Max(n, _sorted.Length * 2)];
            _sortKeys = new float[_sorted.Length];
        }
        for (int i = 0; i < n; i++)
        {
            _sorted[i] = renderers[i];
            _sortKeys[i] = -Vector3.DistanceSquared(renderers[i].Transform.Position, eye);
        }
        Array.Sort(_sortKeys, _sorted, 0, n);
        return n;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        // The maps are freed here; their textures belong to the texture cache and raylib.
        Raylib.MemFree(_surface.Maps);
    }
}
