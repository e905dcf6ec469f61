namespace FutsalLima.Sim.match;

/// <summary>What one whole match gave: the result, its figures and every invariant it broke.</summary>
public sealed record MatchRecord(
    MatchSpec Spec,
    int GoalsHuman,
    int GoalsComputer,
    int ShotsHuman,
    int ShotsComputer,
    int PassesHuman,
    int PassesComputer,
    int SavesHuman,
    int SavesComputer,
    int PossessionChanges,
    float LongestWithoutChange,
    TimeSpan Duration,
    IReadOnlyList<InvariantBreak> Breaks);
