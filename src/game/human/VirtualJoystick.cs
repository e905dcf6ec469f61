using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The on-screen stick. It shows the side's command: a touch on it, the keys, a gamepad or the
/// mouse running the player all push it through that command (PointerCommands reads the touch),
/// at full strength (the factor 50), and the knob jumps 0.4 of the base's size that way. A stick
/// that was hidden (a pause, half time) comes back at rest.
/// </summary>
public sealed class VirtualJoystick : Component, IPointerHandler
{
    private const float Factor = 50f;
    private const float KnobReach = 0.4f;

    public Image ImgBg = null!;
    public Image ImgJoystick = null!;
    public CommandSeat Commands = null!;
    private Vector3 _inputVector;
    private long _lastShownFrame;

    /// <summary>At rest from the first step after it was hidden, before its own frame step can tell.</summary>
    public Vector3 InputVector => WasHidden ? Vector3.Zero : _inputVector;

    /// <summary>Direction the mouse runs the player in (x right, y up); zero when it does not.</summary>
    public Vector2 PointerPush { get; set; }

    public float Horizontal() => InputVector.X != 0f ? InputVector.X : Commands.Current.Stick.X;

    public float Vertical() => InputVector.Z != 0f ? InputVector.Z : Commands.Current.Stick.Y;

    // Shown, it steps every frame; a frame missed since the last one means it was hidden.
    private bool WasHidden => Time.FrameCount - _lastShownFrame > 1;

    // A touch on it is read into the command; it only keeps the touch from the court under it.
    public void OnPointerDown(PointerEvent e) { }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }

    public override void Update()
    {
        _lastShownFrame = Time.FrameCount;
        Vector2 push = Commands.Current.Stick;
        Set(new Vector3(push.X, 0f, push.Y) * Factor);
    }

    private void Set(Vector3 v)
    {
        _inputVector = VectorMath.ClampLength(v, 1f);
        Vector2 size = ImgBg.Size;
        ImgJoystick.Offset = new Vector2(_inputVector.X * size.X * KnobReach, -_inputVector.Z * size.Y * KnobReach);
    }
}
