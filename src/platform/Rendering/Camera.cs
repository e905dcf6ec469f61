using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Rendering;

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

    /// <summary>
    /// Set by whatever moves this camera once nothing under it moves any more, nor will until
    /// it is cleared: the scene may then be shown as a picture kept from the last drawing.
    /// </summary>
    public bool Still { get; set; }
}
