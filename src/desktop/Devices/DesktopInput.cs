using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;
using Raylib_cs;
using MouseButton = FutsalLima.Platform.Input.MouseButton;
using RaylibMouse = Raylib_cs.MouseButton;

namespace FutsalLima.Desktop.Devices;

/// <summary>
/// Reads the mouse, touch points, keyboard and the first two gamepads into the game's input
/// before each frame: pointers as press, drag and release events in window pixels (the
/// mouse is pointer 0, fingers 1 and up), every mouse press and release since the last
/// frame in order where the X server tells them, the wheel, keys held, and the direction pushed.
/// </summary>
internal sealed class DesktopInput
{
    private const int Gamepad = 0, SecondGamepad = 1;
    private const int MaxTouches = 8;
    private const int XLeft = 1, XMiddle = 2, XRight = 3;

    private readonly KeyboardKey[] _keyboard;
    // The first pad's buttons alone and beside a second pad, and the second's.
    private readonly GamepadButton[][] _padButtons, _padButtonsBesideSecond, _secondPadButtons;
    private readonly X11ButtonEvents? _buttonEvents = X11ButtonEvents.Shared;
    private readonly ButtonChange[] _changes = new ButtonChange[64];
    private readonly bool[] _mouseHeld = new bool[XRight + 1];
    private Vector2 _mouseAt;
    private readonly int[] _touchIds = new int[MaxTouches];
    private readonly Vector2[] _touchAt = new Vector2[MaxTouches];
    private readonly bool[] _touchActive = new bool[MaxTouches];
    private readonly bool[] _touchSeen = new bool[MaxTouches];

    public DesktopInput()
    {
        // Clicks from before this window opened are not its own.
        _buttonEvents?.Read(_changes);
        _keyboard = Array.ConvertAll(KeyMap.GameKeys, KeyMap.KeyboardKeyFor);
        _padButtons = Array.ConvertAll(KeyMap.GameKeys, k => KeyMap.PadButtonsFor(k, secondPad: false));
        _padButtonsBesideSecond = Array.ConvertAll(KeyMap.GameKeys, k => KeyMap.PadButtonsFor(k, secondPad: true));
        _secondPadButtons = Array.ConvertAll(KeyMap.GameKeys, KeyMap.SecondPadButtonsFor);
    }

