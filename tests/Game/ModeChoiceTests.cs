/*
 * Follows the choice of who plays from the friendly panel to g.State.modus, to the titles over the
 * two club lists and to the pages kontrolarena offers in the pilihlapangan scene. The page test
 * sets modus directly before opening that scene, so it does not depend on the panel's buttons.
 */
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.scenes;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The friendly panel's choice of who plays, and what the route's screens make of it.</summary>
public class ModeChoiceTests
{
    [Theory]
    [InlineData(0, MatchMode.OnePlayer, "Klub Anda", "Klub Lawan")]
    [InlineData(1, MatchMode.TwoPlayers, "Klub Pemain 1", "Klub Pemain 2")]
    [InlineData(2, MatchMode.Watch, "Klub Pertama", "Klub Kedua")]
    public void A_mode_clicked_on_the_friendly_panel_is_the_coming_matchs_and_names_both_lists(int button, MatchMode mode, string left, string right)
    {
        using var g = new FrontEnd().Settled();
        g.Click(g.Host.Find("btnpersahabatan")!.GetComponent<Button>()!);
        g.Wait();
        // The row's number is an index into ButtonNames, so reordering that list without changing
        // the rows would pair a button with the wrong mode.
        g.Click(g.Host.Find(ModeChoiceBuilder.ButtonNames[button])!.GetComponent<Button>()!);
        Assert.Equal(mode, g.State.modus);
        Assert.Equal(left, g.Host.Find("parentplayer_judul")!.GetComponent<Text>()!.Value);
        Assert.Equal(right, g.Host.Find("parentlawan_judul")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void One_player_is_the_first_choice()
    {
        using var g = new FrontEnd().Settled();
        Assert.Equal(MatchMode.OnePlayer, g.State.modus);
    }

    [Theory]
    [InlineData(MatchMode.OnePlayer, 3)]
    [InlineData(MatchMode.TwoPlayers, 2)]
    [InlineData(MatchMode.Watch, 3)]
    public void The_level_page_is_offered_only_where_the_computer_plays(MatchMode mode, int pages)
    {
        using var g = new FrontEnd();
        g.State.modus = mode;
        g.Open("pilihlapangan");
        var a = g.Get<kontrolarena>();
        Assert.Equal(pages, a.tabpilihan.Count(t => t.SceneObject.ActiveSelf));
        // Three steps to the right are enough to run past the end in any mode, so the selection
        // must stop at the last page: index 2 of three pages, index 1 of two.
        for (int i = 0; i < 3; i++) a.pilihanmenukanan();
        Assert.Equal(pages - 1, a.hitungpilihan);
    }
}
