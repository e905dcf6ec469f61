/*
 * Checks how keys are shared out when two people play at one keyboard. The panel tests open the
 * settings in the menu, go on to the two-player keys by button, and then tap keys with a frame
 * after each so that the panel reads them. The remaining test works on GameSettings without a
 * host, because the shared pause key must also keep clear of both players' keys.
 */
using FutsalLima.Game;
using FutsalLima.Game.settings;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Settings;

/// <summary>The settings' "Tombol 2 Pemain": both players' keys rebound from the menu, none in two actions.</summary>
public sealed class TwoPlayerKeysPanelTests
{
    /// <summary>
    /// Follows the way a player goes, through the settings, so that Escape has an open panel to
    /// return to. The caller owns the directory and must keep it until the host is done with.
    /// </summary>
    private static (GameHost Host, TwoPlayerKeysPanel Panel) Opened(TempDirectory dir)
    {
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(dir.Path, seed: 3, echoLog: false));
        host.Boot("menu");
        host.RunSeconds(2f);
        host.Component<SettingsPanel>().Open();
        host.Frame();
        Assert.True(host.PressButton(TwoPlayerKeysRows.OpenerName));
        host.Frame();
        return (host, host.Component<TwoPlayerKeysPanel>());
    }

    [Theory]
    [InlineData(1, KeyAction.Pass, Key.Slash, false, Key.F)]
    [InlineData(2, KeyAction.Chase, Key.G, false, Key.RightControl)]
    [InlineData(1, KeyAction.Pass, Key.P, false, Key.F)]
    [InlineData(1, KeyAction.Pass, Key.W, false, Key.F)]
    [InlineData(1, KeyAction.Pass, Key.Q, true, Key.Q)]
    [InlineData(2, KeyAction.Shot, Key.Period, true, Key.Period)]
    public void A_row_takes_a_free_key_or_its_own_players_and_refuses_the_other_players(int player, KeyAction action, Key pressed, bool taken, Key bound)
    {
        using var dir = new TempDirectory();
        (GameHost host, TwoPlayerKeysPanel panel) = Opened(dir);
        Assert.True(host.PressButton(TwoPlayerKeysRows.RowName(player, action) + "_nilai"));
        host.Frame();
        host.TapKey(pressed);
        host.Frame();
        Assert.Equal(bound, panel.Keys.BoundKey(player, action));
        // A taken key ends the waiting, while a refused one leaves the row waiting for another. So
        // Slash, pressed for player 1's pass, leaves F bound and the panel still asking.
        Assert.Equal(!taken, panel.WaitingFor != null);
        if (!taken) Assert.Equal(TwoPlayerKeysPanel.RefusedNotice, host.Runtime.Toast.Text);
        var all = new[] { 1, 2 }.SelectMany(p => TwoPlayerKeys.Actions.Select(a => panel.Keys.BoundKey(p, a))).ToList();
        // Gathers the keys of both players over all their actions; if any key were bound twice,
        // the distinct count would be smaller. It is checked after refusals as well as after
        // changes.
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Theory]
    [InlineData(Key.F, RebindOutcome.Refused)]
    [InlineData(Key.RightControl, RebindOutcome.Refused)]
    [InlineData(Key.H, RebindOutcome.Bound)]
    public void The_shared_pause_takes_no_key_a_player_of_two_uses(Key key, RebindOutcome outcome)
    {
        using var dir = new TempDirectory();
        var settings = new GameSettings(RuntimeServices.Create(dir.Path, seed: 1, echoLog: false).Prefs);
        // F and RightControl are in use by default, for player 1's pass and player 2's chase, so
        // both are refused; H belongs to neither player and is bound.
        Assert.Equal(outcome, settings.Rebind(KeyAction.Pause, key));
        // A refusal must leave the default P in place.
        Assert.Equal(outcome == RebindOutcome.Bound ? key : Key.P, settings.BoundKey(KeyAction.Pause));
    }

    [Fact]
    public void Escape_goes_back_to_the_settings_which_stay_open()
    {
        using var dir = new TempDirectory();
        (GameHost host, TwoPlayerKeysPanel panel) = Opened(dir);
        host.TapKey(Key.Escape);
        host.Frame();
        // Escape closes one level only, hiding the key panel and not the settings below it.
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.True(host.Component<SettingsPanel>().IsOpen);
    }
}
