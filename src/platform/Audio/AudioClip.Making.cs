namespace FutsalLima.Platform.Audio;

// A clip whose sound is made when it is first needed.
public sealed partial class AudioClip
{
    private readonly Func<AudioClip>? _make;
    // Swapped whole when let go: a thread reading the old making still finds it whole.
    private volatile Making? _making;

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
        _make = make;
        _making = new Making(make);
    }

    /// <summary>
    /// Starts making the sound on a worker thread, unless its making has started; passes once it
    /// is made (at once for a clip made whole). Waiting on it holds no thread, as reading the
    /// samples would.
    /// </summary>
    public Task MakeAside() => _making?.Aside.Value ?? Task.CompletedTask;

    /// <summary>
    /// Lets go of the samples of a clip made later, for a stretch of play that never hears it;
    /// the next need makes them again, the same, as the first did. A voice playing it keeps what
    /// it started with. A clip made whole keeps its samples.
    /// </summary>
    public void LetGo()
    {
        if (_make != null) _making = new Making(_make);
    }

    private AudioClip Made => _making!.Clip.Value;

    /// <summary>One making of the sound: the clip it makes, and that making started on a worker.</summary>
    private sealed class Making
    {
        public Making(Func<AudioClip> make)
        {
            Clip = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
            Aside = new Lazy<Task>(() => Task.Run(() => Clip.Value), LazyThreadSafetyMode.ExecutionAndPublication);
        }

        public Lazy<AudioClip> Clip { get; }
        public Lazy<Task> Aside { get; }
    }
}
