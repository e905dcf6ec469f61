using System.Numerics;
using System.Runtime.InteropServices;
using FutsalLima.Platform.Rendering;
using Raylib_cs;
using Color = FutsalLima.Platform.Rendering.Color;
using Material = FutsalLima.Platform.Rendering.Material;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene from its camera: what lies in view, solid surfaces first with blending
/// off, then the blob shadows over the floor, then the transparent surfaces back to front.
/// Copies of one mesh with one texture go out as a single instanced draw.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // Fog stays subtle across the court: about 8% at 60 units from the camera.
    private const float FogDensity = 0.0048f;

    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly SurfacePrograms _programs = new();
    private readonly List<SurfaceDraw> _opaque = new();
    private readonly List<SurfaceDraw> _shadows = new();
    private readonly List<SurfaceDraw> _transparent = new();
    private readonly Comparison<SurfaceDraw> _byState = SurfaceDraw.ByState;
    private readonly Comparison<SurfaceDraw> _backToFront = SurfaceDraw.BackToFront;

    public SceneRenderer(GpuTextures textures, GpuMeshes meshes)
    {
        _textures = textures;
        _meshes = meshes;
    }

    public void Draw(SceneContents scene, in SceneView view, Color background, float time)
    {
        var frustum = new ViewFrustum(view);
        var detail = new LevelOfDetail(view);
        Collect(scene.Opaque, frustum, detail, view.Eye, _opaque);
        Collect(scene.Transparent, frustum, detail, view.Eye, _transparent);
        CollectShadows(scene.Shadows);
        _opaque.Sort(_byState);
        _transparent.Sort(_backToFront);

        // Whatever rlgl has batched goes first; the scene is drawn through its own programs.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        _programs.SetFrame(view, background, FogDensity, time);
        // Solid surfaces cover what is behind them: blending them would only cost time.
        Rlgl.DisableColorBlend();
        DrawAll(CollectionsMarshal.AsSpan(_opaque));
        Rlgl.EnableColorBlend();

        // Over everything solid, tested against depth but not writing it: players and posts
        // hide the shadows behind them, and shadows never hide anything.
        Rlgl.DisableDepthMask();
        DrawAll(CollectionsMarshal.AsSpan(_shadows));
        DrawAll(CollectionsMarshal.AsSpan(_transparent));
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The renderers' surfaces that may be in view, in the detail their distance asks for, placed in OpenGL's frame.</summary>
    private void Collect(List<MeshRenderer> renderers, in ViewFrustum frustum, in LevelOfDetail detail, Vector3 eye, List<SurfaceDraw> draws)
    {
        draws.Clear();
        foreach (MeshRenderer r in renderers)
        {
            Matrix4x4 world = r.Transform.LocalToWorld;
            if (r.CarriedHeight is { } height) world.M42 = height;
            GpuMesh[] pieces = _meshes.Get(detail.For(r.Mesh!, world.Translation));
            if (r.ShownScale != 1f && pieces.Length > 0) world = ShrunkOntoFloor(world, pieces[0].Bounds, r.ShownScale);
            Material material = r.Material!;
            foreach (GpuMesh piece in pieces)
            {
                (Vector3 centre, float radius) = piece.Bounds.Placed(world);
                if (!frustum.Sees(centre, radius)) continue;
                draws.Add(Surface(piece, material, world, radius, Vector3.DistanceSquared(centre, eye)));
            }
        }
    }

    /// <summary>The world matrix scaled about the lowest point of the mesh's bounds.</summary>
    internal static Matrix4x4 ShrunkOntoFloor(in Matrix4x4 world, MeshBounds bounds, float scale)
    {
        (Vector3 centre, float radius) = bounds.Placed(world);
        Vector3 lowest = centre - new Vector3(0f, radius, 0f);
        return world * Matrix4x4.CreateScale(scale, lowest);
    }

    private void CollectShadows(List<BlobShadow> shadows)
    {
        _shadows.Clear();
        if (shadows.Count == 0) return;
        GpuMesh quad = _meshes.Get(ShadowDraws.Quad)[0];
        foreach (BlobShadow shadow in shadows)
        {
            (Matrix4x4 world, float darkness) = ShadowDraws.Place(shadow);
            SurfaceDraw d = Surface(quad, ShadowDraws.Look, world, 0f, 0f);
            d.Colour.W *= darkness;
            _shadows.Add(d);
        }
    }

    private SurfaceDraw Surface(in GpuMesh mesh, Material material, in Matrix4x4 world, float radius, float distanceSquared)
    {
        SurfaceProgram program = _programs.For(material);
        Color c = material.Color;
        return new SurfaceDraw
        {
            Mesh = mesh,
            Program = program,
            Texture = program.Textured ? _textures.Get(material.MainTexture!).Id : 0,
            Tiling = material.Tiling,
            Gloss = material.Gloss,
            Excitement = material.Excitement,
            Colour = new Vector4(c.R, c.G, c.B, c.A),
            World = Handedness.Mirror(world),
            Radius = radius,
            DistanceSquared = distanceSquared,
        };
    }

    /// <summary>Runs of the same mesh, program and texture, each as instanced draws of at most MaxInstances.</summary>
    private static void DrawAll(ReadOnlySpan<SurfaceDraw> draws)
    {
        SurfaceProgram? program = null;
        uint texture = 0;
        Rlgl.ActiveTextureSlot(0);
        int start = 0;
        while (start < draws.Length)
        {
            ref readonly SurfaceDraw first = ref draws[start];
            int end = start + 1;
            while (end < draws.Length && end - start < LitShaderSource.MaxInstances && SurfaceDraw.SameDraw(first, draws[end])) end++;
            if (first.Program != program)
            {
                program = first.Program;
                program.Use();
            }
            if (first.Texture != texture && first.Texture != 0)
            {
                texture = first.Texture;
                Rlgl.EnableTexture(texture);
            }
            program.DrawInstances(draws[start..end]);
            start = end;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose() => _programs.Dispose();
}
