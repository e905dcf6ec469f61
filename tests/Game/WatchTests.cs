/*
 * Runs matches in watch mode and checks that both sides act without input and that a key or a
 * click brings up the pause. Each test gets its own scene from Watched, takes it to open play with
 * UntilPlay and drives it through the scene's host. Input takes effect when a frame runs, so a
 * Frame call stands between each tap or click and the check that follows.
 */
using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Game.watch;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>A match to watch: the computer against the scripted player, no control on show, any input a pause.</summary>
public class WatchTests
{
    /// <summary>
    /// The mode is set on the kontrolsemua component in the callback given to the scene, so every
    /// test gets watch mode and only the seed varies.
    /// </summary>
    private static MatchScene Watched(int seed = 1) =>
        new(seed, handedOver: host => host.Component<kontrolsemua>().modus = MatchMode.Watch);

    [Fact]
    public void Both_sides_play_by_themselves_and_no_control_shows()
    {
        using MatchScene s = Watched(seed: 4).UntilPlay();
        s.Host.RunSeconds(40f);
        Assert.True(s.Pc.Number_Pass + s.Pc.Number_Shoot > 0, "the scripted side never played the ball");
        Assert.True(s.Cc.Number_Pass + s.Cc.Number_Shoot > 0, "the computer side never played the ball");
        // Hidden means an opacity of zero on a widget that still exists; a canvas without its
        // Widget fails the test here too.
        Assert.Equal(0f, s.M.cvskontrol.GetComponent<Widget>()!.Opacity);
        Assert.Equal(0f, s.M.cvspause.GetComponent<Widget>()!.Opacity);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.J)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Up)]
    public void Any_key_opens_the_pause_panel(Key key)
    {
        using MatchScene s = Watched().UntilPlay();
        s.Host.TapKey(key);
        s.Host.Frame();
        Assert.True(s.M.sedangpause, "no pause");
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void The_pause_panels_keys_resume_a_watched_match(Key key)
    {
        using MatchScene s = Watched().UntilPlay();
        s.Host.TapKey(Key.Space);
        s.Host.Frame();
        // Without this check a match that had never paused would pass the last assertion.
        Assert.True(s.M.sedangpause, "no pause");
        s.Host.TapKey(key);
        s.Host.Frame();
        Assert.False(s.M.sedangpause, "the pause stays");
    }

    [Theory]
    [InlineData(640f, 360f)]
    // Where the stick and the shot button would be.
    [InlineData(120f, 600f)]
    [InlineData(1160f, 590f)]
    public void A_click_anywhere_opens_the_pause_panel_and_presses_nothing_else(float x, float y)
    {
        using MatchScene s = Watched().UntilPlay();
        int passes = s.Pc.Number_Pass, shots = s.Pc.Number_Shoot;
        var at = new Vector2(x, y);
        // Press and release fall in separate frames, and one more frame follows, so an action
        // fired by either would show in the counts.
        s.Host.PointerDown(at);
        s.Host.Frame();
        s.Host.PointerUp(at);
        s.Host.Frame();
        s.Host.Frame();
        Assert.True(s.M.sedangpause, "no pause");
        Assert.Equal((passes, shots), (s.Pc.Number_Pass, s.Pc.Number_Shoot));
    }
}
