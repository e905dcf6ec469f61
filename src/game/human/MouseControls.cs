using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The mouse plays on the court itself, under every other control: holding the right button
/// runs the active player towards the pointer; a left click on the court passes when he has
/// the ball, and held without it sends him after the ball; the middle button or a turn of the
/// wheel shoots. The on-screen controls keep working under the left button, touches are
/// theirs alone, and nothing of this acts while the controls are off the screen.
/// </summary>
public sealed class MouseControls : Component, IPointerHandler
{
    // Within this many canvas pixels of the player's feet the pointer holds him where he is.
    private const float ArriveRadius = 18f;

    public PlayerController kontrolplayer = null!;
    public SceneObject cvskontrol = null!;
    public Button tombolumpan = null!;
    public Button tomboltembak = null!;
    public scrbutonkejar tombolkejar = null!;
    private Camera? _camera;
    private bool _chasing;

    private bool Playing => cvskontrol.ActiveInHierarchy;

    public override void Start() => _camera = Runtime.FindComponent<Camera>();

    public void OnPointerDown(PointerEvent e)
    {
        if (e.PointerId != InputState.MousePointer || !Playing) return;
        if (kontrolplayer.BallController.Have_Ball_Player)
        {
            tombolumpan.Click();
            return;
        }
        _chasing = true;
        tombolkejar.OnPointerDown(e);
    }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e)
    {
        if (!_chasing) return;
        _chasing = false;
        tombolkejar.OnPointerUp(e);
    }

    public override void Update()
    {
        InputState input = Runtime.Input;
        bool playing = Playing;
        kontrolplayer.VirtualJoystick.PointerPush = playing && input.GetMouseButton(MouseButton.Right)
            ? TowardsPointer(input.PointerPosition)
            : Vector2.Zero;
        if (playing && (input.GetMouseButtonDown(MouseButton.Middle) || input.WheelSteps != 0)) tomboltembak.Click();
    }

    /// <summary>The stick direction (x right, y up) from the active player's feet on screen to the pointer.</summary>
    private Vector2 TowardsPointer(Vector2 pointer)
    {
        SceneObject? player = kontrolplayer.Players[kontrolplayer.BallController.NumberPLayer];
        UiSystem ui = Runtime.Ui;
        if (player == null || _camera == null
            || !CameraProjection.TryWorldToWindow(_camera, player.Position with { Y = 0f }, ui.WindowSize, out Vector2 feet))
            return Vector2.Zero;
        Vector2 towards = pointer - feet;
        if (towards.Length() < ArriveRadius * ui.CanvasScale) return Vector2.Zero;
        // Window y runs down, the stick's up.
        return Vector2.Normalize(new Vector2(towards.X, -towards.Y));
    }
}
