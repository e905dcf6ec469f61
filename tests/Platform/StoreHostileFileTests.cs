/*
 * Plants a bad file where PrefsStore or SaveStore expects its own and checks that the store
 * recovers from it. Make creates the file, Promptly runs the first read under a time limit, then
 * Write and Read go through new store objects, so values pass from one to the other by disk alone.
 * The theory runs on Linux, as it needs mkfifo and /dev/zero; the last test covers a write with no
 * read before it.
 */
using System.Diagnostics;
using System.Text;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Platform;

/// <summary>
/// Stored files that someone or something else made: whatever lies there, a store reads it as
/// missing at once, keeps it aside under a new name, says so in the log, and writes anew.
/// </summary>
public sealed class StoreHostileFileTests : IDisposable
{
    private const string Trophies = "/cache/ampalu/galabataun.ogg?tag=piala";

    // Long enough for any read the store does; a blocked read never comes back at all.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempDirectory _dir = new();
    private readonly DebugLog _log = new(null, echoToStandardError: false);

    public StoreHostileFileTests() => Directory.CreateDirectory(SaveFolder);

    public void Dispose() => _dir.Dispose();

    private string SaveFolder => Path.Combine(_dir.Path, "cache", "ampalu");

    public enum Stored { Prefs, Save }

    public enum Hostile { TagTwice, NamedPipe, Oversized, LinkToEndlessDevice }

    /// <summary>
    /// The save store has no case with a link to the device: a save path that leads out of the data
    /// directory is refused and left where it is, not kept aside.
    /// </summary>
    public static TheoryData<Stored, Hostile> Cases => new()
    {
        { Stored.Prefs, Hostile.TagTwice },
        { Stored.Save, Hostile.TagTwice },
        { Stored.Prefs, Hostile.NamedPipe },
        { Stored.Save, Hostile.NamedPipe },
        { Stored.Prefs, Hostile.Oversized },
        { Stored.Save, Hostile.Oversized },
        { Stored.Prefs, Hostile.LinkToEndlessDevice },
    };

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void A_hostile_file_reads_as_missing_promptly_is_kept_aside_and_is_written_anew(Stored stored, Hostile hostile)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "named pipes and /dev/zero as Linux has them");
        string path = stored == Stored.Prefs ? _dir.File(PrefsStore.FileName) : Path.Combine(SaveFolder, "galabataun.ogg");
        // The two stores are addressed differently: preferences by a plain key, saves by a path
        // with a tag. Both end in the tag "piala".
        string key = stored == Stored.Prefs ? "piala" : Trophies;
        Make(path, key, hostile);

        Assert.Equal(-1, Promptly(() => Read(stored, key), path));
        Write(stored, key, 4);

        Assert.Equal(4, Read(stored, key));
        // Looks for a name such as galabataun.damaged-*.ogg beside the file. Exactly one may
        // exist, so the later write and read must not set anything aside again.
        string aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!,
            $"{Path.GetFileNameWithoutExtension(path)}.damaged-*{Path.GetExtension(path)}"));
        // LinkTarget is null for anything but a link, so this checks that the link itself was
        // renamed and not replaced by a copy of what it points to.
        Assert.Equal(hostile == Hostile.LinkToEndlessDevice, new FileInfo(aside).LinkTarget != null);
        Assert.Single(_log.Lines, l => l.Contains(Path.GetFileName(aside)));
    }

    /// <summary>
    /// The write has to read the file first to keep its other tags. A repeated tag makes that
    /// content unusable, so the result is "C" alone, with neither "A" nor "B" carried over.
    /// </summary>
    [Fact]
    public void A_write_over_a_file_holding_a_tag_twice_starts_the_file_anew()
    {
        File.WriteAllText(Path.Combine(SaveFolder, "3.ogg"), "{\"inti\": [\"A\"], \"inti\": [\"B\"], \"cadangan\": []}");
        var saves = new SaveStore(_dir.Path, _log);

        saves.WriteStrings("/cache/ampalu/3.ogg?tag=inti", new[] { "C" });

        Assert.Equal(new[] { "C" }, saves.ReadStrings("/cache/ampalu/3.ogg?tag=inti"));
        Assert.Empty(saves.ReadStrings("/cache/ampalu/3.ogg?tag=cadangan"));
    }

    private int Read(Stored stored, string key) =>
        stored == Stored.Prefs ? new PrefsStore(_dir.Path, _log).GetInt(key, -1) : new SaveStore(_dir.Path, _log).ReadInt(key, -1);

    private void Write(Stored stored, string key, int value)
    {
        if (stored == Stored.Prefs) new PrefsStore(_dir.Path, _log).SetInt(key, value);
        else new SaveStore(_dir.Path, _log).WriteInt(key, value);
    }

    private static void Make(string path, string key, Hostile hostile)
    {
        // Takes what follows the last equals sign. A plain key has none, so LastIndexOf gives -1
        // and the slice starts at 0, which is the whole key.
        string tag = key[(key.LastIndexOf('=') + 1)..];
        switch (hostile)
        {
            case Hostile.TagTwice:
                File.WriteAllText(path, $"{{\"{tag}\": 1, \"{tag}\": 2}}");
                break;
            case Hostile.NamedPipe:
                // Waiting for mkfifo to exit ensures that the pipe exists before the store looks
                // for it.
                using (Process mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                break;
            // 2 << 20 is 2,097,152 spaces, above the limits of both stores. They stand before the
            // closing brace, where JSON allows them, so size is all that is wrong.
            case Hostile.Oversized:
                // A well-formed file, padded far past anything the game writes.
                File.WriteAllText(path, $"{{\"{tag}\": 1" + new string(' ', 2 << 20) + "}");
                break;
            case Hostile.LinkToEndlessDevice:
                // Reading this device never reaches an end, so a store that reads until the end of
                // the file would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>What the read gave; a read still blocked on the pipe is let go before the test fails.</summary>
    private static int Promptly(Func<int> read, string pipe)
    {
        // The read runs on another thread, because a thread blocked on the pipe could not time
        // itself out.
        Task<int> reading = Task.Run(read);
        if (reading.Wait(Patience)) return reading.Result;
        // Opening the write end releases a reader waiting for a partner, and closing it gives that
        // reader its end of file, so no thread stays stuck behind the failed test.
        using (var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write)) writer.Write(Encoding.UTF8.GetBytes("{}"));
        Assert.Fail("the read blocked");
        // Not reached, as Assert.Fail throws; the method needs a return value here to compile.
        return 0;
    }
}
