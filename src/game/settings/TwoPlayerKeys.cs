using FutsalLima.Platform.Input;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.settings;

/// <summary>
/// The keys of a match for two at one keyboard. Player 1 moves on W A S D with pass, shot and
/// chase on F, G and R under the same left hand; player 2 moves on the arrows with the full
/// stop, the slash and the right Ctrl beside them. Both rebind their three keys; a key the
/// other player, the pause or a movement uses is refused, and one of the player's own swaps.
/// </summary>
public sealed class TwoPlayerKeys(PrefsStore prefs)
{
    public static readonly KeyAction[] Actions = [KeyAction.Pass, KeyAction.Shot, KeyAction.Chase];

    public static readonly Key[] Player1Moves = [Key.W, Key.S, Key.A, Key.D];
    public static readonly Key[] Player2Moves = [Key.Up, Key.Down, Key.Left, Key.Right];

    /// <summary>The first gamepad's d-pad, in the same order: it moves whoever has that pad.</summary>
    public static readonly Key[] PadMoves = [Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight];

    public static Key DefaultKey(int player, KeyAction action) => (player, action) switch
    {
        (1, KeyAction.Pass) => Key.F,
        (1, KeyAction.Shot) => Key.G,
        (1, _) => Key.R,
        (_, KeyAction.Pass) => Key.Period,
        (_, KeyAction.Shot) => Key.Slash,
        _ => Key.RightControl,
    };

    private static readonly int[] Players = [1, 2];
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly string[] StoreKeys =
    [
        "pengaturan_tombol_p1_umpan", "pengaturan_tombol_p1_tembak", "pengaturan_tombol_p1_kejar",
        "pengaturan_tombol_p2_umpan", "pengaturan_tombol_p2_tembak", "pengaturan_tombol_p2_kejar",
    ];
    private readonly GameSettings _settings = new(prefs);

    /// <summary>A player's key for an action; a stored set with a key twice reads as the defaults.</summary>
    public Key BoundKey(int player, KeyAction action) => AKeyTwice() ? DefaultKey(player, action) : StoredKey(player, action);

    public RebindOutcome Rebind(int player, KeyAction action, Key key)
    {
        if (KeyActions.IsReserved(key) || key == _settings.BoundKey(KeyAction.Pause) || Holder(key) is { } h && h.Player != player)
            return RebindOutcome.Refused;
        if (AKeyTwice())
            foreach (int p in Players)
                foreach (KeyAction a in Actions) prefs.DeleteKey(StoreKey(p, a));
        Key previous = BoundKey(player, action);
        (int Player, KeyAction Action)? other = Holder(key);
        prefs.SetInt(StoreKey(player, action), (int)key);
        if (other is not { } o || o.Action == action) return RebindOutcome.Bound;
        prefs.SetInt(StoreKey(player, o.Action), (int)previous);
        return RebindOutcome.Swapped;
    }

    /// <summary>Whether either player's pass, shot or chase uses the key.</summary>
    public bool Uses(Key key) => Holder(key) != null;

    private (int Player, KeyAction Action)? Holder(Key key)
    {
        foreach (int p in Players)
            foreach (KeyAction a in Actions)
                if (BoundKey(p, a) == key) return (p, a);
        return null;
    }

    private Key StoredKey(int player, KeyAction action)
    {
        Key fallback = DefaultKey(player, action);
        var key = (Key)prefs.GetIntInRange(StoreKey(player, action), 0, KeyCount - 1, (int)fallback);
        return KeyActions.IsReserved(key) ? fallback : key;
    }

    private bool AKeyTwice()
    {
        Span<Key> keys = stackalloc Key[6];
        int n = 0;
        foreach (int p in Players)
            foreach (KeyAction a in Actions) keys[n++] = StoredKey(p, a);
        for (int i = 0; i < n; i++)
            for (int j = i + 1; j < n; j++)
                if (keys[i] == keys[j]) return true;
        return false;
    }

    private static string StoreKey(int player, KeyAction action) => StoreKeys[(player - 1) * Actions.Length + (int)action];
}
