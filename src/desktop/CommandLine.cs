using System.Globalization;

namespace FutsalLima.Desktop;

/// <summary>
/// The few switches a developer gives the game: --seconds S quits after S seconds,
/// --screenshot FILE.png keeps the last frame, --size WxH opens the window at that size
/// whatever the monitor,
/// --timings prints the frame times, and --benchmark does so with the frame cap off (for 20
/// seconds unless --seconds says otherwise). --icons DIR writes the icon's files for a package.
/// </summary>
public static class CommandLine
{
    private const float BenchmarkSeconds = 20f;

    /// <summary>The options the arguments ask for, or null with the reason when they make no sense.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        var options = new DesktopOptions();
        problem = null;
        for (int i = 0; i < args.Count; i++)
        {
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--benchmark":
                    options = options with { Uncapped = true, Timed = true, RunSeconds = options.RunSeconds ?? BenchmarkSeconds };
                    continue;
                case "--timings":
                    options = options with { Timed = true };
                    continue;
                case "--seconds" when TryPositive(value, out float seconds):
                    options = options with { RunSeconds = seconds };
                    break;
                case "--screenshot" when !string.IsNullOrWhiteSpace(value):
                    options = options with { ScreenshotPath = value };
                    break;
                case "--icons" when !string.IsNullOrWhiteSpace(value):
                    options = options with { IconDirectory = value };
                    break;
                case "--size" when TrySize(value, out int width, out int height):
                    options = options with { Width = width, Height = height, FitsMonitor = false };
                    break;
                default:
                    problem = $"unknown or incomplete argument \"{args[i]}\"";
                    return null;
            }
            i++;
        }
        if (options.ScreenshotPath != null && options.RunSeconds == null)
        {
            problem = "--screenshot needs --seconds";
            return null;
        }
        return options;
    }

    private static bool TryPositive(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0f;

    private static bool TrySize(string? text, out int width, out int height)
    {
        width = height = 0;
        string[] parts = text?.Split('x') ?? [];
        return parts.Length == 2
               && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
               && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
               && width > 0 && height > 0;
    }
}
