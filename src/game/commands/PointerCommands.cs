using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.commands;

/// <summary>
/// The one player's mouse and touch, read from the step's pointer events before the step, as
/// the keys are, so that they steer his side only through its command. A touch on the stick
/// steers (full strength off its pivot); UMPAN and TEMBAK, released over them, pass and shoot;
/// KEJAR held chases. On the court the mouse's right button held runs the active player towards
/// the pointer, a left click passes with the ball or, held, chases without it, and the middle
/// button or a turn of the wheel shoots. While the controls are off the screen none of it
/// counts, and whatever a pointer held there is let go. The controls themselves only show it.
/// </summary>
public sealed class PointerCommands(InputState input, UiSystem ui, PlayerController player, PlayControls controls)
{
    // As the UI's own: pointers by their id, a handful at once.
    private const int Slots = 8;
    // A touch this far off the stick's pivot, as a share of its size, is a full push.
    private const float StickFactor = 50f;

    private readonly IPointerHandler?[] _pressed = new IPointerHandler?[Slots];
    private int _stickSlot = -1;
    private Vector2 _touch;
    private bool _mouseChase;

    /// <summary>The keys' stick and buttons with the pointers' added: a touch on the stick before the keys, the keys before the mouse's run.</summary>
    public SideCommand With(Vector2 keysStick, CommandButtons keysButtons)
    {
        if (!controls.OnScreen)
        {
            LetGo();
            return SideCommand.Of(keysStick, keysButtons);
        }
        CommandButtons buttons = keysButtons | Presses();
        if (_mouseChase || Holds(controls.Chase)) buttons |= CommandButtons.Chase;
        if (input.GetMouseButtonDown(MouseButton.Middle) || input.WheelSteps != 0) buttons |= CommandButtons.Shot;
        Vector2 run = input.GetMouseButton(MouseButton.Right) ? controls.Court.TowardsPointer(input.PointerPosition) : Vector2.Zero;
        controls.Stick.PointerPush = run;
        Vector2 stick = _stickSlot >= 0 ? _touch : keysStick != Vector2.Zero ? keysStick : run;
        return SideCommand.Of(stick, buttons);
    }

    /// <summary>This step's presses, downs, drags and releases in their order, as the UI will deliver them.</summary>
    private CommandButtons Presses()
    {
        var buttons = CommandButtons.None;
        for (int i = 0; i < input.PointerEventCount; i++)
        {
            (PointerPhase phase, PointerEvent e) = input.PointerEventAt(i);
            int slot = (int)((uint)e.PointerId % Slots);
            switch (phase)
            {
                case PointerPhase.Down:
                    IPointerHandler? on = ui.HitTest(e.Position);
                    _pressed[slot] = on;
                    if (on == controls.Stick) Touch(slot, e.Position);
                    else if (on == controls.Court && e.PointerId == InputState.MousePointer)
                    {
                        if (player.BallController.Have_Ball_Player) buttons |= CommandButtons.Pass;
                        else _mouseChase = true;
                    }
                    break;
                case PointerPhase.Drag:
                    if (slot == _stickSlot) Touch(slot, e.Position);
                    break;
                case PointerPhase.Up:
                    IPointerHandler? was = _pressed[slot];
                    _pressed[slot] = null;
                    if (slot == _stickSlot) _stickSlot = -1;
                    if (was == controls.Court && e.PointerId == InputState.MousePointer) _mouseChase = false;
                    // A press completes only where the button is still what a press would reach.
                    if (ui.HitTest(e.Position) != was) break;
                    if (was == controls.Pass) buttons |= CommandButtons.Pass;
                    else if (was == controls.Shot) buttons |= CommandButtons.Shot;
                    break;
            }
        }
        return buttons;
    }

    private void Touch(int slot, Vector2 at)
    {
        Image stickBase = controls.Stick.ImgBg;
        if (!stickBase.ScreenPointToLocal(at, out Vector2 local)) return;
        _stickSlot = slot;
        // The canvas counts y downwards; the stick's vertical is up.
        var push = new Vector2(local.X / stickBase.Size.X, -local.Y / stickBase.Size.Y) * StickFactor;
        float length = push.Length();
        _touch = length > 1f ? push / length : push;
    }

    private bool Holds(IPointerHandler control)
    {
        foreach (IPointerHandler? h in _pressed)
            if (h == control) return true;
        return false;
    }

    private void LetGo()
    {
        Array.Clear(_pressed);
        _stickSlot = -1;
        _mouseChase = false;
        controls.Stick.PointerPush = Vector2.Zero;
    }
}
