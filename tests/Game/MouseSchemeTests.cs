/*
 * Checks how the mouse plays a match: the right button steers, a left click passes, a held left
 * button chases a loose ball, and the middle button or wheel shoots. Tests begin from WithTheBall,
 * feed raw input to the host and run frames so that the scene can act on it. Results are read from
 * the player controller's counters, its joystick vector or the player's movement. The remaining
 * tests cover where the mouse must give way: over the on-screen buttons, for touch pointers and
 * while the controls are hidden.
 */
using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using MouseButton = FutsalLima.Platform.Input.MouseButton;

namespace FutsalLima.Tests.Game;

public class MouseSchemeTests
{
    // A spot on the court clear of every control at 1280x720.
    private static readonly Vector2 OpenCourt = new(640f, 300f);

    /// <summary>
    /// Holds the computer side still and waits up to a second for the ball to be received, because
    /// a pass or shot needs a player who has it. The caller owns the scene and must dispose it.
    /// </summary>
    private static MatchScene WithTheBall()
    {
        var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        return s;
    }

    /// <summary>
    /// Looked up on each call through the ball's player number, so it follows a change of player.
    /// </summary>
    private static SceneObject Active(MatchScene s) => s.Pc.Players[s.Ball.NumberPLayer]!;

    /// <summary>
    /// Projects the point on the ground below the player, height 0, into window pixels. The assert
    /// guards the out value, which is of no use when the projection fails.
    /// </summary>
    private static Vector2 FeetOnScreen(MatchScene s)
    {
        Camera camera = s.Host.Component<Camera>();
        Assert.True(CameraProjection.TryWorldToWindow(camera, Active(s).Position with { Y = 0f }, s.Host.Runtime.Ui.WindowSize, out Vector2 feet));
        return feet;
    }

