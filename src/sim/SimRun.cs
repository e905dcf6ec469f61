using System.Collections.Concurrent;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim;

/// <summary>
/// Plays many matches side by side, one game host per thread at a time. Match i of a level has
/// the seed S + i, so any one of them can be played again alone.
/// </summary>
public static class SimRun
{
    public static IReadOnlyList<MatchSpec> Specs(int matches, IEnumerable<int> levels, int seed, string player, string opponent = MatchSpec.Computer) =>
        levels.SelectMany(level => Enumerable.Range(0, matches).Select(i => new MatchSpec(seed + i, level, player, opponent))).ToArray();

    /// <summary>Every match's record, in the order of the specs; onPlayed runs after each match.</summary>
    public static IReadOnlyList<MatchRecord> Play(IReadOnlyList<MatchSpec> specs, int threads, Action? onPlayed = null)
    {
        var records = new MatchRecord[specs.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.ForEach(Partitioner.Create(0, specs.Count, 1), options, range =>
        {
            for (int i = range.Item1; i < range.Item2; i++)
            {
                records[i] = MatchPlay.Play(specs[i]);
                onPlayed?.Invoke();
            }
        });
        return records;
    }
}
