using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.frontend;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

/// <summary>A real match scene on the headless host, with a fixed seed and its own data folder.</summary>
internal sealed class MatchScene : IDisposable
{
    private readonly string _data;

    public MatchScene(int seed = 1, Action<RuntimeServices>? before = null, IAudioBackend? audio = null, int humanClub = 0, int computerClub = 1,
        Action<GameHost>? handedOver = null)
    {
        _data = Path.Combine(Path.GetTempPath(), "futsal-lima-test-" + Guid.NewGuid().ToString("N"));
        RuntimeServices services = RuntimeServices.Create(_data, seed, audio, echoLog: false);
        before?.Invoke(services);
        Host = FutsalGame.CreateHost(services);
        FriendlyStart.Boot(Host, humanClub, computerClub);
        handedOver?.Invoke(Host);
        M = Host.Component<Manager>();
        Ball = Host.Component<Ball>();
        Pc = Host.Component<PlayerController>();
        Cc = Host.Component<ComputerController>();
        Host.Frame();
    }

    public GameHost Host { get; }
    public Manager M { get; }
    public Ball Ball { get; }
    public PlayerController Pc { get; }
    public ComputerController Cc { get; }
    public GoalPlayer HumanKeeper => M.Goal_Player_Team1;
    public GoalPlayer ComputerKeeper => M.Goal_Player_Team2;

    public SceneObject Human(int index) => Pc.Players[index]!;
    public SceneObject Computer(int index) => Cc.Players[index]!;

    /// <summary>Runs the intro until the kickoff whistle has started play.</summary>
    public MatchScene UntilPlay()
    {
        Assert.True(Host.RunUntil(() => M.mulai, 10f), "play never started");
        return this;
    }

    /// <summary>Keeps the computer side still, so a test sees only what it set up.</summary>
    public MatchScene HoldComputer()
    {
        M.ComputerController.SetActive(false);
        foreach (Computer c in M.komputergoal) c.Enabled = false;
        return this;
    }

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Host.Frame();
    }

    public static void Place(SceneObject o, float x, float z) => o.Position = new Vector3(x, o.Position.Y, z);

    /// <summary>
    /// Puts the ball loose on the floor at (x, z) and the player on it, facing yaw, so that his
    /// contact takes it there and nobody else is near enough to take it back.
    /// </summary>
    public void Deliver(SceneObject player, float x, float z, float yaw = 90f)
    {
        Ball.Transform.SetParent(null);
        Ball.Have_Ball_Player = Ball.Have_Ball_Computer = false;
        Ball.Transform.Position = new Vector3(x, 0.5f, z);
        Ball.Body.Constraints = FutsalLima.Platform.Physics.Constraints.FreezeAll;
        player.Transform.Rotation = FutsalLima.Platform.Maths.VectorMath.Euler(0f, yaw, 0f);
        Place(player, x, z);
        Host.Frame();
        Host.Frame();
    }

    /// <summary>The human side's ball let go and sent rolling over the computer side's goal line, clear of its keeper.</summary>
    public void RollIntoComputerGoal()
    {
        Ball.Transform.SetParent(null);
        Ball.Have_Ball_Player = false;
        Ball.Body.Constraints = FutsalLima.Platform.Physics.Constraints.None;
        Ball.Transform.Position = new Vector3(31f, 0.5f, 4f);
        Ball.Body.Velocity = new Vector3(20f, 0f, 0f);
    }

    public void Dispose()
    {
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }
}
