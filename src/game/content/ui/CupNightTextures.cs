using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.content.ui;

/// <summary>
/// The pictures of the tournament screen: an arena at night behind everything, the cup, and the
/// glow it stands in. Each is painted the first time it is shown.
/// </summary>
public static class CupNightTextures
{
    private const int BackdropWidth = 640, BackdropHeight = 360, GlowSize = 256;

    private static readonly TextureData _backdrop = TextureData.Painted("malampiala", BackdropWidth, BackdropHeight, PaintBackdrop);
    private static readonly TextureData[] _trophies = Enum.GetValues<Language>().Select(Trophy).ToArray();
    private static readonly TextureData _glow = TextureData.Painted("cahayapiala", GlowSize, GlowSize, PaintGlow);

    /// <summary>A dark hall under four spotlights, the stands a blur of lights and flashes, a warm haze on the floor.</summary>
    public static TextureData Backdrop => _backdrop;

    /// <summary>The champions' cup on its plinth, on a clear background, its plate engraved in a language.</summary>
    public static TextureData TrophyIn(Language language) => _trophies[(int)language];

    /// <summary>A soft golden light with rays, on a clear background; the tint sets its strength.</summary>
    public static TextureData Glow => _glow;

    private static readonly (float X, float Angle, float Width)[] Beams =
    {
        (0.1f, 0.55f, 0.09f), (0.36f, 0.18f, 0.07f), (0.64f, -0.18f, 0.07f), (0.9f, -0.55f, 0.09f),
    };

    private static TextureData Trophy(Language language)
    {
        string name = language == Language.Indonesia ? "piala" : "piala_" + language.ToString().ToLowerInvariant();
        return TextureData.Painted(name, TrophyPainter.Width, TrophyPainter.Height,
            () => TrophyPainter.Draw(name, Texts.In(language, TextKey.CupPlate)), mipmaps: true);
    }

    private static TextureData PaintBackdrop()
    {
        const int w = BackdropWidth, h = BackdropHeight;
        var light = new float[w * h * 3];
        var rng = new Rng(0x5EA50);
        // The stands: out-of-focus lights, warm and cold, and a few camera flashes.
        for (int i = 0; i < 230; i++)
        {
            float cx = rng.Range(0f, w), cy = h * rng.Range(0.34f, 0.72f);
            float radius = rng.Range(1.5f, 7f);
            float strength = rng.Range(0.06f, 0.28f) * (rng.Chance(0.06f) ? 3.5f : 1f);
            (float r, float g, float b) = rng.Next() switch
            {
                < 0.45f => (1f, 0.78f, 0.42f),
                < 0.8f => (0.55f, 0.7f, 1f),
                _ => (1f, 1f, 1f),
            };
            Spot(light, w, h, cx, cy, radius, strength, r, g, b);
        }
        var tex = new TextureData("malampiala", w, h);
        for (int py = 0; py < h; py++)
        for (int px = 0; px < w; px++)
        {
            float u = px / (float)w, v = py / (float)h;
            // Night-blue hall: darkest at the roof and the floor, deepest blue behind the stands.
            float band = MathF.Exp(-Sq((v - 0.55f) / 0.3f));
            float r = 0.015f + 0.03f * band, g = 0.02f + 0.05f * band, b = 0.06f + 0.14f * band;
            float beams = 0f;
            foreach ((float bx, float angle, float width) in Beams)
            {
                float dx = u - bx, dy = v + 0.08f;
                float off = MathF.Atan2(dx, dy) - angle;
                beams += MathF.Exp(-Sq(off / width)) * (1f - 0.55f * MathF.Min(1f, dy));
            }
            r += 0.1f * beams;
            g += 0.12f * beams;
            b += 0.17f * beams;
            float haze = MathF.Exp(-Sq((u - 0.5f) / 0.38f) - Sq((v - 1.02f) / 0.2f));
            r += 0.2f * haze;
            g += 0.13f * haze;
            b += 0.03f * haze;
            int i = (py * w + px) * 3;
            r += light[i];
            g += light[i + 1];
            b += light[i + 2];
            float vignette = 1f - 0.6f * (Sq(u - 0.5f) + Sq(v - 0.5f)) * 2f;
            Paint.Set(tex, px, py, new Color(r * vignette, g * vignette, b * vignette));
        }
        return tex;
    }

    private static void Spot(float[] light, int w, int h, float cx, float cy, float radius, float strength, float r, float g, float b)
    {
        int x0 = Math.Max(0, (int)(cx - radius * 2f)), x1 = Math.Min(w - 1, (int)(cx + radius * 2f));
        int y0 = Math.Max(0, (int)(cy - radius * 2f)), y1 = Math.Min(h - 1, (int)(cy + radius * 2f));
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float d = MathF.Sqrt(Sq(x - cx) + Sq(y - cy)) / radius;
            // A bokeh disc: flat inside, soft at its edge.
            float a = strength * (1f - Paint.SmoothStep(0.7f, 1.25f, d));
            if (a <= 0f) continue;
            int i = (y * w + x) * 3;
            light[i] += a * r;
            light[i + 1] += a * g;
            light[i + 2] += a * b;
        }
    }

    private static TextureData PaintGlow()
    {
        var tex = new TextureData("cahayapiala", GlowSize, GlowSize);
        var colour = Color.FromHex(0xFFD36A);
        for (int py = 0; py < GlowSize; py++)
        for (int px = 0; px < GlowSize; px++)
        {
            float x = (px + 0.5f) / GlowSize * 2f - 1f, y = (py + 0.5f) / GlowSize * 2f - 1f;
            float r = MathF.Sqrt(x * x + y * y);
            if (r >= 1f) continue;
            float rays = MathF.Pow(MathF.Max(0f, MathF.Cos(MathF.Atan2(y, x) * 8f)), 14f) * (1f - r) * 0.45f;
            float a = MathF.Exp(-r * r * 4f) * 0.85f + rays;
            Paint.Set(tex, px, py, colour.WithAlpha(Math.Clamp(a * (1f - r), 0f, 1f)));
        }
        return tex;
    }

    private static float Sq(float v) => v * v;
}
