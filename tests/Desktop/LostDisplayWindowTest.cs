using System.Runtime.InteropServices;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;

namespace FutsalLima.Tests.Desktop;

/// <summary>A display that was there when it was looked for and is gone when the window starts.</summary>
[Collection(WindowTests.Name)]
public sealed class LostDisplayWindowTest
{
    // Native: raylib reads the process's own environment, which .NET keeps a copy of.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnv(string name, string value, int overwrite);

    [SkippableFact]
    public void A_window_whose_display_is_gone_fails_to_open_with_the_reason_instead_of_ending_the_process()
    {
        Skip.If(!OperatingSystem.IsLinux() || Display.Missing, "no display to lose");
        string display = Environment.GetEnvironmentVariable("DISPLAY")!;
        DesktopWindow? window;
        string? problem;
        SetEnv("DISPLAY", ":65000", 1);
        try
        {
            window = DesktopWindow.Start(320, 180, MultisamplingChoice.Off, out problem);
        }
        finally
        {
            SetEnv("DISPLAY", display, 1);
        }

        Assert.Null(window);
        Assert.Contains(":65000", problem);
    }
}
