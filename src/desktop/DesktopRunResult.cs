using FutsalLima.Desktop.Window;

namespace FutsalLima.Desktop;

/// <summary>How a run ended: the process exit code, and the last frame when it was asked for.</summary>
public sealed record DesktopRunResult(int ExitCode, CapturedFrame? FinalFrame);
