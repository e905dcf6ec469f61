using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// The system's text face, regular and bold (see SystemFonts). Each pixel size in
/// use gets its own glyph atlas rendered at exactly that size, so letters land on whole
/// pixels and stay sharp at any window size; raylib's own small font when none is found.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Canvas font sizes from which text is set in bold: titles, scores, big buttons.</summary>
    private const float HeadingSize = 30f;

    /// <summary>Larger text is drawn scaled up from an atlas of this size.</summary>
    private const int LargestAtlas = 160;

    /// <summary>Atlases kept; past this the one used longest ago goes (after window resizes).</summary>
    private const int KeptAtlases = 24;

    /// <summary>
    /// An atlas no text was set from for this many drawn frames is let go, as the menu's title
    /// is through a match: on the card it holds as much as a picture, and a screen that comes
    /// back renders it again.
    /// </summary>
    private const int IdleFrames = 600;

    private static readonly int[] Codepoints = Latin1AndPunctuation();

    private readonly byte[]? _regular, _bold;
    private readonly Dictionary<(bool Bold, int Size), (Font Font, long Used)> _atlases = new();
    private readonly Dictionary<(bool Bold, int Size), Task<GlyphAtlas>> _rendering = new();
    private readonly List<(bool Bold, int Size)> _idle = new();
    private long _frame;

    private FontSet(byte[]? regular, byte[]? bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>
    /// Finds and reads the font files; it touches no window, so it runs on a worker thread
    /// while the window opens (asking fontconfig starts two processes).
    /// </summary>
    public static Task<FontSet> LoadAside() => Task.Run(Load);

    private static FontSet Load()
    {
        (string? regularFile, string? boldFile) = SystemFonts.Find();
        if (regularFile == null) return new FontSet(null, null);
        byte[] regular = File.ReadAllBytes(regularFile);
        return new FontSet(regular, boldFile != null && boldFile != regularFile ? File.ReadAllBytes(boldFile) : regular);
    }

    /// <summary>Notes in the log when no TrueType font was found.</summary>
    public void Note(DebugLog log)
    {
        if (_regular == null) log.Write("font: no TrueType font found, using raylib's own");
    }

    /// <summary>The whole pixel size text of a canvas size is set in at a canvas scale.</summary>
    public static int PixelSize(float canvasSize, float canvasScale) => Math.Max(1, (int)MathF.Round(canvasSize * canvasScale));

    /// <summary>The font for text of a canvas size, with its glyphs rendered at the given pixel size where it can.</summary>
    public Font For(float canvasSize, int pixelSize)
    {
        if (Source(canvasSize, pixelSize) is not { } source) return Raylib.GetFontDefault();
        (byte[] file, var key) = source;
        if (!_atlases.TryGetValue(key, out var atlas))
        {
            if (_atlases.Count >= KeptAtlases) UnloadLeastRecent();
            GlyphAtlas rendered = _rendering.Remove(key, out Task<GlyphAtlas>? rendering)
                ? rendering.Result
                : GlyphAtlas.Render(file, key.Size, Codepoints);
            atlas.Font = rendered.ToCard();
        }
        atlas.Used = _frame;
        _atlases[key] = atlas;
        return atlas.Font;
    }

    /// <summary>Call once a drawn frame: now and then, the atlases left idle go.</summary>
    public void AfterFrame()
    {
        if (++_frame % IdleFrames != 0) return;
        foreach (var (key, atlas) in _atlases)
            if (_frame - atlas.Used > IdleFrames) _idle.Add(key);
        foreach (var key in _idle) Unload(key);
        _idle.Clear();
    }

    /// <summary>
    /// Starts rendering, on a worker thread, the atlas text of this size will be set from, ahead
    /// of the frame that first shows it. Any thread may call it before the window's thread starts
    /// setting text.
    /// </summary>
    public void Prepare(float canvasSize, int pixelSize)
    {
        if (Source(canvasSize, pixelSize) is not { } source) return;
        (byte[] file, var key) = source;
        if (!_atlases.ContainsKey(key) && !_rendering.ContainsKey(key)) _rendering[key] = Render(file, key.Size);
    }

    /// <summary>
    /// The size text of a canvas size takes at a pixel size, measured from its glyphs as drawing
    /// measures them but with no window (the atlas rendered aside, as for a first picture); null
    /// when no TrueType font was found.
    /// </summary>
    public System.Numerics.Vector2? MeasureAside(string text, float canvasSize, int pixelSize)
    {
        if (Source(canvasSize, pixelSize) is not { } source) return null;
        Prepare(canvasSize, pixelSize);
        return _rendering.TryGetValue(source.Key, out Task<GlyphAtlas>? atlas)
            ? atlas.Result.Measure(text, pixelSize, Spacing(pixelSize))
            : Raylib.MeasureTextEx(_atlases[source.Key].Font, text, pixelSize, Spacing(pixelSize));
    }

    // Apart from Prepare: a lambda over its parameters would make its closure on every call.
    private static Task<GlyphAtlas> Render(byte[] file, int size) => Task.Run(() => GlyphAtlas.Render(file, size, Codepoints));

    /// <summary>The file and atlas text of a size is set from; null when no TrueType font was found.</summary>
    private (byte[] File, (bool Bold, int Size) Key)? Source(float canvasSize, int pixelSize)
    {
        bool bold = canvasSize >= HeadingSize;
        byte[]? file = bold ? _bold : _regular;
        return file == null ? null : (file, (bold, Math.Min(pixelSize, LargestAtlas)));
    }

    /// <summary>Gap between letters: none for a real font; raylib's own font needs a little.</summary>
    public float Spacing(float pixelSize) => _regular != null ? 0f : pixelSize / 10f;

    private void UnloadLeastRecent() => Unload(_atlases.MinBy(a => a.Value.Used).Key);

    private void Unload((bool Bold, int Size) key)
    {
        Raylib.UnloadFont(_atlases[key].Font);
        _atlases.Remove(key);
    }

    /// <summary>Latin-1, which holds every letter Indonesian and player names need, and typographic punctuation.</summary>
    private static int[] Latin1AndPunctuation()
    {
        int[] punctuation = ['–', '—', '‘', '’', '“', '”', '•', '…', '€'];
        var list = new List<int>(224 + punctuation.Length);
        for (int c = 32; c <= 255; c++)
            if (c is < 127 or > 159) list.Add(c);
        list.AddRange(punctuation);
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values) Raylib.UnloadFont(atlas.Font);
        _atlases.Clear();
        foreach (Task<GlyphAtlas> rendering in _rendering.Values) rendering.Result.Free();
        _rendering.Clear();
    }
}
