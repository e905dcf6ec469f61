/*
 * Ties each club's index to its name, its badge design and a crest texture made from the two.
 * Class initialisation walks the names once and creates one texture per club, each holding a
 * callback. When that callback runs, it takes the initials from the name, looks up the design at
 * the same index and hands both to CrestPainter. Callers read names and crests through two
 * read-only lists, where one position means the same club.
 */
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.clubs;

/// <summary>The twelve clubs, their names and their crests (indexed alike).</summary>
public static class Clubs
{
    /// <summary>
    /// The order here is the club's index, so a name moved alone takes another club's badge. Keep
    /// this field above AllCrests: static initialisers run in textual order, and that one walks the
    /// names at once.
    /// </summary>
    private static readonly string[] ClubNames =
    [
        "Garuda Merapi", "Banteng Selatan", "Elang Samudra", "Rajawali Timur", "Badak Lintang", "Kancil Perkasa",
        "Naga Bahari", "Cendrawasih Jaya", "Komodo Sakti", "Singa Karang", "Bintang Khatulistiwa", "Ombak Biru",
    ];

    /// <summary>
    /// Colours run rim, field, accent, then letters and their outline; the letters' colour also
    /// paints the thin ring between rim and field. A missing entry would not show at start-up,
    /// since Designs[i] is read when that crest is painted.
    /// </summary>
    private static readonly CrestDesign[] Designs =
    [
        new(CrestShape.Shield, Hex(0xE2B234), Hex(0xC8202C), Hex(0xE2B234), CrestPattern.Chevron, Hex(0xFFFFFF), Hex(0x2A0A0E)),
        new(CrestShape.Round, Hex(0xC21A1A), Hex(0x18181B), Hex(0xC21A1A), CrestPattern.Band, Hex(0xFFFFFF), Hex(0x0A0A0A)),
        new(CrestShape.Diamond, Hex(0xF2F2F2), Hex(0x14306B), Hex(0x4FA3E0), CrestPattern.Sash, Hex(0xFFFFFF), Hex(0x0A1630), TextScale: 10),
        new(CrestShape.Hexagon, Hex(0xF2C618), Hex(0x1A8C3E), Hex(0x136E30), CrestPattern.Stripes, Hex(0xFFFFFF), Hex(0x0B3318)),
        new(CrestShape.Octagon, Hex(0xF07A18), Hex(0x4A5058), Hex(0x6B727B), CrestPattern.Quarters, Hex(0xFFFFFF), Hex(0x1A1C20)),
        new(CrestShape.Pennant, Hex(0xF3E6C4), Hex(0x8A5A2B), Hex(0x6E4520), CrestPattern.Halves, Hex(0xF3E6C4), Hex(0x2E1A08), TextY: 0.38f, TextScale: 10),
        new(CrestShape.RoundedShield, Hex(0xD9A82E), Hex(0x0E7C80), Hex(0x0A5A5E), CrestPattern.Band, Hex(0xFFFFFF), Hex(0x05302F)),
        new(CrestShape.Scalloped, Hex(0xF5C518), Hex(0x5B2590), Hex(0x7440AE), CrestPattern.Rays, Hex(0xF5C518), Hex(0x24093D), TextScale: 11),
        new(CrestShape.Oval, Hex(0xEE6A1A), Hex(0x1F4A2A), Hex(0x2F6A3C), CrestPattern.Sash, Hex(0xFFFFFF), Hex(0x0C2012), TextScale: 10),
        new(CrestShape.RoundedSquare, Hex(0xE0B43A), Hex(0x7A1832), Hex(0xA8304F), CrestPattern.Cross, Hex(0xE0B43A), Hex(0x2E0812)),
        new(CrestShape.Star, Hex(0xF5F5F5), Hex(0x3FA5E8), Hex(0xF7D21A), CrestPattern.CentreDisc, Hex(0xFFFFFF), Hex(0x0C2A55), TextScale: 7),
        new(CrestShape.WaveTop, Hex(0xF5F7FA), Hex(0x1B5FC4), Hex(0x6CB4F0), CrestPattern.Waves, Hex(0xFFFFFF), Hex(0x0A2450), TextY: 0.05f),
    ];

    // A match needs only the clubs' names; a crest is painted when a screen first shows it.
    private static readonly TextureData[] AllCrests = ClubNames
        .Select((name, i) => TextureData.Painted(name, CrestPainter.Size, CrestPainter.Size,
            () => CrestPainter.Draw(name, Initials(name), Designs[i]), mipmaps: true))
        .ToArray();

    public static IReadOnlyList<string> Names => ClubNames;

    /// <summary>256×256 badges on a clear background; each texture's name is its club's name.</summary>
    public static IReadOnlyList<TextureData> Crests => AllCrests;

    /// <summary>The first letter of each word: "Garuda Merapi" is "GM".</summary>
    public static string Initials(string name) =>
        string.Concat(name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0])));

    private static Color Hex(uint rgb) => Color.FromHex(rgb);
}
