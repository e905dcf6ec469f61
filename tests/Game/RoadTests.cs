/*
 * Drives the headless game from the menu through club choice, arena and lineup into a match and
 * back, then checks what is left behind: the scene, the counters, the time scale and the sound.
 * PlayFriendly takes the road by calling the screens' operations, while the mouse and keyboard
 * tests take it through clicks and focus. These roads meet in ToFullTime, which needs a match
 * already loaded and forces its score and clock. A wait follows each change of screen, because the
 * next screen's components can be fetched only once its scene is there.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The whole road of a friendly match, from the menu through both screens to a match and back.</summary>
public class RoadTests
{
    private static Button ButtonOf(FrontEnd g, string name) => g.Host.Get(name).GetComponent<Button>()!;

    /// <summary>Runs the match on to full time with the score given, and waits for its result panel.</summary>
    private static void ToFullTime(FrontEnd g, int humanGoals, int computerGoals)
    {
        // Waits for mulai before touching the score or the clock, so that they are written into a
        // match already in play. RunUntil gives false when its seconds run out, which fails the
        // test with the message here.
        Manager m = g.Get<Manager>();
        Assert.True(g.Host.RunUntil(() => m.mulai, 10f), "play never started");
        m.Goal_Team1 = humanGoals;
        m.Goal_Team2 = computerGoals;
        m.Stop_Mittan = true;
        // The clock is set just short of 90 and left to run over it, so the match reaches its
        // result panel by its own path instead of having it opened by the test.
        m.timer = 89.99f;
        Assert.True(g.Host.RunUntil(() => m.buttonkembali.ActiveInHierarchy, 60f), "no result panel");
    }

    /// <summary>Menu to match and back by calling the screens' operations, as their buttons do.</summary>
    private static void PlayFriendly(FrontEnd g, int humanGoals, int computerGoals)
    {
        // The menu must have settled before g.Menu is read, and this also lets the method be
        // called again on a restarted game.
        g.Settled();
        kontrolmenu k = g.Menu;
        k.pilihclub();
        g.Wait(0.6f);
        // Club counts from 1 while the state keeps indices from 0, so these two picks are clubs 0
        // and 1.
        g.Club(k.parentplayer, 1).klik();
        g.Club(k.parentlawan, 2).klik();
        k.next();
        g.Wait();
        g.Get<kontrolarena>().next();
        g.Wait();
        g.Get<kontrolformasi>().mulai1();
        g.Wait();
        Assert.Equal(SceneNames.Match, g.Scene);
        ToFullTime(g, humanGoals, computerGoals);
        g.Host.PressButton("buttonkembali");
        g.Wait(0.1f);
        Assert.Equal(SceneNames.Menu, g.Scene);
    }

    [Fact]
    public void Every_counter_grows_by_exactly_one_per_match_across_restarts_of_the_game()
    {
        // The preferences and save files are filled before the game starts, so it reads them as an
        // earlier run's results. Starting above zero shows that a match adds to a stored value and
        // does not overwrite it.
        using var first = new FrontEnd(before: s =>
        {
            s.Prefs.SetInt("banyakmain", 1);
            s.Prefs.SetInt("jumlahmain", 2);
            s.Prefs.SetInt("jumlahmenang", 2);
            s.Saves.CreateDirectory(SaveFiles.Folder);
            s.Saves.WriteInt(SaveFiles.Tag(SaveFiles.LevelWins(1), "level"), 7);
            s.Saves.WriteInt(SaveFiles.Tag(SaveFiles.Trophies, "piala"), 2);
        });
        PlayFriendly(first, 2, 1);

        // Both passes restart from the first game, yet the second must also see the match played
        // in the first pass, so the stored data has to carry over between runs. Only the first
        // pass plays again, which leaves the second as a pure check.
        for (int played = 1; played <= 2; played++)
        {
            using FrontEnd again = first.Restart();
            again.Settled();
            kontrolsemua s = again.State;
            // Starting from 1, 2, 2, 7 and 2, the first pass expects 2, 3, 3, 8 and 2, and the
            // second 3, 4, 4, 9 and 2. The trophies stay at 2 because a friendly wins none.
            Assert.Equal((1 + played, 2 + played, 2 + played, 7 + played, 2), (s.banyakmain, s.jumlahmain, s.jumlahmenang, s.level1, s.jumlahpiala));
            Assert.Equal(" " + (7 + played) + "x Main", again.Menu.level1.Value);
            Assert.Equal($"Mainkan Pertandingan Sebanyak 5x ({2 + played}/5)", again.Menu.textjumlahmain.Value);
            if (played == 1) PlayFriendly(again, 3, 0);
        }
    }

    /// <summary>
    /// A win, a draw and a defeat each have to raise the level's counter, although its save file is
    /// named after wins.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 3)]
    public void Every_full_time_counts_at_its_level_and_the_achievements_say_matches_played(int humanGoals, int computerGoals)
    {
        using var first = new FrontEnd();
        PlayFriendly(first, humanGoals, computerGoals);

        using FrontEnd again = first.Restart();
        again.Settled();
        Assert.Equal(1, again.State.level1);
        Assert.Equal(" 1x Main", again.Menu.level1.Value);
    }

    [Fact]
    public void A_player_goes_from_the_menu_to_a_match_and_back_by_mouse_alone()
    {
        using var g = new FrontEnd().Settled();
        g.Click(ButtonOf(g, "btnpersahabatan"));
        g.Wait(0.6f);
        // Picks 4 and 9 count from 1; the state checked in the match holds them as 3 and 8.
        g.Click(g.Club(g.Menu.parentplayer, 4));
        g.Click(g.Club(g.Menu.parentlawan, 9));
        g.Click(ButtonOf(g, "btnlanjutpersahabatan"));
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);

        g.Click(ButtonOf(g, "kanan"));
        g.Click(ButtonOf(g, "tabpilihan1"));
        g.Click(ButtonOf(g, "pilihbajukirilawan"));
        g.Click(ButtonOf(g, "btnlanjut"));
        g.Wait();
        Assert.Equal(SceneNames.Lineup, g.Scene);
        // Reads the stored preferences and not the screen, as these carry the arena and kit
        // choices on from here.
        Assert.Equal((1, 4), (g.Services.Prefs.GetInt(StoredChoices.ArenaKey), g.Services.Prefs.GetInt(StoredChoices.ComputerKitKey)));

        g.Click(ButtonOf(g, "next3"));
        g.Wait();
        Assert.Equal(SceneNames.Match, g.Scene);
        Assert.Equal((3, 8), (g.State.nomorclubplayer, g.State.nomorclublawan));
        Assert.Equal(g.State.namaclub[3], g.Get<Manager>().namatimplayer.Value);

        ToFullTime(g, 0, 1);
        g.Click(ButtonOf(g, "buttonkembali"));
        g.Wait(0.1f);
        Assert.Equal(SceneNames.Menu, g.Scene);
        // Coming back loads the menu a second time, and the run's state object must not be there
        // twice. The 0-1 defeat still counts as a match played.
        Assert.Single(g.Host.Components<kontrolsemua>());
        Assert.Equal(1, g.State.jumlahmain);
        Assert.Equal(1f, g.Host.Runtime.Time.TimeScale);
        Assert.Equal(1f, g.Host.Runtime.Audio.GlobalVolume);
    }

    /// <summary>Tab until the focus is on the button, then Enter.</summary>
    private static void KeyPress(FrontEnd g, Button target)
    {
        // Stops as soon as the target has the focus, so no Tab is sent if it starts there. Each
        // tap gets a frame to take effect before the focus is read again, and the limit of 80
        // turns an unreachable button into a failed assertion instead of an endless loop.
        for (int i = 0; i < 80 && g.Host.Runtime.Ui.Focus.Focused != target; i++)
        {
            g.Host.TapKey(Key.Tab);
            g.Host.Frame();
        }
        Assert.Same(target, g.Host.Runtime.Ui.Focus.Focused);
        g.Host.TapKey(Key.Enter);
        g.Host.Frame();
    }

    [Fact]
    public void A_player_goes_from_the_menu_to_a_match_and_back_by_keyboard_alone()
    {
        using var g = new FrontEnd().Settled();
        // The first arrow only shows where the focus is; the next moves it down the start panel.
        g.Host.TapKey(Key.Down);
        g.Host.Frame();
        Assert.Same(ButtonOf(g, "btnpersahabatan"), g.Host.Runtime.Ui.Focus.Focused);
        g.Host.TapKey(Key.Down);
        g.Host.Frame();
        Assert.Same(ButtonOf(g, "btnturnamen"), g.Host.Runtime.Ui.Focus.Focused);
        // Up brings the focus back to btnpersahabatan, so the Space that follows opens the
        // friendly's club choice and not the tournament's.
        g.Host.TapKey(Key.Up);
        g.Host.Frame();
        g.Host.TapKey(Key.Space);
        g.Host.Frame();
        g.Wait(0.6f);
        Assert.True(g.Menu.objpilihclub.ActiveSelf);

        KeyPress(g, g.Club(g.Menu.parentplayer, 3).GetComponent<Button>()!);
        KeyPress(g, g.Club(g.Menu.parentlawan, 11).GetComponent<Button>()!);
        KeyPress(g, ButtonOf(g, "btnlanjutpersahabatan"));
        g.Wait();
        Assert.Equal(SceneNames.Arena, g.Scene);

        KeyPress(g, ButtonOf(g, "btnlanjut"));
        g.Wait();
        Assert.Equal(SceneNames.Lineup, g.Scene);
        // Pressing slot 3 of the first five and then reserve 0 exchanges the two. The reserves
        // follow the five starters in the roster, so reserve 0 is roster entry 5, the name
        // expected in slot 3 once the match has loaded.
        KeyPress(g, g.Host.Components<btninti>().Single(b => b.SceneObject.Tag == btninti.TagInti && b.nomor == 3).GetComponent<Button>()!);
        KeyPress(g, g.Host.Components<btninti>().Single(b => b.SceneObject.Tag == btninti.TagCadangan && b.nomor == 0).GetComponent<Button>()!);
        KeyPress(g, ButtonOf(g, "next3"));
        g.Wait();
        Assert.Equal(SceneNames.Match, g.Scene);
        Assert.Equal(ClubRoster.Load(g.Services.Texts, 2)[5], g.State.namapemaininti[3]);

        ToFullTime(g, 1, 1);
        // Enter is the match's own key for the result's way on; the focus and Space reach it too.
        g.Host.TapKey(Key.Space);
        g.Host.Frame();
        Assert.Same(ButtonOf(g, "buttonkembali"), g.Host.Runtime.Ui.Focus.Focused);
        g.Host.TapKey(Key.Space);
        g.Host.Frame();
        g.Wait(0.1f);
        Assert.Equal(SceneNames.Menu, g.Scene);
        // The 1-1 draw counts as played but not as won.
        Assert.Equal((1, 0), (g.State.jumlahmain, g.State.jumlahmenang));
    }

    [Fact]
    public void A_tournament_reaches_the_arena_screen_at_the_first_stages_level_and_back_in_the_menu_it_is_over()
    {
        using var g = new FrontEnd().Settled();
        g.Click(ButtonOf(g, "btnturnamen"));
        g.Wait(0.6f);
        g.Click(g.Club(g.Menu.parentturnamen, 7));
        g.Click(ButtonOf(g, "btnlanjutturnamen"));
        g.Wait();
        Assert.Equal(SceneNames.Tournament, g.Scene);
        // The press itself is the condition, so it is tried again until the button can be pressed
        // or 5 seconds have gone.
        Assert.True(g.Host.RunUntil(() => g.Host.PressButton("buttonnext"), 5f));
        Assert.True(g.Host.RunUntil(() => g.Scene == SceneNames.Arena, 3f));
        g.Host.Frame();

        var a = g.Get<kontrolarena>();
        // The tournament's stage counts from 1 but the arena's level from 0, so the first stage
        // pairs 1 with 0.
        Assert.Equal((1, 0), (g.State.nomorturnamen, a.hitunglevel));
        Assert.False(a.btnkananbintang.ActiveSelf);
        Assert.Equal(g.State.namaclub[6], a.namaplayer.Value);
        a.kembali();
        // Calling kembali only raises the question; the tournament is given up when tombolya
        // answers it.
        Assert.True(g.Host.PressButton("tombolya"));
        g.Wait();
        Assert.Equal(SceneNames.Menu, g.Scene);
        Assert.False(g.State.turnamen);
        Assert.Equal(0, g.State.nomorturnamen);
    }

    [Fact]
    public void Leaving_a_paused_match_for_the_menu_finds_time_running_and_sound_on()
    {
        using var g = new FrontEnd();
        g.Open(SceneNames.Lineup, player: 0, lawan: 1);
        g.Get<kontrolformasi>().mulai1();
        g.Wait();
        Manager m = g.Get<Manager>();
        Assert.True(g.Host.RunUntil(() => m.mulai, 10f));
        g.Click(ButtonOf(g, "tombolpause"));
        // The pause silences the global volume, which outlives the match scene, so leaving has to
        // restore it along with the time scale.
        Assert.Equal(0f, g.Host.Runtime.Audio.GlobalVolume);
        g.Click(ButtonOf(g, "tombolmenu"));
        g.Click(ButtonOf(g, "tombolya"));
        g.Wait(0.1f);
        Assert.Equal(SceneNames.Menu, g.Scene);
        Assert.Equal(1f, g.Host.Runtime.Time.TimeScale);
        Assert.Equal(1f, g.Host.Runtime.Audio.GlobalVolume);
        g.Settled();
        Assert.True(g.State.musik!.IsPlaying);
    }

    [Fact]
    public void During_play_the_arrows_steer_and_leave_the_match_buttons_alone()
    {
        using var s = new MatchScene().UntilPlay();
        s.Host.TapKey(Key.Down);
        s.Host.Frame();
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        // With no button focused, the Enter after the arrow has nothing to press, and so the match
        // is not paused.
        Assert.Null(s.Host.Runtime.Ui.Focus.Focused);
        Assert.False(s.M.sedangpause);
    }
}
