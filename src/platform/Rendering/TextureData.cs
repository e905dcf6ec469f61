namespace FutsalLima.Platform.Rendering;

/// <summary>
/// A picture made by code: RGBA bytes, row by row from the top. Its name is its asset name
/// (a club crest's name is the club's name).
/// </summary>
public sealed class TextureData
{
    private readonly object _paintLock = new();
    private volatile byte[]? _rgba;
    private Func<TextureData>? _painter;

    public TextureData(string name, int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Name = name;
        Width = width;
        Height = height;
        _rgba = rgba ?? new byte[width * height * 4];
        if (_rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
    }

    private TextureData(string name, int width, int height, Func<TextureData> painter)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Name = name;
        Width = width;
        Height = height;
        _painter = painter;
    }

    /// <summary>
    /// A picture whose pixels are painted the first time anything reads them: its name and size
    /// are known at once, so a scene can hold every arena floor and crest while only the ones
    /// on screen are ever painted. The painter returns a finished picture of the same size.
    /// </summary>
    public static TextureData Painted(string name, int width, int height, Func<TextureData> painter, bool repeat = false, bool mipmaps = false,
        Color? tone = null) =>
        new(name, width, height, painter) { Repeat = repeat, Mipmaps = mipmaps, Tone = tone };

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the pixels exist yet.</summary>
    public bool IsPainted => _rgba != null;

    public byte[] Rgba
    {
        get
        {
            byte[]? ready = _rgba;
            if (ready != null) return ready;
            lock (_paintLock)
            {
                if (_rgba == null)
                {
                    TextureData painted = _painter!();
                    if (painted.Width != Width || painted.Height != Height)
                        throw new InvalidOperationException($"The painter of \"{Name}\" made a picture of another size.");
                    // Published only when whole, so a reader never sees half a picture.
                    _rgba = painted.Rgba;
                }
                return _rgba;
            }
        }
    }

    /// <summary>
    /// Lets the pixels go once the picture is on the graphics card; a painted picture paints
    /// them again if they are read after all, and one given its pixels keeps them.
    /// </summary>
    public void ReleasePixels()
    {
        if (_painter == null) return;
        lock (_paintLock) _rgba = null;
    }

    /// <summary>Its general colour, shown for the moment before its pixels are ready; null shows white.</summary>
    public Color? Tone { get; init; }

    /// <summary>Wraps at the edges (floors, nets) instead of clamping.</summary>
    public bool Repeat { get; init; }

    /// <summary>Drawn through mipmaps: for floors seen at a grazing angle.</summary>
    public bool Mipmaps { get; init; }

    public override string ToString() => Name;
}
