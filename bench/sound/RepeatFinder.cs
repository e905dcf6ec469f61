namespace FutsalLima.Bench.sound;

/// <summary>
/// The shortest lag at which a signal comes back like itself: its autocorrelation, normalised
/// over the overlap at each lag, worked out through the FFT so a whole match takes seconds.
/// </summary>
internal static class RepeatFinder
{
    /// <summary>
    /// The first lag of at least <paramref name="fromSeconds"/> whose correlation passes
    /// <paramref name="threshold"/>, with at least <paramref name="overlapSeconds"/> of overlap
    /// left to compare; null when none does.
    /// </summary>
    public static (double Seconds, double Correlation)? First(float[] x, int rate, double threshold, double fromSeconds, double overlapSeconds)
    {
        int n = x.Length;
        int size = 1;
        while (size < 2 * n) size <<= 1;
        var re = new float[size];
        var im = new float[size];
        Array.Copy(x, re, n);
        Fft.Transform(re, im, inverse: false);
        for (int i = 0; i < size; i++)
        {
            re[i] = re[i] * re[i] + im[i] * im[i];
            im[i] = 0f;
        }
        Fft.Transform(re, im, inverse: true);

        var energy = new double[n + 1];
        for (int i = 0; i < n; i++) energy[i + 1] = energy[i] + (double)x[i] * x[i];
        int from = (int)(fromSeconds * rate);
        int to = n - (int)(overlapSeconds * rate);
        for (int lag = from; lag < to; lag++)
        {
            double head = energy[n - lag];
            double tail = energy[n] - energy[lag];
            if (head <= 0 || tail <= 0) continue;
            double r = re[lag] / size / Math.Sqrt(head * tail);
            if (r > threshold) return ((double)lag / rate, r);
        }
        return null;
    }
}
