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

/// <summary>
/// A soft shadow on the floor under a moving object. A standing figure's falls a little away
/// from the hall's lamps; a ball's (given its RestHeight) is a small contact shadow that
/// spreads, fades and slides away from the lamps as the ball rises, so its height reads.
/// </summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; set; } = 0.8f;
    public float Darkness { get; set; } = 0.6f;

    /// <summary>The height of the object's point when it rests on the floor; null for a standing figure.</summary>
    public float? RestHeight { get; set; }
}

/// <summary>The view the renderer draws from: the first live camera of the scene.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600f;
    public Color Background { get; set; } = Color.FromHex(0x1B2230);

    /// <summary>
    /// Shifts the picture vertically without turning the camera, as a fraction of half the
    /// picture's height; negative shows more of what lies below the view's centre.
    /// </summary>
    public float LensShiftY { get; set; }
}

/// <summary>A line of text floating at its object's world position, drawn facing the viewer.</summary>
public sealed class WorldLabel : Component
{
    public UI.TextBuffer Text { get; } = new();
    public Color Color { get; set; } = Color.White;
    public Color Background { get; set; } = new(0f, 0f, 0f, 0.55f);

    /// <summary>Height of the text on a 720-line canvas.</summary>
    public float FontSize { get; set; } = 20f;
}
