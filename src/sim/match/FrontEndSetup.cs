using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;

namespace FutsalLima.Sim.match;

/// <summary>
/// Does for a simulated match what the menu, the arena screen and the lineup screen do for a
/// player: stores arena, shirts and level, picks two clubs and their starters, then opens the match.
/// </summary>
public static class FrontEndSetup
{
    private const int Starters = 5;

    public static GameHost Boot(RuntimeServices services, int level, Random choices)
    {
        services.Prefs.SetInt(StoredChoices.ArenaKey, choices.Next(StoredChoices.ArenaCount));
        int humanKit = choices.Next(StoredChoices.KitCount);
        services.Prefs.SetInt(StoredChoices.HumanKitKey, humanKit);
        services.Prefs.SetInt(StoredChoices.ComputerKitKey, (humanKit + 1 + choices.Next(StoredChoices.KitCount - 1)) % StoredChoices.KitCount);
        services.Prefs.SetInt(StoredChoices.LevelKey, level);

        GameHost host = FutsalGame.CreateHost(services);
        host.Boot("main");
        kontrolsemua state = host.Get("kontrolsemua").GetComponent<kontrolsemua>()!;
        int human = choices.Next(kontrolsemua.ClubCount);
        int computer = (human + 1 + choices.Next(kontrolsemua.ClubCount - 1)) % kontrolsemua.ClubCount;
        state.nomorclubplayer = human;
        state.nomorclublawan = computer;
        state.namapemaininti = StartersOf(services.Texts, human);
        state.namapemainlawan = StartersOf(services.Texts, computer);
        state.levellawan = level;
        state.vip = choices.Next(2) == 0;
        return host;
    }

    private static List<string> StartersOf(TextResources texts, int club)
    {
        List<string> roster = ClubRoster.Load(texts, club);
        return roster.GetRange(0, Math.Min(Starters, roster.Count));
    }
}
