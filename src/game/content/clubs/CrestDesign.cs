using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.clubs;

/// <summary>
/// A club badge: outline shape, rim colour, field and accent pattern, and the initials' colour and
/// outline. TextY moves the initials up where the shape is wider (pennants); TextScale is their
/// pixel size in the final 256-pixel crest.
/// </summary>
internal sealed record CrestDesign(
    CrestShape Shape,
    Color Rim,
    Color Field,
    Color Accent,
    CrestPattern Pattern,
    Color Letters,
    Color LetterOutline,
    float TextY = 0f,
    int TextScale = 12);
