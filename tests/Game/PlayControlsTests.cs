/*
 * Checks that the on-screen controls let go properly and that hidden or dead controls do nothing.
 * WithBall gives a running match with the human side in possession, and Cover hides the controls
 * under one of two panels. The hold tests press a control, cover it, release it while it is
 * hidden, resume, and then look for movement or input left over. The others try pass and shot
 * behind the pause panel or after a goal.
 */
using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class PlayControlsTests
{
    private static MatchScene WithBall()
    {
        // The computer side is held, so it cannot contest the ball while the human side gets up to
        // one second to gain it.
        var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        return s;
    }

    public static TheoryData<string> Covers => new() { "pause", "half time" };

    /// <summary>
    /// Pauses the match by either route and proves the controls really are hidden, since a release
    /// that still reached them would test nothing.
    /// </summary>
    private static void Cover(MatchScene s, string cover)
    {
        if (cover == "pause") s.Host.PressButton("tombolpause");
        else
        {
            // Just past 45, so the next frame brings on the half-time pause.
            s.M.timer = 45.01f;
            s.Host.Frame();
        }
        Assert.True(s.M.sedangpause);
        Assert.False(s.M.cvskontrol.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_stick_let_go_while_hidden_is_at_rest_after_the_resume(string cover)
    {
        using var s = WithBall();
        VirtualJoystick stick = s.Pc.VirtualJoystick;
        Vector2 centre = s.Host.ScreenCentreOf(stick.ImgBg);
        s.Host.PointerDown(centre + new Vector2(40f, 0f));
        s.Host.Frame();
        Assert.NotEqual(Vector3.Zero, stick.InputVector);

        Cover(s, cover);
        s.Host.PointerUp(centre + new Vector2(40f, 0f));
        s.Frames(3);
        s.Host.PressButton("tombollanjut");
        // The position is read after the resume but before any further frame, so a single step
        // from a stuck stick would show in the comparison.
        SceneObject p = s.Human(s.Ball.NumberPLayer);
        Vector3 before = p.Position;
        s.Frames(30);
        Assert.Equal(Vector3.Zero, stick.InputVector);
        Assert.Equal(before, p.Position);
        Assert.Equal(Vector2.Zero, stick.ImgJoystick.Offset);
    }

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_chase_let_go_while_hidden_is_off_after_the_resume(string cover)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(5);
        // The chase button needs an opponent on the ball, so a computer player is given it first.
        s.Deliver(s.Computer(1), 5f, 0f, yaw: 0f);
        scrbutonkejar chase = s.Host.Get("tombolkejar").GetComponent<scrbutonkejar>()!;
        Vector2 button = s.Host.ScreenCentreOf(chase.gambar);
        s.Host.PointerDown(button);
        s.Host.Frame();
        Assert.True(s.Pc.kejarbola);

        Cover(s, cover);
        s.Host.PointerUp(button);
        s.Frames(3);
        s.Host.PressButton("tombollanjut");
        // Not one step after the resume: the release came before it.
        SceneObject p = s.Human(s.Ball.NumberPLayer);
        Vector3 before = p.Position;
        // Two frames are enough to see the chase flag drop; the longer run after them shows that
        // the player does not drift later either.
        s.Frames(2);
        Assert.False(s.Pc.kejarbola);
        Assert.False(chase.IsHeld);
        s.Frames(30);
        Assert.Equal(before, p.Position);
    }

    [Fact]
    public void A_stick_released_off_its_ring_lets_go()
    {
        using var s = WithBall();
        VirtualJoystick stick = s.Pc.VirtualJoystick;
        Vector2 centre = s.Host.ScreenCentreOf(stick.ImgBg);
        s.Host.PointerDown(centre + new Vector2(40f, 0f));
        // The pointer ends far from where it went down, so the release has to reach the stick that
        // was pressed, not whatever lies under the pointer.
        s.Host.PointerDrag(new Vector2(900f, 100f));
        s.Host.PointerUp(new Vector2(900f, 100f));
        s.Host.Frame();
        Assert.Equal(Vector3.Zero, stick.InputVector);
    }

    [Fact]
    public void Space_does_not_pass_behind_the_pause_panel()
    {
        using var s = WithBall();
        s.Host.PressButton("tombolpause");
        s.Host.TapKey(Key.Space);
        s.Host.Frame();
        Assert.Equal(0, s.Pc.Number_Pass);
        Assert.True(s.Ball.Have_Ball_Player);

        // The same key after the resume counts one pass, which shows that the zero above came from
        // the panel and not from a dead key.
        s.Host.PressButton("tombollanjut");
        s.Host.TapKey(Key.Space);
        s.Host.Frame();
        Assert.Equal(1, s.Pc.Number_Pass);
    }

    [Fact]
    public void Between_a_goal_and_its_restart_pass_and_shot_do_nothing()
    {
        using var s = WithBall();
        // The carrier runs the ball into the net himself.
        s.M.AddGoal_Team1();
        Assert.True(s.Ball.Have_Ball_Player);
        // The buttons leave the screen to the goal camera; what they are bound to does nothing either.
        PlayKeys buttons = s.Host.Component<PlayKeys>();
        buttons.tomboltembak.Click();
        buttons.tombolumpan.Click();
        s.Host.TapKey(Key.K);
        s.Host.Frame();
        Assert.Equal(0, s.Pc.Number_Shoot);
        Assert.Equal(0, s.Pc.Number_Pass);
        // A shot or pass that got through could show on the ball's body even with both counters at
        // zero, so its constraints are checked too.
        Assert.Equal(Constraints.FreezeRotation, s.Ball.Body.Constraints);
    }
}
