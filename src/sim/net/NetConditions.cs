namespace FutsalLima.Sim.net;

/// <summary>A simulated network: each packet held between the two delays each way, and the share of packets lost.</summary>
public sealed record NetConditions(int MinDelayMs, int MaxDelayMs, int LossPercent)
{
    /// <summary>A round trip of the given length, half of it on each way, with the given loss.</summary>
    public static NetConditions RoundTrip(int ms, int lossPercent = 0) => new(ms / 2, ms / 2, lossPercent);
}
