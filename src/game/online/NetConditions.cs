namespace FutsalLima.Game.online;

/// <summary>
/// LiteNetLib's simulated network, for tests and the simulator: each end holds what it receives
/// between the two delays and loses the share of packets given.
/// </summary>
public sealed record NetConditions(int MinDelayMs, int MaxDelayMs, int LossPercent)
{
    /// <summary>A round trip of the given length, half of it on each way, with the given loss.</summary>
    public static NetConditions RoundTrip(int ms, int lossPercent = 0) => new(ms / 2, ms / 2, lossPercent);
}
