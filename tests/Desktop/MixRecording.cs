using FutsalLima.Desktop.Audio;
using FutsalLima.Platform.Host;

namespace FutsalLima.Tests.Desktop;

/// <summary>
/// What a match sounds like: the desktop's mixer as the host's sound backend, pulled for one
/// frame's worth of sound after every frame, as the device would pull it.
/// </summary>
internal sealed class MixRecording
{
    private const float FrameSeconds = 1f / 60f;
    private readonly List<float> _samples = new();
    private readonly float[] _frame = new float[(int)MathF.Round(Mixer.SampleRate * FrameSeconds)];

    public Mixer Mixer { get; } = new();

    public double Seconds => (double)_samples.Count / Mixer.SampleRate;

    public void Run(GameHost host, float seconds)
    {
        for (int i = (int)MathF.Round(seconds / FrameSeconds); i > 0; i--) Frame(host);
    }

    public bool RunUntil(GameHost host, Func<bool> condition, float seconds)
    {
        for (int i = (int)MathF.Round(seconds / FrameSeconds); i > 0; i--)
        {
            if (condition()) return true;
            Frame(host);
        }
        return condition();
    }

    public void Frame(GameHost host)
    {
        host.Frame(FrameSeconds);
        Mixer.Render(_frame);
        _samples.AddRange(_frame);
    }

    /// <summary>The loudness between two moments of the recording, in dB of full scale.</summary>
    public double Level(double from, double to)
    {
        int a = (int)(from * Mixer.SampleRate), b = Math.Min(_samples.Count, (int)(to * Mixer.SampleRate));
        double sum = 0;
        for (int i = a; i < b; i++) sum += (double)_samples[i] * _samples[i];
        return 10 * Math.Log10(Math.Max(sum / Math.Max(1, b - a), 1e-12));
    }

    /// <summary>The quietest quarter second between two moments, and when it starts.</summary>
    public (double Level, double At) Quietest(double from, double to)
    {
        (double Level, double At) quietest = (double.MaxValue, from);
        for (double t = from; t + 0.25 <= to; t += 0.125)
        {
            double level = Level(t, t + 0.25);
            if (level < quietest.Level) quietest = (level, t);
        }
        return quietest;
    }

    public float Peak() => _samples.Max(MathF.Abs);
}
