using FutsalLima.Platform.Input;
using Raylib_cs;

namespace FutsalLima.Desktop.Devices;

/// <summary>The keyboard key behind each of the game's keys.</summary>
internal static class KeyMap
{
    public static readonly Key[] GameKeys = Enum.GetValues<Key>();

    /// <summary>The keyboard key, or Null for the keys only a gamepad presses.</summary>
    public static KeyboardKey KeyboardKeyFor(Key key) => key switch
    {
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.F11 => KeyboardKey.F11,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Tab => KeyboardKey.Tab,
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Backspace => KeyboardKey.Backspace,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        Key.Comma => KeyboardKey.Comma,
        Key.Period => KeyboardKey.Period,
        Key.Slash => KeyboardKey.Slash,
        Key.Semicolon => KeyboardKey.Semicolon,
        Key.Apostrophe => KeyboardKey.Apostrophe,
        Key.LeftBracket => KeyboardKey.LeftBracket,
        Key.RightBracket => KeyboardKey.RightBracket,
        Key.Minus => KeyboardKey.Minus,
        Key.Equal => KeyboardKey.Equal,
        Key.PadShoot or Key.PadChase or Key.Pad2Pass or Key.Pad2Shoot or Key.Pad2Chase or Key.Pad2Start
            or Key.PadUp or Key.PadDown or Key.PadLeft or Key.PadRight => KeyboardKey.Null,
        // The letters: the game's names are raylib's.
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    /// <summary>The second gamepad's buttons, laid out as the first's: A, B or X, the right shoulder, Start.</summary>
    public static GamepadButton[] SecondPadButtonsFor(Key key) => key switch
    {
        Key.Pad2Pass => [GamepadButton.RightFaceDown],
        Key.Pad2Shoot => [GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft],
        Key.Pad2Chase => [GamepadButton.RightTrigger1, GamepadButton.RightTrigger2],
        Key.Pad2Start => [GamepadButton.MiddleRight],
        _ => [],
    };

    /// <summary>
    /// The first gamepad's buttons that act as a game key: A passes (Space), B or X shoots, the
    /// right shoulder or trigger chases while held, Start pauses (Escape), Y confirms (Enter: the
    /// goal's replay, resuming, the way on at full time). The d-pad is the pad keys, which step
    /// the menus' focus and on the court steer; while it is the only gamepad it is the arrow
    /// keys as well, but beside a second one it leaves them to the keyboard's player 2.
    /// </summary>
    public static GamepadButton[] PadButtonsFor(Key key, bool secondPad) => key switch
    {
        Key.Up or Key.Down or Key.Left or Key.Right when secondPad => [],
        Key.Space => [GamepadButton.RightFaceDown],
        Key.Enter => [GamepadButton.RightFaceUp],
        Key.PadShoot => [GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft],
        Key.PadChase => [GamepadButton.RightTrigger1, GamepadButton.RightTrigger2],
        Key.Escape => [GamepadButton.MiddleRight],
        Key.Up => [GamepadButton.LeftFaceUp],
        Key.Down => [GamepadButton.LeftFaceDown],
        Key.Left => [GamepadButton.LeftFaceLeft],
        Key.Right => [GamepadButton.LeftFaceRight],
        Key.PadUp => [GamepadButton.LeftFaceUp],
        Key.PadDown => [GamepadButton.LeftFaceDown],
        Key.PadLeft => [GamepadButton.LeftFaceLeft],
        Key.PadRight => [GamepadButton.LeftFaceRight],
        _ => [],
    };
}
