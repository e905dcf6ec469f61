/*
 * Walks the online friendly's screens from the menu panel through clubs, arena and lineup to the
 * match, with a fake link where the network would be. A test opens an OnlineVisit, presses buttons
 * by name and plays the other machine by setting the link's Phase, Setup or PeerLineup. The
 * screens react when a frame is drawn, so a frame or a wait stands between such a change and its
 * check. Failures, cancelled waits and bad data must lead back to the menu, and the tests also
 * check what happens to the link and what gets stored.
 */
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.online;
using FutsalLima.Game.scenes;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The online friendly's screens, from the menu to the match's first step, with the other machine played by the test.</summary>
public class OnlineRouteTests
{
    /// <summary>
    /// Reversed(5) gives 4, 3, 2, 1, 0: a valid order that differs from the roster's own, so a
    /// lineup that was received but not applied shows up.
    /// </summary>
    private static byte[] Reversed(int count) => Enumerable.Range(0, count).Reverse().Select(i => (byte)i).ToArray();

    [Fact]
    public void The_host_listens_with_a_code_chooses_the_friendly_and_sends_it_without_storing_his_choices()
    {
        using var v = new OnlineVisit();
        v.OpenPanel();
        v.Press("btnbuatpertandingan");
        (string? host, int port, string code) = Assert.Single(v.Connector.Calls);
        // The connector records hosting and joining in one list, and a call without a host name is
        // the listening one.
        Assert.Null(host);
        Assert.Equal(27015, port);
        Assert.Equal(OnlineCode.Length, code.Length);
        Assert.All(code, c => Assert.Contains(c, OnlineCode.Alphabet));
        Assert.Equal(code, v.Text("textkode"));
        Assert.Equal(OnlinePanel.WaitingForFriend, v.Text("textstatushost"));

        // Reaching the lobby stands for the friend's arrival, and the next frame must open the
        // choice of clubs.
        v.Link.Phase = OnlinePhase.Lobby;
        v.Game.Host.Frame();
        Assert.True(v.Game.Menu.objpilihclub.ActiveSelf);
        Assert.All(ModeChoiceBuilder.ButtonNames, n => Assert.False(v.Game.Host.Find(n)!.ActiveSelf));
        Assert.Equal("Klub Teman", v.Text("parentlawan_judul"));

        // The stored choices are read before the host picks anything and compared at the end,
        // after clubs, arena and shirts have all been chosen.
        string prefsBefore = PrefsText(v);
        // Club buttons are numbered from one while the setup counts from zero, hence the added
        // one.
        v.Game.Club(v.Game.Menu.parentplayer, OnlineVisit.HostClub + 1).klik();
        v.Game.Club(v.Game.Menu.parentlawan, OnlineVisit.JoinerClub + 1).klik();
        v.Press("btnlanjutpersahabatan");
        v.Game.Wait(1.2f);
        var arena = v.Game.Get<kontrolarena>();
        Assert.Equal(2, arena.tabpilihan.Count(t => t.SceneObject.ActiveSelf));
        // One step to the right gives the arena 1 expected in the setup below, and the next call
        // changes the opponent's shirt, so the setup carries choices the host made himself.
        arena.kanan();
        arena.pilihbajukananlawan();
        v.Press("btnlanjut");
        // The seed is copied from the setup that was sent, so comparing the records checks the
        // other five values and leaves the seed open.
        Assert.Equal(new OnlineSetup(v.Link.Setup!.Seed, OnlineVisit.HostClub, OnlineVisit.JoinerClub, 1, arena.hitungbajuplayer, arena.hitungbajulawan),
            v.Link.Setup);
        v.Game.Wait(1.2f);
        Assert.Equal(SceneNames.Lineup, v.Scene);
        Assert.Equal(prefsBefore, PrefsText(v));
    }

