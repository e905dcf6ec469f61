/*
 * Checks that the debug log keeps every line, both in memory and on disk, and that it writes to
 * nothing but a plain file of its own. Each test starts from an empty temporary folder, since
 * xUnit builds a new instance per test, and Dispose clears it afterwards.
 */
using System.Diagnostics;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Platform;

/// <summary>The log file: every line of every thread reaches it, and it is only ever a plain file of the data folder.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    private string LogPath => _dir.File(DataDirectory.LogFileName);

    [Fact]
    public void Lines_written_from_several_threads_at_once_are_all_kept()
    {
        const int Writers = 4, Each = 20_000;
        var log = new DebugLog(LogPath, echoToStandardError: false);

        // Each writer's lines carry its number and a running count, so all 80,000 texts differ.
        Parallel.For(0, Writers, new ParallelOptions { MaxDegreeOfParallelism = Writers }, w =>
        {
            for (int i = 0; i < Each; i++) log.Note($"penulis {w} baris {i}");
        });

        Assert.Equal(Writers * Each, log.Lines.Count);
        string[] lines = File.ReadAllLines(LogPath);
        Assert.Equal(Writers * Each, lines.Length);
        // The count alone would miss one line written twice in place of another; the distinct
        // count does not.
        Assert.Equal(Writers * Each, lines.Distinct().Count());
    }

    [Fact]
    public void Each_line_is_on_disk_when_the_write_returns()
    {
        var log = new DebugLog(LogPath, echoToStandardError: false);

        log.Note("pertama");
        // The file is read while the log is still in use, with no flush or close in between. The
        // space before the word shows that the file line has something in front of the message.
        Assert.EndsWith(" pertama", File.ReadAllLines(LogPath).Single());
        log.Note("kedua");
        Assert.EndsWith(" kedua", File.ReadAllLines(LogPath).Last());
    }

    public enum NotAPlainFile { NamedPipe, LinkOutside, LinkInside }

    [SkippableTheory]
    [InlineData(NotAPlainFile.NamedPipe)]
    [InlineData(NotAPlainFile.LinkOutside)]
    [InlineData(NotAPlainFile.LinkInside)]
    public void The_log_is_written_only_to_a_plain_file_of_its_own(NotAPlainFile kind)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "named pipes as Linux has them");
        // An outside target gets a random name in the shared temporary folder, so that runs at the
        // same time do not meet.
        string target = kind == NotAPlainFile.LinkInside ? _dir.File("lain.txt") : Path.Combine(Path.GetTempPath(), $"futsal-lima-luar-{Guid.NewGuid():N}");
        File.WriteAllText(target, "asli\n");
        try
        {
            if (kind == NotAPlainFile.NamedPipe)
                using (Process mkfifo = Process.Start("mkfifo", LogPath)) mkfifo.WaitForExit();
            else File.CreateSymbolicLink(LogPath, target);
            var log = new DebugLog(LogPath, echoToStandardError: false);

            // Opening a named pipe for writing blocks until someone reads it, so the write goes to
            // another thread and is given 20 seconds.
            Task writing = Task.Run(() => log.Note("baris"));
            if (!writing.Wait(TimeSpan.FromSeconds(20)))
            {
                // Let the blocked write go before failing.
                File.ReadAllText(LogPath);
                Assert.Fail("the write blocked");
            }

            Assert.Equal("asli\n", File.ReadAllText(target));
            // The line is still kept in memory, bare, when the path is not one the log may write
            // to.
            Assert.Equal(new[] { "baris" }, log.Lines);
        }
        finally
        {
            // A target outside the test's folder would outlive Dispose.
            File.Delete(target);
        }
    }
}
