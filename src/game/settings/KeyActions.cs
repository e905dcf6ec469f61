using FutsalLima.Game.texts;
using FutsalLima.Platform.Input;

namespace FutsalLima.Game.settings;

/// <summary>The default key of each action, and the keys no action may take.</summary>
public static class KeyActions
{
    public static readonly KeyAction[] All = Enum.GetValues<KeyAction>();

    public static Key DefaultKey(KeyAction action) => action switch
    {
        KeyAction.Pass => Key.J,
        KeyAction.Shot => Key.K,
        KeyAction.Chase => Key.L,
        _ => Key.P,
    };

    /// <summary>
    /// Keys that keep their own meaning: the arrows and WASD steer, Space passes, Shift chases,
    /// Escape pauses (and cancels a choice), Enter confirms, Tab opens the settings, F11 switches
    /// fullscreen, and the gamepad's buttons are not keyboard keys at all.
    /// </summary>
    public static bool IsReserved(Key key) => key is Key.Up or Key.Down or Key.Left or Key.Right
        or Key.W or Key.A or Key.S or Key.D or Key.Space or Key.LeftShift or Key.RightShift
        or Key.Escape or Key.Enter or Key.Tab or Key.F11 or Key.PadShoot or Key.PadChase
        or Key.Pad2Pass or Key.Pad2Shoot or Key.Pad2Chase or Key.Pad2Start;

    /// <summary>The name shown for a key on the settings panel, in a language (the game's default unless named).</summary>
    public static string Label(Key key, Language language = default) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Tab => "Tab",
        Key.Backspace => "Backspace",
        Key.LeftControl => Texts.In(language, TextKey.LeftCtrl),
        Key.RightControl => Texts.In(language, TextKey.RightCtrl),
        Key.LeftAlt => Texts.In(language, TextKey.LeftAlt),
        Key.RightAlt => Texts.In(language, TextKey.RightAlt),
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Apostrophe => "'",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Minus => "-",
        Key.Equal => "=",
        _ => key.ToString(),
    };
}
