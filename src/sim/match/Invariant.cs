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
