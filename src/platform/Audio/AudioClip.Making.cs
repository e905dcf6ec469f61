namespace FutsalLima.Platform.Audio;

// A clip whose sound is still being made.
public sealed partial class AudioClip
{
    private readonly Task<AudioClip>? _made;

    /// <summary>
    /// A clip made on a worker thread from now on. A scene can hold it at once, so building the
    /// scene never waits for a long piece of music; the first thing that needs its sound waits
    /// for the making instead, and a fault in the making reaches that caller as it was thrown.
    /// </summary>
    public AudioClip(string name, Func<AudioClip> make)
    {
        Name = name;
        _made = Task.Run(make);
    }

    private AudioClip Made => _made!.GetAwaiter().GetResult();
}
