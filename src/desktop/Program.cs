/*
 * Parses the arguments, then either reports a problem and returns 2, writes the icon files and
 * returns 0, or runs the game and returns its exit code.
 */
using FutsalLima.Desktop.Icon;

namespace FutsalLima.Desktop;

public static class Program
{
    private const int BadArguments = 2;

    public static int Main(string[] args)
    {
        DesktopOptions? options = CommandLine.Parse(args, out string? problem);
        if (options == null)
        {
            Console.Error.WriteLine($"Futsal Lima: {problem}.");
            return BadArguments;
        }
        if (options.IconDirectory is { } icons)
        {
            IconFiles.Write(icons);
            return 0;
        }
        // Overrides the parsed value on a copy; options itself is unchanged.
        DesktopRunResult result = DesktopApp.Run(options with { KeepsPaintedFloors = true });
        if (result.Timings is { } timings) Console.WriteLine(timings.Summary());
        return result.ExitCode;
    }
}