    public void Read(InputState input)
    {
        ReadMouse(input);
        ReadTouches(input);
        bool pad = Raylib.IsGamepadAvailable(Gamepad), second = Raylib.IsGamepadAvailable(SecondGamepad);
        GamepadButton[][] first = second ? _padButtonsBesideSecond : _padButtons;
        for (int i = 0; i < KeyMap.GameKeys.Length; i++)
            input.SetKey(KeyMap.GameKeys[i], Raylib.IsKeyDown(_keyboard[i]) || pad && PadHolds(Gamepad, first[i])
                || second && PadHolds(SecondGamepad, _secondPadButtons[i]));
        input.SecondPad = second;
        input.SecondPadPush = second ? SecondPadPush() : Vector2.Zero;
        ReadQuickTaps(input);
        ReadTyping(input);
        var keys = new Vector2(
            Axis(input, Key.Right, Key.D, Key.PadRight) - Axis(input, Key.Left, Key.A, Key.PadLeft),
            Axis(input, Key.Up, Key.W, Key.PadUp) - Axis(input, Key.Down, Key.S, Key.PadDown));
        Vector2 stick = pad
            ? StickInput.WithoutDeadZone(new Vector2(
                Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX),
                // The stick reads y downwards; the game's push is y up.
                -Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY)))
            : Vector2.Zero;
        (input.StickPush, input.Horizontal, input.Vertical) = StickInput.Combine(keys, stick);
    }

    /// <summary>
    /// A key pressed and released between two frames is never seen held; raylib still queues
    /// its press, so it counts as a tap. A key the game has no name for is reported as such.
    /// </summary>
    private void ReadQuickTaps(InputState input)
    {
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            int i = Array.IndexOf(_keyboard, (KeyboardKey)pressed);
            if (i >= 0) input.TapKey(KeyMap.GameKeys[i]);
            else input.UnknownKeyDown = true;
        }
    }

    /// <summary>The characters typed, as the keyboard's layout makes them, and Ctrl+V's clipboard text.</summary>
    private static void ReadTyping(InputState input)
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c <= char.MaxValue) input.Type((char)c);
        if (!input.GetKeyDown(Key.V) || !input.GetKey(Key.LeftControl) && !input.GetKey(Key.RightControl)) return;
        string pasted = Raylib.GetClipboardText_() ?? "";
        input.Type(pasted.AsSpan(0, Math.Min(pasted.Length, InputState.MaxTypedPerFrame)));
    }

    private static float Axis(InputState input, Key arrow, Key letter, Key dpad) =>
        input.GetKey(arrow) || input.GetKey(letter) || input.GetKey(dpad) ? 1f : 0f;

    private static bool PadHolds(int pad, GamepadButton[] buttons)
    {
        foreach (GamepadButton b in buttons)
            if (Raylib.IsGamepadButtonDown(pad, b)) return true;
        return false;
    }

    /// <summary>The second gamepad's d-pad, or else its left stick, as a push (y up).</summary>
    private static Vector2 SecondPadPush()
    {
        var dpad = new Vector2(
            Down(GamepadButton.LeftFaceRight) - Down(GamepadButton.LeftFaceLeft),
            Down(GamepadButton.LeftFaceUp) - Down(GamepadButton.LeftFaceDown));
        Vector2 stick = StickInput.WithoutDeadZone(new Vector2(
            Raylib.GetGamepadAxisMovement(SecondGamepad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(SecondGamepad, GamepadAxis.LeftY)));
        return StickInput.Combine(dpad, stick).Push;

        static float Down(GamepadButton b) => Raylib.IsGamepadButtonDown(SecondGamepad, b) ? 1f : 0f;
    }

    private void ReadMouse(InputState input)
    {
        Vector2 at = Raylib.GetMousePosition();
        input.MovePointer(at, Raylib.IsCursorOnScreen());
        if (_mouseHeld[XLeft] && at != _mouseAt) input.AddPointer(PointerPhase.Drag, new PointerEvent(InputState.MousePointer, at));
        _mouseAt = at;
        if (_buttonEvents != null)
        {
            int count = _buttonEvents.Read(_changes);
            // The X server reports the buttons of every window: a press counts when it is on ours.
            bool ours = Raylib.IsCursorOnScreen();
            for (int i = 0; i < count; i++)
            {
                (int button, bool down) = _changes[i];
                if (button <= XRight && (ours || !down)) Change(input, button, down, at);
            }
        }
        else
        {
            Sample(input, XLeft, RaylibMouse.Left, at);
            Sample(input, XMiddle, RaylibMouse.Middle, at);
            Sample(input, XRight, RaylibMouse.Right, at);
        }
        input.TurnWheel((int)MathF.Round(Raylib.GetMouseWheelMove()));
    }

    private void Sample(InputState input, int button, RaylibMouse raylibButton, Vector2 at)
    {
        bool held = Raylib.IsMouseButtonDown(raylibButton);
        if (held != _mouseHeld[button]) Change(input, button, held, at);
    }

    private void Change(InputState input, int button, bool down, Vector2 at)
    {
        // A release is ours only after a press that was.
        if (down == _mouseHeld[button]) return;
        _mouseHeld[button] = down;
        switch (button)
        {
            case XLeft:
                input.AddPointer(down ? PointerPhase.Down : PointerPhase.Up, new PointerEvent(InputState.MousePointer, at));
                input.SetMouseButton(MouseButton.Left, down);
                break;
            case XMiddle:
                input.SetMouseButton(MouseButton.Middle, down);
                break;
            case XRight:
                input.SetMouseButton(MouseButton.Right, down);
                break;
        }
    }

    // A finger keeps its slot, and so its pointer id, from press to release.
    private void ReadTouches(InputState input)
    {
        Array.Clear(_touchSeen);
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        for (int i = 0; i < count; i++)
        {
            int id = Raylib.GetTouchPointId(i);
            Vector2 at = Raylib.GetTouchPosition(i);
            int slot = SlotOf(id);
            if (slot < 0)
            {
                slot = Array.IndexOf(_touchActive, false);
                if (slot < 0) continue;
                _touchActive[slot] = true;
                _touchIds[slot] = id;
                input.AddPointer(PointerPhase.Down, new PointerEvent(slot + 1, at));
            }
            else if (at != _touchAt[slot])
            {
                input.AddPointer(PointerPhase.Drag, new PointerEvent(slot + 1, at));
            }
            _touchAt[slot] = at;
            _touchSeen[slot] = true;
        }
        for (int slot = 0; slot < MaxTouches; slot++)
        {
            if (!_touchActive[slot] || _touchSeen[slot]) continue;
            _touchActive[slot] = false;
            input.AddPointer(PointerPhase.Up, new PointerEvent(slot + 1, _touchAt[slot]));
        }
    }

    private int SlotOf(int id)
    {
        for (int slot = 0; slot < MaxTouches; slot++)
            if (_touchActive[slot] && _touchIds[slot] == id) return slot;
        return -1;
    }
}
