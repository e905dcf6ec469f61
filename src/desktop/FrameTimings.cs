using System.Diagnostics;
using System.Globalization;

namespace FutsalLima.Desktop;

/// <summary>
/// How long the frames of a run took, split into the game's own frame, handing the picture
/// to OpenGL, and the rest (the driver drawing it and the window showing it); and the
/// processor time the whole process spent per frame, which a software renderer spreads over
/// many threads and which other work on the machine disturbs far less than the clock.
/// Once a second it prints how many frames were shown, so a script outside can match the
/// frames to the processor time it reads for the process.
/// </summary>
public sealed class FrameTimings
{
    private readonly List<double> _frames = new();
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly TextWriter _lines;
    private double _game, _submit;
    private long _started, _gameDone, _submitDone, _lastLine;
    private int _framesSinceLine;
    private long _allocatedAtLine;
    private int _framesAtProcessorTime;
    private double? _firstPicture;
    private TimeSpan? _firstProcessorTime;
    private TimeSpan _lastProcessorTime;

    public FrameTimings(TextWriter lines) => _lines = lines;

    internal void BeginFrame()
    {
        if (_firstProcessorTime == null)
        {
            _firstProcessorTime = _process.TotalProcessorTime;
            _frames.Capacity = 1 << 16;
        }
        _started = Stopwatch.GetTimestamp();
        if (_lastLine == 0) _lastLine = _started;
    }

    internal void GameDone() => _gameDone = Stopwatch.GetTimestamp();
    internal void SubmitDone() => _submitDone = Stopwatch.GetTimestamp();

    internal void EndFrame(bool drewScene)
    {
        long ended = Stopwatch.GetTimestamp();
        if (drewScene && _firstPicture == null)
        {
            _firstPicture = (DateTime.Now - _process.StartTime).TotalMilliseconds;
            _lines.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_picture_ms={_firstPicture:F0}"));
        }
        _frames.Add(Stopwatch.GetElapsedTime(_started, ended).TotalMilliseconds);
        _game += Stopwatch.GetElapsedTime(_started, _gameDone).TotalMilliseconds;
        _submit += Stopwatch.GetElapsedTime(_gameDone, _submitDone).TotalMilliseconds;
        _framesSinceLine++;
        double sinceLine = Stopwatch.GetElapsedTime(_lastLine, ended).TotalSeconds;
        if (sinceLine < 1.0) return;
        // Read once a second, not per frame: reading it makes garbage, which would look like the game's.
        _lastProcessorTime = _process.TotalProcessorTime;
        _framesAtProcessorTime = _frames.Count;
        long allocated = GC.GetTotalAllocatedBytes();
        _lines.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames_in_interval={_framesSinceLine} interval_fps={_framesSinceLine / sinceLine:F1} " +
            $"allocated_kb={(allocated - _allocatedAtLine) / 1024} managed_mb={GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F0} collections={GC.CollectionCount(0)}"));
        _allocatedAtLine = allocated;
        _framesSinceLine = 0;
        _lastLine = ended;
    }

    /// <summary>One line: mean, median and 95th-percentile frame, and the mean of each part.</summary>
    public string Summary()
    {
        if (_frames.Count == 0) return "no frames";
        double[] sorted = _frames.Order().ToArray();
        double mean = sorted.Average();
        double game = _game / sorted.Length, submit = _submit / sorted.Length;
        double processor = (_lastProcessorTime - _firstProcessorTime.GetValueOrDefault()).TotalMilliseconds / Math.Max(_framesAtProcessorTime, 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{sorted.Length} frames: mean {mean:F2} ms ({1000 / mean:F1} fps), median {sorted[sorted.Length / 2]:F2} ms, " +
            $"95% {sorted[(int)(sorted.Length * 0.95)]:F2} ms; game {game:F2} ms, submit {submit:F2} ms, draw and show {mean - game - submit:F2} ms; " +
            $"processor {processor:F1} ms per frame; first picture {_firstPicture ?? 0:F0} ms after launch; " +
            $"managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MB, resident {Environment.WorkingSet / 1048576.0:F0} MB");
    }
}