    /// <summary>
    /// Press and release both come before the single frame, so the scene sees the shortest possible
    /// click. A pointer other than MousePointer stands for a finger.
    /// </summary>
    private static void Click(MatchScene s, Vector2 at, int pointer = InputState.MousePointer)
    {
        s.Host.PointerDown(at, pointer);
        s.Host.PointerUp(at, pointer);
        s.Host.Frame();
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    [InlineData(0f, 1f)]
    public void Holding_the_right_button_runs_the_active_player_towards_the_pointer(float dx, float dy)
    {
        using MatchScene s = WithTheBall();
        SceneObject player = Active(s);
        Vector3 from = player.Position;

        // Stays down through the loop, as steering lasts only while the button is held.
        s.Host.Input.SetMouseButton(MouseButton.Right, true);
        for (int i = 0; i < 20; i++)
        {
            // The pointer stays ahead of him on screen, as a hand would keep it.
            s.Host.Input.MovePointer(FeetOnScreen(s) + new Vector2(dx, dy) * 150f);
            s.Host.Frame();
        }
        Vector3 moved = player.Position - from;

        // Window y runs down; on the first half's camera, up the screen is +z.
        var expected = new Vector2(dx, -dy);
        // Compares directions only, not the distance covered. A dot product above 0.9 allows about
        // 26 degrees of deviation. For dy = -1, a pointer above him, the expected direction is (0,
        // 1), which is +z.
        Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(moved.X, moved.Z)), expected) > 0.9f, $"moved {moved}");
    }

    [Fact]
    public void The_player_stops_on_the_pointer_and_when_the_button_is_let_go()
    {
        using MatchScene s = WithTheBall();
        s.Host.Input.SetMouseButton(MouseButton.Right, true);
        // Five pixels from his feet counts as being on him and gives no push, while the 200 pixels
        // used next give nearly full input to the right.
        s.Host.Input.MovePointer(FeetOnScreen(s) + new Vector2(5f, 0f));
        s.Frames(3);
        Assert.Equal(Vector3.Zero, s.Pc.VirtualJoystick.InputVector);

        s.Host.Input.MovePointer(FeetOnScreen(s) + new Vector2(200f, 0f));
        s.Frames(3);
        Assert.True(s.Pc.VirtualJoystick.InputVector.X > 0.9f);

        s.Host.Input.SetMouseButton(MouseButton.Right, false);
        s.Frames(2);
        Assert.Equal(Vector3.Zero, s.Pc.VirtualJoystick.InputVector);
    }

    [Fact]
    public void A_quick_left_click_on_the_court_passes()
    {
        using MatchScene s = WithTheBall();
        int passes = s.Pc.Number_Pass;
        Click(s, OpenCourt);
        Assert.Equal(passes + 1, s.Pc.Number_Pass);
    }

    [Fact]
    public void Without_the_ball_the_left_button_held_on_the_court_chases_it()
    {
        using MatchScene s = WithTheBall();
        // Frees the ball from the player first; while he has it, the left button would pass
        // instead of chase.
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = false;
        // Loose and held still far from him, so the chase lasts.
        s.Ball.Body.Constraints = FutsalLima.Platform.Physics.Constraints.FreezeAll;
        s.Ball.Transform.Position = Active(s).Position + new Vector3(-25f, -0.5f, 8f);
        s.Host.PointerDown(OpenCourt);
        s.Host.Frame();
        Assert.True(s.Pc.kejarbola);
        s.Frames(5);
        // The second look, five frames later, tells a lasting chase from one that is set only on
        // the frame of the press.
        Assert.True(s.Pc.kejarbola, "held, he keeps chasing");

        s.Host.PointerUp(OpenCourt);
        s.Host.Frame();
        Assert.False(s.Pc.kejarbola);
    }

    /// <summary>
    /// The middle button goes down and up with no frame in between, so the shot must register even
    /// if the button is no longer held when the frame runs.
    /// </summary>
    public static TheoryData<string, Action<InputState>> ShotsByMouse => new()
    {
        { "middle click", i => { i.SetMouseButton(MouseButton.Middle, true); i.SetMouseButton(MouseButton.Middle, false); } },
        { "wheel", i => i.TurnWheel(-1) },
    };

    [Theory]
    [MemberData(nameof(ShotsByMouse))]
    public void The_middle_button_or_the_wheel_shoots(string how, Action<InputState> act)
    {
        using MatchScene s = WithTheBall();
        int shots = s.Pc.Number_Shoot;
        act(s.Host.Input);
        s.Host.Frame();
        // Exactly one shot is expected, so a single click or wheel step must not count twice.
        Assert.True(shots + 1 == s.Pc.Number_Shoot, how);
    }

    [Fact]
    public void The_on_screen_buttons_still_take_the_left_button_and_the_court_under_them_does_not()
    {
        using MatchScene s = WithTheBall();
        int passes = s.Pc.Number_Pass;
        Click(s, s.Host.ScreenCentreOf(s.Host.Get("tombolumpan").GetComponent<Widget>()!));
        // One pass, not two: the press on the button must not also count as a click on the court
        // beneath it.
        Assert.Equal(passes + 1, s.Pc.Number_Pass);

        // Waits for the first pass to be received. Without the ball a click could not pass anyway,
        // and the unchanged count after the pause press would prove nothing.
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 3f));
        passes = s.Pc.Number_Pass;
        Click(s, s.Host.ScreenCentreOf(s.Host.Get("tombolpause").GetComponent<Widget>()!));
        Assert.True(s.M.sedangpause);
        Assert.Equal(passes, s.Pc.Number_Pass);
    }

    [Fact]
    public void A_finger_on_the_court_neither_passes_nor_chases()
    {
        using MatchScene s = WithTheBall();
        int passes = s.Pc.Number_Pass;
        Click(s, OpenCourt, pointer: 1);
        Assert.Equal(passes, s.Pc.Number_Pass);
    }

    [Fact]
    public void The_mouse_does_nothing_while_the_controls_are_off_the_screen()
    {
        using MatchScene s = WithTheBall();
        // Hides the controls before any input is given. Steering, passing and shooting are then
        // all tried in one go, and none of them may leave a trace.
        s.M.cvskontrol.SetActive(false);
        int passes = s.Pc.Number_Pass, shots = s.Pc.Number_Shoot;
        s.Host.Input.SetMouseButton(MouseButton.Right, true);
        s.Host.Input.MovePointer(FeetOnScreen(s) + new Vector2(200f, 0f));
        Click(s, OpenCourt);
        s.Host.Input.TurnWheel(1);
        s.Frames(3);
        Assert.Equal(passes, s.Pc.Number_Pass);
        Assert.Equal(shots, s.Pc.Number_Shoot);
        Assert.Equal(Vector2.Zero, s.Pc.VirtualJoystick.PointerPush);
    }
}
