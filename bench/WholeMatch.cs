using BenchmarkDotNet.Attributes;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;

namespace FutsalLima.Bench;

/// <summary>
/// A whole match without a window: both halves at 60 frames per second, the half-time break
/// resumed at once. The generated content is built once beforehand, as a running game has it.
/// </summary>
[MemoryDiagnoser]
public class WholeMatch
{
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "futsal-lima-bench-" + Guid.NewGuid().ToString("N"));
        PlayMatch();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_data, recursive: true);

    [Benchmark]
    public int PlayMatch()
    {
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(_data, seed: 7, echoLog: false));
        FriendlyStart.Boot(host);
        Manager m = host.Component<Manager>();
        while (!m.Stop_Match)
        {
            host.Frame();
            if (m.sedangpause) m.IN_Pause();
        }
        return m.Goal_Team1 + m.Goal_Team2;
    }
}
