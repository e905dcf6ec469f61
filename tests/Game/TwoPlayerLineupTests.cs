/*
 * Opens the lineup screen for two, turns to the second player's side, swaps a starter for a
 * substitute where the club has one, and checks that both fives reach the shared state and the
 * second is saved. Another test checks that one player is shown no side buttons. A roster is a
 * list of names whose first five are the starters.
 */
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Game.twoplayer;
using FutsalLima.Game.scenes;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The lineup screen of a match for two edits both clubs' lineups.</summary>
public class TwoPlayerLineupTests
{
    private static IEnumerable<btninti> Shown(FrontEnd g, string tag) =>
        g.Host.Components<btninti>().Where(b => b.SceneObject.Tag == tag && b.SceneObject.ActiveSelf).OrderBy(b => b.nomor);

    /// <summary>
    /// modus is set before Open, so the screen starts up already in the mode for two.
    /// </summary>
    private static FrontEnd ForTwo(int player, int lawan)
    {
        var g = new FrontEnd();
        g.State.modus = MatchMode.TwoPlayers;
        return g.Open("formasipemain", player, lawan);
    }

    [Theory]
    // Clubs with more, fewer and no substitutes than the first player's.
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    [InlineData(2, 0)]
    public void Each_player_swaps_his_own_clubs_players_and_the_match_takes_both_lineups(int player, int lawan)
    {
        using FrontEnd g = ForTwo(player, lawan);
        List<string> second = ClubRoster.Load(g.Services.Texts, lawan);
        g.Host.PressButton(TwoPlayerLineupBuilder.ButtonNames[1]);
        Assert.Equal(second.Take(5), Shown(g, btninti.TagInti).Select(b => b.namapemain.Value));
        Assert.Equal(second.Skip(5), Shown(g, btninti.TagCadangan).Select(b => b.namapemain.Value));
        var f = g.Get<kontrolformasi>();
        // With the second side chosen, the opponents' list shows the first player's five.
        Assert.Equal(ClubRoster.Load(g.Services.Texts, player).Take(5), f.textlawan.Select(t => t.Value));

        bool swaps = second.Count > 5;
        if (swaps)
        {
            Shown(g, btninti.TagInti).ElementAt(2).klik();
            Shown(g, btninti.TagCadangan).First().klik();
        }
        g.Host.PressButton("next3");
        g.Host.Frame();
        List<string> expected = second.Take(5).ToList();
        // Clicking the third starter and then the first substitute exchanges them, so roster entry
        // 5 takes index 2.
        if (swaps) expected[2] = second[5];
        Assert.Equal(expected, g.State.namapemainlawan);
        Assert.Equal(ClubRoster.Load(g.Services.Texts, player).Take(5), g.State.namapemaininti);
        // Lineup files number the clubs from 1, hence lawan + 1.
        Assert.True(g.Host.Runtime.Saves.FileExists(SaveFiles.Lineup(lawan + 1)), "the second player's lineup was not kept");
    }

    [Fact]
    public void One_player_sees_no_choice_of_side()
    {
        using var g = new FrontEnd().Open("formasipemain", 0, 1);
        Assert.All(TwoPlayerLineupBuilder.ButtonNames, n => Assert.False(g.Host.Find(n)!.ActiveInHierarchy));
    }
}
