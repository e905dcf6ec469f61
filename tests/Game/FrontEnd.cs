using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>
/// The game from its first screen on the headless host, over a data folder of its own. A
/// restart is a new host on the same folder, as quitting and starting the game again.
/// </summary>
internal sealed class FrontEnd : IDisposable
{
    private readonly bool _ownsData;

    public FrontEnd(int seed = 1, Action<RuntimeServices>? before = null, string? data = null, IStorePageOpener? storePage = null)
    {
        _ownsData = data == null;
        Data = data ?? Path.Combine(Path.GetTempPath(), "futsal-lima-test-" + Guid.NewGuid().ToString("N"));
        Services = RuntimeServices.Create(Data, seed, storePage: storePage, echoLog: false);
        before?.Invoke(Services);
        Host = FutsalGame.CreateHost(Services);
        Host.Boot(FutsalGame.FirstScene);
        Host.Frame();
    }

    public string Data { get; }
    public RuntimeServices Services { get; }
    public GameHost Host { get; }
    public string? Scene => Host.Runtime.SceneName;
    public kontrolsemua State => Host.Component<kontrolsemua>();
    public kontrolmenu Menu => Host.Component<kontrolmenu>();
    public string? Notice => Host.Runtime.Toast.Text;

    /// <summary>The game started again on the same saved data.</summary>
    public FrontEnd Restart(int seed = 1) => new(seed, data: Data);

    /// <summary>The menu with its lists built and its labels filled.</summary>
    public FrontEnd Settled()
    {
        Host.RunSeconds(2.1f);
        return this;
    }

    /// <summary>A screen opened with the clubs (indices) the menu or the tournament would have chosen.</summary>
    public FrontEnd Open(string scene, int player = 0, int lawan = 1, int stage = 0)
    {
        kontrolsemua state = State;
        state.nomorclubplayer = player;
        state.nomorclublawan = lawan;
        state.turnamen = stage > 0;
        state.nomorturnamen = stage;
        Host.Boot(scene);
        Host.Frame();
        return this;
    }

    public T Get<T>() where T : class => Host.Component<T>();

    /// <summary>The club button of a list by its number, 1..12.</summary>
    public scrbtnclub Club(SceneObject list, int nomor) =>
        Host.Components<scrbtnclub>().Single(b => b.Transform.Parent == list.Transform && b.nomor == nomor);

    /// <summary>A press and release of the mouse on a control, as a player clicks it.</summary>
    public void Click(Widget w)
    {
        Vector2 at = Host.ScreenCentreOf(w);
        Host.PointerDown(at);
        Host.Frame();
        Host.PointerUp(at);
        Host.Frame();
    }

    public void Click(Component c) => Click(c.SceneObject.GetComponent<Button>()!);

    /// <summary>Waits out a panel's move or a scene switch.</summary>
    public void Wait(float seconds = 1.1f) => Host.RunSeconds(seconds);

    public void Dispose()
    {
        if (!_ownsData) return;
        try { Directory.Delete(Data, recursive: true); }
        catch (IOException) { }
    }
}
