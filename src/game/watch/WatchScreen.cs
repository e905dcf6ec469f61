using FutsalLima.Game.commands;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.watch;

/// <summary>
/// A match to watch: no control is on show, and any key, click or touch in play opens the
/// pause panel. It is a veil over the play controls, under the captions and panels, so a click
/// presses nothing the player cannot see.
/// </summary>
public sealed class WatchScreen : Component, IPointerHandler
{
    public Manager kontrolmanager = null!;
    public Widget kontrol = null!, tombolpause = null!;
    public Button pause = null!;

    public override void Update()
    {
        // After the controls' own fade, which would bring them back as a ghost.
        kontrol.Opacity = 0f;
        tombolpause.Opacity = 0f;
        if (kontrolmanager.InPlay && AnyKey.WentDown(Runtime.Input)) pause.Click();
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (kontrolmanager.InPlay) pause.Click();
    }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }
}
