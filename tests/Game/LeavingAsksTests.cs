/*
 * Walks the ways out of a match, an arena screen and a lineup screen, and checks which of them put
 * up a question first. Each test opens a screen through FrontEnd, where a stage above 0 makes it a
 * tournament and 0 a friendly. Press starts the way back or gives the answer, AssertAsks checks
 * the question, and the scene name and state object then show whether the player left.
 */
using FutsalLima.Game;
using FutsalLima.Game.match;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>One press never throws a match or a tournament away: leaving asks first, and TIDAK is the ready answer.</summary>
public class LeavingAsksTests
{
    private static void Tap(FrontEnd g, Key key)
    {
        // The key is only queued by the tap; the frame after it lets the game act on it.
        g.Host.TapKey(key);
        g.Host.Frame();
    }

    private static Button ButtonOf(FrontEnd g, string name) => g.Host.Get(name).GetComponent<Button>()!;

    /// <summary>The question up, with TIDAK ringed, and the game still where it was after a while.</summary>
    private static void AssertAsks(FrontEnd g, string question, string scene)
    {
        Assert.True(g.Host.Get("panelyakin").ActiveInHierarchy);
        Assert.Equal(question, g.Host.Get("panelyakin_teks").GetComponent<Text>()!.Value);
        // The focus must be on the button itself and count as coming from the keys, since Enter
        // answers with whatever is focused.
        Assert.Same(ButtonOf(g, "tomboltidak"), g.Host.Runtime.Ui.Focus.Focused);
        Assert.True(g.Host.Runtime.Ui.Focus.FocusFromKeys);
        // The wait of 1.1 seconds outlasts a scene switch, so a game that was leaving behind the
        // question would be caught by the scene check.
        g.Wait();
        Assert.Equal(scene, g.Scene);
    }

    private static void Press(FrontEnd g, string way)
    {
        // Escape goes in as a key, and any other word is taken as the name of a button to press,
        // so Enter must be handled by the caller.
        if (way == "Escape") Tap(g, Key.Escape);
        else Assert.True(g.Host.PressButton(way));
    }

    public static TheoryData<bool, string, string> MatchLeaving => new()
    {
        // A tournament match or a friendly, the answer given, where the game then is.
        { false, "Escape", SceneNames.Match },
        { false, "Enter", SceneNames.Match },
        { false, "tombolya", SceneNames.Menu },
        { true, "Escape", SceneNames.Match },
        { true, "Enter", SceneNames.Match },
        { true, "tombolya", SceneNames.Menu },
    };

    [Theory]
    [MemberData(nameof(MatchLeaving))]
    public void Menu_utama_on_the_pause_panel_asks_before_leaving_the_match(bool tournament, string answer, string scene)
    {
        // The match is reached through the lineup screen, as a player would, so the state object
        // carries the clubs and the stage into it.
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 0, lawan: 1, stage: tournament ? 2 : 0);
        g.Get<FutsalLima.Game.frontend.kontrolformasi>().mulai1();
        g.Wait();
        Manager m = g.Get<Manager>();
        Assert.True(g.Host.RunUntil(() => m.mulai, 10f));
        Assert.True(g.Host.PressButton("tombolpause"));
        Assert.True(g.Host.PressButton("tombolmenu"));
        Assert.True(m.sedangpause);
        AssertAsks(g, tournament ? "Keluar dari turnamen?" : "Keluar dari pertandingan?", SceneNames.Match);

        // Enter names no button here: it presses the focused TIDAK and so has to end like Escape,
        // back in the paused match.
        if (answer == "Enter") Tap(g, Key.Enter);
        else Press(g, answer);
        g.Wait(0.2f);
        Assert.Equal(scene, g.Scene);
        // Staying means the question is gone but the pause remains. Leaving counts a friendly as
        // one match played, while a tournament match adds nothing.
        if (scene == SceneNames.Match) Assert.True(m.sedangpause && !m.panelyakin.ActiveSelf);
        else Assert.Equal(tournament ? 0 : 1, g.State.banyakmain);
    }

    public static TheoryData<string, string> ArenaLeaving => new()
    {
        // How the player goes back, and what answers the question.
        { "Escape", "Escape" },
        { "btnkembali", "Escape" },
        { "btnkembali", "tomboltidak" },
        { "Escape", "Enter" },
    };

    [Theory]
    [MemberData(nameof(ArenaLeaving))]
    public void Back_on_a_tournaments_arena_screen_asks_and_tidak_keeps_the_tournament(string back, string answer)
    {
        using var g = new FrontEnd().Open(SceneNames.Arena, player: 4, lawan: 7, stage: 2);
        Press(g, back);
        AssertAsks(g, "Keluar dari turnamen?", SceneNames.Arena);

        if (answer == "Enter") Tap(g, Key.Enter);
        else Press(g, answer);
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);
        Assert.False(g.Host.Get("panelyakin").ActiveSelf);
        // Stage 2 must survive the refusal, not just the screen.
        Assert.Equal((true, 2), (g.State.turnamen, g.State.nomorturnamen));

        // Going back a second time shows that a refused question can be asked again, and that
        // tombolya then really ends the tournament.
        Press(g, back);
        Assert.True(g.Host.PressButton("tombolya"));
        g.Wait();
        g.Host.Frame();
        Assert.Equal(SceneNames.Menu, g.Scene);
        Assert.False(g.State.turnamen);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("btnkembali")]
    public void Back_on_a_friendlys_arena_screen_goes_to_the_menu_without_asking(string back)
    {
        using var g = new FrontEnd().Open(SceneNames.Arena, player: 4, lawan: 7);
        Press(g, back);
        // Checked before the wait, while the arena screen may still be up, because a question
        // would show at once.
        Assert.False(g.Host.Get("panelyakin").ActiveSelf);
        g.Wait();
        Assert.Equal(SceneNames.Menu, g.Scene);
    }

    [Fact]
    public void Back_on_a_tournaments_lineup_screen_returns_to_its_arena_screen_with_the_stage_kept()
    {
        using var g = new FrontEnd().Open(SceneNames.Lineup, player: 4, lawan: 7, stage: 3);
        Tap(g, Key.Escape);
        g.Wait();
        g.Host.Frame();
        Assert.Equal(SceneNames.Arena, g.Scene);
        // This step back stays inside the tournament, so it needs no question and stage 3 is kept.
        Assert.Equal((true, 3), (g.State.turnamen, g.State.nomorturnamen));
    }
}
