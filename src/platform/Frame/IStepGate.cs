namespace FutsalLima.Platform.Frame;

/// <summary>
/// Holds frame steps back until what they need has come (the other machine's commands in a
/// match over the network). The host asks it before each step; a step it refuses waits.
/// </summary>
public interface IStepGate
{
    /// <summary>Once a drawn frame, before its steps: reads what came in, sends what is due.</summary>
    void Poll();

    /// <summary>The next frame step may run now.</summary>
    bool MayStep();
}
