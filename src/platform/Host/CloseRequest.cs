namespace FutsalLima.Platform.Host;

/// <summary>
/// The game asking its host to end: the desktop closes its window after the frame in which it
/// was asked, once that frame's saves are written; the headless host only remembers it.
/// </summary>
public sealed class CloseRequest
{
    public bool Requested { get; private set; }

    public void Request() => Requested = true;
}
