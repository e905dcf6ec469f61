using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// A picture's pixels ready for the graphics card: painted, and when it asks for mipmaps each
/// smaller level averaged from the one above, all in one buffer one level after another (as
/// raylib uploads them). Made on a worker thread, so the window never waits for the driver to
/// make mipmaps. A large opaque picture (an arena floor) goes as 16-bit colour, 5-6-5 bits,
/// with an ordered dither: half the memory on the card, the step hidden in the floor's grain.
/// </summary>
internal sealed class MipChain
{
    /// <summary>Pictures of at least this many pixels, with mipmaps and no see-through pixel, go as 16-bit colour.</summary>
    public const int CompactFrom = 1 << 20;

    // The 4×4 ordered dither's thresholds, in sixteenths of a step.
    private static readonly int[] Dither = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private MipChain(byte[] pixels, int levels, bool compact)
    {
        Pixels = pixels;
        Levels = levels;
        Compact = compact;
    }

    public byte[] Pixels { get; }
    public int Levels { get; }

    /// <summary>Two bytes a pixel, red in the top five bits of each 16-bit value and blue in the bottom five; else four bytes, RGBA.</summary>
    public bool Compact { get; }

    public int BytesPerPixel => Compact ? 2 : 4;

    public static MipChain Of(TextureData data)
    {
        byte[] top = data.Rgba;
        if (!data.Mipmaps) return new MipChain(top, 1, false);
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
            // By rows on every core: a floor's chain is millions of pixels, and the first picture waits for it.
            int source = from, sw = width, sh = height;
            Parallel.For(0, h, y => HalveRow(pixels, source, sw, sh, to, w, y));
            from = to;
            width = w;
            height = h;
        }
        if (data.Width * data.Height < CompactFrom || !Opaque(top)) return new MipChain(pixels, levels, false);
        return new MipChain(ToRgb565(pixels, data.Width, data.Height, levels), levels, true);
    }

    private static bool Opaque(byte[] rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    private static byte[] ToRgb565(byte[] rgba, int width, int height, int levels)
    {
        var packed = new byte[rgba.Length / 2];
        int first = 0;
        for (int level = 0; level < levels; level++)
        {
            int start = first, w = width;
            Parallel.For(0, height, y => PackRow(rgba, packed, start + y * w, w, y));
            first += width * height;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return packed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PackRow(byte[] rgba, byte[] packed, int at, int width, int y)
    {
        for (int x = 0; x < width; x++, at++)
        {
            int dither = Dither[(y & 3) * 4 + (x & 3)];
            int c = at * 4;
            int value = Quantise(rgba[c], 31, dither) << 11 | Quantise(rgba[c + 1], 63, dither) << 5 | Quantise(rgba[c + 2], 31, dither);
            packed[at * 2] = (byte)value;
            packed[at * 2 + 1] = (byte)(value >> 8);
        }
    }

    /// <summary>An 8-bit channel in fewer steps, rounded up or down by the dither's threshold so the average stays true.</summary>
    private static int Quantise(byte channel, int steps, int dither) => Math.Min(steps, (channel * steps * 16 + dither * 255) / (255 * 16));

    /// <summary>
    /// One row of the smaller level, each pixel the average of the (up to) four above it; an
    /// odd last row or column is folded in. Levels start at byte offsets in the one buffer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRow(byte[] pixels, int source, int sw, int sh, int target, int tw, int y)
    {
        int y0 = Math.Min(y * 2, sh - 1), y1 = Math.Min(y * 2 + 1, sh - 1);
        for (int x = 0; x < tw; x++)
        {
            int x0 = Math.Min(x * 2, sw - 1), x1 = Math.Min(x * 2 + 1, sw - 1);
            int a = source + (y0 * sw + x0) * 4, b = source + (y0 * sw + x1) * 4;
            int c = source + (y1 * sw + x0) * 4, d = source + (y1 * sw + x1) * 4;
            int t = target + (y * tw + x) * 4;
            for (int k = 0; k < 4; k++)
                pixels[t + k] = (byte)((pixels[a + k] + pixels[b + k] + pixels[c + k] + pixels[d + k] + 2) >> 2);
        }
    }
}
