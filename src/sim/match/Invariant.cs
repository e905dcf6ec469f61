namespace FutsalLima.Sim.match;

/// <summary>What must hold in every frame of every match.</summary>
public enum Invariant
{
    NoException,
    ScoreOnlyGrows,
    NoGoalAfterFullTime,
    ClockNeverRunsBackwards,
    FullTimeWithinBudget,
    EverythingFinite,
    BallInsideTheBarriers,
    AtMostOneCarrier,
    NoRestartAfterFullTime,
    NoPossessionPingPong,
    BallNeverStillLong,
    ControlsShownDuringPlay,
}

/// <summary>An invariant broken in a match: when, and what was seen.</summary>
public sealed record InvariantBreak(Invariant Invariant, int Frame, float MatchClock, string Detail);
