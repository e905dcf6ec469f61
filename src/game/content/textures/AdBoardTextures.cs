/*
 * Paints the adverts into one 1024 by 512 texture and gives the uv rectangle of each. Atlas passes
 * DrawAtlas on as its painter; that calls DrawAdvert once per entry, then darkens a grid over the
 * finished picture, letters included. Cell and DrawAtlas turn an index into column and row by the
 * same sum, so they must change together.
 */
using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The LED advertising boards: eight invented sponsors in one atlas of 2 × 4 cells, each cell
/// 4:1 like a board panel.
/// </summary>
internal static class AdBoardTextures
{
    private const int CellWidth = 512, CellHeight = 128, Columns = 2, Rows = 4;
    /// <summary>
    /// Divides both cell sizes, so the grid starts afresh at each cell's edge; 7 of every 16 pixels
    /// are darkened.
    /// </summary>
    private const int LedPitch = 4;

    private sealed record Advert(string Words, Color Background, Color Letters, Color Accent);

    /// <summary>
    /// An entry's position is its cell number, and Columns * Rows must be at least the number of
    /// entries.
    /// </summary>
    private static readonly Advert[] Adverts =
    [
        new("KOPI NUSA", Color.FromHex(0x4A2511), Color.FromHex(0xF6D7A0), Color.FromHex(0xE09A3A)),
        new("BANK SURYA", Color.FromHex(0x0B3A8C), Color.FromHex(0xFFFFFF), Color.FromHex(0xF5B800)),
        new("MIE LEZAT", Color.FromHex(0xE3262B), Color.FromHex(0xFFE14A), Color.FromHex(0xFFFFFF)),
        new("TEH MELATI", Color.FromHex(0x157A39), Color.FromHex(0xFFFFFF), Color.FromHex(0xBDE87A)),
        new("AIR GUNUNG", Color.FromHex(0x1AA0E0), Color.FromHex(0xFFFFFF), Color.FromHex(0x0B4F8A)),
        new("SEPATU KILAT", Color.FromHex(0x141414), Color.FromHex(0xFF7A1A), Color.FromHex(0xFFD21A)),
        new("SINYAL PRIMA", Color.FromHex(0x6E1FA0), Color.FromHex(0xFFFFFF), Color.FromHex(0xFF4FB0)),
        new("FUTSAL LIMA", Color.FromHex(0xF5C518), Color.FromHex(0x10204A), Color.FromHex(0x10204A)),
    ];

    public static TextureData Atlas { get; } =
        TextureData.Painted("papan iklan", CellWidth * Columns, CellHeight * Rows, DrawAtlas, mipmaps: true);

    public static int Count => Adverts.Length;

    /// <summary>The uv rectangle (top-left, bottom-right) of one advert.</summary>
    public static (Vector2 Min, Vector2 Max) Cell(int index)
    {
        // Cells fill row by row: index 5 is column 1, row 2, so its uv runs from (0.5, 0.5) to (1,
        // 0.75).
        int col = index % Columns, row = index / Columns;
        return (new Vector2((float)col / Columns, (float)row / Rows), new Vector2((float)(col + 1) / Columns, (float)(row + 1) / Rows));
    }

    private static TextureData DrawAtlas()
    {
        var t = new TextureData("papan iklan", CellWidth * Columns, CellHeight * Rows);
        for (int i = 0; i < Adverts.Length; i++) DrawAdvert(t, Adverts[i], i % Columns * CellWidth, i / Columns * CellHeight);
        // The LED grid: a dark gap between the diodes, so the boards read as screens up close.
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                if (x % LedPitch == 0 || y % LedPitch == 0) Paint.Set(t, x, y, Paint.Shade(Paint.Get(t, x, y), 0.78f));
        return t;
    }

    private static void DrawAdvert(TextureData t, Advert ad, int left, int top)
    {
        const int Swoosh = 70;
        for (int y = 0; y < CellHeight; y++)
            for (int x = 0; x < CellWidth; x++)
            {
                // A bright top fading down, a slanted accent flash at the left and a thin accent rule below.
                Color c = Paint.Shade(ad.Background, 1.15f - 0.3f * y / CellHeight);
                int slant = x + y / 3;
                // Leaves bands at slant 22-35 and 44-57 and a sliver at 66-69; slant grows with y,
                // so they lean left going down.
                if (slant > 14 && slant < Swoosh && slant % 22 < 14) c = ad.Accent;
                if (y >= CellHeight - 14 && y < CellHeight - 8) c = ad.Accent;
                Paint.Set(t, left + x, top + y, c);
            }
        int areaLeft = Swoosh + 16, areaWidth = CellWidth - areaLeft - 16;
        // The largest whole scale that fits 410 pixels across and 80 down: words 60 wide at scale
        // 1 could take 6. Words wider than 410 at scale 1 would give 0.
        int scale = Math.Min(areaWidth / PixelFont.MeasureWidth(ad.Words, 1), 80 / PixelFont.GlyphHeight);
        int w = PixelFont.MeasureWidth(ad.Words, scale), h = PixelFont.MeasureHeight(scale);
        // Centred in the space right of the flash and in the 114 rows above the accent rule.
        PixelFont.Draw(t, ad.Words, left + areaLeft + (areaWidth - w) / 2, top + (CellHeight - 14 - h) / 2, scale, ad.Letters,
            Paint.Shade(ad.Background, 0.45f));
    }
}
