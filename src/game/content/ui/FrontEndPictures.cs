using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.textures.CourtDimensions;

namespace FutsalLima.Game.content.ui;

/// <summary>
/// The arena screen's pictures: each arena's court seen from above, painted from the same
/// looks as the match's floors; each shirt from the front, in the same designs as the match's
/// kits; and the level's star. Each is painted when first shown.
/// </summary>
public static class FrontEndPictures
{
    private const int ArenaWidth = 384, ArenaHeight = 216;
    private const int ShirtSize = 192;
    private const int StarSize = 96;
    // The court and a margin of run-off round it.
    private const float Margin = 6f;

    private static readonly TextureData[] Arenas = FloorLooks.All
        .Select((look, i) => TextureData.Painted($"gambarlapangan{i}", ArenaWidth, ArenaHeight, () => DrawArena($"gambarlapangan{i}", look)))
        .ToArray();

    private static readonly TextureData[] Shirts = KitDesigns.All
        .Select((design, i) => TextureData.Painted($"gambarbaju{i}", ShirtSize, ShirtSize, () => DrawShirt($"gambarbaju{i}", design)))
        .ToArray();

    private static readonly Lazy<TextureData> _star = new(DrawStar);

    public static IReadOnlyList<TextureData> ArenaPictures => Arenas;
    public static IReadOnlyList<TextureData> ShirtPictures => Shirts;
    public static TextureData Star => _star.Value;

    private static TextureData DrawArena(string name, FloorLook look)
    {
        var t = new TextureData(name, ArenaWidth, ArenaHeight);
        float spanX = MaxX - MinX + 2f * Margin, spanZ = MaxZ - MinZ + 2f * Margin;
        float pixel = spanX / ArenaWidth;
        for (int row = 0; row < ArenaHeight; row++)
        for (int col = 0; col < ArenaWidth; col++)
        {
            float x = MinX - Margin + (col + 0.5f) * pixel;
            // The far touchline at the top, as the match camera sees the court.
            float z = MaxZ + Margin - (row + 0.5f) * spanZ / ArenaHeight;
            bool inCourt = x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;
            Color c = inCourt ? look.Court(x, z) : look.RunOff(x, z);
            if (look.Glow is Color glow)
            {
                float edge = MathF.Min(MathF.Min(MathF.Abs(x - MinX), MathF.Abs(x - MaxX)), MathF.Min(MathF.Abs(z - MinZ), MathF.Abs(z - MaxZ)));
                float strength = 0.75f * MathF.Exp(-edge / 0.9f);
                c = new Color(c.R + glow.R * strength, c.G + glow.G * strength, c.B + glow.B * strength);
            }
            float line = CourtMarkings.Coverage(x, z, pixel);
            if (line > 0f) c = Color.Lerp(c, look.Line, MathF.Min(1f, line * 1.5f));
            if (InGoal(x, z)) c = Color.Lerp(c, Color.White, 0.85f);
            // A soft darkening towards the picture's edge.
            float u = (col + 0.5f) / ArenaWidth - 0.5f, v = (row + 0.5f) / ArenaHeight - 0.5f;
            Paint.Set(t, col, row, Paint.Shade(c, 1f - 0.35f * (u * u + v * v)));
        }
        return t;
    }

    private static bool InGoal(float x, float z) =>
        MathF.Abs(z - CentreZ) <= GoalHalfWidth && (x < MinX && x > MinX - GoalDepth || x > MaxX && x < MaxX + GoalDepth)
        && (MathF.Abs(MathF.Abs(z - CentreZ) - GoalHalfWidth) < 0.35f || MathF.Abs(x - MinX + GoalDepth) < 0.35f || MathF.Abs(x - MaxX - GoalDepth) < 0.35f);

    private static TextureData DrawShirt(string name, KitDesign design)
    {
        const int samples = 3;
        var t = new TextureData(name, ShirtSize, ShirtSize);
        Color outline = Color.FromHex(0x101318);
        for (int py = 0; py < ShirtSize; py++)
        for (int px = 0; px < ShirtSize; px++)
        {
            float r = 0f, g = 0f, b = 0f, a = 0f;
            for (int sy = 0; sy < samples; sy++)
            for (int sx = 0; sx < samples; sx++)
            {
                float x = (px + (sx + 0.5f) / samples) / ShirtSize, y = (py + (sy + 0.5f) / samples) / ShirtSize;
                Color? c = ShirtAt(design, x, y, outline);
                if (c is not Color s) continue;
                r += s.R; g += s.G; b += s.B; a += 1f;
            }
            if (a == 0f) continue;
            Paint.Set(t, px, py, new Color(r / a, g / a, b / a, a / (samples * samples)));
        }
        return t;
    }

