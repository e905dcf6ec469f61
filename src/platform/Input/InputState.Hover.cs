using System.Numerics;

namespace FutsalLima.Platform.Input;

public sealed partial class InputState
{
    /// <summary>The mouse is over the window (set with each move).</summary>
    public bool PointerOnWindow { get; private set; }

    /// <summary>
    /// Where the mouse rests over the window, in window pixels, pressed or not; null when it is
    /// outside the window or there is no mouse. The canvas lights the control under it.
    /// </summary>
    public Vector2? HoverPosition => PointerOnWindow ? PointerPosition : null;
}
