using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.ui;

/// <summary>
/// The champions' cup: a polished gold bowl with two handles and an embossed star, on a knotted
/// stem and a black plinth with an engraved gold plate. Every round part is shaded as a body of
/// revolution lit from the upper left; drawn three times too large and averaged down.
/// </summary>
internal static class TrophyPainter
{
    public const int Width = 320, Height = 400;
    private const int Supersample = 3;

    // The plate's width less a margin either side, in the picture's pixels.
    private const int PlateLetterRoom = 96;

    // The bowl's opening, seen a little from above.
    private const float RimY = 48f, RimRx = 104f, RimRy = 16f;
    private const float BowlBottom = 205f;
    private static readonly Vector2 StarCentre = new(0f, 122f);
    /// <summary>
    /// Must stay below StarCentre: static fields are set in textual order, so above it the corners
    /// would be built round (0, 0).
    /// </summary>
    private static readonly Vector2[] Star = StarPolygon(StarCentre, 30f, 12.5f);

    /// <summary>The cup with a word engraved on its plate, in letters as large as the plate holds.</summary>
    public static TextureData Draw(string name, string engraving)
    {
        var big = new TextureData(name, Width * Supersample, Height * Supersample);
        Parallel.For(0, big.Height, py =>
        {
            float y = (py + 0.5f) / Supersample;
            for (int px = 0; px < big.Width; px++)
            {
                float x = (px + 0.5f) / Supersample - Width * 0.5f;
                if (Layer(x, y) is Color c) Paint.Set(big, px, py, c);
            }
        });
        int letters = Math.Clamp(PlateLetterRoom * Supersample / Math.Max(1, PixelFont.MeasureWidth(engraving, 1)), 1, 9);
        int textWidth = PixelFont.MeasureWidth(engraving, letters);
        PixelFont.Draw(big, engraving, (big.Width - textWidth) / 2, (int)(334f * Supersample) - PixelFont.MeasureHeight(letters) / 2,
            letters, Color.FromHex(0x5A3A06));
        return Paint.Downsample(big, Supersample, name);
    }

    private static Color? Layer(float x, float y)
    {
        float rim = MathF.Sqrt(Sq(x / RimRx) + Sq((y - RimY) / RimRy));
        // Tested before the bowl because the lower half of this ellipse overlaps the bowl's front.
        // The outer band, above 0.86, is the lip.
        if (rim <= 1f) return rim > 0.86f ? Gold(1.05f + 0.2f * (1f - MathF.Abs(x) / RimRx)) : Inside(x, y);
        if (y >= RimY && y <= BowlBottom)
        {
            float w = BowlHalfWidth(y);
            if (MathF.Abs(x) <= w) return Bowl(x, y, w);
        }
        if (y > BowlBottom && y <= 296f)
        {
            float w = StemHalfWidth(y);
            if (MathF.Abs(x) <= w) return Gold(Round(x / w) * (y > 286f ? 0.92f : 1f));
        }
        if (y > 296f && y <= 386f) return Plinth(x, y);
        // Points beside the bowl fall through to here, so a handle shows only where the bowl does
        // not cover it.
        return Handle(x, y);
    }

