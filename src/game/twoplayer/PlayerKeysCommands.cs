using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// One of two players at one machine: his four movement keys and his three action keys, and a
/// gamepad. With two gamepads each player has one; with one, it is player 2's. A pad's stick
/// moves him, A passes, B or X shoots, the right shoulder chases. The pause (P, Escape, either
/// pad's Start) is either player's and goes through player 1's seat, as do the mouse and touch.
/// </summary>
public sealed class PlayerKeysCommands(InputState input, TwoPlayerKeys keys, GameSettings settings, int player, PointerCommands? pointer) : ICommandSource
{
    public SideCommand Next()
    {
        var stick = new Vector2(Move(3) - Move(2), Move(0) - Move(1));
        if (stick != Vector2.Zero) stick = Vector2.Normalize(stick);
        else if (SecondPadIsMine) stick = input.SecondPadPush;
        // The first pad's stick comes merged with every movement key: it is its player's while nobody moves a key.
        else if (FirstPadIsMine && !AnyHeld(TwoPlayerKeys.Player1Moves) && !AnyHeld(TwoPlayerKeys.Player2Moves)
            && !AnyHeld(TwoPlayerKeys.PadMoves)) stick = input.StickPush;

        var buttons = CommandButtons.None;
        if (Down(KeyAction.Pass, Key.Space, Key.Pad2Pass)) buttons |= CommandButtons.Pass;
        if (Down(KeyAction.Shot, Key.PadShoot, Key.Pad2Shoot)) buttons |= CommandButtons.Shot;
        if (input.GetKey(keys.BoundKey(player, KeyAction.Chase)) || FirstPadIsMine && input.GetKey(Key.PadChase)
            || SecondPadIsMine && input.GetKey(Key.Pad2Chase)) buttons |= CommandButtons.Chase;
        if (player == 1 && (input.GetKeyDown(Key.Escape) || input.GetKeyDown(Key.Pad2Start)
            || input.GetKeyDown(settings.BoundKey(KeyAction.Pause)))) buttons |= CommandButtons.Pause;
        return pointer?.With(stick, buttons) ?? SideCommand.Of(stick, buttons);
    }

    // One pad is player 2's; with a second, the first is player 1's.
    private bool FirstPadIsMine => input.SecondPad ? player == 1 : player == 2;

    private bool SecondPadIsMine => input.SecondPad && player == 2;

    private bool Down(KeyAction action, Key firstPad, Key secondPad) =>
        input.GetKeyDown(keys.BoundKey(player, action)) || FirstPadIsMine && input.GetKeyDown(firstPad) || SecondPadIsMine && input.GetKeyDown(secondPad);

    // His movement key in that direction, or the first pad's d-pad when the pad is his.
    private float Move(int direction)
    {
        Key[] moves = player == 1 ? TwoPlayerKeys.Player1Moves : TwoPlayerKeys.Player2Moves;
        return input.GetKey(moves[direction]) || FirstPadIsMine && input.GetKey(TwoPlayerKeys.PadMoves[direction]) ? 1f : 0f;
    }

    private bool AnyHeld(Key[] set)
    {
        foreach (Key k in set)
            if (input.GetKey(k)) return true;
        return false;
    }
}
