using FutsalLima.Platform.Rendering;

namespace FutsalLima.Platform.UI;

/// <summary>A picture (or a plain rounded panel when it has none), multiplied by its tint.</summary>
public sealed class Image : Widget
{
    public TextureData? Picture { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Corner radius in canvas pixels for panels without a picture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws a thin outline of this colour when its alpha is above 0.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public bool Circle { get; set; }
}
