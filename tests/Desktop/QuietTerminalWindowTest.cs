/*
 * Runs the game for two seconds in a small window over a settings file with odd contents, while
 * both console streams are swapped for a StringWriter. Nothing may reach that writer, and the log
 * file must name both settings without repeating a line. The console streams belong to the whole
 * process, so they are put back on every way out.
 */
using FutsalLima.Desktop;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Desktop;

/// <summary>The window says nothing on the terminal in play: what it has to say goes to the log file, once.</summary>
[Collection(WindowTests.Name)]
public sealed class QuietTerminalWindowTest
{
    // "yyyy-MM-dd HH:mm:ss " before each line of the file.
    private const int StampLength = 20;

    [SkippableFact]
    public void A_small_window_over_odd_settings_keeps_the_terminal_silent_and_logs_each_line_once()
    {
        Skip.If(Display.Missing, "no display to open a window on");
        string data = Directory.CreateTempSubdirectory("futsal-lima-window-").FullName;
        TextWriter error = Console.Error, output = Console.Out;
        var terminal = new StringWriter();
        try
        {
            File.WriteAllText(Path.Combine(data, PrefsStore.FileName), "{\"pengaturan_volume_musik\": 250, \"nama\": \"Budi\"}");
            Console.SetError(terminal);
            Console.SetOut(terminal);
            DesktopApp.Run(new DesktopOptions { DataDirectory = data, RunSeconds = 2f, Width = 200, Height = 150 });
            Console.SetError(error);
            Console.SetOut(output);

            Assert.Equal("", terminal.ToString());
            // The stamp is cut off first, or one message logged at two times would look like two
            // different lines. A line shorter than the stamp would throw here.
            string[] logged = File.ReadAllLines(Path.Combine(data, DataDirectory.LogFileName)).Select(l => l[StampLength..]).ToArray();
            // Distinct keeps first occurrences in order, so the two sequences match just when no
            // line repeats.
            Assert.Equal(logged.Distinct(), logged);
            Assert.Contains(logged, l => l.Contains("\"nama\""));
            Assert.Contains(logged, l => l.Contains("pengaturan_volume_musik"));
        }
        finally
        {
            Console.SetError(error);
            Console.SetOut(output);
            Directory.Delete(data, recursive: true);
        }
    }
}
