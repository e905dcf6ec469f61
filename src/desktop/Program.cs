using FutsalLima.Desktop.Icon;
using FutsalLima.Game.content.sounds;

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
        // The first scene is built without waiting for its sounds: they are first heard once the
        // sound device opens, after the first picture.
        GameSounds.MadeAside = true;
        DesktopRunResult result = DesktopApp.Run(options);
        if (result.Timings is { } timings) Console.WriteLine(timings.Summary());
        return result.ExitCode;
    }
}
