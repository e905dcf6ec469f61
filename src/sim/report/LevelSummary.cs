using FutsalLima.Sim.match;

namespace FutsalLima.Sim.report;

/// <summary>The figures of one level's matches, as the tables show them.</summary>
public sealed class LevelSummary
{
    public static readonly string[] LevelNames = { "Sangat Mudah", "Mudah", "Sedang", "Sulit", "Sangat Sulit" };

    public LevelSummary(int level, IReadOnlyList<MatchRecord> matches)
    {
        Level = level;
        Matches = matches;
    }

    public int Level { get; }
    public IReadOnlyList<MatchRecord> Matches { get; }
    public string Name => LevelNames[Level];

    public int HumanWins => Matches.Count(r => r.GoalsHuman > r.GoalsComputer);
    public int Draws => Matches.Count(r => r.GoalsHuman == r.GoalsComputer);
    public int ComputerWins => Matches.Count(r => r.GoalsHuman < r.GoalsComputer);

    public double PerMatch(Func<MatchRecord, double> figure) => Matches.Count == 0 ? 0 : Matches.Average(figure);

    /// <summary>The match with the longest play without a change of possession, to replay; null with no matches.</summary>
    public MatchRecord? LongestStretchMatch => Matches.MaxBy(r => r.LongestWithoutChange);

    /// <summary>Each broken invariant with the seeds of the matches that broke it.</summary>
    public IEnumerable<(Invariant Invariant, IReadOnlyList<(MatchRecord Match, InvariantBreak Break)> Where)> Breaks =>
        Matches.SelectMany(r => r.Breaks.Select(b => (Match: r, Break: b)))
            .GroupBy(x => x.Break.Invariant)
            .OrderBy(g => g.Key)
            .Select(g => (g.Key, (IReadOnlyList<(MatchRecord, InvariantBreak)>)g.ToList()));
}
