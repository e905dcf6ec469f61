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
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    // Fog stays subtle across the court: about 8% at 60 units from the camera.
    private const float FogDensity = 0.0048f;

    private readonly GpuMeshes _meshes = new();
    private readonly GpuTextures _textures;
    private readonly SurfacePrograms _programs = new();
    private readonly BlobShadowBatch _shadows = new();
    private readonly List<SurfaceDraw> _opaque = new();
    private readonly List<SurfaceDraw> _transparent = new();
    private readonly Comparison<SurfaceDraw> _byState = SurfaceDraw.ByState;
    private readonly Comparison<SurfaceDraw> _backToFront = SurfaceDraw.BackToFront;

    public SceneRenderer(GpuTextures textures) => _textures = textures;

    public void Draw(SceneContents scene, in SceneView view, Color background)
    {
        var frustum = new ViewFrustum(view);
        Collect(scene.Opaque, frustum, view.Eye, _opaque);
        Collect(scene.Transparent, frustum, view.Eye, _transparent);
        _opaque.Sort(_byState);
        _transparent.Sort(_backToFront);

        // Whatever rlgl has batched goes first; the scene is drawn through its own programs.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        _programs.SetFrame(view, background, FogDensity);
        // Solid surfaces cover what is behind them: blending them would only cost time.
        Rlgl.DisableColorBlend();
        DrawAll(CollectionsMarshal.AsSpan(_opaque));
        Rlgl.EnableColorBlend();

        // Over everything solid, tested against depth but not writing it: players and posts
        // hide the shadows behind them, and shadows never hide anything.
        Rlgl.DisableDepthMask();
        if (scene.Shadows.Count > 0) DrawAll([ShadowDraw(scene.Shadows)]);
        DrawAll(CollectionsMarshal.AsSpan(_transparent));
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The renderers' surfaces that may be in view, placed in OpenGL's frame.</summary>
    private void Collect(List<MeshRenderer> renderers, in ViewFrustum frustum, Vector3 eye, List<SurfaceDraw> draws)
    {
        draws.Clear();
        foreach (MeshRenderer r in renderers)
        {
            Matrix4x4 world = r.Transform.LocalToWorld;
            if (r.HeightWhenParented is { } height && r.Transform.Parent != null) world.M42 = height;
            Matrix4x4 mirrored = Handedness.Mirror(world);
            Material material = r.Material!;
            SurfaceProgram program = _programs.For(material);
            uint texture = program.Textured ? _textures.Get(material.MainTexture!).Id : 0;
            foreach (GpuMesh piece in _meshes.Get(r.Mesh!))
            {
                (Vector3 centre, float radius) = piece.Bounds.Placed(world);
                if (!frustum.Sees(centre, radius)) continue;
                draws.Add(new SurfaceDraw
                {
                    Mesh = piece,
                    Material = material,
                    Program = program,
                    Texture = texture,
                    World = mirrored,
                    Radius = radius,
                    DistanceSquared = Vector3.DistanceSquared(centre, eye),
                });
            }
        }
    }

    private SurfaceDraw ShadowDraw(List<BlobShadow> shadows)
    {
        Material look = _shadows.Look;
        return new SurfaceDraw
        {
            Mesh = _shadows.Build(shadows),
            Material = look,
            Program = _programs.For(look),
            Texture = _textures.Get(look.MainTexture!).Id,
            World = Matrix4x4.Identity,
        };
    }

    private static void DrawAll(ReadOnlySpan<SurfaceDraw> draws)
    {
        SurfaceProgram? program = null;
        uint texture = 0;
        Rlgl.ActiveTextureSlot(0);
        foreach (ref readonly SurfaceDraw d in draws)
        {
            if (d.Program != program)
            {
                program = d.Program;
                program.Use();
            }
            if (d.Texture != texture && d.Texture != 0)
            {
                texture = d.Texture;
                Rlgl.EnableTexture(texture);
            }
            program.SetSurface(d.World, d.Material.Color, d.Material.Tiling);
            Rlgl.EnableVertexArray(d.Mesh.VertexArray);
            Rlgl.DrawVertexArrayElements(0, d.Mesh.IndexCount, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _shadows.Dispose();
        _programs.Dispose();
    }
}
