using FutsalLima.Desktop;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;

namespace FutsalLima.Bench;

/// <summary>
/// The real window opened straight on a friendly match, handed over as the front end does:
/// what bench/window-vs-floor.py times against the bare program. It takes the desktop's own
/// switches (--size, --seconds, --timings, --benchmark), and --on menu (the main menu, as a
/// player opens the game), --on pause (the match paused a second after its start), or another
/// front-end screen left alone: focus (the menu with a button ringed by a key), arena, lineup,
/// tournament (its first fixtures) or achievements.
/// </summary>
public static class MatchWindow
{
    public const string Verb = "window";

    // Long enough for the kick-off to be under way, so the pause panel is the one a player sees.
    private const float SecondsBeforePause = 1f;

    public static int Run(string[] args)
    {
        string on = "match";
        int at = Array.IndexOf(args, "--on");
        if (at >= 0 && at + 1 < args.Length)
        {
            on = args[at + 1];
            args = [.. args[..at], .. args[(at + 2)..]];
        }
        DesktopOptions? options = Desktop.CommandLine.Parse(args, out string? problem);
        if (options == null || on is not ("match" or "menu" or "pause" or "focus" or "arena" or "lineup" or "tournament" or "achievements"))
        {
            Console.Error.WriteLine($"Futsal Lima: {problem ?? $"--on takes match, menu, pause, focus, arena, lineup, tournament or achievements, not \"{on}\""}.");
            return 2;
        }
        if (on is "focus" or "arena" or "lineup" or "tournament" or "achievements")
        {
            options = options with
            {
                CreateHost = services =>
                {
                    GameHost host = FutsalGame.CreateHost(services);
                    OpenScreen(host, on);
                    return host;
                },
                FirstScene = null,
            };
        }
        else if (on != "menu")
        {
            options = options with
            {
                CreateHost = services =>
                {
                    GameHost host = FutsalGame.CreateHost(services);
                    FriendlyStart.Boot(host);
                    if (on == "pause")
                    {
                        host.RunSeconds(SecondsBeforePause);
                        host.PressButton("tombolpause");
                        host.Frame();
                    }
                    return host;
                },
                FirstScene = null,
            };
        }
        // As players run it: arena floors kept in the data folder.
        DesktopRunResult result = DesktopApp.Run(options with { KeepsPaintedFloors = true });
        if (result.Timings is { } timings) Console.WriteLine(timings.Summary());
        return result.ExitCode;
    }

    /// <summary>A front-end screen as a player reaches it: from the menu, with the first two clubs chosen.</summary>
    private static void OpenScreen(GameHost host, string on)
    {
        host.Boot(FutsalGame.FirstScene);
        host.Frame();
        switch (on)
        {
            case "focus":
                host.TapKey(Key.Down);
                break;
            case "achievements":
                host.PressButton("btnpencapaian");
                break;
            default:
                kontrolsemua state = host.Component<kontrolsemua>();
                state.nomorclubplayer = 0;
                state.nomorclublawan = 1;
                state.turnamen = on == "tournament";
                state.nomorturnamen = 0;
                host.Boot(on switch { "arena" => SceneNames.Arena, "lineup" => SceneNames.Lineup, _ => SceneNames.Tournament });
                break;
        }
    }
}
