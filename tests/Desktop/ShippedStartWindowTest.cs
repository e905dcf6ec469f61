using System.Buffers.Binary;
using System.Diagnostics;
using FutsalLima.Platform.Storage;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Desktop;

/// <summary>
/// The game as a player starts it, the same entry and start-up, in a process of its own on a
/// virtual screen of its own, ended by --seconds.
/// </summary>
[Collection(WindowTests.Name)]
public sealed class ShippedStartWindowTest
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(90);

    [SkippableTheory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1024, 576)]
    public void The_game_opens_within_its_screen_at_the_largest_sixteen_by_nine_that_fits(int screenWidth, int screenHeight, int width, int height)
    {
        Skip.If(!VirtualScreen.Available, "no virtual screen to start");
        using var screen = new VirtualScreen(screenWidth, screenHeight);
        using var data = new TempDirectory();
        string picture = Path.Combine(data.Path, "akhir.png");

        (int exitCode, string said) = RunGame(screen, data.Path, "--seconds", "2", "--screenshot", picture);

        Assert.True(exitCode == 0, $"exit code {exitCode}: {said}");
        Assert.Equal((width, height), PngSize(picture));
        // Without a sound device (a virtual screen has none) the log says so once, and raylib's own lines about it stay out.
        string log = File.ReadAllText(Path.Combine(data.Path, DataDirectory.LogFileName));
        Assert.DoesNotContain("raylib: AUDIO", log);
    }

    [SkippableFact]
    public void On_a_screen_without_OpenGL_the_game_says_so_and_ends()
    {
        Skip.If(!VirtualScreen.Available, "no virtual screen to start");
        using var screen = new VirtualScreen(1280, 720, withoutOpenGl: true);
        using var data = new TempDirectory();

        (int exitCode, string said) = RunGame(screen, data.Path, "--seconds", "2");

        Assert.True(exitCode == 1, $"exit code {exitCode}: {said}");
        Assert.Contains("tidak dapat membuka jendela OpenGL 3.3 (X11 display", said);
    }

    private static (int ExitCode, string Said) RunGame(VirtualScreen screen, string dataDirectory, params string[] args)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        // As README runs it, from the build these tests were built with (tests/bin/CONFIGURATION/FRAMEWORK).
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        DirectoryInfo configuration = framework.Parent!;
        string project = Path.Combine(configuration.Parent!.Parent!.Parent!.FullName, "src", "desktop");
        foreach (string a in new[] { "run", "--no-build", "-c", configuration.Name, "--project", project, "--" })
            start.ArgumentList.Add(a);
        foreach (string a in args) start.ArgumentList.Add(a);
        start.Environment[DataDirectory.EnvironmentVariable] = dataDirectory;
        start.Environment["DISPLAY"] = screen.Display;
        using Process game = Process.Start(start)!;
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Bound))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        return (game.ExitCode, output.Result + errors.Result);
    }

    /// <summary>A PNG's width and height, from its header.</summary>
    private static (int Width, int Height) PngSize(string path)
    {
        byte[] header = File.ReadAllBytes(path)[..24];
        return (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }
}
