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
public sealed class WindowTests : ICollectionFixture<DisplayHold>
{
    public const string Name = "window";
}

/// <summary>
/// Keeps one connection to the X server open while the window tests run. A virtual screen
/// started without "-noreset" resets when its last client leaves, and a window opened during
/// that reset finds no display: with a client always there, one test's window closing never
/// takes the screen from the next.
/// </summary>
public sealed class DisplayHold : IDisposable
{
    private readonly IntPtr _display;

    public DisplayHold()
    {
        if (!OperatingSystem.IsLinux() || Display.Missing) return;
        try
        {
            _display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            // Without Xlib there is no X server to hold.
        }
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
    }

    [System.Runtime.InteropServices.DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [System.Runtime.InteropServices.DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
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
