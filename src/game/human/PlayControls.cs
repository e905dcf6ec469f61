using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>The human side's on-screen controls and the court under them, as a pointer reaches them.</summary>
public sealed record PlayControls(VirtualJoystick Stick, Button Pass, Button Shot, scrbutonkejar Chase, MouseControls Court, SceneObject Canvas)
{
    /// <summary>The controls are on the screen: no pause, half time, goal or full time has them hidden.</summary>
    public bool OnScreen => Canvas.ActiveInHierarchy;
}
