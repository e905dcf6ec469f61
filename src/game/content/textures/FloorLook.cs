using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// One arena floor: the court surface inside the lines, the run-off around it, the paint, the
/// tone of the centre logo, an optional glow along the boundary and how glossy it is.
/// </summary>
internal sealed record FloorLook(
    Func<float, float, Color> Court,
    Func<float, float, Color> RunOff,
    Color Line,
    Color Logo,
    Color? Glow,
    float Gloss);
