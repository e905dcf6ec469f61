using FutsalLima.Game.commands;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The side's command works the on-screen controls, and only while those controls are on
/// screen: its pass and shot press them, its chase holds the chase button, its pause pauses and
/// resumes. On the panels Enter
/// presses the button the keys have ringed, otherwise the one a player expects (resume, or the
/// result's way on), and Escape resumes; while the confirmation to leave is up it takes every
/// key: Enter is "Tidak" unless the focus is on "Ya", Escape "Tidak".
/// </summary>
public sealed class PlayKeys : Component
{
    public Button tombolumpan = null!;
    public Button tomboltembak = null!;
    public scrbutonkejar tombolkejar = null!;
    public Button tombolpause = null!;
    public Button tombollanjut = null!;
    public Button tombolya = null!, tomboltidak = null!;
    public Button tombolkembali = null!, tombolkembaliturnamen = null!;
    public CommandSeat Commands = null!;

    public override void Update()
    {
        InputState input = Runtime.Input;
        if (tomboltidak.IsLive)
        {
            if (input.GetKeyDown(Key.Escape)) tomboltidak.Click();
            else if (input.GetKeyDown(Key.Enter)) (Runtime.Ui.Focus.Focused == tombolya ? tombolya : tomboltidak).Click();
            return;
        }
        if (input.GetKeyDown(Key.Enter))
        {
            if (Ringed() is { } ringed) ringed.Click();
            else PressFirstLive(tombollanjut, tombolkembali, tombolkembaliturnamen);
        }
        SideCommand command = Commands.Current;
        if (command.Has(CommandButtons.Pass)) tombolumpan.Click();
        if (command.Has(CommandButtons.Shot)) tomboltembak.Click();
        bool chase = command.Has(CommandButtons.Chase);
        if (chase && !tombolkejar.IsHeld && tombolkejar.IsLive) tombolkejar.Press();
        // Hidden (a pause, half time, a goal), it lets go at once, before any step after the resume.
        else if (tombolkejar.IsHeld && (!tombolkejar.IsLive || !chase)) tombolkejar.Release();
        if (command.Has(CommandButtons.Pause))
        {
            if (tombollanjut.IsLive) tombollanjut.Click();
            else tombolpause.Click();
        }
    }

    /// <summary>The live panel button the keys have put the ring on, or null; the settings take Enter for their own.</summary>
    private Button? Ringed()
    {
        FocusNavigator focus = Runtime.Ui.Focus;
        if (!focus.FocusFromKeys || focus.Focused is not { IsLive: true } b) return null;
        for (Transform? t = b.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<SettingsPanel>() != null) return null;
        return b;
    }

    private static void PressFirstLive(Button a, Button b, Button c)
    {
        if (a.IsLive) a.Click();
        else if (b.IsLive) b.Click();
        else if (c.IsLive) c.Click();
    }
}
