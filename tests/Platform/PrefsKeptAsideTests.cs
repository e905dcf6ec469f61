/*
 * Checks that a preferences file which the store cannot read in full is set aside in the same
 * folder before anything is written over it. The tests put a file in place, open a PrefsStore on
 * the folder and call SetInt; whatever OtherFiles then finds is the kept copy. Opening a second
 * store afterwards shows what really reached the disk.
 */
using System.Runtime.Versioning;
using System.Text;
using System.Text.Json;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Platform;

/// <summary>A preferences file the store cannot read whole is never lost to the next write.</summary>
public sealed class PrefsKeptAsideTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    /// <summary>
    /// Has no file path; the tests read its lines from memory.
    /// </summary>
    private readonly DebugLog _log = new(null, echoToStandardError: false);

    public void Dispose() => _dir.Dispose();

    private string PrefsPath => _dir.File(PrefsStore.FileName);

    public static TheoryData<byte[]> UnreadableContents
    {
        get
        {
            var data = new TheoryData<byte[]>();
            foreach (byte[] content in StoreTests.DamagedContents) data.Add(content);
            // Whole numbers beside a key the store cannot hold: those would go at the next write.
            data.Add("{\"hitunglevel\": 3, \"nama\": \"Budi\"}"u8.ToArray());
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(UnreadableContents))]
    public void A_file_that_cannot_be_read_whole_is_kept_beside_before_the_first_write(byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);
        var prefs = new PrefsStore(_dir.Path, _log);

        prefs.SetInt("suara", 1);
        // A second write by the same store must not set another file aside, least of all the good
        // one it has just written.
        prefs.SetInt("hitunglevel", 2);

        string aside = Assert.Single(OtherFiles());
        Assert.Equal(content, File.ReadAllBytes(aside));
        // The log names the kept file, so a user can find it.
        Assert.Contains(_log.Lines, l => l.Contains(aside));
        var fresh = new PrefsStore(_dir.Path, _log);
        Assert.Equal(1, fresh.GetInt("suara"));
        Assert.Equal(2, fresh.GetInt("hitunglevel"));
        // The file is whole again by now, so a new store has nothing to set aside.
        fresh.SetInt("suara", 0);
        Assert.Single(OtherFiles());
    }

    [Fact]
    public void Two_damaged_files_in_one_second_are_both_kept()
    {
        File.WriteAllText(PrefsPath, "{rusak");
        new PrefsStore(_dir.Path, _log).SetInt("suara", 1);
        File.WriteAllText(PrefsPath, "{rusak lagi");
        // A new store meets new damage right after the first, so its copy needs a name of its own
        // and must not replace the earlier one.
        new PrefsStore(_dir.Path, _log).SetInt("suara", 1);

        // Sorted, because the folder may list its files in any order.
        Assert.Equal(new[] { "{rusak", "{rusak lagi" }, OtherFiles().Select(File.ReadAllText).Order());
    }

    [SkippableFact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_without_read_permission_is_kept_beside_before_the_first_write()
    {
        // A privileged user can read the file whatever its mode, and the case would not arise.
        Skip.If(Environment.IsPrivilegedProcess, "needs a user whom file permissions bind");
        File.WriteAllText(PrefsPath, "{\"hitunglevel\": 3}");
        File.SetUnixFileMode(PrefsPath, UnixFileMode.None);

        new PrefsStore(_dir.Path, _log).SetInt("suara", 1);

        string aside = Assert.Single(OtherFiles());
        // The kept file still has no permissions, so they are given back before its content can be
        // checked.
        File.SetUnixFileMode(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("{\"hitunglevel\": 3}", File.ReadAllText(aside));
        Assert.Equal(1, new PrefsStore(_dir.Path, _log).GetInt("suara"));
    }

    [Fact]
    public void Keys_repeated_in_the_log_are_quoted_and_cut_so_they_cannot_forge_or_flood_it()
    {
        var file = new StringBuilder("{");
        // A key of 524,288 characters. Its value is text, which the store cannot hold, so the key
        // is one the log may want to name.
        file.Append(JsonSerializer.Serialize(new string('k', 1 << 19))).Append(": \"x\", ");
        // The serializer escapes the line breaks, so the file is valid JSON, and the reader gets
        // them back as real characters in the key.
        file.Append(JsonSerializer.Serialize("a\nprefs: palsu\r\u2028")).Append(": \"x\", ");
        for (int i = 0; i < 1000; i++) file.Append($"\"kunci{i}\": [], ");
        file.Append("\"suara\": 1}");
        File.WriteAllText(PrefsPath, file.ToString());

        Assert.Equal(1, new PrefsStore(_dir.Path, _log).GetInt("suara"));

        // More than a thousand keys are unusable, yet the log may grow by only a few lines.
        Assert.InRange(_log.Lines.Count, 1, 5);
        Assert.All(_log.Lines, l =>
        {
            Assert.InRange(l.Length, 1, 300);
            // IsControl covers the line feed and carriage return but not U+2028, a line separator,
            // so that one is checked by itself.
            Assert.DoesNotContain(l, c => char.IsControl(c) || c == '\u2028');
        });
    }

    private IEnumerable<string> OtherFiles() =>
        Directory.GetFiles(_dir.Path).Where(f => Path.GetFileName(f) != PrefsStore.FileName);
}
