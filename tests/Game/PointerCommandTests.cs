using System.Numerics;
using System.Text;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;
using MouseButton = FutsalLima.Platform.Input.MouseButton;

namespace FutsalLima.Tests.Game;

/// <summary>The mouse, touch and the on-screen controls steer the human side only through its command.</summary>
public class PointerCommandTests
{
    // A spot on the court clear of every control at 1280x720.
    private static readonly Vector2 OpenCourt = new(640f, 300f);

    private static CommandSeat Seat(MatchScene s) => s.Host.Find(SideSteering.HumanSeat)!.GetComponent<CommandSeat>()!;

    private static Vector2 CentreOf(MatchScene s, string name) => s.Host.ScreenCentreOf(s.Host.Get(name).GetComponent<Widget>()!);

    private static void Tap(MatchScene s, Vector2 at, int pointer = InputState.MousePointer)
    {
        s.Host.PointerDown(at, pointer);
        s.Host.PointerUp(at, pointer);
    }

    public enum Use { StickTouched, PassButton, ShotButton, ChaseButtonHeld, RightButtonHeld, LeftClickOnCourt, Wheel }

    /// <summary>Each way of playing with the pointer, done for one frame over a match whose carrier is the human side's.</summary>
    private static void Do(MatchScene s, Use use, int pointer)
    {
        switch (use)
        {
            // Up and to the right, off the pivot.
            case Use.StickTouched: s.Host.PointerDown(CentreOf(s, "stik") + new Vector2(30f, -40f), pointer); break;
            case Use.PassButton: Tap(s, CentreOf(s, "tombolumpan"), pointer); break;
            case Use.ShotButton: Tap(s, CentreOf(s, "tomboltembak"), pointer); break;
            case Use.ChaseButtonHeld: s.Host.PointerDown(CentreOf(s, "tombolkejar"), pointer); break;
            case Use.RightButtonHeld:
                s.Host.Input.SetMouseButton(MouseButton.Right, true);
                s.Host.Input.MovePointer(new Vector2(1250f, 10f));
                break;
            case Use.LeftClickOnCourt: Tap(s, OpenCourt); break;
            case Use.Wheel: s.Host.Input.TurnWheel(-1); break;
        }
    }

    public static TheoryData<Use, CommandButtons, bool> Uses => new()
    {
        { Use.StickTouched, CommandButtons.None, true },
        { Use.PassButton, CommandButtons.Pass, false },
        { Use.ShotButton, CommandButtons.Shot, false },
        { Use.ChaseButtonHeld, CommandButtons.Chase, false },
        { Use.RightButtonHeld, CommandButtons.None, true },
        { Use.LeftClickOnCourt, CommandButtons.Pass, false },
        { Use.Wheel, CommandButtons.Shot, false },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void Each_pointer_control_goes_into_the_sides_command_with_its_stick_quantised(Use use, CommandButtons button, bool steers)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        Do(s, use, use == Use.StickTouched || use == Use.ChaseButtonHeld ? 1 : InputState.MousePointer);
        s.Host.Frame();
        SideCommand c = Seat(s).Current;
        Assert.Equal(button, c.Buttons);
        Assert.Equal(steers, c.Stick != Vector2.Zero);
        Assert.Equal(c, SideCommand.Of(c.Stick, c.Buttons));
        if (steers)
        {
            Assert.True(c.Stick.X > 0f && c.Stick.Y > 0f, $"right and up on the screen: {c.Stick}");
            // The stick on screen shows the command's, at full strength.
            Assert.True(Vector3.Distance(new Vector3(c.Stick.X, 0f, c.Stick.Y) / c.Stick.Length(), s.Pc.VirtualJoystick.InputVector) < 1e-4f,
                $"the stick shows {s.Pc.VirtualJoystick.InputVector} for {c.Stick}");
        }
    }

    [Fact]
    public void With_a_script_in_the_seat_mouse_and_touch_change_nothing_in_the_match()
    {
        Assert.Equal(PlayScripted(withPointer: false), PlayScripted(withPointer: true));
    }

    /// <summary>Twenty seconds of a seeded match the script plays, with every pointer control worked all the while or none.</summary>
    private static string PlayScripted(bool withPointer)
    {
        using var s = new MatchScene(seed: 7).UntilPlay();
        Seat(s).Source = new ScriptedCommands(SideView.Of(s.Host.Runtime, atPlusEnd: false));
        Use[] uses = Enum.GetValues<Use>();
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            if (withPointer)
            {
                // A new use every few frames, each let go before the next.
                Use use = uses[frame / 10 % uses.Length];
                s.Host.Input.SetMouseButton(MouseButton.Right, false);
                if (frame % 10 == 0) Do(s, use, pointer: 1 + frame / 10 % 3);
                if (frame % 10 == 9) s.Host.PointerUp(new Vector2(1f, 1f), 1 + frame / 10 % 3);
            }
            s.Host.Frame();
        }
        Assert.False(s.M.sedangpause, "a pointer paused the match");
        var end = new StringBuilder($"{s.M.Goal_Team1}-{s.M.Goal_Team2}, passes {s.Pc.Number_Pass}, shots {s.Pc.Number_Shoot}; ball {s.Ball.Transform.Position}");
        foreach (SceneObject? p in s.Pc.Players.Concat(s.Cc.Players))
            if (p != null) end.Append("; ").Append(p.Position);
        return end.ToString();
    }
}
