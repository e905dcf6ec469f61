/*
 * Checks how PrefsStore and SaveStore keep values on disk: reading back, partial updates, failed
 * writes, damaged files and addresses that climb out of the data directory. Tests write through
 * one store object and read through a new one from FreshSaves or FreshPrefs, so a value held only
 * in memory would not pass. Failures are expected in the log and not as exceptions, which is why
 * many tests inspect the log lines. Each test case has its own temporary directory and log, as
 * xUnit creates the class anew for it.
 */
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    private const string Folder = "/cache/ampalu";
    /// <summary>
    /// Path and tag are split at the question mark. Level and Names share one file and differ in
    /// the tag, so writing one puts the other at risk.
    /// </summary>
    private const string Level = "/cache/ampalu/ampalu3.ogg?tag=level";
    private const string Names = "/cache/ampalu/ampalu3.ogg?tag=names";

    private readonly TempDirectory _dir = new();
    private readonly DebugLog _log = new(null, echoToStandardError: false);

    public void Dispose() => _dir.Dispose();

    // A fresh store object sees only what reached the disk.
    private SaveStore FreshSaves() => new(_dir.Path, _log);
    private PrefsStore FreshPrefs() => new(_dir.Path, _log);

    private string SaveFolderOnDisk => Path.Combine(_dir.Path, "cache", "ampalu");

    [Fact]
    public void Prefs_keep_integers_by_key_and_a_missing_key_reads_zero()
    {
        PrefsStore prefs = FreshPrefs();
        Assert.False(prefs.HasKey("suara"));
        Assert.Equal(0, prefs.GetInt("suara"));

        prefs.SetInt("suara", 1);
        prefs.SetInt("level", 7);
        Assert.True(FreshPrefs().HasKey("suara"));
        Assert.Equal(7, FreshPrefs().GetInt("level"));

        // Removing one key rewrites a file that also holds "level", which must come through
        // unchanged.
        prefs.DeleteKey("suara");
        Assert.False(FreshPrefs().HasKey("suara"));
        Assert.Equal(0, FreshPrefs().GetInt("suara"));
        Assert.Equal(7, FreshPrefs().GetInt("level"));
    }

    [Theory]
    [InlineData("prefs")]
    [InlineData("save")]
    public void Reading_a_small_file_takes_memory_for_its_size_not_for_its_limit(string store)
    {
        FreshPrefs().SetInt("suara", 1);
        FreshSaves().CreateDirectory(Folder);
        FreshSaves().WriteInt(Level, 3);
        // Both stores are built before the counter is first read, so the difference covers the
        // single read call and not the setup.
        PrefsStore prefs = FreshPrefs();
        SaveStore saves = FreshSaves();

        // The counter covers the calling thread alone, which keeps tests running in parallel out
        // of the figure. It also means the read has to happen on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int read = store == "prefs" ? prefs.GetInt("suara") : saves.ReadInt(Level);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(store == "prefs" ? 1 : 3, read);
        // Both files are a few dozen bytes; the limits are 1 MB and 64 kB.
        Assert.InRange(allocated, 0, 16 * 1024);
    }

    [Fact]
    public void One_file_holds_several_tags_and_a_write_replaces_only_its_own()
    {
        SaveStore saves = FreshSaves();
        saves.CreateDirectory(Folder);
        saves.WriteInt(Level, 3);
        saves.WriteStrings(Names, new[] { "Budi", "Agus" });

        saves.WriteInt(Level, 4);

        SaveStore fresh = FreshSaves();
        Assert.Equal(4, fresh.ReadInt(Level));
        Assert.Equal(new[] { "Budi", "Agus" }, fresh.ReadStrings(Names));
        Assert.True(fresh.FileExists("/cache/ampalu/ampalu3.ogg"));
        // One file and nothing else: a temporary file left by any of the three writes would appear
        // in this list.
        Assert.Equal(new[] { "ampalu3.ogg" }, Directory.GetFiles(SaveFolderOnDisk).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first write has no folder to go to: it must leave no folder or file behind and report
    /// itself in the log without throwing. The same call works once CreateDirectory has run.
    /// </summary>
    [Fact]
    public void A_write_needs_its_folder_and_creates_the_file_in_it()
    {
        SaveStore saves = FreshSaves();
        // The count is taken before the write, so the later comparison does not depend on what the
        // log already held.
        int logged = _log.Lines.Count;

        saves.WriteInt(Level, 3);
        Assert.False(saves.DirectoryExists(Folder));
        Assert.False(saves.FileExists("/cache/ampalu/ampalu3.ogg"));
        Assert.True(_log.Lines.Count > logged);

        saves.CreateDirectory(Folder);
        Assert.True(saves.DirectoryExists(Folder));
        saves.WriteInt(Level, 3);
        Assert.Equal(3, FreshSaves().ReadInt(Level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_data_directory_may_be_given_with_a_trailing_separator(bool trailing)
    {
        // With the separator the root ends in a slash. The store's check that an address stays
        // inside the root must accept its own files in both spellings.
        var saves = new SaveStore(trailing ? _dir.Path + Path.DirectorySeparatorChar : _dir.Path, _log);

        saves.CreateDirectory(Folder);
        saves.WriteInt(Level, 3);

        Assert.True(saves.DirectoryExists(Folder));
        Assert.Equal(3, FreshSaves().ReadInt(Level));
    }

    /// <summary>
    /// The outer object array is needed: a string array converts to an object array, so passed
    /// directly its items would become separate arguments. The cases cover repeats, an empty list,
    /// blank entries at both ends, and text with quotes, a tag-like "?tag=" and a line break.
    /// </summary>
    [Theory]
    [InlineData(new object[] { new[] { "b", "a", "b" } })]
    [InlineData(new object[] { new string[0] })]
    [InlineData(new object[] { new[] { "", "Budi", "", "" } })]
    [InlineData(new object[] { new[] { "Ñoño \"kutip\"", "a/b?tag=c", "ü\n" } })]
    public void A_list_keeps_its_order_length_and_repeats(string[] values)
    {
        SaveStore saves = FreshSaves();
        saves.CreateDirectory(Folder);

        saves.WriteStrings(Names, values);

        Assert.Equal(values, FreshSaves().ReadStrings(Names));
    }

    [Fact]
    public void A_write_interrupted_before_the_rename_leaves_the_old_file()
    {
        SaveStore saves = FreshSaves();
        PrefsStore prefs = FreshPrefs();
        saves.CreateDirectory(Folder);
        saves.WriteInt(Level, 3);
        prefs.SetInt("level", 3);
        // The hook is static and so shared with tests running in parallel. The check on the path
        // limits the simulated failure to this test's directory.
        AtomicFile.BeforeRename = path =>
        {
            if (path.StartsWith(_dir.Path, StringComparison.Ordinal)) throw new IOException("power cut");
        };
        try
        {
            saves.WriteInt(Level, 4);
            prefs.SetInt("level", 4);
        }
        finally
        {
            // Must be reset even when a write throws, or the hook would stay in place for the
            // tests that follow.
            AtomicFile.BeforeRename = null;
        }

        Assert.Equal(3, FreshSaves().ReadInt(Level));
        Assert.Equal(3, FreshPrefs().GetInt("level"));
        // One line from each store: both catch the IOException, log its message and carry on.
        Assert.Equal(2, _log.Lines.Count(l => l.Contains("power cut")));
        // The new content was already in a temporary file when the hook threw, so this also shows
        // that the failed write removes it.
        Assert.Equal(new[] { "ampalu3.ogg" }, Directory.GetFiles(SaveFolderOnDisk).Select(Path.GetFileName));
    }

    /// <summary>
    /// Being valid JSON is not enough: an array or a bare string counts as damaged because the root
    /// must be an object. An empty file and an object cut off before its closing brace are treated
    /// alike.
    /// </summary>
    public static TheoryData<byte[]> DamagedContents => new()
    {
        new byte[] { 0xFF, 0xFE, 0x00, 0x9C, 0x1B, 0x7B },
        Array.Empty<byte>(),
        "[1, 2, 3]"u8.ToArray(),
        "\"level\""u8.ToArray(),
        "{\"level\": 3"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_reads_as_missing_and_is_logged(byte[] content)
    {
        // The content goes straight to disk past the stores, so the folder has to be made by hand.
        Directory.CreateDirectory(SaveFolderOnDisk);
        File.WriteAllBytes(Path.Combine(SaveFolderOnDisk, "ampalu3.ogg"), content);
        File.WriteAllBytes(Path.Combine(_dir.Path, PrefsStore.FileName), content);

        Assert.Equal(-1, FreshSaves().ReadInt(Level, -1));
        Assert.Empty(FreshSaves().ReadStrings(Names));
        Assert.False(FreshPrefs().HasKey("level"));
        Assert.Equal(0, FreshPrefs().GetInt("level"));
        Assert.True(_log.Lines.Count >= 3);

        // Damage must not block the address for good: the next write succeeds and reads back.
        SaveStore saves = FreshSaves();
        saves.WriteInt(Level, 5);
        Assert.Equal(5, FreshSaves().ReadInt(Level));
    }

    [Fact]
    public void A_data_directory_that_cannot_be_written_is_logged_and_the_game_runs_on()
    {
        // The data directory is placed below a regular file, so creating it fails for any user.
        // Taking away permissions would not stop an administrator account.
        string blocker = _dir.File("bukan-folder");
        File.WriteAllText(blocker, "");
        RuntimeServices services = RuntimeServices.Create(Path.Combine(blocker, "data"), 1, echoLog: false);
        var runtime = new Runtime(services);
        runtime.RegisterScene("uji", rt =>
        {
            CallRecorder writer = rt.CreateObject("Penyimpan").AddComponent<CallRecorder>();
            // Runs in each of the three frames, so the saves are tried and fail repeatedly while
            // the game loop goes on.
            writer.OnUpdate = () =>
            {
                rt.Prefs.SetInt("level", 2);
                rt.Saves.CreateDirectory(Folder);
                rt.Saves.WriteInt(Level, 2);
            };
        });
        runtime.LoadSceneNow("uji");

        for (int i = 0; i < 3; i++) runtime.Frame(0.02f);

        Assert.Contains(services.Log.Lines, l => l.StartsWith("data directory not usable"));
        Assert.Contains(services.Log.Lines, l => l.StartsWith("prefs: could not save"));
        // A new store on the same unusable path reads zero, as for a missing key, so reading fails
        // as quietly as writing does.
        Assert.Equal(0, new PrefsStore(Path.Combine(blocker, "data"), _log).GetInt("level"));
        Assert.Equal(0, services.Saves.ReadInt(Level));
    }

    /// <summary>
    /// The file named second is where the address would land if it were followed: with data as the
    /// root, "/../x.ogg" is x.ogg one folder up. The name "data-lain" begins with "data", so a
    /// comparison of path beginnings without a separator would wrongly count it as inside.
    /// </summary>
    [Theory]
    [InlineData("/../x.ogg?tag=a", "x.ogg")]
    [InlineData("/../data-lain/x.ogg?tag=a", "data-lain/x.ogg")]
    [InlineData("/cache/../../x.ogg?tag=a", "x.ogg")]
    public void An_address_that_would_leave_the_data_directory_is_refused(string address, string outsideFile)
    {
        // The root is a subfolder, so that even a path that escapes it stays within the temporary
        // directory.
        string data = _dir.File("data");
        Directory.CreateDirectory(data);
        string outside = _dir.File(outsideFile);
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        // The target exists and holds 5 under the same tag, so an escaping read would return 5
        // instead of -1 and an escaping write would change the text.
        File.WriteAllText(outside, "{\"a\": 5}");
        var saves = new SaveStore(data, _log);
        string path = address[..address.IndexOf('?')];

        saves.WriteInt(address, 7);

        Assert.Equal(-1, saves.ReadInt(address, -1));
        Assert.False(saves.FileExists(path));
        Assert.Equal("{\"a\": 5}", File.ReadAllText(outside));
        Assert.Contains(_log.Lines, l => l.Contains("refused"));
    }
}
