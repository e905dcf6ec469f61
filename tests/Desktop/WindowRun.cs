using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;

namespace FutsalLima.Tests.Desktop;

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
