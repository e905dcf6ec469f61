namespace FutsalLima.Game.content.models;

/// <summary>A smooth scalar curve through (x, y) keys, such as a limb's radius along its length.</summary>
public sealed class Curve
{
    private readonly float[] _xs;
    private readonly float[] _ys;

    /// <param name="pairs">x0, y0, x1, y1, … with x ascending.</param>
    public Curve(params float[] pairs)
    {
        if (pairs.Length < 2 || pairs.Length % 2 != 0) throw new ArgumentException("A curve needs (x, y) pairs.", nameof(pairs));
        _xs = new float[pairs.Length / 2];
        _ys = new float[_xs.Length];
        for (int i = 0; i < _xs.Length; i++)
        {
            _xs[i] = pairs[2 * i];
            _ys[i] = pairs[2 * i + 1];
        }
    }

    /// <summary>A periodic curve's last key repeats its first, and the two join smoothly.</summary>
    public bool Periodic { get; init; }

    public float this[float x] => Spline.Evaluate(_xs, i => _ys[i], x, Periodic);
}
