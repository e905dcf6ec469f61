using System.Diagnostics;
using System.Text.Json;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Platform;

/// <summary>
/// A process writing the stores is killed (SIGKILL) at random moments, again and again: every
/// file still parses and holds an old or a new whole value, and no temporary file outlives the
/// next start.
/// </summary>
public sealed class StoreKillTests
{
    private const int Folders = 4;
    private const int KillsPerFolder = 25;
    private const int FixedKeys = 100;
    private const int NameCount = 200;

    [Fact]
    public async Task Every_kill_leaves_whole_files_and_the_next_start_clears_what_it_cut()
    {
        Task<int>[] runs = Enumerable.Range(0, Folders).Select(i => Task.Run(() => KillRepeatedly(seed: i))).ToArray();
        int[] cut = await Task.WhenAll(runs);

        // Kills that landed inside a write are what the start must clean up after.
        Assert.True(cut.Sum() > 0, "no kill landed inside a write");
    }

    private static int KillRepeatedly(int seed)
    {
        using var dir = new TempDirectory();
        var random = new Random(seed);
        int[] last = new int[4];
        int cutWrites = 0;
        for (int kill = 0; kill < KillsPerFolder; kill++)
        {
            RunAndKill(dir.Path, TimeSpan.FromMilliseconds(random.Next(0, 25)));

            int[] steps = CheckWhole(dir.Path, kill);
            Assert.True(steps.Zip(last).All(s => s.First >= s.Second),
                $"kill {kill}: a value went back, from {string.Join(",", last)} to {string.Join(",", steps)}");
            last = steps;

            if (TemporaryFiles(dir.Path).Length > 0) cutWrites++;
            RuntimeServices.CreateLog(dir.Path, echo: false);
            Assert.Empty(TemporaryFiles(dir.Path));
        }
        Assert.True(last[0] > 0, "the writer never got going");
        return cutWrites;
    }

    [Fact]
    public void A_writer_whose_parent_is_gone_ends_by_itself()
    {
        using var dir = new TempDirectory();
        using Process child = StartWriter(dir.Path);
        try
        {
            Assert.Equal("ready", child.StandardOutput.ReadLine());

            // What the system does to the pipe when this process ends, however it ends.
            child.StandardInput.Close();

            Assert.True(child.WaitForExit(TimeSpan.FromSeconds(60)), "the writer outlived its parent");
        }
        finally
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
    }

    private static Process StartWriter(string dataDirectory)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "FutsalLima.StoreWriter.dll"));
        start.ArgumentList.Add(dataDirectory);
        return Process.Start(start)!;
    }

    private static void RunAndKill(string dataDirectory, TimeSpan delay)
    {
        using Process child = StartWriter(dataDirectory);
        try
        {
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            Thread.Sleep(delay);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }

    // Reads the files as they lie on disk and returns n, m, level and names as they hold them.
    private static int[] CheckWhole(string dataDirectory, int kill)
    {
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDirectory, "prefs.json")));
        JsonElement p = prefs.RootElement;
        for (int i = 0; i < FixedKeys; i++) Assert.Equal(i, p.GetProperty($"tetap{i:000}").GetInt32());
        int n = p.TryGetProperty("n", out JsonElement pn) ? pn.GetInt32() : 0;
        int m = p.TryGetProperty("m", out JsonElement pm) ? pm.GetInt32() : 0;

        string save = Path.Combine(dataDirectory, "cache", "ampalu", "ampalu3.ogg");
        int level = 0, names = 0;
        if (File.Exists(save))
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(save));
            level = doc.RootElement.GetProperty("level").GetInt32();
            if (doc.RootElement.TryGetProperty("names", out JsonElement list))
            {
                string[] values = list.EnumerateArray().Select(e => e.GetString()!).ToArray();
                Assert.Equal(NameCount, values.Length);
                names = int.Parse(Assert.Single(values.Distinct()));
            }
        }

        // The writer sets n, m, level, names to one new value in turn: a kill leaves a step of it.
        // A run killed before its last write leaves names behind, and the next run goes on from n.
        int[] steps = { n, m, level, names };
        Assert.True(steps.Zip(steps.Skip(1)).All(s => s.First >= s.Second),
            $"kill {kill}: n={n} m={m} level={level} names={names} is no state between two whole writes");
        return steps;
    }

    private static string[] TemporaryFiles(string dataDirectory) =>
        Directory.GetFiles(dataDirectory, "*.tmp", SearchOption.AllDirectories);
}
