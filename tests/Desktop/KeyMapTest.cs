using FutsalLima.Desktop.Devices;
using FutsalLima.Platform.Input;
using Raylib_cs;

namespace FutsalLima.Tests.Desktop;

public sealed class KeyMapTest
{
    [Theory]
    // One gamepad: its d-pad is the arrow keys too, for the menus and for player 2's run.
    [InlineData(Key.Up, false, true)]
    [InlineData(Key.Left, false, true)]
    [InlineData(Key.PadUp, false, true)]
    // Two: the first is player 1's, and its d-pad presses no arrow key, which are player 2's.
    [InlineData(Key.Up, true, false)]
    [InlineData(Key.Down, true, false)]
    [InlineData(Key.Left, true, false)]
    [InlineData(Key.Right, true, false)]
    [InlineData(Key.PadUp, true, true)]
    [InlineData(Key.PadRight, true, true)]
    public void The_first_gamepads_d_pad_holds_the_arrow_keys_only_while_it_is_the_only_gamepad(Key key, bool secondPad, bool held)
    {
        GamepadButton[] dpad = [GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight];
        Assert.Equal(held, KeyMap.PadButtonsFor(key, secondPad).Intersect(dpad).Any());
    }
}
