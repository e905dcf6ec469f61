using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The on-screen stick. A touch anywhere off its centre gives a full-strength direction (the
/// factor 50), and the knob jumps 0.4 of the base's size that way. Keys and a gamepad push it
/// (through the side's command) as if it were touched in their direction, and so does the mouse
/// running the player. A stick
/// that was hidden (a pause, half time) lost whatever held it, since a release then never
/// reaches it: it comes back at rest.
/// </summary>
public sealed class VirtualJoystick : Component, IPointerHandler
{
    private const float Factor = 50f;
    private const float KnobReach = 0.4f;

    public Image ImgBg = null!;
    public Image ImgJoystick = null!;
    public CommandSeat Commands = null!;
    private Vector3 _inputVector;
    private bool _touched;
    private bool _pushedByDevice;
    private long _lastShownFrame;

    /// <summary>At rest from the first step after it was hidden, before its own frame step can tell.</summary>
    public Vector3 InputVector => WasHidden ? Vector3.Zero : _inputVector;

    /// <summary>Direction the mouse runs the player in (x right, y up); zero when it does not.</summary>
    public Vector2 PointerPush { get; set; }

    public float Horizontal() => InputVector.X != 0f ? InputVector.X : Commands.Current.Stick.X;

    public float Vertical() => InputVector.Z != 0f ? InputVector.Z : Commands.Current.Stick.Y;

    // Shown, it steps every frame; a frame missed since the last one means it was hidden.
    private bool WasHidden => Time.FrameCount - _lastShownFrame > 1;

    public void OnPointerDown(PointerEvent e)
    {
        _touched = true;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!ImgBg.ScreenPointToLocal(e.Position, out Vector2 local)) return;
        Vector2 size = ImgBg.Size;
        // The canvas counts y downwards; the stick's vertical is up.
        float px = local.X / size.X, py = -local.Y / size.Y;
        Set(new Vector3(px * Factor, 0f, py * Factor));
    }

    public void OnPointerUp(PointerEvent e)
    {
        _touched = false;
        Set(Vector3.Zero);
    }

    public override void Update()
    {
        if (WasHidden) Rest();
        _lastShownFrame = Time.FrameCount;
        if (_touched) return;
        Vector2 push = Commands.Current.Stick;
        if (push == Vector2.Zero) push = PointerPush;
        if (push != Vector2.Zero)
        {
            _pushedByDevice = true;
            Set(new Vector3(push.X, 0f, push.Y) * Factor);
        }
        else if (_pushedByDevice)
        {
            _pushedByDevice = false;
            Set(Vector3.Zero);
        }
    }

    private void Rest()
    {
        _touched = false;
        _pushedByDevice = false;
        Set(Vector3.Zero);
    }

    private void Set(Vector3 v)
    {
        _inputVector = VectorMath.ClampLength(v, 1f);
        Vector2 size = ImgBg.Size;
        ImgJoystick.Offset = new Vector2(_inputVector.X * size.X * KnobReach, -_inputVector.Z * size.Y * KnobReach);
    }
}
