/*
 * Paints short strings into a texture from a table of dot patterns, each dot becoming a block of
 * scale×scale pixels. The measuring methods give the size of the glyph box, so a caller can place
 * text before painting it; Draw uses the same sums to size its work area. Draw first collects the
 * glyph blocks, and the wider outline blocks, in two masks, then blends each covered pixel into
 * the target once through Paint.Blend.
 */
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// A 5×7 bitmap font for the words painted into textures (boards, crests, numbers, the floor logo).
/// Lower-case letters draw as capitals; characters it has no glyph for leave a blank cell.
/// </summary>
public static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;
    /// <summary>
    /// One empty column follows each glyph as letter spacing; MeasureWidth takes the last one off
    /// again.
    /// </summary>
    private const int Advance = GlyphWidth + 1;

    /// <summary>
    /// Keys are capitals, digits and signs, seven rows from top to bottom, five characters each,
    /// with '#' for ink. Draw indexes rows and columns unchecked, so a short row would throw there.
    /// </summary>
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['B'] = ["####.", "#...#", "#...#", "####.", "#...#", "#...#", "####."],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['G'] = [".###.", "#...#", "#....", "#.###", "#...#", "#...#", ".####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['I'] = [".###.", "..#..", "..#..", "..#..", "..#..", "..#..", ".###."],
        ['J'] = ["..###", "...#.", "...#.", "...#.", "...#.", "#..#.", ".##.."],
        ['K'] = ["#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['M'] = ["#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#"],
        ['N'] = ["#...#", "#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['P'] = ["####.", "#...#", "#...#", "####.", "#....", "#....", "#...."],
        ['Q'] = [".###.", "#...#", "#...#", "#...#", "#.#.#", "#..#.", ".##.#"],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        ['W'] = ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "#.#.#", ".#.#."],
        ['X'] = ["#...#", "#...#", ".#.#.", "..#..", ".#.#.", "#...#", "#...#"],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['Z'] = ["#####", "....#", "...#.", "..#..", ".#...", "#....", "#####"],
        ['0'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['1'] = ["..#..", ".##..", "..#..", "..#..", "..#..", "..#..", ".###."],
        ['2'] = [".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####"],
        ['3'] = ["#####", "...#.", "..#..", "...#.", "....#", "#...#", ".###."],
        ['4'] = ["...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#."],
        ['5'] = ["#####", "#....", "####.", "....#", "....#", "#...#", ".###."],
        ['6'] = ["..##.", ".#...", "#....", "####.", "#...#", "#...#", ".###."],
        ['7'] = ["#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..."],
        ['8'] = [".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###."],
        ['9'] = [".###.", "#...#", "#...#", ".####", "....#", "...#.", ".##.."],
        ['.'] = [".....", ".....", ".....", ".....", ".....", ".##..", ".##.."],
        [','] = [".....", ".....", ".....", ".....", ".##..", "..#..", ".#..."],
        [':'] = [".....", ".##..", ".##..", ".....", ".##..", ".##..", "....."],
        ['-'] = [".....", ".....", ".....", ".###.", ".....", ".....", "....."],
        ['+'] = [".....", "..#..", "..#..", "#####", "..#..", "..#..", "....."],
        ['!'] = ["..#..", "..#..", "..#..", "..#..", "..#..", ".....", "..#.."],
        ['?'] = [".###.", "#...#", "....#", "...#.", "..#..", ".....", "..#.."],
        ['/'] = ["....#", "....#", "...#.", "..#..", ".#...", "#....", "#...."],
        ['\''] = ["..#..", "..#..", ".#...", ".....", ".....", ".....", "....."],
        ['%'] = ["##..#", "##..#", "...#.", "..#..", ".#...", "#..##", "#..##"],
        ['('] = ["...#.", "..#..", ".#...", ".#...", ".#...", "..#..", "...#."],
        [')'] = [".#...", "..#..", "...#.", "...#.", "...#.", "..#..", ".#..."],
    };

    /// <summary>Width in pixels of the glyphs alone (an outline reaches a little further).</summary>
    public static int MeasureWidth(string text, int scale) =>
        text.Length == 0 ? 0 : (text.Length * Advance - 1) * scale;

    /// <summary>
    /// Counts a single line, since Draw never breaks text; a newline has no glyph and takes up a
    /// blank cell.
    /// </summary>
    public static int MeasureHeight(int scale) => GlyphHeight * scale;

    /// <summary>How far an outline reaches past the glyphs at this scale.</summary>
    public static int OutlineWidth(int scale) => Math.Max(1, (scale + 2) / 3);

    /// <summary>Draws text with its top-left corner at (x, y); an outline goes around the glyphs, outside that box.</summary>
    public static void Draw(TextureData target, string text, int x, int y, int scale, Color color, Color? outline = null)
    {
        // Only Draw checks the scale; the measuring methods accept zero or less and return sizes
        // that mean nothing.
        if (scale < 1) throw new ArgumentOutOfRangeException(nameof(scale));
        // Without an outline the pad is 0, so the work area is exactly the glyph box and the edge
        // mask stays empty.
        int pad = outline.HasValue ? OutlineWidth(scale) : 0;
        Color edgeColor = outline ?? Color.Clear;
        // "AB" at scale 3 with an outline has a pad of 1, so w = (2 * 6 - 1) * 3 + 2 = 35 and h =
        // 7 * 3 + 2 = 23.
        int w = MeasureWidth(text, scale) + 2 * pad, h = MeasureHeight(scale) + 2 * pad;
        // Empty text measures 0, which leaves just the two pads, so there is nothing to paint.
        if (w <= 2 * pad) return;

        // Masks first, so a see-through colour covers every pixel once however the blocks overlap.
        var fill = new bool[w * h];
        // Holds the glyphs' own pixels as well as the rim around them; the final loop sorts that
        // out by testing fill first.
        var edge = new bool[w * h];
        for (int c = 0; c < text.Length; c++)
        {
            // Skipping leaves c counting on, so a space or unknown character still takes its six
            // columns. The invariant upper-casing keeps 'i' from missing its glyph under a Turkish
            // culture.
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[c]), out string[]? rows)) continue;
            for (int gy = 0; gy < GlyphHeight; gy++)
                for (int gx = 0; gx < GlyphWidth; gx++)
                {
                    if (rows[gy][gx] != '#') continue;
                    // Mask coordinates start one pad up and left of the text's corner, so outline
                    // blocks never get a negative position.
                    int px = pad + (c * Advance + gx) * scale, py = pad + gy * scale;
                    Mark(fill, w, px, py, scale, scale);
                    // The same block grown by pad on all four sides: at scale 3 a 3×3 dot marks
                    // 5×5. Neighbouring dots overlap here, which a mask absorbs.
                    if (pad > 0) Mark(edge, w, px - pad, py - pad, scale + 2 * pad, scale + 2 * pad);
                }
        }

        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                int k = j * w + i;
                // Glyph wins over outline, so a see-through text colour shows the picture beneath,
                // not the outline colour. Taking pad off again puts the glyph box at (x, y), and
                // Blend drops pixels outside the target, so text may hang over an edge.
                if (fill[k]) Paint.Blend(target, x - pad + i, y - pad + j, color);
                else if (edge[k]) Paint.Blend(target, x - pad + i, y - pad + j, edgeColor);
            }
    }

    private static void Mark(bool[] mask, int w, int x, int y, int bw, int bh)
    {
        // The height follows from the length, so w must be the width the mask was made with.
        int h = mask.Length / w;
        for (int j = Math.Max(0, y); j < Math.Min(h, y + bh); j++)
            for (int i = Math.Max(0, x); i < Math.Min(w, x + bw); i++)
                mask[j * w + i] = true;
    }
}
