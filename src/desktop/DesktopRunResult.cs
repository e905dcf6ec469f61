using FutsalLima.Desktop.Window;

namespace FutsalLima.Desktop;

/// <summary>How a run ended: the process exit code, the last frame when it was asked for, and a benchmark's frame times.</summary>
public sealed record DesktopRunResult(int ExitCode, CapturedFrame? FinalFrame, FrameTimings? Timings = null);
