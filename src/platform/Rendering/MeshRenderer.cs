using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Rendering;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public MeshData? Mesh { get; set; }
    public Material? Material { get; set; }

    /// <summary>
    /// When set, an object with a parent is drawn at this world height instead of its own
    /// (a carried ball is held at its carrier's height but shown rolling at his feet).
    /// </summary>
    public float? HeightWhenParented { get; set; }

    /// <summary>The world height it is drawn at instead of its own while it has a parent; null when it is drawn where it is.</summary>
    public float? CarriedHeight => Transform.Parent != null ? HeightWhenParented : null;

    /// <summary>
    /// Drawn this much smaller than its mesh, about the mesh's lowest point: a ball whose body
    /// is made large for the rules is shown at its true size, touching the floor where the
    /// body does.
    /// </summary>
    public float ShownScale { get; set; } = 1f;
}
