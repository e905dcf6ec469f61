using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.replay;

/// <summary>The screen-wide catcher over a replay: a click or a touch anywhere skips it, and reaches nothing beneath.</summary>
public sealed class ReplaySkip : Component, IPointerHandler
{
    public ReplayPlayer Player = null!;

    public void OnPointerDown(PointerEvent e) => Player.Stop();

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }
}