    [Fact]
    public void The_joiner_calls_the_typed_address_waits_for_the_host_and_sets_only_his_own_lineup()
    {
        using var v = new OnlineVisit();
        // The spaces around the address and the lower-case code are deliberate: the call must
        // carry the bare address and the code in capitals.
        v.JoinToLobby("  [::1]:4000 ", "k7qm");
        Assert.Equal(("::1", 4000, "K7QM"), Assert.Single(v.Connector.Calls));
        Assert.Equal(OnlinePanel.HostChoosing, v.Text("textstatus"));

        // Setting this is the host's choice arriving. The joiner presses nothing, and the lineup
        // must still open by itself.
        v.Link.Setup = OnlineVisit.JoinersSetup;
        v.Game.Wait(1.2f);
        Assert.Equal(SceneNames.Lineup, v.Scene);
        var f = v.Game.Get<kontrolformasi>();
        // The joiner edits his own club although it plays on the opponent's side in the match, so
        // his roster must fill the editable names and the host's the opposing ones.
        List<string> own = v.Roster(OnlineVisit.JoinerClub), host = v.Roster(OnlineVisit.HostClub);
        Assert.Equal(v.Game.State.namaclub[OnlineVisit.JoinerClub], f.textklub!.Value);
        Assert.Equal(own.Take(5), f.namapemaininti);
        Assert.Equal(host.Take(5), f.textlawan.Select(t => t.Value));
        Assert.False(v.Game.Host.Find("next3")!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_lineups_in_load_the_match_with_the_hosts_club_on_the_human_side_and_nothing_stored(bool isHost)
    {
        using var v = new OnlineVisit();
        string prefsBefore = PrefsText(v);
        if (isHost) v.HostToLineup();
        else v.JoinToLineup();
        // The setup names clubs by host and joiner, so own and peer are worked out from the role
        // before the rosters are read.
        OnlineSetup setup = v.Link.Setup!;
        int ownClub = isHost ? setup.HostClub : setup.JoinerClub, peerClub = isHost ? setup.JoinerClub : setup.HostClub;
        List<string> own = v.Roster(ownClub), peer = v.Roster(peerClub);

        // A starter swapped for the first substitute, where the club has one.
        var buttons = v.Game.Host.Components<btninti>().Where(b => b.SceneObject.ActiveSelf).ToList();
        // A club of exactly five has no substitute to bring in, so the swap and its expected
        // result are both left out.
        bool swaps = own.Count > 5;
        if (swaps)
        {
            // The starter is clicked first and the substitute second. Starter 2 and substitute 0
            // change places, so the third name becomes the sixth of the roster, own[5].
            buttons.First(b => b.SceneObject.Tag == btninti.TagInti && b.nomor == 2).klik();
            buttons.First(b => b.SceneObject.Tag == btninti.TagCadangan && b.nomor == 0).klik();
        }
        v.Press("btnsiap");
        byte[] sent = v.Link.SentLineup!;
        // What is sent is an order of the whole roster, not just the five starters, so it is
        // checked against the full count.
        Assert.True(LineupOrder.Fits(sent, own.Count));
        List<string> ownFive = own.Take(5).ToList();
        if (swaps) ownFive[2] = own[5];
        Assert.Equal(ownFive, LineupOrder.StartersOf(sent, own));
        Assert.Equal(OnlineLineup.WaitingForOpponent, v.Text("textmenunggu"));
        Assert.True(v.Game.Host.Find("textmenunggu")!.ActiveInHierarchy);

        // The other lineup alone must not start the match: the scene stays for a frame, and only
        // the Ready phase set below lets it load.
        v.Link.PeerLineup = Reversed(peer.Count);
        v.Game.Host.Frame();
        Assert.Equal(SceneNames.Lineup, v.Scene);
        // Up to the match, whose own start is its business, nothing is stored.
        Assert.Equal(prefsBefore, PrefsText(v));
        v.Link.Phase = OnlinePhase.Ready;
        Assert.True(v.Game.Host.RunUntil(() => v.Scene == SceneNames.Match, 3f));
        v.Game.Host.Frame();

        kontrolsemua run = v.Game.State;
        Assert.Equal(MatchMode.Online, run.modus);
        // The host's club takes the human side on both machines. Both must build the same match,
        // so the joiner finds his own club as the opponent.
        Assert.Equal((setup.HostClub, setup.JoinerClub), (run.nomorclubplayer, run.nomorclublawan));
        List<string> peerFive = LineupOrder.StartersOf(Reversed(peer.Count), peer);
        // For the same reason the expected names swap with the role: on the joiner's machine his
        // own five are the opponent's players.
        Assert.Equal(isHost ? ownFive : peerFive, run.namapemaininti);
        Assert.Equal(isHost ? peerFive : ownFive, run.namapemainlawan);
        var manager = v.Game.Get<Manager>();
        // Arena and shirts are compared by reference with the entries the setup points to, so
        // another material that only looks alike would fail.
        Assert.Same(manager.materi[setup.Arena], manager.Stade_Material.Material);
        Assert.Same(manager.texturegambar[setup.HostShirt], manager.materialplayer[0].MainTexture);
        Assert.Same(manager.texturegambar[setup.JoinerShirt], manager.materialplayer[1].MainTexture);
        // Lineup files are numbered from one, so the club's index is raised by one here.
        Assert.False(v.Game.Host.Runtime.Saves.FileExists(SaveFiles.Lineup(ownClub + 1)), "the online lineup was kept as the one-player one");

        // From here the match polls the link.
        int polls = v.Link.Polls;
        v.Game.Host.RunSeconds(0.5f);
        Assert.Equal(polls, v.Link.Polls);
    }

    [Fact]
    public void Enter_takes_the_joiner_from_the_address_to_the_code_and_then_connects()
    {
        using var v = new OnlineVisit();
        v.OpenPanel();
        v.Press("btngabung");
        // The first Enter moves from the address to the code and the second connects. The list of
        // calls is checked at the start of each pass, which proves that the first Enter did not
        // connect. No port was typed, so the default is expected.
        foreach (string typed in new[] { "tamu.local", "abcd" })
        {
            Assert.Empty(v.Connector.Calls);
            v.Game.Host.Input.Type(typed);
            v.Game.Host.TapKey(Key.Enter);
            v.Game.Host.Frame();
        }
        Assert.Equal(("tamu.local", 27015, "ABCD"), Assert.Single(v.Connector.Calls));
    }

    /// <summary>
    /// The second value names the point the visit has reached when the link fails. The switch in
    /// the test acts on it, and its first word also decides which page must come back, so a new row
    /// needs a matching case.
    /// </summary>
    public static TheoryData<OnlineFailure, string> Failures => new()
    {
        { OnlineFailure.NoAnswer, "joining" },
        { OnlineFailure.WrongCode, "joining" },
        { OnlineFailure.OtherVersion, "joining" },
        { OnlineFailure.Full, "joining" },
        { OnlineFailure.ConnectionLost, "joiner waiting" },
        { OnlineFailure.ConnectionLost, "host waiting" },
        { OnlineFailure.ConnectionLost, "host on the friendly panel" },
        { OnlineFailure.Cancelled, "host at the arena" },
        { OnlineFailure.ConnectionLost, "joiner at the lineup" },
        { OnlineFailure.OutOfSync, "host at the lineup" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_shows_its_notice_and_goes_back_to_the_menu_where_the_player_can_try_again(OnlineFailure failure, string when)
    {
        using var v = new OnlineVisit();
        // The failure must return each role to its own page, so the role is read from the name of
        // the situation.
        bool host = when.StartsWith("host");
        switch (when)
        {
            case "joining":
                v.OpenPanel();
                v.Press("btngabung");
                v.Game.Host.Input.Type("127.0.0.1");
                v.Game.Host.Frame();
                v.Press("kolomkode");
                v.Game.Host.Input.Type("ABCD");
                v.Game.Host.Frame();
                v.Press("btnhubungkan");
                Assert.Equal(OnlinePanel.Connecting, v.Text("textstatus"));
                break;
            case "joiner waiting": v.JoinToLobby(); break;
            case "host waiting":
                v.OpenPanel();
                v.Press("btnbuatpertandingan");
                break;
            case "host on the friendly panel":
                v.OpenPanel();
                v.Press("btnbuatpertandingan");
                v.Link.Phase = OnlinePhase.Lobby;
                v.Game.Host.Frame();
                break;
            case "host at the arena": v.HostToArena(); break;
            case "joiner at the lineup": v.JoinToLineup(); break;
            case "host at the lineup": v.HostToLineup(); break;
        }
        // The failed link is held here so that the later checks stay on it, even once a retry has
        // made another call.
        FakeLink link = v.Link;
        link.Fail(failure);
        v.Game.Host.Frame();
        v.Game.Host.Frame();

        Assert.Equal(SceneNames.Menu, v.Scene);
        // The expected notice is looked up through the same table as the failure, in Indonesian,
        // so rewording a text does not break the test.
        string notice = Texts.In(Language.Indonesia, OnlineNotices.For(failure)!.Value);
        Assert.Equal(notice, v.Game.Notice);
        Assert.True(link.Disposed);
        Assert.Null(v.Game.State.online);
        Assert.Equal(MatchMode.OnePlayer, v.Game.State.modus);
        v.Game.Wait(0.3f);
        OnlinePanel panel = v.Panel;
        // A host goes back to the page with the two choices, a joiner to the page with his
        // address.
        Assert.True((host ? panel.objpilihan : panel.objgabung).ActiveInHierarchy, "not back where the player can try again");
        // The remaining checks concern only the joiner, who keeps the typed address and can
        // connect again without typing. The first attempt and this press make the two calls.
        if (host) return;
        Assert.Equal(notice, panel.textpesan.Value);
        Assert.NotEqual("", panel.kolomalamat.Value.Value);
        v.Press("btnhubungkan");
        Assert.Equal(2, v.Connector.Calls.Count);
    }

    /// <summary>
    /// Pairs each situation in which a player may be waiting with the button that ends it there.
    /// The switch in the test reads these names, and one it does not list is handled as a joiner at
    /// the lineup.
    /// </summary>
    public static TheoryData<string, string> Waits => new()
    {
        { "host waiting", "btnbatalhost" },
        { "joiner connecting", "btnbatalgabung" },
        { "joiner waiting", "btnbatalgabung" },
        { "host on the friendly panel", "btnkembalipersahabatan" },
        { "host at the lineup", "btnkembali" },
        { "joiner at the lineup", "btnkembali" },
        { "joiner waiting for the host's lineup", "btnkembali" },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Batal_at_any_wait_ends_the_link_and_leads_back(string when, string button)
    {
        using var v = new OnlineVisit();
        switch (when)
        {
            case "host waiting":
            case "host on the friendly panel":
                v.OpenPanel();
                v.Press("btnbuatpertandingan");
                if (when != "host waiting")
                {
                    v.Link.Phase = OnlinePhase.Lobby;
                    v.Game.Host.Frame();
                }
                break;
            // The visit goes to the lobby first and the phase is then set back, which leaves the
            // joiner at the point where no answer has come yet.
            case "joiner connecting":
                v.JoinToLobby();
                v.Link.Phase = OnlinePhase.Connecting;
                break;
            case "joiner waiting": v.JoinToLobby(); break;
            case "host at the lineup": v.HostToLineup(); break;
            // Both joiner rows at the lineup land here; the second also presses ready, so he is
            // waiting with his own lineup already sent.
            default:
                v.JoinToLineup();
                if (when == "joiner waiting for the host's lineup") v.Press("btnsiap");
                break;
        }
        FakeLink link = v.Link;
        // The button of the friendly panel is left out of the label check, though pressing it must
        // end the link like the others.
        if (!when.Contains("friendly")) Assert.Equal("Batal", v.Text(button + "_teks"));
        v.Press(button);
        v.Game.Wait(1.2f);
        // Cancelling and disposing are checked apart, since a link could be let go without having
        // been cancelled.
        Assert.True(link.Cancelled);
        Assert.True(link.Disposed);
        Assert.Null(v.Game.State.online);
        Assert.Equal(MatchMode.OnePlayer, v.Game.State.modus);
        Assert.Equal(SceneNames.Menu, v.Scene);
        // The player left by his own choice, so unlike a failure this must show no notice.
        Assert.Null(v.Game.Notice);
    }

    [Fact]
    public void The_host_going_back_from_the_arena_screen_chooses_the_clubs_again_with_his_friend_still_there()
    {
        using var v = new OnlineVisit();
        v.HostToArena();
        FakeLink link = v.Link;
        // The same button name ends the link at the lineup, but at the arena it only goes back one
        // screen and must keep the friend connected.
        v.Press("btnkembali");
        v.Game.Wait(1.2f);
        Assert.Equal(SceneNames.Menu, v.Scene);
        Assert.Same(link, v.Game.State.online);
        Assert.True(v.Game.Menu.objpilihclub.ActiveSelf);
        Assert.False(link.Cancelled);

        v.Game.Settled();
        // Choosing again must replace the first choice: buttons 1 and 2 stand for clubs 0 and 1,
        // the pair expected in the new setup.
        v.Game.Club(v.Game.Menu.parentplayer, 1).klik();
        v.Game.Club(v.Game.Menu.parentlawan, 2).klik();
        v.Press("btnlanjutpersahabatan");
        v.Game.Wait(1.2f);
        v.Press("btnlanjut");
        Assert.Equal((0, 1), (link.Setup!.HostClub, link.Setup.JoinerClub));
    }

    /// <summary>
    /// In turn: nothing, one short of five, a player named twice, an index beyond the roster, and
    /// far too many entries. In the last, the cast to byte wraps, so 256 becomes 0 and the first 44
    /// values come twice.
    /// </summary>
    public static TheoryData<byte[]> BadLineups => new()
    {
        Array.Empty<byte>(),
        new byte[] { 0, 1, 2, 3 },
        new byte[] { 0, 0, 1, 2, 3 },
        new byte[] { 0, 1, 2, 3, 200 },
        Enumerable.Range(0, 300).Select(i => (byte)i).ToArray(),
    };

    [Theory]
    [MemberData(nameof(BadLineups))]
    public void A_lineup_from_the_other_machine_that_is_not_an_order_of_its_roster_ends_the_friendly(byte[] lineup)
    {
        using var v = new OnlineVisit();
        v.HostToLineup();
        FakeLink link = v.Link;
        // The phase is left as it is, so the lineup must be refused on arrival and not only when
        // the match is about to load.
        link.PeerLineup = lineup;
        v.Game.Host.Frame();
        v.Game.Host.Frame();
        Assert.True(link.Cancelled);
        Assert.Equal(OnlineNotices.BadLineup, v.Game.Notice);
        Assert.Equal(SceneNames.Menu, v.Scene);
    }

    /// <summary>
    /// Each row takes a valid setup and puts one value just outside its range, either at the count,
    /// where the last valid index is one less, or at -1. A failure therefore points to a single
    /// check.
    /// </summary>
    public static TheoryData<OnlineSetup> BadSetups => new()
    {
        OnlineVisit.JoinersSetup with { HostClub = kontrolsemua.ClubCount },
        OnlineVisit.JoinersSetup with { JoinerClub = -1 },
        OnlineVisit.JoinersSetup with { Arena = StoredChoices.ArenaCount },
        OnlineVisit.JoinersSetup with { HostShirt = -1 },
        OnlineVisit.JoinersSetup with { JoinerShirt = StoredChoices.KitCount },
    };

    [Theory]
    [MemberData(nameof(BadSetups))]
    public void A_setup_from_the_host_out_of_range_ends_the_friendly_before_any_screen_uses_it(OnlineSetup setup)
    {
        using var v = new OnlineVisit();
        v.JoinToLobby();
        FakeLink link = v.Link;
        link.Setup = setup;
        v.Game.Host.Frame();
        v.Game.Host.Frame();
        Assert.True(link.Cancelled);
        Assert.Equal(OnlineRoute.NoticeBadSetup, v.Game.Notice);
        Assert.Equal(SceneNames.Menu, v.Scene);
        // Both clubs still at -1 show that nothing from the refused setup reached the shared
        // state, not even its valid values.
        Assert.Equal((-1, -1), (v.Game.State.nomorclubplayer, v.Game.State.nomorclublawan));
    }

    [Fact]
    public void Escape_steps_back_through_the_online_pages_and_ends_a_wait()
    {
        using var v = new OnlineVisit();
        v.OpenPanel();
        v.Press("btnbuatpertandingan");
        // The link is kept here because it must be checked after Escape has led away from the
        // hosting page.
        FakeLink hosting = v.Link;
        v.Game.Host.TapKey(Key.Escape);
        v.Game.Host.Frame();
        Assert.True(hosting.Cancelled);
        Assert.True(v.Panel.objpilihan.ActiveInHierarchy);
        // The join page has no connection yet, so Escape there only goes back to the choices, and
        // a further Escape closes the panel and shows the menu beneath.
        v.Press("btngabung");
        v.Game.Host.TapKey(Key.Escape);
        v.Game.Host.Frame();
        Assert.True(v.Panel.objpilihan.ActiveInHierarchy);
        v.Game.Host.TapKey(Key.Escape);
        v.Game.Host.Frame();
        Assert.False(v.Panel.objonline.ActiveSelf);
        Assert.True(v.Game.Menu.objmulai.ActiveSelf);
    }

    [Fact]
    public void Without_a_network_the_panel_says_so_and_opens_no_link()
    {
        using var v = new OnlineVisit(network: false);
        v.OpenPanel();
        Assert.True(v.Panel.objcatatan.ActiveInHierarchy);
        // Both buttons are tried in one visit, which works only because a refusal leaves the page
        // of choices open.
        foreach (string b in new[] { "btnbuatpertandingan", "btngabung" })
        {
            v.Press(b);
            Assert.Equal(OnlineNotices.NoNetwork, v.Game.Notice);
            Assert.True(v.Panel.objpilihan.ActiveInHierarchy);
        }
        // A refused press must not leave the online mode behind, or the next match would start in
        // it.
        Assert.Null(v.Game.State.online);
        Assert.Equal(MatchMode.OnePlayer, v.Game.State.modus);
    }

    /// <summary>
    /// The last three rows are refused and fall back to 27015, both for listening and for what is
    /// stored. So 80 and 70000 lie outside the accepted ports, while 65535 is still inside.
    /// </summary>
    [Theory]
    [InlineData("4000", 4000, 4000)]
    [InlineData("65535", 65535, 65535)]
    [InlineData("80", 27015, 27015)]
    [InlineData("70000", 27015, 27015)]
    [InlineData("", 27015, 27015)]
    public void The_hosts_port_is_changed_in_its_field_and_kept_for_the_next_start(string typed, int listening, int kept)
    {
        using var v = new OnlineVisit();
        v.OpenPanel();
        v.Press("btnbuatpertandingan");
        TextField field = v.Panel.kolomport;
        // The field is cleared first because it already holds a port, and the typed digits would
        // otherwise be added to it.
        field.Value.Clear().Append(typed);
        v.Press("btngantiport");
        Assert.Equal(listening, v.Connector.Calls[^1].Port);
        // A new port means listening a second time, so two calls are expected. A refused one
        // leaves the first call as the only one.
        Assert.Equal(listening == 27015 ? 1 : 2, v.Connector.Calls.Count);
        if (listening == 27015) Assert.Equal(OnlineNotices.BadPort, v.Game.Notice);

        using FrontEnd again = v.Game.Restart();
        // The restarted front end must have settled before its panel is read, and the port it
        // shows can then come only from what was stored.
        again.Settled();
        Assert.Equal(kept.ToString(), again.Get<OnlinePanel>().kolomport.Value.Value);
    }

    /// <summary>
    /// Gives the stored choices as raw text, so any change to them shows, whichever key it touches.
    /// A file that does not exist yet counts as empty text, so a visit that stores nothing compares
    /// equal.
    /// </summary>
    private static string PrefsText(OnlineVisit v)
    {
        string path = Path.Combine(v.Game.Data, "prefs.json");
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
