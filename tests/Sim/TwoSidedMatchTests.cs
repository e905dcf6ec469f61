
/*
 * Plays matches with a simulated player on both sides and checks that they are clean, repeatable
 * and lively. MatchPlay.Play takes a spec and returns the finished record, so nothing is shared
 * between the tests.
 */
using FutsalLima.Sim.match;
using FutsalLima.Sim.players;
using FutsalLima.Sim.report;

namespace FutsalLima.Tests.Sim;

/// <summary>Matches with a simulated player on each side: whole, clean, and the same again from their seed.</summary>
public sealed class TwoSidedMatchTests
{
    public static TheoryData<string, string> Pairings => new()
    {
        { HumanPlayer.ScriptedName, HumanPlayer.ScriptedName },
        { HumanPlayer.RandomName, HumanPlayer.ScriptedName },
        { HumanPlayer.ScriptedName, HumanPlayer.RandomName },
    };

    [Theory]
    [MemberData(nameof(Pairings))]
    public void A_two_sided_match_keeps_every_invariant_and_plays_again_the_same_from_its_seed(string player, string opponent)
    {
        var spec = new MatchSpec(11, 2, player, opponent);
        // The same spec is played twice in one process, so state left over from the first match
        // would show up as a difference in the second.
        MatchRecord first = MatchPlay.Play(spec), again = MatchPlay.Play(spec);

        // Breaks are turned into text first, so a failure shows the replay command and the detail.
        Assert.Empty(first.Breaks.Select(b => $"{ConsoleReport.ReplayCommand(spec)}: {b.Invariant} at frame {b.Frame}: {b.Detail}"));
        Assert.True(first.PossessionChanges > 0, "the ball never changed sides");
        // Seven totals are compared, not every frame, so differences that leave them all equal go
        // unnoticed.
        Assert.Equal((first.GoalsHuman, first.GoalsComputer, first.PassesHuman, first.PassesComputer, first.ShotsHuman, first.ShotsComputer, first.PossessionChanges),
            (again.GoalsHuman, again.GoalsComputer, again.PassesHuman, again.PassesComputer, again.ShotsHuman, again.ShotsComputer, again.PossessionChanges));
    }

    [Fact]
    public void Two_scripted_sides_each_get_shots_away_past_the_chaser_at_their_feet_and_goals_come()
    {
        MatchRecord r = MatchPlay.Play(new MatchSpec(11, 2, HumanPlayer.ScriptedName, HumanPlayer.ScriptedName));
        // This rests on one fixed match, so a change in how the players act can fail it by making
        // just this match goalless.
        Assert.True(r.ShotsHuman > 0 && r.ShotsComputer > 0, $"shots {r.ShotsHuman} and {r.ShotsComputer}");
        Assert.True(r.GoalsHuman + r.GoalsComputer > 0, "a goalless stalemate");
    }
}
