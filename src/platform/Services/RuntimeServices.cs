using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Platform.Services;

/// <summary>What a host plugs into the runtime: devices, stores, chance, resources.</summary>
public sealed class RuntimeServices
{
    /// <summary>The application's own package identifier, for the store page.</summary>
    public const string PackageIdentifier = "id.futsallima.game";

    public required string DataDirectory { get; init; }
    public required PrefsStore Prefs { get; init; }
    public required SaveStore Saves { get; init; }
    public required DebugLog Log { get; init; }
    public required GameRandom Random { get; init; }
    public InputState Input { get; init; } = new();
    public TextResources Texts { get; init; } = new();
    public IAudioBackend AudioBackend { get; init; } = new SilentAudioBackend();
    public IStorePageOpener StorePage { get; init; } = new RecordingStorePageOpener();

    /// <summary>
    /// Whether the game's sounds are made on worker threads after it has started, only what plays
    /// one waiting for it (the window's choice, for a quicker first picture), rather than all
    /// before its first scene, so that no game step waits for one.
    /// </summary>
    public bool SoundsMadeAside { get; init; }

    /// <summary>The game's way to ask its host to close the window and end.</summary>
    public Host.CloseRequest Close { get; } = new();

    /// <summary>
    /// Creates the data directory and its log, and clears what unfinished writes left there.
    /// A host whose own devices write to the log before the services exist creates it first
    /// and hands it to Create.
    /// </summary>
    public static DebugLog CreateLog(string dataDirectory, bool echo = true)
    {
        DataDirectoryGuard.TryCreate(dataDirectory, out string? problem);
        var log = new DebugLog(problem == null ? Path.Combine(dataDirectory, Storage.DataDirectory.LogFileName) : null, echo);
        if (problem != null) log.Write($"data directory not usable, progress will not be kept: {problem}");
        else AtomicFile.RemoveLeftovers(dataDirectory, log);
        return log;
    }

    /// <summary>
    /// Services over a data directory, with the stores and log file inside it. A host that read
    /// the preferences before the services exist hands their store over, so the file is read once.
    /// </summary>
    public static RuntimeServices Create(string dataDirectory, int seed, IAudioBackend? audio = null,
        IStorePageOpener? storePage = null, bool echoLog = true, DebugLog? log = null, PrefsStore? prefs = null,
        bool soundsMadeAside = false)
    {
        log ??= CreateLog(dataDirectory, echoLog);
        return new RuntimeServices
        {
            DataDirectory = dataDirectory,
            Log = log,
            Prefs = prefs ?? new PrefsStore(dataDirectory, log),
            Saves = new SaveStore(dataDirectory, log),
            Random = new GameRandom(seed),
            AudioBackend = audio ?? new SilentAudioBackend(),
            StorePage = storePage ?? new RecordingStorePageOpener(),
            SoundsMadeAside = soundsMadeAside,
        };
    }
}
