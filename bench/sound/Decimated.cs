namespace FutsalLima.Bench.sound;

/// <summary>A signal kept at a fraction of its rate, each kept sample the mean of the ones it stands for, whatever the lengths handed in.</summary>
internal sealed class Decimated(int factor)
{
    private float _sum;
    private int _count;

    public List<float> Samples { get; } = new();

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (float s in samples)
        {
            _sum += s;
            if (++_count < factor) continue;
            Samples.Add(_sum / factor);
            _sum = 0f;
            _count = 0;
        }
    }
}
