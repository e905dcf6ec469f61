using System.Numerics;
using FutsalLima.Platform.UI;

namespace FutsalLima.Platform.Input;

/// <summary>
/// The keys the game reads. The player's key bindings are stored as these numbers, so new keys
/// go at the end. PadShoot and PadChase are the gamepad's own buttons for those actions, so
/// they keep working whatever keyboard key the player binds.
/// </summary>
public enum Key
{
    Space, Enter, Escape, P, J, K, L, LeftShift, RightShift, F11,
    Up, Down, Left, Right, W, A, S, D,
    B, C, E, F, G, H, I, M, N, O, Q, R, T, U, V, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Tab, Backspace, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, LeftBracket, RightBracket, Minus, Equal,
    PadShoot, PadChase,
}

public enum PointerPhase { Down, Drag, Up }

/// <summary>
/// What the devices did this frame. Hosts fill it before a frame and call EndFrame after it;
/// the game reads keys that went down, held keys, the two axes, the stick direction that
/// keys or a gamepad give, and pointer events (which the canvas routes to its controls).
/// </summary>
public sealed class InputState
{
    private const int MaxPointerEvents = 32;
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _wentDown = new bool[KeyCount];
    private readonly PointerPhase[] _phases = new PointerPhase[MaxPointerEvents];
    private readonly PointerEvent[] _events = new PointerEvent[MaxPointerEvents];

    /// <summary>The "Horizontal" and "Vertical" axes, -1..1.</summary>
    public float Horizontal { get; set; }
    public float Vertical { get; set; }

    /// <summary>
    /// Direction that keys or a gamepad stick push the on-screen stick in (x right, y up),
    /// length 0..1; zero when nothing pushes it.
    /// </summary>
    public Vector2 StickPush { get; set; }

    public int PointerEventCount { get; private set; }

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
        if (held && !_held[(int)key]) _wentDown[(int)key] = true;
        _held[(int)key] = held;
    }

    /// <summary>A key pressed and released within one frame.</summary>
    public void TapKey(Key key) => _wentDown[(int)key] = true;

    public void AddPointer(PointerPhase phase, PointerEvent e)
    {
        if (PointerEventCount == MaxPointerEvents) return;
        _phases[PointerEventCount] = phase;
        _events[PointerEventCount] = e;
        PointerEventCount++;
    }

    public (PointerPhase Phase, PointerEvent Event) PointerEventAt(int i) => (_phases[i], _events[i]);

    /// <summary>Forgets what happened only this frame.</summary>
    public void EndFrame()
    {
        Array.Clear(_wentDown);
        PointerEventCount = 0;
        UnknownKeyDown = false;
    }
}
