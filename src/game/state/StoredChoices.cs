using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.state;

/// <summary>
/// The last choices of the arena screen, read wherever they are used: arena 0..5, shirts 0..10
/// for either side, computer level 0..4. A stored value outside its range reads as missing.
/// </summary>
public static class StoredChoices
{
    public const string ArenaKey = "hitunglapangan";
    public const string HumanKitKey = "hitungbajuplayer";
    public const string ComputerKitKey = "hitungbajulawan";
    public const string LevelKey = "hitunglevel";

    public const int ArenaCount = 6;
    public const int KitCount = 11;
    public const int LevelCount = 5;

    public static int Arena(PrefsStore prefs) => prefs.GetIntInRange(ArenaKey, 0, ArenaCount - 1);
    public static int HumanKit(PrefsStore prefs) => prefs.GetIntInRange(HumanKitKey, 0, KitCount - 1);
    public static int ComputerKit(PrefsStore prefs) => prefs.GetIntInRange(ComputerKitKey, 0, KitCount - 1);
    public static int Level(PrefsStore prefs) => prefs.GetIntInRange(LevelKey, 0, LevelCount - 1);

    /// <summary>A stored choice, or the given value when none is stored or the stored one is out of range.</summary>
    public static int Or(PrefsStore prefs, string key, int count, int missing)
    {
        int v = prefs.GetIntInRange(key, 0, count - 1);
        return prefs.HasKey(key) && prefs.GetInt(key) == v ? v : missing;
    }
}
