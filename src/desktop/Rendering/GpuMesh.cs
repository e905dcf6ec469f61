using Raylib_cs;

namespace FutsalLima.Desktop.Rendering;

/// <summary>A mesh as OpenGL holds it, with the sphere around it for culling.</summary>
internal readonly record struct GpuMesh(Mesh Mesh, MeshBounds Bounds)
{
    public uint VertexArray => Mesh.VaoId;
    public int IndexCount => Mesh.TriangleCount * 3;
}
