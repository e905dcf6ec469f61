/*
 * Runs samples in place through a circular delay line whose position and filter state carry over
 * between Process calls, so blocks must arrive in order.
 */
using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>A feedback delay, its repeats darkening: timed to the beat it makes a melody sing on.</summary>
internal sealed class Echo : IEffect
{
    private readonly float[] _line;
    private readonly float _feedback;
    private readonly float _wet;
    private int _at;
    private float _dark;

    public Echo(int sampleRate, double seconds, float feedback, float wet)
    {
        _line = new float[Math.Max(1, (int)Math.Round(seconds * sampleRate))];
        _feedback = feedback;
        _wet = wet;
        // Seconds until repeats fall by 60 dB, ignoring the darkening: feedback 0.5 takes about
        // ten passes. Needs feedback between 0 and 1.
        Memory = (float)(3f / -MathF.Log10(feedback) * seconds);
    }

    public float Memory { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Next(samples[i]);
    }

    private float Next(float x)
    {
        float delayed = _line[_at];
        // Low-passes only what is fed back, so the first repeat is undimmed and later ones lose
        // highs.
        _dark = Denormal.Flush(_dark + (delayed - _dark) * 0.4f);
        _line[_at] = x + _dark * _feedback;
        _at = _at + 1 == _line.Length ? 0 : _at + 1;
        return x + delayed * _wet;
    }
}
