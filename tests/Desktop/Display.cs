using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;

namespace FutsalLima.Tests.Desktop;

/// <summary>Whether a window can be opened here: off Linux always tried, on Linux only with a display.</summary>
internal static class Display
{
    public static bool Missing => OperatingSystem.IsLinux()
                                  && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                                  && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

/// <summary>raylib has one window per process: tests that open it take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowTests
{
    public const string Name = "window";
}

/// <summary>Runs the real window over a fresh data folder and hands back its last frame.</summary>
internal static class WindowRun
{
    public static (DesktopRunResult Result, CapturedFrame Frame) Capture(DesktopOptions options)
    {
        string data = Directory.CreateTempSubdirectory("futsal-lima-window-").FullName;
        try
        {
            DesktopRunResult result = DesktopApp.Run(options with { DataDirectory = data, CaptureFinalFrame = true });
            return (result, Assert.IsType<CapturedFrame>(result.FinalFrame));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
