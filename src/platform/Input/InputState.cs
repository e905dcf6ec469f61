using System.Numerics;
using FutsalLima.Platform.UI;

namespace FutsalLima.Platform.Input;

public enum Key
{
    Space, Enter, Escape, P, J, K, L, LeftShift, RightShift, F11,
    Up, Down, Left, Right, W, A, S, D, Tab,
}

public enum PointerPhase { Down, Drag, Up }

/// <summary>
/// What the devices did this frame. Hosts fill it before a frame and call EndFrame after it;
/// the game reads keys that went down, held keys, the two axes, the stick direction that
/// keys or a gamepad give, and pointer events (which the canvas routes to its controls).
/// </summary>
public sealed partial class InputState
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
    }
}
