namespace FutsalLima.Platform.Audio;

// A clip whose sound is made when it is first needed.
public sealed partial class AudioClip
{
    private readonly Lazy<AudioClip>? _made;
    private readonly Lazy<Task>? _makingAside;

    /// <summary>
    /// A clip whose sound is made later: a scene can hold it at once, so building the scene never
    /// waits for a long piece of music. Its making starts with <see cref="MakeAside"/>, on a worker
    /// thread, or else with the first thing that needs its sound, there and then; whatever needs
    /// it while a worker makes it waits for that making, and a fault in the making reaches that
    /// caller as it was thrown.
    /// </summary>
    public AudioClip(string name, Func<AudioClip> make)
    {
        Name = name;
        var made = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        _made = made;
        _makingAside = new Lazy<Task>(() => Task.Run(() => made.Value), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>
    /// Starts making the sound on a worker thread, unless its making has started; passes once it
    /// is made (at once for a clip made whole). Waiting on it holds no thread, as reading the
    /// samples would.
    /// </summary>
    public Task MakeAside() => _makingAside?.Value ?? Task.CompletedTask;

    private AudioClip Made => _made!.Value;
}
