using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// A font's glyphs rendered at one pixel size and packed into one picture, as raylib's own
/// font loading does, but on any thread: only putting the picture on the card needs the
/// window's, so the atlases a first picture needs are rendered while the window opens.
/// </summary>
internal readonly unsafe struct GlyphAtlas
{
    // raylib's own padding round each glyph, so filtered edges never pick up a neighbour.
    private const int Padding = 4;

    private readonly Font _font;
    private readonly Image _picture;

    private GlyphAtlas(Font font, Image picture)
    {
        _font = font;
        _picture = picture;
    }

    public static GlyphAtlas Render(byte[] file, int pixelSize, int[] codepoints)
    {
        var font = new Font { BaseSize = pixelSize, GlyphCount = codepoints.Length };
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            font.Glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, wanted, codepoints.Length, FontType.Default);
        if (font.Glyphs == null) return default;
        font.GlyphPadding = Padding;
        Rectangle* recs;
        Image picture = Raylib.GenImageFontAtlas(font.Glyphs, &recs, codepoints.Length, pixelSize, Padding, 0);
        font.Recs = recs;
        // Setting text needs only each glyph's place in the atlas and its metrics: the glyphs' own bitmaps, as large again as the atlas, go.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
        return new GlyphAtlas(font, picture);
    }

    /// <summary>The size text takes at a pixel size, as drawing measures it; the card is not needed.</summary>
    public System.Numerics.Vector2 Measure(string text, int pixelSize, float spacing) =>
        _font.Glyphs == null ? default : Raylib.MeasureTextEx(_font, text, pixelSize, spacing);

    /// <summary>The font with its atlas on the card, the picture let go; raylib's own font when the file gave no glyphs.</summary>
    public Font ToCard()
    {
        if (_font.Glyphs == null) return Raylib.GetFontDefault();
        Font font = _font;
        font.Texture = Raylib.LoadTextureFromImage(_picture);
        Raylib.UnloadImage(_picture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Lets go of an atlas that never went to the card.</summary>
    public void Free()
    {
        if (_font.Glyphs == null) return;
        Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
        Raylib.MemFree(_font.Recs);
        Raylib.UnloadImage(_picture);
    }
}
