using System.Numerics;

namespace FutsalLima.Desktop.Rendering;

/// <summary>One surface to draw this frame: its mesh, program and look, its place, and where its bounds lie.</summary>
internal struct SurfaceDraw
{
    // Surfaces wider than this (floor, stands, boards) are the backdrop the rest stands in front of.
    private const float BackdropRadius = 20f;

    public GpuMesh Mesh;
    public SurfaceProgram Program;
    public uint Texture;
    public Vector2 Tiling;
    public float Gloss;
    public float Excitement;

    /// <summary>The material's colour, for this instance.</summary>
    public Vector4 Colour;

    /// <summary>Local to world in OpenGL's mirrored frame, row vectors.</summary>
    public Matrix4x4 World;

    public float Radius;
    public float DistanceSquared;

    private readonly bool IsBackdrop => Radius > BackdropRadius;

    /// <summary>Whether b can be drawn as another instance of a's draw.</summary>
    public static bool SameDraw(in SurfaceDraw a, in SurfaceDraw b) =>
        a.Program == b.Program && a.Texture == b.Texture && a.Mesh.VertexArray == b.Mesh.VertexArray
        && a.Tiling == b.Tiling && a.Gloss == b.Gloss && a.Excitement == b.Excitement;

    /// <summary>
    /// Solid surfaces grouped by program, texture and mesh, so each group is one instanced
    /// draw; the backdrop comes last, the widest at the very end, so the depth test spares the
    /// parts of it that everything else hides.
    /// </summary>
    public static int ByState(SurfaceDraw a, SurfaceDraw b)
    {
        if (a.IsBackdrop != b.IsBackdrop) return a.IsBackdrop ? 1 : -1;
        if (a.IsBackdrop) return a.Radius.CompareTo(b.Radius);
        int c = a.Program.Index.CompareTo(b.Program.Index);
        if (c == 0) c = a.Texture.CompareTo(b.Texture);
        if (c == 0) c = a.Mesh.VertexArray.CompareTo(b.Mesh.VertexArray);
        if (c == 0) c = a.Tiling.X.CompareTo(b.Tiling.X);
        if (c == 0) c = a.Tiling.Y.CompareTo(b.Tiling.Y);
        return c;
    }

    /// <summary>Transparent surfaces from the farthest to the nearest, so each blends over what lies behind it.</summary>
    public static int BackToFront(SurfaceDraw a, SurfaceDraw b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
}
