namespace FutsalLima.Platform.Input;

/// <summary>
/// The keys the game reads. The player's key bindings are stored as these numbers, so new keys
/// go at the end. PadShoot and PadChase are the gamepad's own buttons for those actions, so
/// they keep working whatever keyboard key the player binds. The Pad2 keys are a second
/// gamepad's pass, shot, chase and start, for a second player. PadUp to PadRight are the first
/// gamepad's d-pad, which is also the arrow keys unless a second gamepad is connected.
/// </summary>
public enum Key
{
    Space, Enter, Escape, P, J, K, L, LeftShift, RightShift, F11,
    Up, Down, Left, Right, W, A, S, D, Tab,
    B, C, E, F, G, H, I, M, N, O, Q, R, T, U, V, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Backspace, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, LeftBracket, RightBracket, Minus, Equal,
    PadShoot, PadChase,
    Pad2Pass, Pad2Shoot, Pad2Chase, Pad2Start,
    PadUp, PadDown, PadLeft, PadRight,
}
