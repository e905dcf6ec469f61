/*
 * Checks the stored settings and the panel that edits them, on matches and menus run headless.
 * Most tests boot a host on a temporary directory, open the panel by button or key, change
 * something, and read it back from the panel, from the audio or from a fresh GameSettings. Others
 * write the store before anything reads it, to test damaged files and values set before the start.
 * Starting a second host on the same directory plays the part of a restart. Input is seen only
 * when a frame runs, so each press or tap is followed by one.
 */
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;
using FutsalLima.Platform.UI;
using FutsalLima.Tests.Game;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Settings;

public class SettingsTests
{
    /// <summary>
    /// Boots a friendly match and runs its first frame. Two calls with the same data directory
    /// share its stored settings, which is how a restart is tested; the audio backend is passed
    /// only where volumes are recorded.
    /// </summary>
    private static GameHost Match(string data, IAudioBackend? audio = null)
    {
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(data, seed: 3, audio, echoLog: false));
        FriendlyStart.Boot(host);
        host.Frame();
        return host;
    }

    /// <summary>Pauses the match and opens the settings from the pause panel's button.</summary>
    private static SettingsPanel OpenFromPause(GameHost host)
    {
        Assert.True(host.PressButton("tombolpause"));
        host.Frame();
        Assert.True(host.PressButton("tombolpengaturan"));
        host.Frame();
        SettingsPanel panel = host.Component<SettingsPanel>();
        Assert.True(panel.IsOpen);
        return panel;
    }

    /// <summary>
    /// The panel is set waiting and a frame passes before the key is tapped, then another frame
    /// lets the key be read. The outcome is not checked here, since callers also use this with keys
    /// that are refused.
    /// </summary>
    private static void Rebind(GameHost host, SettingsPanel panel, KeyAction action, Key key)
    {
        panel.WaitForKey(action);
        host.Frame();
        host.TapKey(key);
        host.Frame();
    }

    [Fact]
    public void Settings_changed_on_the_panel_are_found_again_after_a_restart()
    {
        using var dir = new TempDirectory();
        GameHost first = Match(dir.Path);
        SettingsPanel panel = OpenFromPause(first);
        panel.SetVolume(AudioChannel.Music, 0);
        panel.SetVolume(AudioChannel.Crowd, 40);
        panel.ToggleFullscreen();
        panel.ToggleFps();
        // One step from the default, Automatic, lands on On, which the second host is expected to
        // read.
        panel.StepMultisampling();
        Rebind(first, panel, KeyAction.Pass, Key.H);

        GameHost second = Match(dir.Path);
        var settings = new GameSettings(second.Runtime.Prefs);
        Assert.Equal(0, settings.Volume(AudioChannel.Music));
        Assert.Equal(40, settings.Volume(AudioChannel.Crowd));
        // Effects was left alone, so it must still read its default of 100 beside the two changed
        // channels.
        Assert.Equal(100, settings.Volume(AudioChannel.Effects));
        Assert.True(settings.Fullscreen);
        Assert.True(settings.ShowFps);
        Assert.Equal(MultisamplingChoice.On, settings.Multisampling);
        Assert.Equal(Key.H, settings.BoundKey(KeyAction.Pass));
        // And they act in the new run: the sound's channels and the readout follow them.
        Assert.Equal(0f, second.Runtime.Audio.ChannelVolume(AudioChannel.Music));
        // Volumes are stored as whole percents and reach the audio as fractions, so 40 becomes
        // 0.4, compared to four decimals because it is a float.
        Assert.Equal(0.4f, second.Runtime.Audio.ChannelVolume(AudioChannel.Crowd), 4);
        Assert.True(second.Get("fps").ActiveSelf);
    }

    [Theory]
    [InlineData(AudioChannel.Music)]
    [InlineData(AudioChannel.Crowd)]
    [InlineData(AudioChannel.Effects)]
    public void A_volume_of_zero_silences_its_channel_and_no_other(AudioChannel silenced)
    {
        using var dir = new TempDirectory();
        // Stored before the host is created, so the match starts with the channel already at zero
        // rather than having it changed during play.
        new GameSettings(new PrefsStore(dir.Path, new DebugLog(null, false))).SetVolume(silenced, 0);
        var audio = new RecordingAudioBackend();
        GameHost host = Match(dir.Path, audio);
        // Past the kickoff: the crowd's cheer, the whistle, the kick, the music and the chant have all started.
        host.RunSeconds(9f);

        // Each channel must have sounded at least once; otherwise the loop below could pass merely
        // because a silent or missing channel had nothing recorded.
        foreach (AudioChannel channel in Enum.GetValues<AudioChannel>())
            Assert.Contains(audio.LastVolume.Keys, c => c.Channel == channel);
        foreach ((AudioClip clip, float volume) in audio.LastVolume)
            if (clip.Channel == silenced) Assert.Equal(0f, volume);
            else Assert.True(volume > 0f, $"{clip} fell silent with {silenced}");
    }

    [Fact]
    public void A_volume_moved_on_the_panel_reaches_what_is_already_playing()
    {
        using var dir = new TempDirectory();
        var audio = new RecordingAudioBackend();
        GameHost host = Match(dir.Path, audio);
        host.RunSeconds(9f);
        kontrolmusik music = host.Component<kontrolmusik>();
        Assert.True(music.musik1.IsPlaying);

        OpenFromPause(host).SetVolume(AudioChannel.Music, 50);
        // The source keeps its own volume and only the backend gets the scaled one: at 50 percent
        // it is told half of musik1.Volume. The clip of musik2 belongs to another channel, still
        // at 100, so its volume arrives unscaled.
        Assert.Equal(music.musik1.Volume * 0.5f, audio.LastVolume[music.musik1.Clip!], 4);
        Assert.Equal(music.musik2.Volume, audio.LastVolume[music.musik2.Clip!], 4);
    }

    [Fact]
    public void A_rebound_pass_key_passes_and_the_default_key_then_does_not()
    {
        // The key is rebound in the callback on the scene's own services, before play starts, so
        // the match is played with H for the pass from the outset.
        using var s = new MatchScene(1, services => new GameSettings(services.Prefs).Rebind(KeyAction.Pass, Key.H)).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));

        // The old key is tried first, while the player has the ball. Still having it afterwards
        // shows that J did nothing, and leaves a ball for H to pass.
        s.Host.TapKey(Key.J);
        s.Frames(2);
        Assert.Equal(0, s.Pc.Number_Pass);
        Assert.True(s.Ball.Have_Ball_Player);

        s.Host.TapKey(Key.H);
        s.Frames(2);
        Assert.Equal(1, s.Pc.Number_Pass);
    }

    [Fact]
    public void A_key_in_use_swaps_and_a_reserved_or_unreadable_key_is_refused_with_a_notice()
    {
        using var dir = new TempDirectory();
        GameHost host = Match(dir.Path);
        SettingsPanel panel = OpenFromPause(host);

        // By default Pass is on J and Shot on K. Giving K to Pass therefore hands J to Shot, and
        // the notice names the action that lost its key.
        Rebind(host, panel, KeyAction.Pass, Key.K);
        Assert.Equal(Key.K, panel.Settings.BoundKey(KeyAction.Pass));
        Assert.Equal(Key.J, panel.Settings.BoundKey(KeyAction.Shot));
        Assert.Contains("Tembak", host.Runtime.Toast.Text);

        Rebind(host, panel, KeyAction.Shot, Key.W);
        Assert.Equal(SettingsPanel.ReservedKeyNotice, host.Runtime.Toast.Text);
        // A refusal does not end the waiting, so the unreadable key below meets the same wait
        // without WaitForKey being called again.
        Assert.Equal(KeyAction.Shot, panel.WaitingFor);

        host.Input.UnknownKeyDown = true;
        host.Frame();
        Assert.Equal(SettingsPanel.UnreadableKeyNotice, host.Runtime.Toast.Text);
        Assert.Equal(KeyAction.Shot, panel.WaitingFor);

        // Escape gives up the choice and leaves the panel open.
        host.TapKey(Key.Escape);
        host.Frame();
        Assert.Null(panel.WaitingFor);
        Assert.True(panel.IsOpen);
        Assert.Equal(Key.J, panel.Settings.BoundKey(KeyAction.Shot));
        // The swap touched only Pass and Shot, so nothing may be stored for an action that kept
        // its default.
        Assert.False(host.Runtime.Prefs.HasKey("pengaturan_tombol_kejar"));
    }

    [Fact]
    public void A_key_chosen_over_a_stored_set_with_a_key_twice_starts_from_the_defaults()
    {
        using var dir = new TempDirectory();
        var prefs = new PrefsStore(dir.Path, new DebugLog(null, false));
        // K is also the default of Shot, so this one stored value makes a set with a key twice,
        // and the whole set reads as the defaults J, K, L, P.
        prefs.SetInt("pengaturan_tombol_umpan", (int)Key.K);
        var settings = new GameSettings(prefs);

        // Starting from J, K, L, P, Shot takes L and Chase gets K in return, giving J, L, K, P.
        // Had the stored K been kept for Pass, it would now clash with Chase.
        Assert.Equal(RebindOutcome.Swapped, settings.Rebind(KeyAction.Shot, Key.L));

        Assert.Equal((Key.J, Key.L, Key.K, Key.P), (settings.BoundKey(KeyAction.Pass), settings.BoundKey(KeyAction.Shot),
            settings.BoundKey(KeyAction.Chase), settings.BoundKey(KeyAction.Pause)));
    }

    [Theory]
    [InlineData("{\"pengaturan_volume_musik\": 250}")]
    [InlineData("{\"pengaturan_volume_penonton\": -1}")]
    [InlineData("{\"pengaturan_volume_efek\": \"keras\"}")]
    [InlineData("{\"pengaturan_layarpenuh\": 2}")]
    [InlineData("{\"pengaturan_multisampling\": 7}")]
    [InlineData("{\"pengaturan_fps\": -4}")]
    [InlineData("{\"pengaturan_tombol_umpan\": 2}")]
    [InlineData("{\"pengaturan_tombol_tembak\": 99999}")]
    [InlineData("{\"pengaturan_tombol_kejar\": 11}")]
    [InlineData("{\"pengaturan_volume_musik\": 30")]
    // Keys by number: P 3, J 4, K 5. A key twice would do two actions at once.
    [InlineData("{\"pengaturan_tombol_umpan\": 5}")]
    [InlineData("{\"pengaturan_tombol_umpan\": 4, \"pengaturan_tombol_tembak\": 4, \"pengaturan_tombol_kejar\": 4, \"pengaturan_tombol_jeda\": 4}")]
    public void A_damaged_or_out_of_range_setting_reads_as_its_default(string prefsFile)
    {
        using var dir = new TempDirectory();
        // The file is written before the store is built on the directory, so the damaged text is
        // what the store has to cope with.
        File.WriteAllText(dir.File(PrefsStore.FileName), prefsFile);
        var settings = new GameSettings(new PrefsStore(dir.Path, new DebugLog(null, false)));

        // Every setting is checked whichever one the row damages. The row without its closing
        // brace shows that an unreadable file counts as empty: its 30 would be a valid volume, yet
        // 100 is expected. A lone stored 5 is a valid key too, but clashes with Shot's default K,
        // so the keys fall back together.
        foreach (AudioChannel c in Enum.GetValues<AudioChannel>()) Assert.Equal(GameSettings.MaxVolume, settings.Volume(c));
        Assert.False(settings.Fullscreen);
        Assert.Equal(MultisamplingChoice.Automatic, settings.Multisampling);
        Assert.False(settings.ShowFps);
        foreach (KeyAction a in KeyActions.All) Assert.Equal(KeyActions.DefaultKey(a), settings.BoundKey(a));
    }

    [Fact]
    public void The_focus_keys_reach_the_settings_from_the_pause_panel_change_a_volume_and_Escape_closes_them()
    {
        using var dir = new TempDirectory();
        GameHost host = Match(dir.Path);
        host.RunSeconds(1f);
        host.TapKey(Key.Escape);
        host.Frame();
        Manager m = host.Component<Manager>();
        Assert.True(m.sedangpause);

        // The first arrow shows the focus on LANJUTKAN; the next goes right to PENGATURAN; Space (the gamepad's A) presses it.
        foreach (Key key in new[] { Key.Right, Key.Right, Key.Space })
        {
            host.TapKey(key);
            host.Frame();
        }
        SettingsPanel panel = host.Component<SettingsPanel>();
        Assert.True(panel.IsOpen);
        Assert.True(m.sedangpause);
        // The pause panel gives way while the settings are open, though the match itself stays
        // paused.
        Assert.False(m.Match_Caracteristique.ActiveSelf);

        // The focus starts on the music's step down; in the settings Enter presses it too.
        host.TapKey(Key.Enter);
        host.Frame();
        // One step down takes the volume from its default of 100 to 90, and the audio follows at
        // once with 0.9.
        Assert.Equal(90, panel.Settings.Volume(AudioChannel.Music));
        Assert.Equal(0.9f, host.Runtime.Audio.ChannelVolume(AudioChannel.Music), 4);

        // Escape closes the settings only: the match stays paused, its panel back.
        host.TapKey(Key.Escape);
        host.Frame();
        Assert.False(panel.IsOpen);
        Assert.True(m.sedangpause);
        Assert.True(m.Match_Caracteristique.ActiveSelf);
        // The focus must return to the button that opened the settings, so a player without a
        // mouse goes on from where they left.
        Assert.Same(host.Get("tombolpengaturan").GetComponent<FutsalLima.Platform.UI.Button>(), host.Runtime.Ui.Focus.Focused);
    }

    [Fact]
    public void The_menus_start_panel_opens_the_settings_between_its_achievements_and_its_way_out()
    {
        using var dir = new TempDirectory();
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        host.Boot(SceneNames.Menu);
        host.RunSeconds(2f);
        // Gives the upper edge of a widget on the canvas. The range below uses a margin of 1 on
        // both sides, so buttons at the same height fail as well as buttons in the wrong order.
        float Y(string name) => host.Get(name).GetComponent<FutsalLima.Platform.UI.Widget>()!.CanvasRect.Min.Y;
        Assert.InRange(Y("btnpengaturan"), Y("btnpencapaian") + 1f, Y("btnkeluar") - 1f);

        Assert.True(host.PressButton("btnpengaturan"));
        host.Frame();
        SettingsPanel panel = host.Component<SettingsPanel>();
        Assert.True(panel.IsOpen);
        Assert.True(host.PressButton("pengaturan_pilihan5_nilai"));
        // The readout is off by default, so a single press on its row must turn it on.
        Assert.True(panel.Settings.ShowFps);

        host.TapKey(Key.Escape);
        host.Frame();
        Assert.False(panel.IsOpen);
        // Escape may close only the settings: the menu scene and its start panel have to be there
        // still.
        Assert.Equal(SceneNames.Menu, host.Runtime.SceneName);
        Assert.True(host.Get("objmulai").ActiveSelf);
    }
    /// <summary>The rows of the panel top to bottom, named as built, and last the panel itself, which holds SELESAI.</summary>
    private static readonly string[] RowsInReadingOrder =
        new[] { "pengaturan_volume_music", "pengaturan_volume_crowd", "pengaturan_volume_effects", "pengaturan_pilihan3", "pengaturan_pilihan4", "pengaturan_pilihan5", "pengaturan_pilihan6" }
            .Concat(KeyActions.All.Select(a => "pengaturan_tombol_" + a.ToString().ToLowerInvariant()))
            .Append(SettingsRows.PanelName)
            .ToArray();

    [Theory]
    [InlineData(Key.Down)]
    [InlineData(Key.Up)]
    public void The_arrows_move_the_settings_focus_row_by_row_in_reading_order(Key arrow)
    {
        using var dir = new TempDirectory();
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        host.Boot(SceneNames.Menu);
        host.RunSeconds(2f);
        FocusNavigator focus = host.Runtime.Ui.Focus;
        // The opener is focused and pressed with Enter, so the panel is opened by keys and has to
        // place the focus itself.
        focus.FocusOn(host.Get("btnpengaturan").GetComponent<Button>());
        host.TapKey(Key.Enter);
        host.Frame();
        SettingsPanel panel = host.Component<SettingsPanel>();
        Assert.True(panel.IsOpen);
        // Going down begins wherever opening the panel put the focus, which must be the first row.
        // Going up begins on SELESAI, whose parent is the panel itself and so the last name in the
        // list.
        if (arrow == Key.Up) focus.FocusOn(host.Get("tombolselesai").GetComponent<Button>());

        string[] expected = arrow == Key.Down ? RowsInReadingOrder : RowsInReadingOrder.Reverse().ToArray();
        // The row is known by the parent of the focused widget, so it does not matter which button
        // within a row has the focus.
        var visited = new List<string> { focus.Focused!.Transform.Parent!.SceneObject.Name };
        // The starting row is already noted, so the loop begins at 1 and taps once fewer than
        // there are rows; wrapping round at the ends is not tested.
        for (int i = 1; i < expected.Length; i++)
        {
            host.TapKey(arrow);
            host.Frame();
            visited.Add(focus.Focused!.Transform.Parent!.SceneObject.Name);
        }
        Assert.Equal(expected, visited);
    }
}
