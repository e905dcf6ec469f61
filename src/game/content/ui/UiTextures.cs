using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.ui;

/// <summary>Pictures of the match controls: a shaded button face and the stick's ring, tinted by the scene.</summary>
public static class UiTextures
{
    private const int Size = 128;
    private static readonly Lazy<TextureData> _buttonFace = new(() => Disc("tombol", PaintButtonFace));
    private static readonly Lazy<TextureData> _stickRing = new(() => Disc("lingkaranstik", PaintStickRing));

    /// <summary>A glossy round face, light at the top, with a soft rim: white tint keeps it silver.</summary>
    public static TextureData ButtonFace => _buttonFace.Value;

    /// <summary>The stick's base: a translucent disc with a bright ring and direction ticks.</summary>
    public static TextureData StickRing => _stickRing.Value;

    private static TextureData Disc(string name, Func<float, float, float, (float Shade, float Alpha)> paint)
    {
        var tex = new TextureData(name, Size, Size);
        byte[] px = tex.Rgba;
        // Four samples per pixel keep the rim smooth.
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float shade = 0f, alpha = 0f;
            for (int s = 0; s < 4; s++)
            {
                float u = (x + 0.25f + 0.5f * (s & 1)) / Size * 2f - 1f;
                float v = (y + 0.25f + 0.5f * (s >> 1)) / Size * 2f - 1f;
                float r = MathF.Sqrt(u * u + v * v);
                if (r > 1f) continue;
                (float sh, float a) = paint(u, v, r);
                shade += sh * a;
                alpha += a;
            }
            int i = (y * Size + x) * 4;
            byte c = (byte)(alpha > 0f ? Math.Clamp(shade / alpha, 0f, 1f) * 255f : 0f);
            px[i] = px[i + 1] = px[i + 2] = c;
            px[i + 3] = (byte)(Math.Clamp(alpha / 4f, 0f, 1f) * 255f);
        }
        return tex;
    }

    private static (float, float) PaintButtonFace(float u, float v, float r)
    {
        float light = 0.78f - 0.22f * v;
        if (r > 0.9f) light *= 0.72f;
        float gloss = v < -0.2f ? 0.12f * (1f - MathF.Abs(u)) : 0f;
        return (MathF.Min(1f, light + gloss), 1f);
    }

    private static (float, float) PaintStickRing(float u, float v, float r)
    {
        if (r > 0.88f) return (1f, 0.85f);
        float angle = MathF.Atan2(v, u);
        bool tick = r > 0.72f && r < 0.84f && MathF.Abs(MathF.Sin(angle * 2f)) < 0.08f;
        return tick ? (1f, 0.8f) : (0.15f, 0.38f);
    }
}
