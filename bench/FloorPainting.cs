using BenchmarkDotNet.Attributes;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Bench;

/// <summary>
/// An arena's floor as a start comes by it: painted, or read back from the data folder where
/// an earlier start kept it.
/// </summary>
[MemoryDiagnoser]
public class FloorPainting
{
    private const string Name = "lantai0";
    private static readonly FloorLook Look = FloorLooks.All[0];
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("futsal-lima-bench-floor-").FullName;
        KeptFloors.Paint(Name, Look, _data);
        // The floor is written aside; the measured reads wait for it.
        string kept = KeptFloors.PathOf(_data, Name);
        for (int i = 0; i < 600 && !File.Exists(kept); i++) Thread.Sleep(50);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_data, recursive: true);

    [Benchmark(Baseline = true)]
    public TextureData Painted() => KeptFloors.Paint(Name, Look, null);

    [Benchmark]
    public TextureData Kept() => KeptFloors.Paint(Name, Look, _data);
}
