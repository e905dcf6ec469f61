using System.Numerics;
using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>One surface to draw this frame: its mesh, look and program, its place, and where its bounds lie.</summary>
internal struct SurfaceDraw
{
    // Surfaces wider than this (floor, stands, boards) are the backdrop the rest stands in front of.
    private const float BackdropRadius = 20f;

    public GpuMesh Mesh;
    public Material Material;
    public SurfaceProgram Program;
    public uint Texture;

    /// <summary>Local to world in OpenGL's mirrored frame, row vectors.</summary>
    public Matrix4x4 World;

    public float Radius;
    public float DistanceSquared;

    private readonly bool IsBackdrop => Radius > BackdropRadius;

    /// <summary>
    /// Solid surfaces grouped by program, texture, material and mesh, so state changes only
    /// between groups; the backdrop comes last, the widest at the very end, so the depth test
    /// spares the parts of it that everything else hides.
    /// </summary>
    public static int ByState(SurfaceDraw a, SurfaceDraw b)
    {
        if (a.IsBackdrop != b.IsBackdrop) return a.IsBackdrop ? 1 : -1;
        if (a.IsBackdrop) return a.Radius.CompareTo(b.Radius);
        int c = a.Program.Index.CompareTo(b.Program.Index);
        if (c == 0) c = a.Texture.CompareTo(b.Texture);
        if (c == 0) c = RuntimeHelpers.GetHashCode(a.Material).CompareTo(RuntimeHelpers.GetHashCode(b.Material));
        if (c == 0) c = a.Mesh.VertexArray.CompareTo(b.Mesh.VertexArray);
        return c;
    }

    /// <summary>Transparent surfaces from the farthest to the nearest, so each blends over what lies behind it.</summary>
    public static int BackToFront(SurfaceDraw a, SurfaceDraw b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
}
