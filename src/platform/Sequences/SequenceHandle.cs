namespace FutsalLima.Platform.Sequences;

/// <summary>A running timed sequence; Stop ends it before its next step.</summary>
public sealed class SequenceHandle
{
    internal SequenceHandle() { }
    public bool IsRunning { get; internal set; } = true;
    public void Stop() => IsRunning = false;
}
