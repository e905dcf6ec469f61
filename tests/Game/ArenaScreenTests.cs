/*
 * Drives the screen where arena, shirts and level are chosen, through kontrolarena's step methods,
 * clicks and keys, and checks that counters, pictures and texts agree. AssertShows covers the four
 * choices and AssertOnPage the open page. Stored values go in through `before`, ahead of the scene
 * that reads them. Tests that confirm with next() wait for the scene change before they open the
 * screen again.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;

namespace FutsalLima.Tests.Game;

public class ArenaScreenTests
{
    /// <summary>
    /// The counters say what is chosen, the rest that the screen was redrawn to match. The star
    /// objects are one per level, not a running count: level 1 expects false, true, false, false,
    /// false.
    /// </summary>
    private static void AssertShows(kontrolarena a, int arena, int kitPlayer, int kitLawan, int level)
    {
        Assert.Equal((arena, kitPlayer, kitLawan, level), (a.hitunglapangan, a.hitungbajuplayer, a.hitungbajulawan, a.hitunglevel));
        Assert.Same(a.gambarlapangan[arena], a.imagelapangan.Picture);
        Assert.Same(a.gambarbaju[kitPlayer], a.imagebaju[0].Picture);
        Assert.Same(a.gambarbaju[kitLawan], a.imagebaju[1].Picture);
        Assert.Equal(a.namalevel[level], a.textlevel.Value);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == level), a.objbintang.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void A_first_visit_shows_arena_0_shirts_9_and_5_level_0_on_page_0_with_both_clubs()
    {
        using var g = new FrontEnd().Open(SceneNames.Arena, player: 3, lawan: 8);
        var a = g.Get<kontrolarena>();
        AssertShows(a, 0, 9, 5, 0);
        Assert.Equal(0, a.hitungpilihan);
        Assert.Equal(new[] { true, false, false }, a.objpilihan.Select(o => o.ActiveSelf));
        Assert.Equal(g.State.namaclub[3], a.namaplayer.Value);
        Assert.Equal(g.State.namaclub[8], a.namalawan.Value);
        Assert.Same(g.State.logo[8], a.gambarlawan.Picture);
    }

    /// <summary>
    /// Arenas run 0 to 5, shirts 0 to 10 and levels 0 to 4, so shirt 11 and level 5 are the first
    /// values too high, while shirt 0 and level 4 are kept. Zero is a real choice and must not read
    /// as missing. One bad value falls back alone; the other choices keep their own defaults.
    /// </summary>
    [Theory]
    [InlineData(StoredChoices.ArenaKey, 9, 0, 9, 5, 0)]
    [InlineData(StoredChoices.ArenaKey, -1, 0, 9, 5, 0)]
    [InlineData(StoredChoices.HumanKitKey, 11, 0, 9, 5, 0)]
    [InlineData(StoredChoices.HumanKitKey, 0, 0, 0, 5, 0)]
    [InlineData(StoredChoices.ComputerKitKey, -3, 0, 9, 5, 0)]
    [InlineData(StoredChoices.LevelKey, 5, 0, 9, 5, 0)]
    [InlineData(StoredChoices.LevelKey, 4, 0, 9, 5, 4)]
    public void A_stored_choice_out_of_its_range_reads_as_missing(string key, int stored, int arena, int kitPlayer, int kitLawan, int level)
    {
        using var g = new FrontEnd(before: s =>
        {
            // With this at 0 a stored arena survives the menu, as the confirming test below shows,
            // so a return to arena 0 here comes from the range check.
            s.Prefs.SetInt("hapuslapangan", 0);
            s.Prefs.SetInt(key, stored);
        }).Open(SceneNames.Arena);
        AssertShows(g.Get<kontrolarena>(), arena, kitPlayer, kitLawan, level);
    }

    public static TheoryData<string, int> Bounds => new()
    {
        { nameof(kontrolarena.kiri), 0 },
        { nameof(kontrolarena.kanan), 5 },
        { nameof(kontrolarena.pilihbajukiri), 0 },
        { nameof(kontrolarena.pilihbajukanan), 10 },
        { nameof(kontrolarena.pilihbajukirilawan), 0 },
        { nameof(kontrolarena.pilihbajukananlawan), 10 },
        { nameof(kontrolarena.pilihanmenukiri), 0 },
        { nameof(kontrolarena.pilihanmenukanan), 2 },
        { nameof(kontrolarena.pilihlevelkiri), 0 },
        { nameof(kontrolarena.pilihlevelkanan), 4 },
    };

    /// <summary>
    /// Keyed by the method names Bounds hands over. The two level steps fall to the last arm, as
    /// would a name not listed, so a new kind of step in Bounds needs an arm here.
    /// </summary>
    private static int ValueOf(kontrolarena a, string step) => step switch
    {
        "kiri" or "kanan" => a.hitunglapangan,
        "pilihbajukiri" or "pilihbajukanan" => a.hitungbajuplayer,
        "pilihbajukirilawan" or "pilihbajukananlawan" => a.hitungbajulawan,
        "pilihanmenukiri" or "pilihanmenukanan" => a.hitungpilihan,
        _ => a.hitunglevel,
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void A_step_at_its_bound_does_nothing_and_makes_no_sound(string step, int bound)
    {
        using var g = new FrontEnd().Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        // Called by name, since the theory passes the step as a string.
        Action go = () => typeof(kontrolarena).GetMethod(step)!.Invoke(a, null);
        // Walk to the bound; each step on the way clicks.
        for (int i = 0; i < 12 && ValueOf(a, step) != bound; i++) go();
        // The longest walk is nine steps, the human shirt from 9 down to 0, so twelve are enough.
        // A step that moves the wrong way or sticks fails here.
        Assert.Equal(bound, ValueOf(a, step));
        // Lets the clicks of the walk die away; otherwise the silence checked after the next step
        // would say nothing about that step.
        g.Host.RunSeconds(0.2f);
        Assert.Empty(a.musik.Sounding());

        go();
        Assert.Equal(bound, ValueOf(a, step));
        Assert.Empty(a.musik.Sounding());
        Assert.Single(a.objpilihan, o => o.ActiveSelf);
        Assert.Single(a.objbintang, o => o.ActiveSelf);
    }

    [Fact]
    public void Pages_and_levels_step_with_a_click_and_show_one_page_and_one_row_of_stars()
    {
        using var g = new FrontEnd().Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        a.pilihanmenukanan();
        Assert.Contains(a.klip, a.musik.Sounding());
        a.pilihanmenukanan();
        Assert.Equal(a.namapilihan[2], a.textpilihan.Value);
        Assert.Equal(new[] { false, false, true }, a.objpilihan.Select(o => o.ActiveSelf));
        Assert.Equal(new[] { false, false, true }, a.tabpilihan.Select(t => t.nyala));
        a.pilihlevelkanan();
        a.pilihlevelkanan();
        a.pilihlevelkiri();
        // The level went 0, 1, 2 and back to 1, and turning pages left arena and shirts alone.
        AssertShows(a, 0, 9, 5, 1);
    }

    /// <summary>
    /// Counter, heading, panels and lit tabs must all name the same page: on page 1 both lists are
    /// false, true, false.
    /// </summary>
    private static void AssertOnPage(kontrolarena a, int page)
    {
        Assert.Equal(page, a.hitungpilihan);
        Assert.Equal(a.namapilihan[page], a.textpilihan.Value);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == page), a.objpilihan.Select(o => o.ActiveSelf));
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == page), a.tabpilihan.Select(t => t.nyala));
    }

    /// <summary>
    /// The case 0 to 2 first clicks the tab that is already open, which must stay open, then jumps
    /// over a page; the other two go backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void Each_page_has_a_labelled_tab_that_a_click_opens_and_that_shows_it_is_open(int from, int to)
    {
        using var g = new FrontEnd().Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        Assert.Equal(new[] { "Lapangan", "Seragam", "Tingkat Kesulitan" }, a.tabpilihan.Select(t => t.teks.Value));
        AssertOnPage(a, 0);
        g.Click(a.tabpilihan[from].GetComponent<FutsalLima.Platform.UI.Button>()!);
        AssertOnPage(a, from);
        g.Click(a.tabpilihan[to].GetComponent<FutsalLima.Platform.UI.Button>()!);
        AssertOnPage(a, to);
    }

    [Fact]
    public void The_arrows_reach_the_tabs_and_Enter_or_the_pads_A_opens_the_ringed_one()
    {
        using var g = new FrontEnd().Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        FutsalLima.Platform.UI.FocusNavigator focus = g.Host.Runtime.Ui.Focus;
        // The first arrow shows where the focus starts: on the first tab.
        foreach ((Key key, int page) in new[] { (Key.Right, 0), (Key.Right, 0), (Key.Enter, 1), (Key.Right, 1), (Key.Space, 2), (Key.Left, 2), (Key.Left, 2), (Key.Enter, 0) })
        {
            // Arrows move the ring alone; Enter or Space opens. The second Right rings tab 1 with
            // page 0 still open, Enter opens page 1, Right and Space open page 2, and two Lefts
            // bring the ring to tab 0 while page 2 stays until the last Enter.
            g.Host.TapKey(key);
            g.Host.Frame();
            AssertOnPage(a, page);
        }
        Assert.Same(a.tabpilihan[0].GetComponent<FutsalLima.Platform.UI.Button>(), focus.Focused);
    }

    /// <summary>
    /// Stages 1, 2 and 3 give levels 0, 1 and 3. The level stored beforehand is 2, which is none of
    /// them, so the level shown can come from the stage alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    public void A_tournament_stage_sets_the_level_hides_its_buttons_and_the_confirmed_level_stays_for_friendlies(int stage, int level)
    {
        using var g = new FrontEnd(before: s => s.Prefs.SetInt(StoredChoices.LevelKey, 2)).Open(SceneNames.Arena, stage: stage);
        var a = g.Get<kontrolarena>();
        AssertShows(a, 0, 9, 5, level);
        Assert.False(a.btnkiribintang.ActiveSelf);
        Assert.False(a.btnkananbintang.ActiveSelf);
        Assert.True(a.objlevelturnamen!.ActiveSelf);

        a.next();
        // Confirming writes the stage's level over the stored 2, which is why the friendly opened
        // below starts at that level.
        Assert.Equal(level, g.Services.Prefs.GetInt(StoredChoices.LevelKey));
        Assert.Equal(level, g.State.levellawan);
        g.Wait();
        Assert.Equal(SceneNames.Lineup, g.Scene);

        g.Host.Boot(SceneNames.Menu);
        g.Host.Frame();
        // Opened without a stage this time, so the level buttons must be back and the tournament's
        // level object hidden.
        g.Open(SceneNames.Arena);
        AssertShows(g.Get<kontrolarena>(), 0, 9, 5, level);
        Assert.True(g.Get<kontrolarena>().btnkananbintang.ActiveSelf);
        Assert.False(g.Get<kontrolarena>().objlevelturnamen!.ActiveSelf);
    }

    [Fact]
    public void Confirming_saves_the_four_choices_and_going_back_drops_the_steps_taken_since()
    {
        using var g = new FrontEnd(before: s => s.Prefs.SetInt("hapuslapangan", 0)).Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        // From the defaults 0, 9, 5 and 0: arena two up, human shirt one up, computer shirt one
        // down, level one up, which makes 2, 10, 4 and 1.
        a.kanan();
        a.kanan();
        a.pilihbajukanan();
        a.pilihbajukirilawan();
        a.pilihlevelkanan();
        a.next();
        Assert.Equal(new[] { 2, 10, 4, 1 }, new[] { StoredChoices.ArenaKey, StoredChoices.HumanKitKey, StoredChoices.ComputerKitKey, StoredChoices.LevelKey }
            .Select(k => g.Services.Prefs.GetInt(k)));
        Assert.True(a.muncul.ActiveSelf);
        g.Wait();
        Assert.Equal(SceneNames.Lineup, g.Scene);

        g.Open(SceneNames.Arena);
        a = g.Get<kontrolarena>();
        AssertShows(a, 2, 10, 4, 1);
        // These steps change the screen but are not confirmed. Escape leaves for the menu, and the
        // next visit must read the stored four again.
        a.kiri();
        a.pilihbajukiri();
        a.pilihlevelkanan();
        g.Host.TapKey(Key.Escape);
        g.Host.Frame();
        g.Wait();
        Assert.Equal(SceneNames.Menu, g.Scene);

        g.Open(SceneNames.Arena);
        AssertShows(g.Get<kontrolarena>(), 2, 10, 4, 1);
    }

    [Fact]
    public void After_the_first_confirmation_the_next_menu_drops_the_arena_once_and_keeps_the_rest_for_good()
    {
        using var g = new FrontEnd().Open(SceneNames.Arena);
        var a = g.Get<kontrolarena>();
        // Confirms arena 3, human shirt 8 and level 1. The value the confirming test sets to 0 is
        // left unset here, so the trip through the menu puts the arena back to 0 and keeps shirt
        // and level.
        for (int i = 0; i < 3; i++) a.kanan();
        a.pilihbajukiri();
        a.pilihlevelkanan();
        a.next();
        g.Wait();

        g.Host.Boot(SceneNames.Menu);
        g.Host.Frame();
        g.Open(SceneNames.Arena);
        a = g.Get<kontrolarena>();
        AssertShows(a, 0, 8, 5, 1);
        a.kanan();
        a.kanan();
        a.next();
        g.Wait();

        // The same trip a second time: arena 2 now survives it, which shows the drop happens once
        // and not at each menu.
        g.Host.Boot(SceneNames.Menu);
        g.Host.Frame();
        g.Open(SceneNames.Arena);
        AssertShows(g.Get<kontrolarena>(), 2, 8, 5, 1);
    }
}
