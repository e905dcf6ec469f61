using FutsalLima.Platform.Rendering;
using Raylib_cs;

namespace FutsalLima.Desktop.Rendering;

/// <summary>Each game picture uploaded once, on its first draw, with the filtering and wrap it asks for.</summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private readonly Dictionary<TextureData, Texture2D> _uploaded = new();

    /// <summary>raylib's 1×1 white texture, for surfaces without a picture.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public Texture2D Get(TextureData data)
    {
        if (!_uploaded.TryGetValue(data, out Texture2D texture))
        {
            texture = Upload(data);
            _uploaded[data] = texture;
        }
        return texture;
    }

    private static Texture2D Upload(TextureData data)
    {
        Texture2D texture;
        fixed (byte* pixels = data.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = data.Width,
                Height = data.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        if (data.Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }
        Raylib.SetTextureWrap(texture, data.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in _uploaded.Values) Raylib.UnloadTexture(texture);
        _uploaded.Clear();
    }
}
