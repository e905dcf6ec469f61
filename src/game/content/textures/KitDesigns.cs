/*
 * Supplies the colours and patterns that KitTextures paints into shirt textures, one per entry. An
 * entry's position becomes its texture name, so entry 0 is painted as "kit0" and reordering
 * renames the shirts. Plain entries never show their Accent and simply repeat the trim colour
 * there; the patterned ones leave side piping off.
 */
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

internal static class KitDesigns
{
    /// <summary>
    /// Must stay above All: static fields initialise in textual order, so moving it below would
    /// fill the table with default colours.
    /// </summary>
    private static readonly Color White = Color.FromHex(0xF4F4F2);

    /// <summary>Indexed like the kits; each must read at a glance from the match camera.</summary>
    public static readonly KitDesign[] All =
    [
        new(Color.FromHex(0xD01F26), White, KitPattern.Plain, White, true),
        new(Color.FromHex(0x1F47C8), White, KitPattern.Plain, White, true),
        new(Color.FromHex(0x16934A), White, KitPattern.Plain, White, true),
        new(Color.FromHex(0xF6D20F), Color.FromHex(0x138A3A), KitPattern.Plain, Color.FromHex(0x138A3A), true),
        new(White, Color.FromHex(0xD21F2A), KitPattern.Sash, Color.FromHex(0xD21F2A), false),
        new(Color.FromHex(0x151517), Color.FromHex(0xD6A82C), KitPattern.Plain, Color.FromHex(0xD6A82C), true),
        new(Color.FromHex(0xF27A12), Color.FromHex(0x1B2340), KitPattern.Plain, Color.FromHex(0x1B2340), true),
        new(Color.FromHex(0x6A2C9E), White, KitPattern.Plain, White, true),
        new(Color.FromHex(0xD3202A), Color.FromHex(0x8E1018), KitPattern.Stripes, White, false),
        new(Color.FromHex(0x6CC4F2), Color.FromHex(0x15315C), KitPattern.Hoops, White, false),
        new(Color.FromHex(0x7A1630), Color.FromHex(0x8DCDF2), KitPattern.ShoulderBand, Color.FromHex(0x8DCDF2), false),
    ];
}
