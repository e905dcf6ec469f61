namespace FutsalLima.Sim.match;

/// <summary>An invariant broken in a match: when, and what was seen.</summary>
public sealed record InvariantBreak(Invariant Invariant, int Frame, float MatchClock, string Detail);
