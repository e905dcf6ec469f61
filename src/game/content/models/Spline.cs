namespace FutsalLima.Game.content.models;

/// <summary>
/// Smooth curves through keyed values, for body shapes, poses and camera paths. Monotone
/// cubic: it never overshoots between keys and eases in and out of every peak, so a
/// limb never swings past the pose it was keyed to.
/// </summary>
public static class Spline
{
    /// <summary>
    /// Value at x of the curve through (xs[i], value(i)); xs ascending. A periodic curve
    /// expects its last key to repeat the first one and joins them smoothly.
    /// </summary>
    public static float Evaluate(IReadOnlyList<float> xs, Func<int, float> value, float x, bool periodic = false)
    {
        int n = xs.Count;
        if (n == 1 || x <= xs[0]) return value(0);
        if (x >= xs[n - 1]) return value(n - 1);
        int i = 0;
        while (x >= xs[i + 1]) i++;
        float h = xs[i + 1] - xs[i];
        float s = (x - xs[i]) / h;
        float y0 = value(i), y1 = value(i + 1);
        float m0 = Tangent(xs, value, i, periodic) * h;
        float m1 = Tangent(xs, value, i + 1, periodic) * h;
        float s2 = s * s, s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * y0 + (s3 - 2f * s2 + s) * m0 + (-2f * s3 + 3f * s2) * y1 + (s3 - s2) * m1;
    }

    private static float Tangent(IReadOnlyList<float> xs, Func<int, float> value, int i, bool periodic)
    {
        int n = xs.Count;
        float before, after;
        if (i == 0 || i == n - 1)
        {
            if (!periodic) return 0f;
            before = Slope(xs[n - 2], value(n - 2), xs[n - 1], value(n - 1));
            after = Slope(xs[0], value(0), xs[1], value(1));
        }
        else
        {
            before = Slope(xs[i - 1], value(i - 1), xs[i], value(i));
            after = Slope(xs[i], value(i), xs[i + 1], value(i + 1));
        }
        // Flat at a turning point; otherwise the harmonic mean keeps the curve monotone.
        if (before * after <= 0f) return 0f;
        return 2f / (1f / before + 1f / after);
    }

    private static float Slope(float x0, float y0, float x1, float y1) => (y1 - y0) / MathF.Max(x1 - x0, 1e-6f);
}
