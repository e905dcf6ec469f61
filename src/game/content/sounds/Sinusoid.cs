namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A sine from the two-term recurrence y = 2r·cos(w)·y1 - r²·y2: one multiply-add a sample
/// instead of a sine call. With r below 1 it dies away by itself, like a struck bar's mode.
/// Kept in doubles so an undamped one holds its amplitude over many seconds.
/// </summary>
internal struct Sinusoid
{
    private readonly double _k;
    private readonly double _r2;
    private double _y1, _y2;

    /// <param name="decay">Seconds to fall by 60 dB; infinity for a steady sine.</param>
    public Sinusoid(float hz, int sampleRate, float phase = 0f, float decay = float.PositiveInfinity)
    {
        double w = 2 * Math.PI * hz / sampleRate;
        double p = 2 * Math.PI * phase;
        double r = Math.Exp(-6.9 / (decay * sampleRate));
        _k = 2 * r * Math.Cos(w);
        _r2 = r * r;
        // The two samples before the first, so that it starts exactly at sin(p).
        _y1 = Math.Sin(p - w) / r;
        _y2 = Math.Sin(p - 2 * w) / (r * r);
    }

    public float Next()
    {
        double y = _k * _y1 - _r2 * _y2;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }
}
