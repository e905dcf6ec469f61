using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// One of two players at one keyboard: his four movement keys and his three action keys. A
/// gamepad is player 2's: its stick and d-pad move him, A passes, B or X shoots, the shoulder
/// chases. The pause (P, Escape, the pad's Start) is either player's and goes through player 1's seat.
/// </summary>
public sealed class PlayerKeysCommands(InputState input, TwoPlayerKeys keys, GameSettings settings, int player) : ICommandSource
{
    public SideCommand Next()
    {
        Key[] moves = player == 1 ? TwoPlayerKeys.Player1Moves : TwoPlayerKeys.Player2Moves;
        var stick = new Vector2(Held(moves[3]) - Held(moves[2]), Held(moves[0]) - Held(moves[1]));
        bool pad = player == 2;
        // The pad's stick comes merged with the keys: it is player 2's while player 1 moves no key.
        if (pad && stick == Vector2.Zero && !AnyHeld(TwoPlayerKeys.Player1Moves)) stick = input.StickPush;
        else if (stick != Vector2.Zero) stick = Vector2.Normalize(stick);

        var buttons = CommandButtons.None;
        if (input.GetKeyDown(keys.BoundKey(player, KeyAction.Pass)) || pad && input.GetKeyDown(Key.Space)) buttons |= CommandButtons.Pass;
        if (input.GetKeyDown(keys.BoundKey(player, KeyAction.Shot)) || pad && input.GetKeyDown(Key.PadShoot)) buttons |= CommandButtons.Shot;
        if (input.GetKey(keys.BoundKey(player, KeyAction.Chase)) || pad && input.GetKey(Key.PadChase)) buttons |= CommandButtons.Chase;
        if (player == 1 && (input.GetKeyDown(Key.Escape) || input.GetKeyDown(settings.BoundKey(KeyAction.Pause)))) buttons |= CommandButtons.Pause;
        return SideCommand.Of(stick, buttons);
    }

    private float Held(Key key) => input.GetKey(key) ? 1f : 0f;

    private bool AnyHeld(Key[] set)
    {
        foreach (Key k in set)
            if (input.GetKey(k)) return true;
        return false;
    }
}
