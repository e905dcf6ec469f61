namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A tiny xorshift generator: every sound is built from a fixed seed, so it comes out
/// the same on every machine and every run.
/// </summary>
internal sealed class Rng
{
    private uint _state;

    public Rng(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (Step() >> 8) * (1f / (1 << 24));

    /// <summary>White noise: uniform in [-1, 1).</summary>
    public float Signed() => (int)Step() * (1f / 2147483648f);

    private uint Step()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => min + (int)(Next() * (max - min));

    public bool Chance(float probability) => Next() < probability;
}
