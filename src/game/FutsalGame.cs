using FutsalLima.Game.content.sounds;
using FutsalLima.Game.scenes;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;

namespace FutsalLima.Game;

/// <summary>The game as the hosts see it: its scenes, and the one it opens with.</summary>
public static class FutsalGame
{
    /// <summary>The main menu: the game opens on it and comes back to it.</summary>
    public const string FirstScene = SceneNames.Menu;

    public static void Register(Runtime runtime)
    {
        runtime.Texts.AddAssembly(typeof(FutsalGame).Assembly);
        runtime.RegisterScene(SceneNames.Menu, MenuScene.Build);
        runtime.RegisterScene(SceneNames.Arena, ArenaScene.Build);
        runtime.RegisterScene(SceneNames.Lineup, LineupScene.Build);
        runtime.RegisterScene(SceneNames.Match, MainScene.Build);
        runtime.RegisterScene(SceneNames.Tournament, TournamentScene.Build);
        new GameSettings(runtime.Prefs).ApplyVolumes(runtime.Audio);
        if (!runtime.Services.SoundsMadeAside) GameSounds.MakeWhole();
    }

    public static GameHost CreateHost(RuntimeServices services)
    {
        var host = new GameHost(services);
        Register(host.Runtime);
        return host;
    }
}
