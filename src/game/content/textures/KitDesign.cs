using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>One shirt: its body colour, the trim on collar, cuffs and side piping, and the pattern drawn in Accent.</summary>
internal sealed record KitDesign(Color Body, Color Trim, KitPattern Pattern, Color Accent, bool Piping);
