namespace FutsalLima.Game.content.sounds;

/// <summary>An exponential fall from a level to a thousandth of it (-60 dB) over the given time.</summary>
internal struct Decay
{
    private float _level;
    private readonly float _factor;

    public Decay(int sampleRate, float seconds, float from = 1f)
    {
        _level = from;
        _factor = MathF.Exp(-6.9f / (seconds * sampleRate));
    }

    public float Next()
    {
        float level = _level;
        _level *= _factor;
        return level;
    }
}
