using FutsalLima.Game.state;
using FutsalLima.Sim;
using FutsalLima.Sim.match;
using FutsalLima.Sim.players;

namespace FutsalLima.Tests.Sim;

/// <summary>A few whole matches of each player at each level, all at once, before the checks read them.</summary>
public sealed class SoakRun
{
    public const int MatchesPerLevel = 2;
    public const int FirstSeed = 1;

    public SoakRun()
    {
        IEnumerable<MatchSpec> specs = HumanPlayer.Names.SelectMany(player =>
            SimRun.Specs(MatchesPerLevel, Enumerable.Range(0, StoredChoices.LevelCount), FirstSeed, player));
        // Half the cores: the rest of the suite, window tests among them, runs alongside.
        Records = SimRun.Play(specs.ToArray(), Math.Max(1, Environment.ProcessorCount / 2));
    }

    public IReadOnlyList<MatchRecord> Records { get; }
}
