using System.Runtime.CompilerServices;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The few pixel operations the generated pictures are drawn with. The ones run per pixel go
/// inline into the painters, which are compiled optimised at once.
/// </summary>
internal static class Paint
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Get(TextureData t, int x, int y)
    {
        int i = (y * t.Width + x) * 4;
        byte[] p = t.Rgba;
        return Color.FromBytes(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Set(TextureData t, int x, int y, Color c)
    {
        if ((uint)x >= (uint)t.Width || (uint)y >= (uint)t.Height) return;
        int i = (y * t.Width + x) * 4;
        byte[] p = t.Rgba;
        p[i] = ToByte(c.R);
        p[i + 1] = ToByte(c.G);
        p[i + 2] = ToByte(c.B);
        p[i + 3] = ToByte(c.A);
    }

    /// <summary>Draws c over the pixel, its alpha as coverage; works on transparent pictures too.</summary>
    public static void Blend(TextureData t, int x, int y, Color c)
    {
        if (c.A <= 0f || (uint)x >= (uint)t.Width || (uint)y >= (uint)t.Height) return;
        Set(t, x, y, Over(c, Get(t, x, y)));
    }

    public static void FillRect(TextureData t, int x, int y, int w, int h, Color c)
    {
        for (int j = Math.Max(0, y); j < Math.Min(t.Height, y + h); j++)
            for (int i = Math.Max(0, x); i < Math.Min(t.Width, x + w); i++)
                Blend(t, i, j, c);
    }

    /// <summary>Source-over compositing of straight (not premultiplied) colours.</summary>
    public static Color Over(Color top, Color below)
    {
        float a = top.A + below.A * (1f - top.A);
        if (a <= 0f) return Color.Clear;
        float keep = below.A * (1f - top.A);
        return new Color(
            (top.R * top.A + below.R * keep) / a,
            (top.G * top.A + below.G * keep) / a,
            (top.B * top.A + below.B * keep) / a,
            a);
    }

    /// <summary>Scales the colour channels, leaving alpha alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Shade(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    /// <summary>Averages factor×factor blocks, weighting by alpha so transparent edges do not darken.</summary>
    public static TextureData Downsample(TextureData big, int factor, string name)
    {
        var small = new TextureData(name, big.Width / factor, big.Height / factor);
        for (int y = 0; y < small.Height; y++)
            for (int x = 0; x < small.Width; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int j = 0; j < factor; j++)
                    for (int i = 0; i < factor; i++)
                    {
                        Color c = Get(big, x * factor + i, y * factor + j);
                        r += c.R * c.A;
                        g += c.G * c.A;
                        b += c.B * c.A;
                        a += c.A;
                    }
                Set(small, x, y, a > 0f ? new Color(r / a, g / a, b / a, a / (factor * factor)) : Color.Clear);
            }
        return small;
    }

    /// <summary>0 below edge0, 1 above edge1, smooth between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
