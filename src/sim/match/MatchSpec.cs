namespace FutsalLima.Sim.match;

/// <summary>One match to play: its seed decides everything in it, for the given level and player.</summary>
public sealed record MatchSpec(int Seed, int Level, string Player);
