/*
 * These tests drive the human side through the host's input, by stick push, pointer and chase
 * button, and check what the active player does. They cover the length of a step, standing and
 * turning, the on-screen stick, the chase, the choice of the nearest player and the name label.
 * Most start from a match in play with the computer held, and WithBall also waits for the opening
 * pass to arrive. Ball.NumberPLayer tells which human player is active.
 */
using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Game;

public class HumanControllerTests
{
    /// <summary>
    /// The opening pass must have been received first, because until then the ball is in flight and
    /// the active player may still change. Human 1 is the one who has it.
    /// </summary>
    private static MatchScene WithBall(int seed = 1)
    {
        var s = new MatchScene(seed).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        return s;
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Each_physics_step_moves_the_active_player_by_MoveSpeed_squared_times_dt_squared(bool secondHalf, float sign)
    {
        using var s = WithBall();
        // With Direction_Game at -1 the same push to the right must move and turn the player
        // towards -x.
        if (secondHalf) s.Pc.Direction_Game = -1;
        SceneObject p = s.Human(1);
        s.Host.Input.StickPush = Vector2.UnitX;
        // One frame passes with the stick already pushed, so that the second frame alone is
        // measured.
        s.Host.Frame(0.02f);
        Vector3 before = p.Position;
        s.Host.Frame(0.02f);
        // 576 * 0.0004 = 0.2304 units for one step of 0.02 s.
        float step = 24f * 24f * 0.02f * 0.02f;
        Assert.Equal(sign * step, p.Position.X - before.X, 4);
        Assert.Equal(0f, p.Position.Z - before.Z, 4);
        Assert.InRange(VectorMath.Angle(p.Transform.Forward, new Vector3(sign, 0f, 0f)), 0f, 0.5f);
    }

    [Fact]
    public void A_stick_at_rest_stands_the_player_and_a_barrier_only_lets_him_turn()
    {
        using var s = WithBall();
        SceneObject p = s.Human(1);
        Vector3 before = p.Position;
        s.Frames(10);
        Assert.Equal(before, p.Position);
        Assert.True(p.GetComponent<Humain>()!.anim.IsPlaying("berdiri"));

        s.Pc.Enable_Move = false;
        s.Host.Input.StickPush = -Vector2.UnitY;
        s.Frames(5);
        // Set again right before the last frame, so the check does not rest on the flag having
        // lasted through the five frames before. The player must still turn towards -z and play
        // his run, but not leave his x.
        s.Pc.Enable_Move = false;
        s.Frames(1);
        Assert.Equal(before.X, p.Position.X, 3);
        Assert.InRange(VectorMath.Angle(p.Transform.Forward, -Vector3.UnitZ), 0f, 0.5f);
        Assert.True(p.GetComponent<Humain>()!.anim.IsPlaying("lari"));
    }

    [Fact]
    public void A_stick_touched_at_its_pivot_is_at_rest()
    {
        using var s = WithBall();
        VirtualJoystick stick = s.Pc.VirtualJoystick;
        Vector2 centre = s.Host.ScreenCentreOf(stick.ImgBg);
        s.Host.PointerDown(centre);
        s.Host.Frame();
        Assert.Equal(Vector3.Zero, stick.InputVector);

        // Screen y grows downwards, so -3 is a move up and must give a positive Z. A drag of about
        // 10 pixels already yields a vector of length 1: the stick gives direction, not strength.
        s.Host.PointerDrag(centre + new Vector2(10f, -3f));
        s.Host.Frame();
        Assert.Equal(1f, stick.InputVector.Length(), 4);
        Assert.True(stick.InputVector.X > 0f && stick.InputVector.Z > 0f, "right and up on the screen");
        Assert.True(stick.ImgJoystick.Offset.X > 0f && stick.ImgJoystick.Offset.Y < 0f);

        s.Host.PointerUp(centre);
        s.Host.Frame();
        Assert.Equal(Vector3.Zero, stick.InputVector);
        Assert.Equal(Vector2.Zero, stick.ImgJoystick.Offset);
    }

    [Fact]
    public void The_chase_stops_when_the_ball_is_won_and_waits_for_a_new_press()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(5);
        // A computer player holds the ball in midfield.
        SceneObject carrier = s.Computer(1);
        s.Deliver(carrier, 5f, 0f, yaw: 0f);
        Assert.True(s.Ball.Have_Ball_Computer);

        scrbutonkejar chase = s.Host.Get("tombolkejar").GetComponent<scrbutonkejar>()!;
        s.Host.PointerDown(s.Host.ScreenCentreOf(chase.gambar));
        s.Host.Frame();
        Assert.True(s.Pc.kejarbola);
        Assert.Equal(FutsalLima.Platform.Rendering.Color.Red, chase.gambar.Tint);
        SceneObject chaser = s.Human(s.Ball.NumberPLayer);
        float before = Vector3.Distance(chaser.Position, s.Ball.Transform.Position);
        s.Host.RunSeconds(0.2f);
        // Closing more than 2 units in 0.2 s means a real run at the ball, not a drift.
        Assert.True(Vector3.Distance(chaser.Position, s.Ball.Transform.Position) < before - 2f);

        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 4f));
        s.Frames(2);
        Assert.False(s.Pc.kejarbola);

        // Lost again while the button is still held: no chase until it is pressed anew.
        s.Deliver(carrier, 15f, 20f, yaw: 0f);
        Assert.True(s.Ball.Have_Ball_Computer);
        Assert.False(s.Pc.kejarbola);
    }

    [Fact]
    public void The_nearest_player_becomes_active_and_a_tie_keeps_the_lower_index()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        SceneObject probe = s.Host.Runtime.CreateObject("probe");
        probe.Position = new Vector3(0f, 1f, 9f);
        // Humans 1 and 2 stand 5 units either side of the probe, an exact tie. Human 0 is about
        // 13.5 away and human 3 about 22.8, so neither can win.
        MatchScene.Place(s.Human(0), -10f, 0f);
        MatchScene.Place(s.Human(1), 5f, 9f);
        MatchScene.Place(s.Human(2), -5f, 9f);
        MatchScene.Place(s.Human(3), 20f, 20f);
        s.Pc.Get_Near_Player_To_Ball(probe.Transform);
        Assert.Equal(1, s.Ball.NumberPLayer);
        Assert.Same(s.Human(1).Transform, s.Pc.namapemain.Transform.Parent);
    }

    [Theory]
    [InlineData("Rizky Pratama", "Rizky")]
    [InlineData("Bayu", "Bayu")]
    public void The_name_label_shows_the_first_word(string name, string shown)
    {
        using var s = new MatchScene().UntilPlay();
        // The name list runs one ahead of the player index: the label for player 2 is read from
        // entry 3.
        s.M.kontrol.namapemaininti[3] = name;
        s.Pc.UpdateCursor(2);
        Assert.Equal(shown, s.Pc.namaplayer.Text.Value);
    }
}