    /// <summary>The shirt's colour at a point of the picture (0..1 both ways, y down), or null off the shirt.</summary>
    private static Color? ShirtAt(KitDesign d, float x, float y, Color outline)
    {
        const float edge = 0.014f;
        if (!OnShirt(x, y)) return null;
        if (!OnShirt(x - edge, y) || !OnShirt(x + edge, y) || !OnShirt(x, y - edge) || !OnShirt(x, y + edge)) return outline;
        float dx = MathF.Abs(x - 0.5f);
        (bool sleeve, float along) = Sleeve(x, y);
        Color c;
        if (!sleeve && y > 0.86f || sleeve && along > 0.82f) c = d.Trim;
        else if (y < Neck(dx) + 0.035f && dx < 0.13f) c = d.Trim;
        else if (d.Piping && !sleeve && MathF.Abs(dx - 0.2f) < 0.01f) c = d.Trim;
        else c = Patterned(d, x, y) ? d.Accent : d.Body;
        // Lit from the upper left, with a soft fold down the middle.
        float light = 1.06f - 0.16f * y - 0.06f * (x - 0.5f) - 0.05f * MathF.Exp(-dx * dx / 0.004f);
        return Paint.Shade(c, light);
    }

    private static bool Patterned(KitDesign d, float x, float y) => d.Pattern switch
    {
        KitPattern.Stripes => (int)MathF.Floor((x - 0.5f) * 16f + 0.5f) % 2 != 0,
        KitPattern.Hoops => y > 0.2f && (int)MathF.Floor((y - 0.2f) / 0.09f) % 2 == 1,
        KitPattern.Sash => MathF.Abs(y - 0.22f - (x - 0.3f) * 1.1f) < 0.07f,
        KitPattern.ShoulderBand => y > 0.2f && y < 0.33f,
        _ => false,
    };

    private static float Neck(float dx) => 0.12f + 0.07f * MathF.Max(0f, 1f - dx / 0.11f);

    private static bool OnShirt(float x, float y)
    {
        float dx = MathF.Abs(x - 0.5f);
        if (dx < 0.11f && y < Neck(dx)) return false;
        bool torso = dx <= 0.21f && y >= 0.12f && y <= 0.9f;
        return torso || Sleeve(x, y).On;
    }

    /// <summary>Whether the point is on a sleeve, and how far along it from the shoulder (0..1).</summary>
    private static (bool On, float Along) Sleeve(float x, float y)
    {
        float dx = MathF.Abs(x - 0.5f);
        // From the shoulder out and down to the cuff.
        const float ax = 0.14f, ay = 0.14f, bx = 0.42f, by = 0.42f, halfWidth = 0.1f;
        float vx = bx - ax, vy = by - ay;
        float t = ((dx - ax) * vx + (y - ay) * vy) / (vx * vx + vy * vy);
        if (t < 0f || t > 1f) return (false, t);
        float px = ax + vx * t - dx, py = ay + vy * t - y;
        return (px * px + py * py <= halfWidth * halfWidth && dx > 0.1f, t);
    }

    private static TextureData DrawStar()
    {
        const int samples = 4;
        var t = new TextureData("bintang", StarSize, StarSize);
        Color gold = Color.FromHex(0xFFC928), deep = Color.FromHex(0xE08A00), rim = Color.FromHex(0x5A3600);
        for (int py = 0; py < StarSize; py++)
        for (int px = 0; px < StarSize; px++)
        {
            int inside = 0, core = 0;
            float shade = 0f;
            for (int s = 0; s < samples * samples; s++)
            {
                float x = (px + (s % samples + 0.5f) / samples) / StarSize * 2f - 1f;
                float y = (py + (s / samples + 0.5f) / samples) / StarSize * 2f - 1f;
                if (!InStar(x, y, 0.95f)) continue;
                inside++;
                if (InStar(x, y, 0.82f)) core++;
                shade += 0.5f - 0.5f * y;
            }
            if (inside == 0) continue;
            Color c = core * 2 >= inside ? Color.Lerp(deep, gold, shade / inside) : rim;
            Paint.Set(t, px, py, c.WithAlpha((float)inside / (samples * samples)));
        }
        return t;
    }

    /// <summary>A five-pointed star, point up, of the given outer radius.</summary>
    private static bool InStar(float x, float y, float radius)
    {
        float angle = MathF.Atan2(x, -y);
        float r = MathF.Sqrt(x * x + y * y);
        float sector = MathF.Tau / 5f;
        float a = MathF.Abs((angle % sector + sector) % sector - sector / 2f);
        // The edge between an outer point and the inner corner, in polar form.
        float inner = radius * 0.45f;
        float ox = radius * MathF.Cos(sector / 2f), oy = radius * MathF.Sin(sector / 2f);
        float ix = inner, iy = 0f;
        float ex = ox - ix, ey = oy - iy;
        float dirX = MathF.Cos(sector / 2f - a), dirY = MathF.Sin(sector / 2f - a);
        // Where the ray at this angle meets the edge.
        float denom = dirX * ey - dirY * ex;
        float limit = denom == 0f ? radius : (ix * ey - iy * ex) / denom;
        return r <= limit;
    }
}
