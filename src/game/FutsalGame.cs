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
    public const string FirstScene = "menu";

    public static void Register(Runtime runtime)
    {
        runtime.Texts.AddAssembly(typeof(FutsalGame).Assembly);
        runtime.RegisterScene("menu", MenuScene.Build);
        runtime.RegisterScene("pilihlapangan", ArenaScene.Build);
        runtime.RegisterScene("formasipemain", LineupScene.Build);
        runtime.RegisterScene("main", MainScene.Build);
        runtime.RegisterScene("roomturnamen", TournamentScene.Build);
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
