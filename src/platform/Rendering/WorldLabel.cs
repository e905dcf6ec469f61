using FutsalLima.Platform.Objects;

namespace FutsalLima.Platform.Rendering;

/// <summary>A line of text floating at its object's world position, drawn facing the viewer.</summary>
public sealed class WorldLabel : Component
{
    public UI.TextBuffer Text { get; } = new();
    public Color Color { get; set; } = Color.White;
    public Color Background { get; set; } = new(0f, 0f, 0f, 0.55f);

    /// <summary>Height of the text on a 720-line canvas.</summary>
    public float FontSize { get; set; } = 20f;
}
