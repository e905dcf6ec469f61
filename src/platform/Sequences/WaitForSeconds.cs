namespace FutsalLima.Platform.Sequences;

/// <summary>Yielded by a timed sequence to wait the given scaled seconds.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}
