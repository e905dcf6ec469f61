/*
 * Opens the game's window for three seconds while a background task asks xprop for the window's
 * icon property. The two sides share `icon` and `running`: the task stores the text it read, and
 * the test clears the flag once the window has closed, waits for the task to end and checks the
 * text after that.
 */
using System.Diagnostics;
using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;

namespace FutsalLima.Tests.Desktop;

/// <summary>The window carries the game's icon, as the X server holds it for the task bar.</summary>
[Collection(WindowTests.Name)]
public sealed class WindowIconWindowTest
{
    private const int Looks = 100;

    [SkippableFact]
    public void The_open_window_shows_the_games_icon()
    {
        Skip.If(Display.Missing || !OperatingSystem.IsLinux(), "no X display to read the window's icon from");
        Skip.If(!File.Exists("/usr/bin/xprop"), "xprop (x11-utils) is not installed");
        string icon = "";
        bool running = true;
        Task looking = Task.Run(() =>
        {
            // Bounded: looks until the window holds an icon or the run is over.
            for (int i = 0; i < Looks && Volatile.Read(ref running) && !icon.Contains("Icon ("); i++)
            {
                // Sleeping first gives the window time to open; until it holds an icon the text
                // lacks "Icon (" and the loop looks again.
                Thread.Sleep(100);
                icon = Xprop("-name", DesktopWindow.Title, "_NET_WM_ICON");
            }
        });
        string data = Directory.CreateTempSubdirectory("futsal-lima-window-").FullName;
        try
        {
            DesktopApp.Run(new DesktopOptions { DataDirectory = data, RunSeconds = 3f, Width = 320, Height = 180 });
            Volatile.Write(ref running, false);
            looking.Wait();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        Assert.Contains("Icon (64 x 64)", icon);
    }

    private static string Xprop(params string[] args)
    {
        var start = new ProcessStartInfo("/usr/bin/xprop") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using Process process = Process.Start(start)!;
        // Read before waiting: a process blocked on a full output pipe would never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
