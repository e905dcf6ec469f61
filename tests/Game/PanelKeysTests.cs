/*
 * Drives the panels of a paused match with the keyboard alone and checks what Enter does. Each
 * test plays up to open play, pauses with Escape, moves the focus ring by arrow keys where it
 * needs one, and then reads the scene name or the pause flag. Tap sends one key and runs the frame
 * that handles it, and RingOn repeats Tap until the wanted button is reached.
 */
using FutsalLima.Game;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>On the match's panels Enter presses the button the keys have put the ring on.</summary>
public class PanelKeysTests
{
    private static Button ButtonOf(MatchScene s, string name) => s.Host.Get(name).GetComponent<Button>()!;

    private static void Tap(MatchScene s, Key key)
    {
        s.Host.TapKey(key);
        s.Host.Frame();
    }

    /// <summary>An arrow until the ring is on the button.</summary>
    private static void RingOn(MatchScene s, Button target, Key arrow = Key.Right)
    {
        // Focus alone does not end the loop: it must also have come from the keys, so a button
        // focused some other way still gets an arrow tap. Eight taps is the limit, after which the
        // assertion below fails instead of looping for ever.
        for (int i = 0; i < 8 && !(s.Host.Runtime.Ui.Focus.Focused == target && s.Host.Runtime.Ui.Focus.FocusFromKeys); i++)
            Tap(s, arrow);
        Assert.Same(target, s.Host.Runtime.Ui.Focus.Focused);
    }

    [Fact]
    public void Enter_on_a_ringed_menu_utama_leaves_the_paused_match_for_the_menu()
    {
        using var s = new MatchScene().UntilPlay();
        Tap(s, Key.Escape);
        Assert.True(s.M.sedangpause);
        RingOn(s, ButtonOf(s, "tombolmenu"));
        Tap(s, Key.Enter);
        // Leaving asks for confirmation first, so a second button has to be ringed and pressed.
        RingOn(s, ButtonOf(s, "tombolya"), Key.Left);
        Tap(s, Key.Enter);
        s.Host.Frame();
        Assert.Equal(SceneNames.Menu, s.Host.Runtime.SceneName);
    }

    [Fact]
    public void Enter_on_a_ringed_pengaturan_opens_the_settings_and_the_match_stays_paused()
    {
        using var s = new MatchScene().UntilPlay();
        Tap(s, Key.Escape);
        RingOn(s, ButtonOf(s, "tombolpengaturan"), Key.Right);
        Tap(s, Key.Enter);
        Assert.True(s.M.sedangpause);
        Assert.True(s.Host.Component<SettingsPanel>().SceneObject.ActiveSelf);
    }

    [Fact]
    public void Enter_with_no_ring_still_resumes_the_paused_match()
    {
        using var s = new MatchScene().UntilPlay();
        Tap(s, Key.Escape);
        Tap(s, Key.Enter);
        Assert.False(s.M.sedangpause);
        Assert.Equal(SceneNames.Match, s.Host.Runtime.SceneName);
    }

    [Theory]
    [InlineData(true, SceneNames.Menu)]
    [InlineData(false, SceneNames.Match)]
    public void On_the_tournament_confirmation_Enter_is_tidak_unless_the_ring_is_on_ya(bool ringOnYa, string scene)
    {
        using var s = new MatchScene().UntilPlay();
        s.M.kontrol.turnamen = true;
        Tap(s, Key.Escape);
        RingOn(s, ButtonOf(s, "tombolmenu"));
        Tap(s, Key.Enter);
        Assert.True(ButtonOf(s, "tomboltidak").IsLive);
        // Without this step the ring is never moved onto ya, and the same Enter answers tidak: the
        // scene stays the match, still paused.
        if (ringOnYa) RingOn(s, ButtonOf(s, "tombolya"), Key.Left);
        Tap(s, Key.Enter);
        s.Host.Frame();
        Assert.Equal(scene, s.Host.Runtime.SceneName);
        if (!ringOnYa) Assert.True(s.M.sedangpause);
    }
}
