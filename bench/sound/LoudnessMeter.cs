namespace FutsalLima.Bench.sound;

/// <summary>
/// Loudness as the broadcast meters read it: the K-weighted mean square over a sliding
/// window, stepped every tenth of a second, in LUFS (mono). Short-term loudness takes three
/// seconds, momentary loudness 0.4.
/// </summary>
internal sealed class LoudnessMeter
{
    public const double Silence = -120.0;
    public const double ShortTerm = 3.0, Momentary = 0.4;
    private const double StepSeconds = 0.1;

    private readonly double _windowSeconds;

    private readonly KWeighting _ear;
    private readonly int _blockLength;
    private readonly List<double> _blocks = new();
    private double _sum;
    private int _inBlock;

    public LoudnessMeter(int sampleRate, double windowSeconds = ShortTerm)
    {
        _windowSeconds = windowSeconds;
        _ear = new KWeighting(sampleRate);
        _blockLength = (int)(sampleRate * StepSeconds);
    }

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (float s in samples)
        {
            double k = _ear.Process(s);
            _sum += k * k;
            if (++_inBlock < _blockLength) continue;
            _blocks.Add(_sum / _blockLength);
            _sum = 0;
            _inBlock = 0;
        }
    }

    /// <summary>Loudness of the window that starts at each step, in LUFS.</summary>
    public double[] Windows()
    {
        int per = (int)Math.Round(_windowSeconds / StepSeconds);
        int count = Math.Max(0, _blocks.Count - per + 1);
        var windows = new double[count];
        double running = 0;
        for (int i = 0; i < _blocks.Count; i++)
        {
            running += _blocks[i];
            if (i >= per) running -= _blocks[i - per];
            if (i >= per - 1) windows[i - per + 1] = Lufs(running / per);
        }
        return windows;
    }

    /// <summary>The loudest window, or silence when nothing was long enough to fill one.</summary>
    public double Loudest() => Windows().DefaultIfEmpty(Silence).Max();

    public static double Lufs(double meanSquare) => meanSquare <= 0 ? Silence : Math.Max(Silence, -0.691 + 10 * Math.Log10(meanSquare));
}
