using FutsalLima.Game;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.state;
using FutsalLima.Game.tournament;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

/// <summary>
/// The tournament scene booted on the headless host with the game-wide state a test sets, as it
/// would be on arriving at a stage; a fixed seed and its own data folder.
/// </summary>
internal sealed class TournamentVisit : IDisposable
{
    private readonly string _data;

    public TournamentVisit(int seed = 1, IAudioBackend? audio = null)
    {
        _data = Path.Combine(Path.GetTempPath(), "futsal-lima-test-" + Guid.NewGuid().ToString("N"));
        RuntimeServices services = RuntimeServices.Create(_data, seed, audio, echoLog: false);
        Host = FutsalGame.CreateHost(services);
        // The menu makes it at every start: a trophy needs it.
        Host.Runtime.Saves.CreateDirectory(SaveFiles.Folder);
    }

    public GameHost Host { get; }
    public scrturnamen T => Host.Component<scrturnamen>();
    public kontrolsemua State => Host.Get("kontrolsemua").GetComponent<kontrolsemua>()!;

    /// <summary>Loads the scene; the action sets the state before anything in it has started.</summary>
    public TournamentVisit Arrive(int stage, int player, List<int>? alive = null, int scorePlayer = 0, int scoreOpponent = 0,
        Action<kontrolsemua>? before = null)
    {
        Host.Boot(SceneNames.Tournament);
        kontrolsemua k = State;
        k.turnamen = true;
        k.nomorclubplayer = player;
        k.nomorturnamen = stage;
        k.scoreplayer = scorePlayer;
        k.scorelawan = scoreOpponent;
        if (alive != null) k.clubturnamen = alive;
        before?.Invoke(k);
        Host.Frame();
        return this;
    }

    /// <summary>The rows of a list, top to bottom.</summary>
    public static List<btnturnamen> Rows(SceneObject list) =>
        list.Transform.Children.Select(c => c.SceneObject.GetComponent<btnturnamen>()!).ToList();

    public static string Name(int club) => Clubs.Names[club];

    /// <summary>Plays the match scene now loaded to full time with these goals, then presses its result panel's button.</summary>
    public void PlayMatch(int goalsPlayer, int goalsOpponent) => FullTime.Play(Host, goalsPlayer, goalsOpponent);

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
