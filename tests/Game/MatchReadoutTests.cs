/*
 * Checks two readouts of the match screen, the frame rate display that a stored setting turns on
 * and the key names on the action buttons, by writing the preferences and looking at what the
 * scene then shows.
 */
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class MatchReadoutTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_frame_rate_readout_is_off_unless_the_settings_turn_it_on(int? stored, bool shown)
    {
        using var s = new MatchScene(before: services =>
        {
            // For null nothing is written, so that row tests a missing key, which must act like a
            // stored 0.
            if (stored is { } v) services.Prefs.SetInt(GameSettings.ShowFpsKey, v);
        });
        Assert.Equal(shown, s.Host.Get("fps").ActiveSelf);
    }

    [Theory]
    [InlineData("tombolumpan", KeyAction.Pass, "J")]
    [InlineData("tomboltembak", KeyAction.Shot, "K")]
    [InlineData("tombolkejar", KeyAction.Chase, "L")]
    public void The_action_buttons_show_their_key_and_a_rebinding_at_once(string button, KeyAction action, string key)
    {
        using var s = new MatchScene().UntilPlay();
        Text shown = s.Host.Get(button + "_kunci").GetComponent<Text>()!;
        Assert.Equal(key, shown.Value);

        // The change goes through a separate GameSettings object over the host's preferences, and
        // the label must follow within one frame without reloading the scene.
        new GameSettings(s.Host.Runtime.Prefs).Rebind(action, Key.Semicolon);
        s.Host.Frame();
        Assert.Equal(";", shown.Value);
    }
}
