namespace FutsalLima.Platform.Rendering;

/// <summary>
/// A picture made by code: RGBA bytes, row by row from the top. Its name is its asset name
/// (a club crest's name is the club's name).
/// </summary>
public sealed class TextureData
{
    public TextureData(string name, int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba ?? new byte[width * height * 4];
        if (Rgba.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(rgba));
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>Wraps at the edges (floors, nets) instead of clamping.</summary>
    public bool Repeat { get; init; }

    /// <summary>Builds mipmaps on the GPU: for floors seen at a grazing angle.</summary>
    public bool Mipmaps { get; init; }

    public override string ToString() => Name;
}
