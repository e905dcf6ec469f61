using FutsalLima.Desktop;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Platform.Host;

namespace FutsalLima.Bench;

/// <summary>
/// The real window opened straight on a friendly match, handed over as the front end does:
/// what bench/window-vs-floor.py times against the bare program. It takes the desktop's own
/// switches (--size, --seconds, --timings, --benchmark).
/// </summary>
public static class MatchWindow
{
    public const string Verb = "window";

    public static int Run(string[] args)
    {
        DesktopOptions? options = Desktop.CommandLine.Parse(args, out string? problem);
        if (options == null)
        {
            Console.Error.WriteLine($"Futsal Lima: {problem}.");
            return 2;
        }
        DesktopRunResult result = DesktopApp.Run(options with
        {
            CreateHost = services =>
            {
                GameHost host = FutsalGame.CreateHost(services);
                FriendlyStart.Boot(host);
                return host;
            },
            FirstScene = null,
        });
        if (result.Timings is { } timings) Console.WriteLine(timings.Summary());
        return result.ExitCode;
    }
}
