using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;

namespace FutsalLima.Sim.match;

/// <summary>
/// A friendly match as a player reaches it, with the choices drawn from the match's seed:
/// arena, shirts and level stored as the arena screen does, two clubs, and now and then a VIP
/// match; the front end's hand-over then opens it.
/// </summary>
public static class FrontEndSetup
{
    public static GameHost Boot(RuntimeServices services, int level, Random choices)
    {
        services.Prefs.SetInt(StoredChoices.ArenaKey, choices.Next(StoredChoices.ArenaCount));
        int humanKit = choices.Next(StoredChoices.KitCount);
        services.Prefs.SetInt(StoredChoices.HumanKitKey, humanKit);
        services.Prefs.SetInt(StoredChoices.ComputerKitKey, (humanKit + 1 + choices.Next(StoredChoices.KitCount - 1)) % StoredChoices.KitCount);
        services.Prefs.SetInt(StoredChoices.LevelKey, level);
        int human = choices.Next(kontrolsemua.ClubCount);
        int computer = (human + 1 + choices.Next(kontrolsemua.ClubCount - 1)) % kontrolsemua.ClubCount;

        GameHost host = FutsalGame.CreateHost(services);
        FriendlyStart.Boot(host, human, computer);
        host.Component<kontrolsemua>().vip = choices.Next(2) == 0;
        return host;
    }
}
