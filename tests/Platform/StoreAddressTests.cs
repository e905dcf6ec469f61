/*
 * Checks that SaveStore refuses addresses that are malformed, point at files that are not saves,
 * or leave the data directory through a symbolic link. The constructor lays out a data directory
 * and a folder "luar" beside it, with real files holding level 5 in both. Tests compare a snapshot
 * of the whole temporary tree from before and after the store calls, and look for "refused" in the
 * log. Links that stay among the saves, and a data directory that is itself a link, must go on
 * working.
 */
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Platform;

/// <summary>Addresses that must not reach the disk: odd ones, and ones that lead out through a link.</summary>
public sealed class StoreAddressTests : IDisposable
{
    private const string SaveFile = "/cache/ampalu/3.ogg?tag=level";
    private const string Stored = "{\"level\": 5}";

    private readonly TempDirectory _dir = new();
    private readonly DebugLog _log = new(null, echoToStandardError: false);
    private readonly string _data;
    private readonly string _outside;

    public StoreAddressTests()
    {
        _data = _dir.File("data");
        _outside = _dir.File("luar");
        Directory.CreateDirectory(Path.Combine(_data, "cache", "asli"));
        Directory.CreateDirectory(Path.Combine(_outside, "ampalu"));
        // These three files hold the same readable value, so a store that wrongly follows an
        // address to one of them returns 5. The expected -1 can then not be mistaken for a file
        // that was simply absent.
        File.WriteAllText(Path.Combine(_data, "cache", "asli", "3.ogg"), Stored);
        File.WriteAllText(Path.Combine(_outside, "ampalu", "3.ogg"), Stored);
        File.WriteAllText(Path.Combine(_data, PrefsStore.FileName), Stored);
    }

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("?tag=a")]
    [InlineData("/?tag=a")]
    [InlineData("/.?tag=a")]
    [InlineData("/cache/..?tag=a")]
    [InlineData("/cache?tag=a")]
    [InlineData("/cache/asli/?tag=a")]
    [InlineData("/prefs.json?tag=level")]
    [InlineData("/cache/../prefs.json?tag=level")]
    [InlineData("/futsal-lima.log?tag=a")]
    [InlineData("/cache/asli/3\0.ogg?tag=level")]
    [InlineData("\0?tag=a")]
    public void An_odd_address_is_refused_logged_on_one_line_and_touches_no_file(string address)
    {
        var saves = new SaveStore(_data, _log);
        Dictionary<string, string> before = FilesUnder(_dir.Path);

        saves.WriteInt(address, 7);
        saves.WriteStrings(address, new[] { "Budi" });
        Assert.Equal(-1, saves.ReadInt(address, -1));
        Assert.Empty(saves.ReadStrings(address));
        // Cuts the tag off, since FileExists takes a bare path. Each address in the data has a
        // question mark, so the index is not -1; for "?tag=a" the path is empty.
        Assert.False(saves.FileExists(address[..address.IndexOf('?')]));

        Assert.Equal(before, FilesUnder(_dir.Path));
        Assert.Contains(_log.Lines, l => l.Contains("refused"));
        // Covers the addresses with a NUL in them: the log may not repeat a control character raw,
        // or one refusal could spread over or garble lines.
        Assert.All(_log.Lines, l => Assert.DoesNotContain(l, c => char.IsControl(c)));
    }

    /// <summary>
    /// The flag says whether the link must be refused. Relative targets count from the folder of
    /// the link: "../../luar/ampalu" in cache climbs to the folder above data. The link to
    /// prefs.json stays inside the data directory and is refused all the same, because it leads
    /// from a save to the preferences.
    /// </summary>
    public static TheoryData<string[], bool> Links => new()
    {
        // Each link as "where => target"; {luar} is a folder beside the data directory.
        { new[] { "cache/ampalu => {luar}/ampalu" }, true },
        { new[] { "cache/ampalu => ../../luar/ampalu" }, true },
        { new[] { "cache/ampalu/3.ogg => {luar}/ampalu/3.ogg" }, true },
        { new[] { "tautan => {luar}", "cache/ampalu => ../tautan/ampalu" }, true },
        { new[] { "cache/ampalu/3.ogg => ../../prefs.json" }, true },
        { new[] { "cache/ampalu => {data}/cache/asli" }, false },
        { new[] { "cache/ampalu => asli" }, false },
        { new[] { "cache/ampalu/3.ogg => ../asli/3.ogg" }, false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_path_that_leaves_the_data_directory_through_a_link_is_refused_and_reads_as_missing(string[] links, bool refused)
    {
        foreach (string link in links) MakeLink(link);
        // Taken after the links are made, so the comparison shows just what the store calls
        // changed.
        Dictionary<string, string> before = FilesUnder(_dir.Path);
        var saves = new SaveStore(_data, _log);

        int read = saves.ReadInt(SaveFile, -1);
        saves.WriteInt(SaveFile, 7);

        if (refused)
        {
            Assert.Equal(-1, read);
            Assert.Equal(-1, saves.ReadInt(SaveFile, -1));
            Assert.False(saves.FileExists("/cache/ampalu/3.ogg"));
            Assert.Equal(before, FilesUnder(_dir.Path));
            Assert.Contains(_log.Lines, l => l.Contains("refused"));
        }
        else
        {
            Assert.Equal(5, read);
            // A new store has to read the file again, so 7 proves that the write went through the
            // link to disk.
            Assert.Equal(7, new SaveStore(_data, _log).ReadInt(SaveFile, -1));
        }
    }

    [Fact]
    public void A_data_directory_reached_through_a_link_is_used_as_itself()
    {
        string linked = _dir.File("data-tautan");
        Directory.CreateSymbolicLink(linked, _data);
        var saves = new SaveStore(linked, _log);

        saves.WriteInt("/cache/asli/3.ogg?tag=level", 7);

        // Read back through the real directory, which shows that the write by way of the link
        // landed in the same file.
        Assert.Equal(7, new SaveStore(_data, _log).ReadInt("/cache/asli/3.ogg?tag=level"));
        Assert.DoesNotContain(_log.Lines, l => l.Contains("refused"));
    }

    private void MakeLink(string spec)
    {
        string[] parts = spec.Split(" => ");
        string where = Path.Combine(_data, parts[0]);
        string target = parts[1].Replace("{luar}", _outside).Replace("{data}", _data);
        // The link's parent may not exist yet: for "cache/ampalu/3.ogg" this creates cache/ampalu
        // as a real folder.
        Directory.CreateDirectory(Path.GetDirectoryName(where)!);
        File.CreateSymbolicLink(where, target);
    }

    // Every regular file under the folder with its content, links not followed.
    private static Dictionary<string, string> FilesUnder(string folder) =>
        Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
            .ToDictionary(f => f, File.ReadAllText);
}