    /// <summary>
    /// Gives 104 at RimY, equal to RimRx, and 34 at BowlBottom, where StemHalfWidth also starts at
    /// 34. Changing one end alone leaves a step in the outline.
    /// </summary>
    private static float BowlHalfWidth(float y) => 34f + 70f * MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow((y - RimY) / (BowlBottom - RimY), 2.2f)));

    /// <summary>
    /// The pieces meet at 12, 12 and 14, with the knot widest at y = 245 (12 + 14 = 26). The flare
    /// ends at 60 and the foot below it is 64, which makes a small ledge.
    /// </summary>
    private static float StemHalfWidth(float y)
    {
        if (y < 232f) return 34f + (12f - 34f) * Paint.SmoothStep(BowlBottom, 232f, y);
        if (y < 258f) return 12f + 14f * MathF.Sin(MathF.PI * (y - 232f) / 26f);
        if (y < 270f) return 12f + 2f * (y - 258f) / 12f;
        if (y < 286f) return 14f + 46f * Sq((y - 270f) / 16f);
        return 64f;
    }

    /// <summary>The inside of the bowl: the far wall catches the light, the near one is in shadow.</summary>
    private static Color Inside(float x, float y)
    {
        float depth = (y - RimY) / RimRy;
        return Gold(0.42f - 0.28f * depth + 0.12f * (1f - MathF.Abs(x) / RimRx));
    }

    private static Color Bowl(float x, float y, float w)
    {
        float l = Round(x / w) * (0.8f + 0.2f * (1f - (y - RimY) / (BowlBottom - RimY)));
        if (y > 176f && y < 181f) l *= 0.62f;
        Vector2 p = new(x, y);
        // The ring between the star at full size and at 0.8 is darkened into an outline; the
        // middle is lifted by 0.55, so it stands out from the bowl yet keeps its shading.
        if (InStar(p, 1f)) l = InStar(p, 0.8f) ? 0.55f + 0.55f * l : l * 0.55f;
        return Gold(l);
    }

    private static Color? Plinth(float x, float y)
    {
        bool trim = y < 300f || y > 370f && y < 373f;
        // The sides widen from 74 at the top to 88 at y = 372, then the base juts out to 94.
        float w = y < 372f ? 74f + 14f * (y - 296f) / 76f : 94f;
        if (MathF.Abs(x) > w) return null;
        if (trim) return Gold(Round(x / w) * 0.95f);
        bool plate = MathF.Abs(x) < 54f && y > 314f && y < 354f;
        if (plate)
        {
            bool border = MathF.Abs(x) > 51f || y < 317f || y > 351f;
            return Gold(border ? 0.55f : 0.82f + 0.25f * (1f - (y - 314f) / 40f) - 0.15f * MathF.Abs(x) / 54f);
        }
        float shine = Round(x / w);
        float v = 0.05f + 0.16f * shine * shine;
        if (y >= 372f) v *= 0.7f;
        return new Color(v, v * 0.92f, v * 1.05f);
    }

    /// <summary>The two handles: rings behind the bowl's sides, shaded across their tube.</summary>
    private static Color? Handle(float x, float y)
    {
        float side = MathF.Sign(x);
        float dx = MathF.Abs(x) - 98f, dy = y - 112f;
        if (dx < -14f || y < RimY || y > 190f) return null;
        const float rx = 42f, ry = 50f, tube = 8.5f;
        float e = MathF.Sqrt(Sq(dx / rx) + Sq(dy / ry));
        // Turns the ellipse ratio into a rough distance from the ring's centre line, using the
        // mean radius of 46: e = 1.1 gives 4.6, inside the tube.
        float d = (e - 1f) * (rx + ry) * 0.5f;
        if (MathF.Abs(d) > tube) return null;
        // Outwards is leftwards on the left handle, so the sign flips there and the highlight
        // stays on the left of both tubes.
        return Gold(Round(side * d / tube) * 0.95f);
    }

    /// <summary>Brightness across a round surface, s from -1 (left edge) to 1 (right edge).</summary>
    private static float Round(float s)
    {
        // Keeps the square root below from going negative. The middle gives about 0.84, the edges
        // 0.22, and the highlight at s = -0.42 about 1.38, past the ramp's end and so its palest
        // gold.
        s = Math.Clamp(s, -1f, 1f);
        float body = 0.22f + 0.62f * MathF.Sqrt(1f - s * s);
        float key = 0.6f * MathF.Exp(-Sq((s + 0.42f) / 0.11f));
        float bounce = 0.28f * MathF.Exp(-Sq((s - 0.64f) / 0.15f));
        return body + key + bounce;
    }

    /// <summary>
    /// The At values must rise, since Gold stops at the first one not below the brightness.
    /// </summary>
    private static readonly (float At, Color Colour)[] GoldRamp =
    {
        (0f, Color.FromHex(0x3A2203)),
        (0.45f, Color.FromHex(0xB57A12)),
        (0.8f, Color.FromHex(0xF2C23E)),
        (1.05f, Color.FromHex(0xFFEA9A)),
        (1.35f, Color.FromHex(0xFFFDF0)),
    };

    private static Color Gold(float l)
    {
        if (l <= GoldRamp[0].At) return GoldRamp[0].Colour;
        for (int i = 1; i < GoldRamp.Length; i++)
        {
            if (l > GoldRamp[i].At) continue;
            (float a, Color ca) = GoldRamp[i - 1];
            (float b, Color cb) = GoldRamp[i];
            // For l = 0.84 the stops are 0.8 and 1.05, so the mix is 0.04 / 0.25 = 0.16 of the way
            // to the paler one.
            return Color.Lerp(ca, cb, (l - a) / (b - a));
        }
        return GoldRamp[^1].Colour;
    }

    /// <summary>
    /// Counts the edges crossed to the right of the point; an odd count is inside. Dividing the
    /// offset by scale shrinks the star without building a second polygon.
    /// </summary>
    private static bool InStar(Vector2 p, float scale)
    {
        Vector2 q = StarCentre + (p - StarCentre) / scale;
        bool inside = false;
        for (int i = 0, j = Star.Length - 1; i < Star.Length; j = i++)
        {
            Vector2 a = Star[i], b = Star[j];
            // The first test passes only when the edge's ends lie on different sides of q.Y, so
            // the division never meets equal heights.
            if (a.Y > q.Y != b.Y > q.Y && q.X < (b.X - a.X) * (q.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>A five-pointed star, one point up: ten corners, outer and inner by turns.</summary>
    private static Vector2[] StarPolygon(Vector2 centre, float outer, float inner)
    {
        var corners = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Starts at -90 degrees, which is up because y grows downwards, and steps 36 degrees:
            // corner 0 is (0, 92).
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return corners;
    }

    private static float Sq(float v) => v * v;
}
