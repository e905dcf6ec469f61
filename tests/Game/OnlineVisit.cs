using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The game on the headless host with a fake connector, walked through the online friendly's screens as a player would.</summary>
internal sealed class OnlineVisit : IDisposable
{
    public const int HostClub = 2, JoinerClub = 4;
    public static readonly OnlineSetup JoinersSetup = new(Seed: 77, HostClub, JoinerClub, Arena: 3, HostShirt: 1, JoinerShirt: 6);

    public readonly FrontEnd Game;
    public readonly FakeConnector Connector = new();

    public OnlineVisit(bool network = true, string? data = null, Action<RuntimeServices>? before = null)
    {
        Game = new FrontEnd(before: before, data: data);
        Game.State.penghubung = network ? Connector : null;
        Game.Host.Boot(SceneNames.Menu);
        Game.Settled();
    }

    public FakeLink Link => Connector.Last!;
    public OnlinePanel Panel => Game.Get<OnlinePanel>();
    public string? Scene => Game.Scene;

    public void Press(string button)
    {
        Assert.True(Game.Host.PressButton(button), button + " could not be pressed");
        Game.Host.Frame();
    }

    public void OpenPanel()
    {
        Press("btnonline");
        Game.Wait(0.6f);
    }

    /// <summary>Hosting: "Buat Pertandingan", the friend comes in, both clubs chosen and on to the arena screen.</summary>
    public void HostToArena()
    {
        OpenPanel();
        Press("btnbuatpertandingan");
        Link.Phase = OnlinePhase.Lobby;
        Game.Host.Frame();
        Game.Club(Game.Menu.parentplayer, HostClub + 1).klik();
        Game.Club(Game.Menu.parentlawan, JoinerClub + 1).klik();
        Press("btnlanjutpersahabatan");
        Game.Wait(1.2f);
        Assert.Equal(SceneNames.Arena, Scene);
    }

    /// <summary>The host's arena screen confirmed: the setup goes and the lineup screen opens.</summary>
    public void HostToLineup()
    {
        HostToArena();
        Press("btnlanjut");
        Game.Wait(1.2f);
        Assert.Equal(SceneNames.Lineup, Scene);
    }

    /// <summary>Joining: the address and code typed, "Hubungkan", the host's welcome.</summary>
    public void JoinToLobby(string address = "[::1]:4000", string code = "k7qm")
    {
        OpenPanel();
        Press("btngabung");
        Game.Host.Input.Type(address);
        Game.Host.Frame();
        Press("kolomkode");
        Game.Host.Input.Type(code);
        Game.Host.Frame();
        Press("btnhubungkan");
        Link.Phase = OnlinePhase.Lobby;
        Game.Host.Frame();
    }

    /// <summary>The host's setup arrives and the joiner's lineup screen opens.</summary>
    public void JoinToLineup()
    {
        JoinToLobby();
        Link.Setup = JoinersSetup;
        Game.Wait(1.2f);
        Assert.Equal(SceneNames.Lineup, Scene);
    }

    public List<string> Roster(int club) => ClubRoster.Load(Game.Services.Texts, club);

    public string Text(string name) => Game.Host.Find(name)!.GetComponent<Text>()!.Value;

    public void Dispose() => Game.Dispose();
}
