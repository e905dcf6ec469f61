/*
 * Drives the front-end menu the way a player would, through clicks, key presses and direct calls
 * of the menu's button methods, then checks the panels, the notice, the scene and the choices held
 * in g.State. A test builds its own FrontEnd; those that need the club lists call Settled first. A
 * g.Wait after an action gives a panel or scene change time to finish before the next step.
 * Buttons number the clubs from 1 while the state stores an index from 0, so club 5 is stored as
 * 4, and -1 stands for no club chosen.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

public class MenuTests
{
    [Fact]
    public void The_lists_come_a_second_after_the_start_and_the_music_and_counts_a_second_later()
    {
        // The count has to be in the preferences before the menu starts, since the mission text
        // checked below already shows it as 2/5.
        using var g = new FrontEnd(before: s => s.Prefs.SetInt("jumlahmain", 2));
        kontrolmenu k = g.Menu;
        // The clock stops at 0.95 s, just short of the first second; the next 0.1 s carries it to
        // 1.05 s, when the lists must be there.
        g.Host.RunSeconds(0.95f);
        Assert.Empty(g.Host.Components<scrbtnclub>());
        g.Host.RunSeconds(0.1f);
        Assert.Equal(12, k.parentplayer.Transform.Children.Count);
        Assert.Equal(12, k.parentlawan.Transform.Children.Count);
        Assert.Equal(12, k.parentturnamen.Transform.Children.Count);
        Assert.Equal(Enumerable.Range(1, 12), k.parentlawan.Transform.Children.Select(c => c.SceneObject.GetComponent<scrbtnclub>()!.nomor));
        // The missions read at once; the labels of the panel and the music wait.
        Assert.Equal("Mainkan Pertandingan Sebanyak 5x (2/5)", k.textjumlahmain.Value);
        Assert.Equal("", k.level1.Value);
        Assert.False(g.State.musik!.IsPlaying);

        // From 1.05 s this runs to 1.95 s, still short of two seconds, so labels and music must be
        // waiting; the last 0.1 s reaches 2.05 s.
        g.Host.RunSeconds(0.9f);
        Assert.Equal("", k.piala.Value);
        Assert.False(g.State.musik.IsPlaying);
        g.Host.RunSeconds(0.1f);
        Assert.Equal("0", k.piala.Value);
        Assert.True(g.State.musik.IsPlaying);
    }

    /// <summary>
    /// Whether the player's club is picked, whether the opponent's is, and the notice expected.
    /// With both missing a single notice covers the two; null means that the match goes ahead.
    /// </summary>
    public static TheoryData<bool, bool, string?> Choices => new()
    {
        { false, false, kontrolmenu.NoticeNoClubs },
        { false, true, kontrolmenu.NoticeNoClub },
        { true, false, kontrolmenu.NoticeNoOpponent },
        { true, true, null },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void Confirming_a_friendly_match_shows_the_one_notice_for_what_is_missing_or_moves_on(bool player, bool lawan, string? notice)
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait();
        if (player) g.Click(g.Club(k.parentplayer, 3));
        if (lawan) g.Click(g.Club(k.parentlawan, 7));
        // An empty message replaces whatever the clicks may have put up, so the notice read below
        // is the confirm button's own answer.
        g.Host.Runtime.Toast.Show("", 0f);

        g.Click(g.Host.Get("btnlanjutpersahabatan").GetComponent<FutsalLima.Platform.UI.Button>()!);
        Assert.Equal(notice, g.Notice);
        g.Wait();
        // A missing club keeps the menu open, and its notice has run out by the end of the wait;
        // with both clubs picked the wait ends in the arena.
        Assert.Equal(notice == null ? SceneNames.Arena : SceneNames.Menu, g.Scene);
        if (notice != null) Assert.Null(g.Notice);
    }

    [Fact]
    public void Back_from_the_friendly_panel_keeps_the_opponent_and_clears_the_human_club_with_its_name_crest_and_colour()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait();
        // Clubs 5 and 12 become the indexes 4 and 11 that the asserts below look up in namaclub
        // and logo.
        scrbtnclub mine = g.Club(k.parentplayer, 5), theirs = g.Club(k.parentlawan, 12);
        g.Click(mine);
        g.Click(theirs);
        Assert.Equal(4, g.State.nomorclubplayer);
        Assert.Equal(g.State.namaclub[4], k.clubplayer.Value);
        Assert.True(k.objgambarplayer.ActiveSelf);

        // Goes back from the friendly panel, and pilihclub then opens it again: what is asserted
        // next is what outlived that round trip.
        k.buttonmulai();
        g.Wait();
        k.pilihclub();
        g.Wait();
        Assert.Equal(-1, g.State.nomorclubplayer);
        Assert.Equal("Pilih klub Anda", k.clubplayer.Value);
        Assert.False(k.objgambarplayer.ActiveSelf);
        // The cleared button is back to warna[1], the tint of a club not chosen, while the
        // opponent's still wears warna[0], the tint of the chosen one.
        Assert.Equal(mine.warna[1], mine.warnabutton.Tint);
        Assert.Equal(11, g.State.nomorclublawan);
        Assert.Equal(g.State.namaclub[11], k.clublawan.Value);
        Assert.Equal(theirs.warna[0], theirs.warnabutton.Tint);
        Assert.Same(g.State.logo[11], k.gambarvslawan.Picture);

        // The opponent is still set, so only the player's own club is missing and the notice is
        // NoticeNoClub rather than NoticeNoClubs.
        k.next();
        Assert.Equal(kontrolmenu.NoticeNoClub, g.Notice);
    }

    [Fact]
    public void The_tournament_needs_its_own_club_choice_and_then_leads_to_the_tournament()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait();
        // Both friendly clubs are chosen first, to show that neither of them counts as the choice
        // for the tournament.
        g.Click(g.Club(k.parentplayer, 2));
        g.Click(g.Club(k.parentlawan, 3));
        k.buttonmulai();
        g.Wait();

        k.btnbukaturnamen();
        g.Wait();
        Assert.True(g.State.turnamen);
        Assert.False(k.btnpencapaian.ActiveSelf);
        // The same next method serves both panels; with turnamen set it must refuse until a club
        // from parentturnamen is picked.
        k.next();
        Assert.Equal(kontrolmenu.NoticeNoClub, g.Notice);
        g.Wait();
        Assert.Equal(SceneNames.Menu, g.Scene);

        // The tournament list writes to the same nomorclubplayer as the friendly list: club 9 is
        // stored as 8.
        g.Click(g.Club(k.parentturnamen, 9));
        Assert.Equal(8, g.State.nomorclubplayer);
        k.next();
        g.Wait();
        Assert.Equal(SceneNames.Tournament, g.Scene);
        Assert.True(g.State.turnamen);
    }

    [Fact]
    public void Closing_the_tournament_panel_clears_the_mode_and_its_club()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.btnbukaturnamen();
        g.Wait();
        g.Click(g.Club(k.parentturnamen, 4));
        k.btntutupturnamen();
        g.Wait();
        // Closing has to undo both the mode flag and the club, because the friendly panel shares
        // them and would otherwise start with a tournament's choice.
        Assert.False(g.State.turnamen);
        Assert.Equal(-1, g.State.nomorclubplayer);
        Assert.True(k.objmulai.ActiveSelf);
        Assert.True(k.btnpencapaian.ActiveSelf);
        Assert.False(k.objpilihclubturnamen.ActiveSelf);
    }

    [Fact]
    public void The_same_club_on_both_sides_is_a_match()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait();
        // Nothing compares the two sides: club 6 on both is stored as index 5 twice, and the arena
        // still opens.
        g.Click(g.Club(k.parentplayer, 6));
        g.Click(g.Club(k.parentlawan, 6));
        k.next();
        Assert.Null(g.Notice);
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);
        Assert.Equal((5, 5), (g.State.nomorclubplayer, g.State.nomorclublawan));
    }

    [Fact]
    public void Leaving_takes_every_press_while_the_cover_is_up_and_switches_once()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait();
        g.Click(g.Club(k.parentplayer, 1));
        g.Click(g.Club(k.parentlawan, 2));
        // next raises the cover at once, but the scene changes only during the later wait; the
        // presses below fall in between.
        k.next();
        Assert.True(k.muncul.ActiveSelf);
        // A press on a club under the cover reaches nothing.
        g.Click(g.Club(k.parentplayer, 8));
        // Still 0 from club 1; had the click reached club 8, this would be 7.
        Assert.Equal(0, g.State.nomorclubplayer);
        // Escape would normally close the friendly panel, so finding it still open shows that the
        // key was swallowed as well.
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        Assert.True(k.objpilihclub.ActiveSelf);
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);
    }

    [Fact]
    public void Escape_closes_the_panel_on_show_and_does_nothing_on_the_start_panel()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        // The start panel has nothing behind it, so Escape must neither hide it nor ask the host
        // to close.
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        g.Wait();
        Assert.True(k.objmulai.ActiveSelf);
        Assert.Equal(SceneNames.Menu, g.Scene);
        Assert.False(g.Host.CloseRequested);

        k.buttonpencapain();
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        g.Wait();
        Assert.False(k.pencapaian.ActiveSelf);
        Assert.True(k.objmulai.ActiveSelf);

        // Leaving the tournament panel by Escape must clear turnamen just as its own close button
        // does.
        k.btnbukaturnamen();
        g.Wait();
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        g.Wait();
        Assert.False(g.State.turnamen);
        Assert.True(k.objmulai.ActiveSelf);
    }

    [Fact]
    public void Keluar_asks_the_host_to_close()
    {
        using var g = new FrontEnd().Settled();
        Assert.False(g.Host.CloseRequested);
        g.Click(g.Host.Get("btnkeluar").GetComponent<FutsalLima.Platform.UI.Button>()!);
        Assert.True(g.Host.CloseRequested);
    }

    [Fact]
    public void The_arena_choice_kept_before_the_marker_is_dropped_once_and_never_again()
    {
        // The old choice is stored before start-up and without the marker hapuslapangan, so
        // start-up deletes it and writes the marker.
        using var g = new FrontEnd(before: s => s.Prefs.SetInt(StoredChoices.ArenaKey, 4));
        Assert.False(g.Services.Prefs.HasKey(StoredChoices.ArenaKey));
        Assert.True(g.Services.Prefs.HasKey("hapuslapangan"));

        // The marker is set by now, so a choice made afterwards must survive the restart.
        g.Services.Prefs.SetInt(StoredChoices.ArenaKey, 3);
        using FrontEnd again = g.Restart();
        Assert.Equal(3, again.Services.Prefs.GetInt(StoredChoices.ArenaKey));
    }

    [Fact]
    public void A_new_installation_leaves_the_arena_choice_alone_until_it_exists()
    {
        using var g = new FrontEnd();
        // With no stored choice there is nothing to drop, and the marker stays unwritten; the save
        // folder is created all the same.
        Assert.False(g.Services.Prefs.HasKey("hapuslapangan"));
        Assert.True(g.Services.Saves.DirectoryExists(SaveFiles.Folder));
    }
}
