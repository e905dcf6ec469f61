namespace FutsalLima.Game.content.clubs;

/// <summary>
/// Badge outlines in a square from -1 to 1, y up. Each keeps clear of the square's edge so a crest never
/// touches its texture's edge; shrinking the point instead of the shape gives the inner bands.
/// </summary>
internal static class CrestShapes
{
    private const float StarOuter = 0.98f, StarInner = 0.5f;

    public static bool Contains(CrestShape shape, float x, float y)
    {
        float ax = MathF.Abs(x), ay = MathF.Abs(y);
        return shape switch
        {
            CrestShape.Shield => Shield(ax, y),
            CrestShape.Round => x * x + y * y <= 0.94f * 0.94f,
            CrestShape.Diamond => ax / 0.84f + ay / 0.96f <= 1f,
            CrestShape.Hexagon => ax <= 0.831f && 0.5f * ax + 0.866f * ay <= 0.831f,
            CrestShape.Octagon => ax <= 0.9f && ay <= 0.9f && (ax + ay) * 0.7071f <= 0.9f,
            CrestShape.Pennant => y <= 0.9f && ax <= 0.86f * (y + 0.96f) / 1.86f,
            CrestShape.RoundedShield => RoundedShield(ax, y),
            CrestShape.Scalloped => MathF.Sqrt(x * x + y * y) <= 0.85f + 0.09f * MathF.Cos(16f * MathF.Atan2(y, x)),
            CrestShape.Oval => (x / 0.74f) * (x / 0.74f) + (y / 0.96f) * (y / 0.96f) <= 1f,
            CrestShape.RoundedSquare => ax * ax * ax * ax + ay * ay * ay * ay <= 0.6f,
            CrestShape.Star => Star(x, y),
            CrestShape.WaveTop => WaveTop(x, ax, y),
            _ => false,
        };
    }

    /// <summary>The heater shield: square shoulders, sides curving in to a point.</summary>
    private static bool Shield(float ax, float y)
    {
        if (ax > 0.82f || y < -0.96f || y > 0.86f + 0.06f * (ax / 0.82f) * (ax / 0.82f)) return false;
        if (y >= 0f) return true;
        float t = -y / 0.96f;
        return ax <= 0.82f * (1f - t * t);
    }

    /// <summary>Straight sides and a round bottom.</summary>
    private static bool RoundedShield(float ax, float y)
    {
        if (ax > 0.82f || y > 0.88f) return false;
        if (y >= -0.14f) return true;
        float dy = (y + 0.14f) / 0.82f, dx = ax / 0.82f;
        return dx * dx + dy * dy <= 1f;
    }

    /// <summary>Five points up top; folds the point into one point's half and tests against its edge.</summary>
    private static bool Star(float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        const float Point = MathF.Tau / 5f;
        float a = MathF.Atan2(y, x) - MathF.PI / 2f;
        a -= MathF.Floor(a / Point) * Point;
        a = MathF.Min(a, Point - a);
        float px = r * MathF.Cos(a), py = r * MathF.Sin(a);
        float ex = StarInner * MathF.Cos(Point / 2f) - StarOuter, ey = StarInner * MathF.Sin(Point / 2f);
        return ex * py - ey * (px - StarOuter) >= 0f;
    }

    /// <summary>A shield with a rolling wave for its top edge and a V-shaped foot.</summary>
    private static bool WaveTop(float x, float ax, float y)
    {
        if (ax > 0.82f || y > 0.8f + 0.07f * MathF.Cos(x * MathF.PI * 2.5f)) return false;
        return y >= -0.2f || ax <= 0.82f * (y + 0.96f) / 0.76f;
    }
}
