using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Game;

/// <summary>
/// A friendly match as the front end hands it over: the menu brings the state object and the
/// saved-data folder, the clubs are chosen, the arena screen's keys exist (stored values kept,
/// defaults written where none are), the lineup screen gives both sides' starters, then "main"
/// loads. Shared with the benchmarks, so a match there starts as in the game.
/// </summary>
public static class FriendlyStart
{
    public const int DefaultHumanKit = 9;
    public const int DefaultComputerKit = 5;

    public static void Boot(GameHost host, int humanClub = 0, int computerClub = 1)
    {
        // A player who reaches a match has confirmed the arena screen before: the menu's
        // one-time removal of the arena choice is behind them, and a stored arena stays.
        KeepOrWrite(host.Runtime.Prefs, "hapuslapangan", 0);
        host.Boot("menu");
        host.Frame();
        kontrolsemua state = host.Component<kontrolsemua>();
        state.nomorclubplayer = humanClub;
        state.nomorclublawan = computerClub;

        PrefsStore prefs = host.Runtime.Prefs;
        KeepOrWrite(prefs, StoredChoices.ArenaKey, 0);
        KeepOrWrite(prefs, StoredChoices.HumanKitKey, DefaultHumanKit);
        KeepOrWrite(prefs, StoredChoices.ComputerKitKey, DefaultComputerKit);
        KeepOrWrite(prefs, StoredChoices.LevelKey, 0);
        state.levellawan = StoredChoices.Level(prefs);

        state.namapemaininti = Starters(host, humanClub);
        state.namapemainlawan = Starters(host, computerClub);
        host.Boot("main");
    }

    private static void KeepOrWrite(PrefsStore prefs, string key, int value)
    {
        if (!prefs.HasKey(key)) prefs.SetInt(key, value);
    }

    private static List<string> Starters(GameHost host, int club) => ClubRoster.Load(host.Runtime.Texts, club).GetRange(0, 5);
}
