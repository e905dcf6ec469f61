namespace FutsalLima.Platform.Services;

/// <summary>The game's one source of chance, seeded so a test can replay a match exactly.</summary>
public sealed class GameRandom
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _random;

    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>An integer in [min, max): never max. An empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max]: both ends can come up.</summary>
    public float Range(float min, float max) => min + (max - min) * (_random.Next(FloatSteps + 1) / (float)FloatSteps);
}
