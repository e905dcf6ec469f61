using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.human;

/// <summary>
/// The court itself, under every other control, where the mouse plays: holding the right button
/// runs the active player towards the pointer; a left click on the court passes when he has the
/// ball, and held without it sends him after the ball; the middle button or a turn of the wheel
/// shoots. The side's command reads all of it from the pointer (PointerCommands); the court only
/// catches the presses that reach no other control, and touches on it do nothing.
/// </summary>
public sealed class MouseControls : Component, IPointerHandler
{
    // Within this many canvas pixels of the player's feet the pointer holds him where he is.
    private const float ArriveRadius = 18f;

    public PlayerController kontrolplayer = null!;
    private Camera? _camera;

    public override void Start() => _camera = Runtime.FindComponent<Camera>();

    public void OnPointerDown(PointerEvent e) { }

    public void OnDrag(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }

    /// <summary>The stick direction (x right, y up) from the active player's feet on screen to the pointer.</summary>
    public Vector2 TowardsPointer(Vector2 pointer)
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
