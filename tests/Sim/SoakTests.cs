/*
 * Reads the records of a batch of whole matches and fails on any break found in them. The matches
 * are played once, in the SoakRun fixture that xUnit shares among the tests of this class, so each
 * test only looks through finished records.
 */
using FutsalLima.Game.state;
using FutsalLima.Sim.match;
using FutsalLima.Sim.players;
using FutsalLima.Sim.report;

namespace FutsalLima.Tests.Sim;

/// <summary>Whole matches with random and scripted input keep every invariant in every frame.</summary>
public sealed class SoakTests : IClassFixture<SoakRun>
{
    private readonly SoakRun _run;

    public SoakTests(SoakRun run) => _run = run;

    /// <summary>
    /// Taken from the enum, so a newly added invariant gets its own test case without a change
    /// here.
    /// </summary>
    public static TheoryData<Invariant> Invariants => new(Enum.GetValues<Invariant>());

    [Theory]
    [MemberData(nameof(Invariants))]
    public void No_match_breaks_the_invariant(Invariant invariant)
    {
        // Each break is written with the command that replays its match, so a failure can be run
        // again by itself.
        var broken = _run.Records
            .SelectMany(r => r.Breaks.Where(b => b.Invariant == invariant)
                .Select(b => $"{ConsoleReport.ReplayCommand(r.Spec)}: frame {b.Frame}, clock {b.MatchClock:0.00}: {b.Detail}"))
            .ToList();

        Assert.True(broken.Count == 0, string.Join(Environment.NewLine, broken));
    }

    [Fact]
    public void Every_player_at_every_level_plays_whole_matches()
    {
        Assert.Equal(HumanPlayer.Names.Length * StoredChoices.LevelCount * SoakRun.MatchesPerLevel, _run.Records.Count);
        // A match in which the human side did nothing could keep the invariants too easily, so a
        // shot or a pass is required in each.
        Assert.All(_run.Records, r => Assert.True(r.ShotsHuman + r.PassesHuman > 0, $"{ConsoleReport.ReplayCommand(r.Spec)}: the human side never played the ball"));
    }
}
