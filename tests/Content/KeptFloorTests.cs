/*
 * Checks that a floor painted by KeptFloors.Paint has the same pixels whether it is newly painted,
 * read back from its file, or asked for after that file was spoiled. The reference picture comes
 * straight from FloorPainter.Draw and is drawn once, then shared by the tests through a lazy
 * static. Paint can return before its file is written, so a test waits with WaitForKeptFile before
 * it reads back or damages the file.
 */
using System.Diagnostics;
using FutsalLima.Game.content.textures;

namespace FutsalLima.Tests.Content;

/// <summary>An arena's floor painted once and kept in the data folder, whatever becomes of its file.</summary>
public sealed class KeptFloorTests : IDisposable
{
    private const string Name = "lantai0";
    private static readonly FloorLook Look = FloorLooks.All[0];
    private static readonly Lazy<byte[]> Painted = new(() => FloorPainter.Draw(Name, Look).Rgba);
    /// <summary>
    /// The exact size of a finished file: four bytes for each pixel and 72 more. The damage cases
    /// count their offsets from it, and the wait below accepts no other size.
    /// </summary>
    private static int Length => FloorPlane.Width * FloorPlane.Height * 4 + 72;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with an empty folder
    /// and its first Paint finds nothing kept.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("futsal-lima-floors-").FullName;
    private string File => KeptFloors.PathOf(_data, Name);

    public void Dispose()
    {
        // A write still under way would put its file back into the folder as it goes.
        KeptFloors.Written(File).Wait(TimeSpan.FromSeconds(60));
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void A_kept_floor_reads_back_as_it_was_painted()
    {
        Assert.Equal(Painted.Value, KeptFloors.Paint(Name, Look, _data).Rgba);
        WaitForKeptFile();
        Assert.Equal(Painted.Value, KeptFloors.Paint(Name, Look, _data).Rgba);
    }

    /// <summary>
    /// The label does more than name the case: the test looks for "pipe" and "folder" in it to
    /// choose its special handling, so renaming an entry can change what is checked.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "cut short", path => Cut(path, Length - 1000) },
        { "a byte too long", path => Cut(path, Length + 1) },
        { "a pixel changed", path => Flip(path, Length - 5000) },
        { "painted from other inputs", path => Flip(path, 10) },
        {
            "a folder in its place", path =>
            {
                Aside(path);
                Directory.CreateDirectory(path);
            }
        },
        { "a link to a good copy", path => System.IO.File.CreateSymbolicLink(path, Aside(path)) },
        {
            "a named pipe in its place", path =>
            {
                Aside(path);
                // Waiting for mkfifo to exit makes sure the pipe is there before Paint is called
                // again.
                Process.Start("mkfifo", [path]).WaitForExit();
            }
        },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public async Task A_damaged_kept_floor_is_painted_again_and_never_stops_the_game(string damage, Action<string> spoil)
    {
        if (damage.Contains("pipe") && !OperatingSystem.IsLinux()) return;
        KeptFloors.Paint(Name, Look, _data);
        WaitForKeptFile();
        spoil(File);
        // Bounded: a reader that opened the pipe would wait on it for ever.
        byte[] pixels = await Task.Run(() => KeptFloors.Paint(Name, Look, _data).Rgba).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(Painted.Value, pixels);
        // For a folder in the file's place only the returned pixels are checked, not that a file
        // is kept again.
        if (damage.Contains("folder")) return;
        // Rewritten whole, as a file of its own.
        WaitForKeptFile();
        Assert.Equal(Painted.Value, KeptFloors.Paint(Name, Look, _data).Rgba);
    }

    /// <summary>
    /// After the write ends, this polls up to 600 times, 50 ms apart, so about 30 seconds. A
    /// symbolic link is refused even when its target is good, which proves the link itself was
    /// replaced. Refresh is needed because FileInfo caches what it read.
    /// </summary>
    private void WaitForKeptFile()
    {
        Assert.True(KeptFloors.Written(File).Wait(TimeSpan.FromSeconds(60)), "the floor's write did not end");
        var info = new FileInfo(File);
        for (int i = 0; i < 600; i++)
        {
            info.Refresh();
            if (info.Exists && info.LinkTarget == null && info.Length == Length) return;
            Thread.Sleep(50);
        }
        Assert.Fail("the painted floor was not kept");
    }

    /// <summary>
    /// SetLength also lengthens, so Length + 1 adds one byte at the end.
    /// </summary>
    private static void Cut(string path, int length)
    {
        using var stream = new FileStream(path, FileMode.Open);
        stream.SetLength(length);
    }

    /// <summary>
    /// Reading moves the position on by one, so it is set back before writing. The XOR turns over a
    /// single bit, so the byte is sure to differ (0x00 becomes 0x40) while the file keeps its
    /// length.
    /// </summary>
    private static void Flip(string path, int at)
    {
        using var stream = new FileStream(path, FileMode.Open);
        stream.Position = at;
        int b = stream.ReadByte();
        stream.Position = at;
        stream.WriteByte((byte)(b ^ 0x40));
    }

    /// <summary>Moves the good file out of the way; returns where it went.</summary>
    private static string Aside(string path)
    {
        string aside = path + ".aside";
        System.IO.File.Move(path, aside);
        return aside;
    }
}
