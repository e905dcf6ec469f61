using System.Numerics;
using FutsalLima.Platform.UI;

namespace FutsalLima.Platform.Input;

/// <summary>
/// What the devices did this frame. Hosts fill it before a frame and call EndFrame after it;
/// the game reads keys that went down, held keys, the two axes, the stick direction that
/// keys or a gamepad give, pointer events (which the canvas routes to its controls, every
/// press and release in the order they happened), the mouse's buttons and wheel, and which
/// kind of device was used last. Pointer 0 is the mouse, touches are 1 and up.
/// </summary>
public sealed partial class InputState
{
    public const int MousePointer = 0;
    private const int MaxPointerEvents = 64;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int MouseButtonCount = Enum.GetValues<MouseButton>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _wentDown = new bool[KeyCount];
    private readonly bool[] _mouseHeld = new bool[MouseButtonCount];
    private readonly bool[] _mouseWentDown = new bool[MouseButtonCount];
    private Vector2 _stickPush;
    private readonly PointerPhase[] _phases = new PointerPhase[MaxPointerEvents];
    private readonly PointerEvent[] _events = new PointerEvent[MaxPointerEvents];

    /// <summary>The "Horizontal" and "Vertical" axes, -1..1.</summary>
    public float Horizontal { get; set; }
    public float Vertical { get; set; }

    /// <summary>
    /// Direction that keys or a gamepad stick push the on-screen stick in (x right, y up),
    /// length 0..1; zero when nothing pushes it.
    /// </summary>
    public Vector2 StickPush
    {
        get => _stickPush;
        set
        {
            _stickPush = value;
            if (value != Vector2.Zero) LastUsed = InputDevice.KeysOrPad;
        }
    }

    /// <summary>A second gamepad is connected: its buttons are the Pad2 keys.</summary>
    public bool SecondPad { get; set; }

    /// <summary>The direction the second gamepad's stick or d-pad pushes (x right, y up), length 0..1.</summary>
    public Vector2 SecondPadPush { get; set; }

    public int PointerEventCount { get; private set; }

    /// <summary>Where the mouse is, in window pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Notches the wheel turned this frame, either way.</summary>
    public int WheelSteps { get; private set; }

    public InputDevice LastUsed { get; private set; } = InputDevice.Pointer;

    /// <summary>A key went down this frame that the devices cannot name as one of the game's keys.</summary>
    public bool UnknownKeyDown { get; set; }

    public bool GetKeyDown(Key key) => _wentDown[(int)key];

    public bool GetKey(Key key) => _held[(int)key];

    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Horizontal,
        "Vertical" => Vertical,
        _ => 0f,
    };

    /// <summary>Sets a key's state; a key that was up and is now held went down this frame.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held && !_held[(int)key]) TapKey(key);
        _held[(int)key] = held;
    }

    /// <summary>A key pressed and released within one frame.</summary>
    public void TapKey(Key key)
    {
        _wentDown[(int)key] = true;
        LastUsed = InputDevice.KeysOrPad;
    }

    public bool GetMouseButton(MouseButton button) => _mouseHeld[(int)button];

    /// <summary>The button went down this frame, even when it came up again before the frame.</summary>
    public bool GetMouseButtonDown(MouseButton button) => _mouseWentDown[(int)button];

    public void SetMouseButton(MouseButton button, bool held)
    {
        if (held && !_mouseHeld[(int)button])
        {
            _mouseWentDown[(int)button] = true;
            LastUsed = InputDevice.Pointer;
        }
        _mouseHeld[(int)button] = held;
    }

    public void TurnWheel(int notches)
    {
        if (notches == 0) return;
        WheelSteps += notches;
        LastUsed = InputDevice.Pointer;
    }

    /// <summary>The mouse is now here; moving it counts as using the pointer.</summary>
    public void MovePointer(Vector2 position, bool onWindow = true)
    {
        PointerOnWindow = onWindow;
        if (position == PointerPosition) return;
        PointerPosition = position;
        LastUsed = InputDevice.Pointer;
    }

    public void AddPointer(PointerPhase phase, PointerEvent e)
    {
        LastUsed = InputDevice.Pointer;
        if (e.PointerId == MousePointer) PointerPosition = e.Position;
        // A full queue drops drags first: every press and release still arrives, in order.
        if (PointerEventCount == MaxPointerEvents && (phase == PointerPhase.Drag || !DropOneDrag())) return;
        _phases[PointerEventCount] = phase;
        _events[PointerEventCount] = e;
        PointerEventCount++;
    }

    public (PointerPhase Phase, PointerEvent Event) PointerEventAt(int i) => (_phases[i], _events[i]);

    /// <summary>Forgets what happened only this frame.</summary>
    public void EndFrame()
    {
        Array.Clear(_wentDown);
        Array.Clear(_mouseWentDown);
        WheelSteps = 0;
        PointerEventCount = 0;
        UnknownKeyDown = false;
        ForgetTyped();
    }

    private bool DropOneDrag()
    {
        for (int i = 0; i < PointerEventCount; i++)
        {
            if (_phases[i] != PointerPhase.Drag) continue;
            Array.Copy(_phases, i + 1, _phases, i, PointerEventCount - i - 1);
            Array.Copy(_events, i + 1, _events, i, PointerEventCount - i - 1);
            PointerEventCount--;
            return true;
        }
        return false;
    }
}
