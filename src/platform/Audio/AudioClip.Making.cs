namespace FutsalLima.Platform.Audio;

// A clip whose sound is still being made.
public sealed partial class AudioClip
{
    private readonly Lazy<AudioClip>? _made;

    /// <summary>
    /// What a clip made aside waits for before its making starts on a worker thread. The window
    /// holds the making back until its first picture is up, so that picture does not share the
    /// processor with the music; anything that needs a sound sooner makes it there and then.
    /// </summary>
    public static Task MakingStarts { get; set; } = Task.CompletedTask;

    /// <summary>
    /// A clip made on a worker thread once <see cref="MakingStarts"/> has passed. A scene can hold
    /// it at once, so building the scene never waits for a long piece of music; the first thing
    /// that needs its sound waits for the making instead (or makes it, if it has not started),
    /// and a fault in the making reaches that caller as it was thrown.
    /// </summary>
    public AudioClip(string name, Func<AudioClip> make)
    {
        Name = name;
        var made = new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        _made = made;
        Whole = MakingStarts.ContinueWith(_ => made.Value, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>
    /// Passes once the sound is made: at once for a clip made whole, when its making on a worker
    /// ends for one made aside. Waiting on it holds no thread, as reading the samples would.
    /// </summary>
    public Task Whole { get; } = Task.CompletedTask;

    private AudioClip Made => _made!.Value;
}
