namespace FutsalLima.Bench.sound;

/// <summary>
/// Short-term loudness as the broadcast meters read it: the K-weighted mean square over a
/// sliding three-second window, stepped every tenth of a second, in LUFS (mono).
/// </summary>
internal sealed class ShortTermLoudness
{
    public const double Silence = -120.0;
    private const double WindowSeconds = 3.0;
    private const double StepSeconds = 0.1;

    private readonly KWeighting _ear;
    private readonly int _blockLength;
    private readonly List<double> _blocks = new();
    private double _sum;
    private int _inBlock;

    public ShortTermLoudness(int sampleRate)
    {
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
        int per = (int)Math.Round(WindowSeconds / StepSeconds);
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

    public static double Lufs(double meanSquare) => meanSquare <= 0 ? Silence : Math.Max(Silence, -0.691 + 10 * Math.Log10(meanSquare));
}
