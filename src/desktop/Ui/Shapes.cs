using System.Numerics;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>Rounded panels, pills and rings in window pixels.</summary>
internal static class Shapes
{
    // Below four segments raylib works out enough for a smooth corner of the radius.
    private const int AutoSegments = 0;

    public static void RoundedRect(Rectangle rect, float radius, Raylib_cs.Color color)
    {
        if (radius <= 0.5f) Raylib.DrawRectangleRec(rect, color);
        else Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), AutoSegments, color);
    }

    public static void RoundedOutline(Rectangle rect, float radius, float thickness, Raylib_cs.Color color)
    {
        if (radius <= 0.5f) Raylib.DrawRectangleLinesEx(rect, thickness, color);
        else Raylib.DrawRectangleRoundedLinesEx(rect, Roundness(rect, radius), AutoSegments, thickness, color);
    }

    /// <summary>A rectangle with fully round ends.</summary>
    public static void Pill(Rectangle rect, Raylib_cs.Color color) =>
        RoundedRect(rect, MathF.Min(rect.Width, rect.Height) * 0.5f, color);

    public static void Ring(Vector2 centre, float radius, float thickness, Raylib_cs.Color color) =>
        Raylib.DrawRing(centre, MathF.Max(0f, radius - thickness), radius, 0f, 360f, Segments(radius), color);

    public static void Disc(Vector2 centre, float radius, Raylib_cs.Color color) =>
        Raylib.DrawCircleSector(centre, radius, 0f, 360f, Segments(radius), color);

    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.8f), 16, 96);

    /// <summary>raylib's roundness: the corner radius as a share of half the shorter side.</summary>
    private static float Roundness(Rectangle rect, float radius)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }
}
