/*
 * Checks that the match controls fade to ControlsFade.Faint after key or gamepad input and return
 * to full opacity when the mouse moves or a touch lands. Each test causes the fade, allows a
 * second for it to finish, then gives pointer input and expects full opacity 0.2 s later.
 */
using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class ControlsFadeTests
{
    private static float Opacity(MatchScene s) => s.M.cvskontrol.GetComponent<Widget>()!.Opacity;

    public static TheoryData<string, Action<InputState>> KeysAndPad => new()
    {
        { "arrow key held", i => i.SetKey(Key.Right, true) },
        { "gamepad stick", i => i.StickPush = new Vector2(0f, 1f) },
        { "key tapped", i => i.TapKey(Key.K) },
    };

    [Theory]
    [MemberData(nameof(KeysAndPad))]
    public void The_controls_fade_after_keys_or_a_gamepad_and_return_when_the_mouse_moves(string how, Action<InputState> use)
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.Equal(1f, Opacity(s));

        use(s.Host.Input);
        s.Host.RunSeconds(1f);
        Assert.True(Opacity(s) == ControlsFade.Faint, $"{how}: {Opacity(s)}");

        // Key and stick are both released, whichever the row used, so the pointer's movement is
        // the only input left.
        s.Host.Input.SetKey(Key.Right, false);
        s.Host.Input.StickPush = Vector2.Zero;
        s.Host.Input.MovePointer(new Vector2(300f, 200f));
        s.Host.RunSeconds(0.2f);
        Assert.Equal(1f, Opacity(s));
    }

    [Fact]
    public void A_touch_on_the_faded_stick_works_it_and_brings_the_controls_back()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Host.TapKey(Key.J);
        s.Host.RunSeconds(1f);
        Assert.Equal(ControlsFade.Faint, Opacity(s));

        Vector2 stick = s.Host.ScreenCentreOf(s.Host.Get("stik").GetComponent<Widget>()!);
        // The touch lands 80 to the right of the stick's centre, which must read as a nearly full
        // push although the stick is faded.
        s.Host.PointerDown(stick + new Vector2(80f, 0f), id: 1);
        s.Host.RunSeconds(0.2f);
        Assert.True(s.Pc.VirtualJoystick.InputVector.X > 0.9f);
        Assert.Equal(1f, Opacity(s));
    }
}
