using FutsalLima.Platform.Input;
using Raylib_cs;

namespace FutsalLima.Desktop.Devices;

/// <summary>The keyboard key behind each of the game's keys.</summary>
internal static class KeyMap
{
    public static readonly Key[] GameKeys = Enum.GetValues<Key>();

    public static KeyboardKey KeyboardKeyFor(Key key) => key switch
    {
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.P => KeyboardKey.P,
        Key.J => KeyboardKey.J,
        Key.K => KeyboardKey.K,
        Key.L => KeyboardKey.L,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.F11 => KeyboardKey.F11,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.W => KeyboardKey.W,
        Key.A => KeyboardKey.A,
        Key.S => KeyboardKey.S,
        Key.D => KeyboardKey.D,
        Key.Tab => KeyboardKey.Tab,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "No keyboard key for this game key."),
    };

    /// <summary>
    /// The gamepad's buttons that act as a game key: A passes (Space), B or X shoots (K), the
    /// right shoulder or trigger chases while held (L), Start pauses (Escape). The d-pad is the
    /// arrow keys: it steps the menus' focus, and on the court it steers as they do.
    /// </summary>
    public static GamepadButton[] PadButtonsFor(Key key) => key switch
    {
        Key.Space => [GamepadButton.RightFaceDown],
        Key.K => [GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft],
        Key.L => [GamepadButton.RightTrigger1, GamepadButton.RightTrigger2],
        Key.Escape => [GamepadButton.MiddleRight],
        Key.Up => [GamepadButton.LeftFaceUp],
        Key.Down => [GamepadButton.LeftFaceDown],
        Key.Left => [GamepadButton.LeftFaceLeft],
        Key.Right => [GamepadButton.LeftFaceRight],
        _ => [],
    };
}
