/*
 * Drives the lineup screen as a player would and checks who starts, who sits on the bench, how
 * clicks swap them and what is stored. Tests open the scene with zero-based club indexes, find
 * buttons by tag and slot number, click them, then compare the labels with the lists held by
 * kontrolformasi and with the roster. Starting a match writes the lineup to a file in cache/ampalu
 * numbered one above the club index, so index 3 uses 4.ogg. A club with no usable file falls back
 * to its roster, whose first five names start.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

public class LineupScreenTests
{
    /// <summary>
    /// Takes the zero-based index that Open also takes, so expected names come from the game's own
    /// roster text and no test has to spell out a player.
    /// </summary>
    private static List<string> Roster(FrontEnd g, int club) => ClubRoster.Load(g.Services.Texts, club);

    /// <summary>
    /// Single throws when no button or more than one matches, so each lookup also checks that the
    /// slot has exactly one button under that tag.
    /// </summary>
    private static btninti Starter(FrontEnd g, int slot) =>
        g.Host.Components<btninti>().Single(b => b.SceneObject.Tag == btninti.TagInti && b.nomor == slot);

    private static btninti Substitute(FrontEnd g, int slot) =>
        g.Host.Components<btninti>().Single(b => b.SceneObject.Tag == btninti.TagCadangan && b.nomor == slot);

    /// <summary>
    /// Sorts by slot number because the order in which the host lists components need not be the
    /// order on screen. Position i in the result can then be compared with position i in a roster.
    /// </summary>
    private static string[] Labels(FrontEnd g, string tag) =>
        g.Host.Components<btninti>().Where(b => b.SceneObject.Tag == tag).OrderBy(b => b.nomor).Select(b => b.namapemain.Value).ToArray();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    public void A_club_without_a_lineup_file_shows_its_roster_five_starters_and_the_rest_on_the_bench(int club)
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: club, lawan: 4);
        var f = g.Get<kontrolformasi>();
        List<string> roster = Roster(g, club);
        Assert.Equal(roster.Take(5), Labels(g, btninti.TagInti));
        Assert.Equal(roster.Skip(5), Labels(g, btninti.TagCadangan));
        // Five names fill the starting slots and Skip(5) leaves the bench empty, the one case in
        // which this object is shown.
        Assert.Equal(roster.Count == 5, f.objtanpacadangan!.ActiveSelf);
        Assert.Equal(Roster(g, 4).Take(5), f.namapemainlawan);
        Assert.Equal(Roster(g, 4).Take(5), f.textlawan.Select(t => t.Value));
        // -1 stands for no starter chosen, because 0 is already a real slot.
        Assert.Equal(-1, f.nomorinti);
        // The screen keeps one-based club numbers: index 11 becomes 12, and opponent index 4
        // becomes 5.
        Assert.Equal((club + 1, 5), (f.nomorclub, f.nomorclublawan));
    }

    /// <summary>
    /// Each row breaks the lineup in its own way: no starters, three, six, an empty name, no "inti"
    /// list, text that is not JSON, "inti" given twice, a name over 200 letters long, a control
    /// character in a name, and a bench of 100. In the repeated-key row the second list alone would
    /// pass, so a reader that simply keeps the last one fails the test.
    /// </summary>
    public static TheoryData<string> DamagedLineups => new()
    {
        "{\"inti\": [], \"cadangan\": []}",
        "{\"inti\": [\"A\", \"B\", \"C\"], \"cadangan\": [\"D\"]}",
        "{\"inti\": [\"A\", \"B\", \"C\", \"D\", \"E\", \"F\"], \"cadangan\": []}",
        "{\"inti\": [\"A\", \"B\", \"\", \"D\", \"E\"], \"cadangan\": []}",
        "{\"cadangan\": [\"A\"]}",
        "not json at all",
        "{\"inti\": [\"A\", \"B\"], \"inti\": [\"A\", \"B\", \"C\", \"D\", \"E\"], \"cadangan\": []}",
        "{\"inti\": [\"A\", \"B\", \"C\", \"D\", \"" + new string('E', 200) + "\"], \"cadangan\": []}",
        "{\"inti\": [\"A\", \"B\", \"C\", \"D\", \"E\"], \"cadangan\": [\"F\\u0007\"]}",
        "{\"inti\": [\"A\", \"B\", \"C\", \"D\", \"E\"], \"cadangan\": [" + string.Join(", ", Enumerable.Repeat("\"F\"", 100)) + "]}",
    };

    [Theory]
    [MemberData(nameof(DamagedLineups))]
    public void A_lineup_file_without_five_named_starters_or_with_names_no_roster_has_reads_as_missing_is_kept_aside_and_the_roster_serves(string content)
    {
        using var g = new FrontEnd(before: s =>
        {
            // WriteAllText does not create folders, so this comes first. Club index 2 reads 3.ogg.
            Directory.CreateDirectory(Path.Combine(s.DataDirectory, "cache", "ampalu"));
            File.WriteAllText(Path.Combine(s.DataDirectory, "cache", "ampalu", "3.ogg"), content);
        }).Open(SceneNames.Lineup, player: 2, lawan: 0);
        Assert.Equal(Roster(g, 2).Take(5), Labels(g, btninti.TagInti));
        Assert.Equal(Roster(g, 2).Skip(5), Labels(g, btninti.TagCadangan));
        // Kept aside, so the next start of a match does not write over it.
        string folder = Path.Combine(g.Data, "cache", "ampalu");
        Assert.False(File.Exists(Path.Combine(folder, "3.ogg")));
        // The wildcard covers the part of the new name that the test cannot predict. Assert.Single
        // demands exactly one such file, and the comparison shows that its text was kept
        // unchanged.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "3.damaged-*.ogg"))));
    }

    [Fact]
    public void Starter_2_then_substitutes_0_and_1_leave_the_second_in_slot_2_and_the_same_players_overall()
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 2, lawan: 0);
        var f = g.Get<kontrolformasi>();
        List<string> roster = Roster(g, 2);
        string starter = roster[2], first = roster[5], second = roster[6];

        g.Click(Starter(g, 2));
        Assert.Equal(2, f.nomorinti);
        // Tint warna[0] marks the chosen button and warna[1] one that is not chosen; the bench is
        // checked in the same way at the end.
        Assert.Equal(Starter(g, 2).warna[0], Starter(g, 2).warnabutton.Tint);
        g.Click(Substitute(g, 0));
        // The first swap puts roster[5] in slot 2 and roster[2] on bench 0. Slot 2 stays chosen,
        // so this click needs no new starter: roster[6] goes to slot 2 and roster[5] to bench 1.
        g.Click(Substitute(g, 1));

        Assert.Equal(second, f.namapemaininti[2]);
        Assert.Equal(first, f.namapemaincadangan[1]);
        Assert.Equal(starter, f.namapemaincadangan[0]);
        Assert.Equal(second, Starter(g, 2).namapemain.Value);
        Assert.Equal(new[] { starter, first }, Labels(g, btninti.TagCadangan)[..2]);
        // Sorting both sides ignores position, so this fails only if a swap lost or doubled a
        // name.
        Assert.Equal(roster.Order(), f.namapemaininti.Concat(f.namapemaincadangan).Order());
        Assert.Equal(Substitute(g, 1).warna[0], Substitute(g, 1).warnabutton.Tint);
        Assert.Equal(Substitute(g, 0).warna[1], Substitute(g, 0).warnabutton.Tint);
        Assert.Equal(2, f.nomorinti);
    }

    [Fact]
    public void The_keeper_cannot_be_swapped_and_a_substitute_needs_a_starter_first()
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 2, lawan: 0);
        var f = g.Get<kontrolformasi>();
        // With nomorinti still -1 a substitute has nobody to replace, so the click only raises a
        // two-second notice and the label stays.
        g.Click(Substitute(g, 0));
        Assert.Equal(kontrolformasi.NoticePilihInti, g.Notice);
        Assert.Equal(2f, g.Host.Runtime.Toast.Duration);
        Assert.Equal(Roster(g, 2)[5], Substitute(g, 0).namapemain.Value);

        // Slot 0 is the keeper. The click is refused and nomorinti stays -1, so the substitute
        // clicked afterwards still has no starter to replace.
        g.Click(Starter(g, 0));
        Assert.Equal(btninti.NoticeKiper, g.Notice);
        Assert.Equal(1f, g.Host.Runtime.Toast.Duration);
        Assert.Equal(-1, f.nomorinti);
        g.Click(Substitute(g, 0));
        Assert.Equal(Roster(g, 2)[0], f.namapemaininti[0]);
    }

    [Fact]
    public void Starting_saves_the_lineup_every_time_hands_over_the_lists_themselves_and_loads_a_vip_match()
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 3, lawan: 6);
        var f = g.Get<kontrolformasi>();
        // The music has to be playing first, or finding it silent after the start would prove
        // nothing.
        g.State.putarmusik();
        g.Click(Starter(g, 4));
        g.Click(Substitute(g, 1));
        // ToList takes copies, so the saved file is compared with the lineup as it stood before
        // the button was pressed.
        List<string> inti = f.namapemaininti.ToList(), cadangan = f.namapemaincadangan.ToList();

        g.Click(f.next3.GetComponent<FutsalLima.Platform.UI.Button>()!);
        string file = SaveFiles.Lineup(4);
        Assert.Equal(inti, g.Services.Saves.ReadStrings(SaveFiles.Tag(file, "inti")));
        Assert.Equal(cadangan, g.Services.Saves.ReadStrings(SaveFiles.Tag(file, "cadangan")));
        // Checks for the same list object, not equal contents: a change made through the match
        // state also shows in the screen's list.
        Assert.Same(f.namapemaininti, g.State.namapemaininti);
        Assert.Same(f.namapemainlawan, g.State.namapemainlawan);
        Assert.True(g.State.vip);
        Assert.False(g.State.musik!.IsPlaying);
        Assert.False(f.objloading.ActiveSelf);
        // The loading object must appear between 0.9 and 0.95 seconds after the press, and the
        // match scene within 0.2 seconds more.
        g.Host.RunSeconds(0.9f);
        Assert.False(f.objloading.ActiveSelf);
        g.Host.RunSeconds(0.05f);
        Assert.True(f.objloading.ActiveSelf);
        g.Wait(0.2f);
        Assert.Equal(SceneNames.Match, g.Scene);

        // Again with the same club and no change: the file is written again, alike.
        File.Delete(Path.Combine(g.Data, "cache", "ampalu", "4.ogg"));
        g.Host.Boot(SceneNames.Menu);
        g.Host.Frame();
        g.Open(SceneNames.Lineup, player: 3, lawan: 6);
        Assert.Equal(Roster(g, 3).Take(5), Labels(g, btninti.TagInti));
        // The old file was deleted above, so the names read back can only come from this call,
        // even though the lineup is the untouched roster.
        g.Get<kontrolformasi>().mulai1();
        Assert.Equal(Roster(g, 3).Take(5), g.Services.Saves.ReadStrings(SaveFiles.Tag(file, "inti")));
    }

    [Fact]
    public void A_saved_lineup_comes_back_for_its_club_only_and_going_back_drops_the_swaps()
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 3, lawan: 0);
        g.Click(Starter(g, 1));
        g.Click(Substitute(g, 0));
        string[] saved = Labels(g, btninti.TagInti);
        // Only mulai1 writes the lineup here. The second swap below is left with Escape instead,
        // so the file still holds this one.
        g.Get<kontrolformasi>().mulai1();

        g.Host.Boot(SceneNames.Menu);
        g.Host.Frame();
        g.Open(SceneNames.Lineup, player: 3, lawan: 0);
        Assert.Equal(saved, Labels(g, btninti.TagInti));
        g.Click(Starter(g, 2));
        g.Click(Substitute(g, 0));
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);

        g.Open(SceneNames.Lineup, player: 3, lawan: 0);
        Assert.Equal(saved, Labels(g, btninti.TagInti));
        // Index 4 has no lineup file of its own, so club 3's saved swap must not show up here.
        g.Open(SceneNames.Lineup, player: 4, lawan: 0);
        Assert.Equal(Roster(g, 4).Take(5), Labels(g, btninti.TagInti));
    }

    [Fact]
    public void Button_12_is_club_index_11_with_roster_12_and_lineup_file_12()
    {
        using var g = new FrontEnd().Settled();
        kontrolmenu k = g.Menu;
        scrbtnclub twelve = g.Club(k.parentplayer, 12);
        twelve.klik();
        g.Club(k.parentlawan, 1).klik();
        Assert.Equal(11, g.State.nomorclubplayer);
        Assert.Equal(g.State.namaclub[11], twelve.namaclub.Value);

        g.Open(SceneNames.Lineup, player: g.State.nomorclubplayer, lawan: g.State.nomorclublawan);
        var f = g.Get<kontrolformasi>();
        Assert.Equal(12, f.nomorclub);
        // Parses text "12" directly instead of going through ClubRoster.Load, so a slip in turning
        // index 11 into number 12 cannot hide on both sides of the comparison.
        Assert.Equal(ClubRoster.Parse(g.Services.Texts.Load("12")!).Take(5), f.namapemaininti);
        f.mulai1();
        Assert.True(File.Exists(Path.Combine(g.Data, "cache", "ampalu", "12.ogg")));
    }
}
