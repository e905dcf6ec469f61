using FutsalLima.Platform.Rendering;

namespace FutsalLima.Platform.UI;

/// <summary>A text label.</summary>
public sealed class Text : Widget
{
    public TextBuffer Content { get; } = new();
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Shadow { get; set; } = true;

    /// <summary>The label's text; for the frame loop, write through Content instead.</summary>
    public string Value { get => Content.Value; set => Content.Value = value; }
}
