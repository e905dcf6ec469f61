namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A phase running from 0 to 1, with band-limited waveforms read from it (polyBLEP
/// smooths the jumps, so high notes do not alias into hiss).
/// </summary>
internal struct Oscillator
{
    private readonly float _perSample;
    private float _phase;
    private float _step;

    public Oscillator(int sampleRate, float phase)
    {
        _perSample = 1f / sampleRate;
        _phase = phase - MathF.Floor(phase);
    }

    public readonly float Phase => _phase;

    /// <summary>Moves one sample on at this frequency.</summary>
    public void Advance(float hz)
    {
        _step = hz * _perSample;
        _phase += _step;
        if (_phase >= 1f) _phase -= 1f;
    }

    public readonly float Sine => MathF.Sin(2f * MathF.PI * _phase);

    public readonly float Saw => 2f * _phase - 1f - Blep(_phase, _step);

    public readonly float Square
    {
        get
        {
            float half = _phase + 0.5f;
            if (half >= 1f) half -= 1f;
            return (_phase < 0.5f ? 1f : -1f) + Blep(_phase, _step) - Blep(half, _step);
        }
    }

    public readonly float Triangle => 1f - 4f * MathF.Abs(_phase - 0.5f);

    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
