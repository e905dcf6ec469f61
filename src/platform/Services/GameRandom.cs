namespace FutsalLima.Platform.Services;

/// <summary>The game's one source of chance, seeded so a test can replay a match exactly.</summary>
public sealed class GameRandom
{
    private const int FloatSteps = 1 << 24;
    private Random _random;

    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>
    /// Draws since the last seeding: with the seed it stands for the generator's state, which
    /// two machines playing one match compare.
    /// </summary>
    public long Draws { get; private set; }

    /// <summary>Starts the sequence again from a seed, as two machines do at an agreed moment.</summary>
    public void Reseed(int seed)
    {
        _random = new Random(seed);
        Draws = 0;
    }

    /// <summary>An integer in [min, max): never max. An empty range gives min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        Draws++;
        return _random.Next(min, max);
    }

    /// <summary>A float in [min, max]: both ends can come up.</summary>
    public float Range(float min, float max)
    {
        Draws++;
        return min + (max - min) * (_random.Next(FloatSteps + 1) / (float)FloatSteps);
    }
}
