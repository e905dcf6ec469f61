using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Icon;

/// <summary>
/// The game's icon, drawn at any size: a club crest (navy rim, gold trim, a red band over a
/// green court) with a ball at its heart. Each pixel averages 4×4 samples, so the edges stay
/// smooth from 16 px up.
/// </summary>
public static class IconPainter
{
    private const int Samples = 4;
    private const float BallRadius = 0.42f, BallY = -0.08f;

    // Bands from the edge inwards, as fractions of the shield's size.
    private const float TrimStart = 0.9f, FieldStart = 0.82f, BandBottom = 0.42f;

    private static readonly Color Rim = Color.FromHex(0x14213d);
    private static readonly Color Trim = Color.FromHex(0xf2b705);
    private static readonly Color Band = Color.FromHex(0xc8102e);
    private static readonly Color Court = Color.FromHex(0x1f7a3a);
    private static readonly Color CourtStripe = Color.FromHex(0x27904a);
    private static readonly Color Leather = Color.FromHex(0xf7f7f2);
    private static readonly Color Patch = Color.FromHex(0x16181c);

    public static TextureData Draw(int size)
    {
        var picture = new TextureData($"icon-{size}", size, size);
        byte[] rgba = picture.Rgba;
        for (int py = 0; py < size; py++)
            for (int px = 0; px < size; px++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int j = 0; j < Samples; j++)
                    for (int i = 0; i < Samples; i++)
                    {
                        float x = (px + (i + 0.5f) / Samples) * 2f / size - 1f;
                        float y = 1f - (py + (j + 0.5f) / Samples) * 2f / size;
                        if (Layer(x, y) is not Color c) continue;
                        r += c.R;
                        g += c.G;
                        b += c.B;
                        a += 1f;
                    }
                int at = (py * size + px) * 4;
                if (a == 0f) continue;
                rgba[at] = ToByte(r / a);
                rgba[at + 1] = ToByte(g / a);
                rgba[at + 2] = ToByte(b / a);
                rgba[at + 3] = ToByte(a / (Samples * Samples));
            }
        return picture;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);

    private static Color? Layer(float x, float y)
    {
        if (!InShield(x, y, 1f)) return null;
        if (!InShield(x, y, TrimStart)) return Rim;
        if (!InShield(x, y, FieldStart)) return Trim;
        Color field = Ball(x, y) ?? (y > BandBottom ? Band : Stripe(x) ? CourtStripe : Court);
        // Lit from above, as the crests in the game are.
        return Shade(field, 0.88f + 0.12f * (y + 1f) / 2f);
    }

    /// <summary>A heater shield: flat top, straight sides, curving to a point at the bottom.</summary>
    private static bool InShield(float x, float y, float scale)
    {
        x /= scale * 0.86f;
        y /= scale * 0.96f;
        if (y > 0.9f || y < -1f || MathF.Abs(x) > 1f) return false;
        const float SidesEnd = -0.05f;
        if (y >= SidesEnd) return true;
        float t = (SidesEnd - y) / (1f + SidesEnd);
        return MathF.Abs(x) <= 1f - t * t;
    }

    private static bool Stripe(float x) => ((int)MathF.Floor((x + 1f) * 4f) & 1) == 1;

    /// <summary>A white ball with a black pentagon at its centre and five more round its edge.</summary>
    private static Color? Ball(float x, float y)
    {
        float dx = x / BallRadius, dy = (y - BallY) / BallRadius;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d > 1f) return null;
        if (d > 0.9f) return Patch;
        if (InPentagon(dx, dy, 0.36f, MathF.PI / 2f)) return Patch;
        for (int k = 0; k < 5; k++)
        {
            float angle = -MathF.PI / 2f + k * MathF.Tau / 5f;
            if (InPentagon(dx - 0.98f * MathF.Cos(angle), dy - 0.98f * MathF.Sin(angle), 0.3f, angle)) return Patch;
        }
        return Shade(Leather, 1f - 0.18f * d * d);
    }

    /// <summary>Inside a regular pentagon of that circumradius with one corner pointing along the angle.</summary>
    private static bool InPentagon(float x, float y, float radius, float corner)
    {
        float apothem = radius * MathF.Cos(MathF.PI / 5f);
        for (int k = 0; k < 5; k++)
        {
            // Each side's outward normal lies half-way between two corners.
            float normal = corner + MathF.PI / 5f + k * MathF.Tau / 5f;
            if (x * MathF.Cos(normal) + y * MathF.Sin(normal) > apothem) return false;
        }
        return true;
    }

    private static Color Shade(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);
}
