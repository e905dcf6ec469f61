using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.frontend;

/// <summary>
/// A friendly match as the front end hands it over: the saved-data folder the menu keeps, the
/// arena screen's keys (stored values kept, defaults written where none are), the clubs the
/// menu chose and both sides' starters from the lineup screen, all in place before the match's
/// first frame. The tests, the simulator and the benchmarks start their matches with it, so a
/// match there starts as in the game.
/// </summary>
public static class FriendlyStart
{
    public static void Boot(GameHost host, int humanClub = 0, int computerClub = 1)
    {
        SaveStore saves = host.Runtime.Saves;
        if (!saves.DirectoryExists(SaveFiles.Folder)) saves.CreateDirectory(SaveFiles.Folder);
        PrefsStore prefs = host.Runtime.Prefs;
        KeepOrWrite(prefs, StoredChoices.ArenaKey, 0);
        KeepOrWrite(prefs, StoredChoices.HumanKitKey, kontrolarena.DefaultHumanKit);
        KeepOrWrite(prefs, StoredChoices.ComputerKitKey, kontrolarena.DefaultComputerKit);
        KeepOrWrite(prefs, StoredChoices.LevelKey, 0);

        host.Boot(SceneNames.Match);
        // The scene's state object; it starts, and the match with it, in the first frame.
        kontrolsemua state = host.Component<kontrolsemua>();
        state.nomorclubplayer = humanClub;
        state.nomorclublawan = computerClub;
        state.levellawan = StoredChoices.Level(prefs);
        state.namapemaininti = Starters(host, humanClub);
        state.namapemainlawan = Starters(host, computerClub);
    }

    private static void KeepOrWrite(PrefsStore prefs, string key, int value)
    {
        if (!prefs.HasKey(key)) prefs.SetInt(key, value);
    }

    private static List<string> Starters(GameHost host, int club) => ClubRoster.Load(host.Runtime.Texts, club).GetRange(0, 5);
}
