/*
 * Defines the arena floors as data, each pairing two colour functions, for court and run-off, with
 * paint, logo, glow and gloss values. The functions fix a tone and a seed, leaving only x and z to
 * the caller. Building the array therefore paints nothing; FloorPainter calls them pixel by pixel.
 */
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

internal static class FloorLooks
{
    /// <summary>
    /// Must stay above All: static fields initialise in textual order, and All copies this value.
    /// </summary>
    private static readonly Color White = Color.FromHex(0xF6F6F2);

    /// <summary>
    /// KeptFloors hashes paint, logo, glow and gloss directly, but surface tones and seeds only
    /// through the assembly's module version id.
    /// </summary>
    public static readonly FloorLook[] All =
    [
        new((x, z) => FloorSurfaces.Parquet(x, z, Color.FromHex(0xDCAB6A), 11),
            (x, z) => FloorSurfaces.Parquet(x, z, Color.FromHex(0x8C5331), 12),
            White, Color.FromHex(0x8A5129), null, 0.07f),
        new((x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x2463B6), 21),
            (x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0xE8752B), 22),
            White, Color.FromHex(0x7FB2F0), null, 0.06f),
        new((x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x2F8C48), 31),
            (x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x1A4A2B), 32),
            White, Color.FromHex(0x8FD3A0), null, 0.06f),
        new((x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0xB5553A), 41),
            (x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x85898D), 42),
            White, Color.FromHex(0xE39A7F), null, 0.05f),
        new((x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x18254E), 51),
            (x, z) => FloorSurfaces.Sport(x, z, Color.FromHex(0x0A0F22), 52),
            White, Color.FromHex(0x22D8C8), Color.FromHex(0x22D8C8), 0.08f),
        new((x, z) => FloorSurfaces.Concrete(x, z, Color.FromHex(0xCAC8C1), 61),
            (x, z) => FloorSurfaces.Concrete(x, z, Color.FromHex(0x6C6C6A), 62),
            Color.FromHex(0xF3C81C), Color.FromHex(0x5A5A57), null, 0.015f),
    ];
}
