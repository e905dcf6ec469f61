using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// A picture's pixels ready for the graphics card: painted, and when it asks for mipmaps each
/// smaller level averaged from the one above, all in one buffer one level after another (as
/// raylib uploads them). Made on a worker thread, so the window never waits for the driver to
/// make mipmaps.
/// </summary>
internal sealed class MipChain
{
    private MipChain(byte[] pixels, int levels)
    {
        Pixels = pixels;
        Levels = levels;
    }

    public byte[] Pixels { get; }
    public int Levels { get; }

    public static MipChain Of(TextureData data)
    {
        byte[] top = data.Rgba;
        if (!data.Mipmaps) return new MipChain(top, 1);
        int levels = 1, bytes = top.Length;
        for (int w = data.Width, h = data.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            bytes += w * h * 4;
        }
        var pixels = new byte[bytes];
        top.CopyTo(pixels, 0);
        int from = 0, width = data.Width, height = data.Height;
        for (int level = 1; level < levels; level++)
        {
            int to = from + width * height * 4;
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            Halve(pixels.AsSpan(from, width * height * 4), width, height, pixels.AsSpan(to, w * h * 4), w, h);
            from = to;
            width = w;
            height = h;
        }
        return new MipChain(pixels, levels);
    }

    /// <summary>Each pixel of the smaller level the average of the (up to) four above it; an odd last row or column is folded in.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int sw, int sh, Span<byte> target, int tw, int th)
    {
        for (int y = 0; y < th; y++)
        {
            int y0 = Math.Min(y * 2, sh - 1), y1 = Math.Min(y * 2 + 1, sh - 1);
            for (int x = 0; x < tw; x++)
            {
                int x0 = Math.Min(x * 2, sw - 1), x1 = Math.Min(x * 2 + 1, sw - 1);
                int a = (y0 * sw + x0) * 4, b = (y0 * sw + x1) * 4, c = (y1 * sw + x0) * 4, d = (y1 * sw + x1) * 4;
                int t = (y * tw + x) * 4;
                for (int k = 0; k < 4; k++)
                    target[t + k] = (byte)((source[a + k] + source[b + k] + source[c + k] + source[d + k] + 2) >> 2);
            }
        }
    }
}
