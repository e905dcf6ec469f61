/*
 * Brings up each named screen on a headless host and calls the given look action whenever there is
 * something new to read. Visit maps the name to a method that builds the game, drives it through
 * its panels and disposes of it on the way out, so look must use the host during the call and not
 * keep it. The language is written to the preferences before the screen in question is brought up.
 * Assertions along the way stop a tour that did not reach its panel from passing unread.
 */
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.online;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Game;

/// <summary>
/// Every screen of the game brought about on the headless host in a language, with its panels
/// opened: the tour calls <c>look</c> at each moment there is something new to read.
/// </summary>
internal static class ScreenTour
{
    /// <summary>
    /// Each name needs its case in Visit, which throws on one it does not know. The text tests take
    /// their rows from this list, so a name added here is checked in every language.
    /// </summary>
    public static readonly string[] Screens =
        ["menu", "arena", "arena for two", "tournament arena", "lineup", "lineup for two", "match", "match for two", "watched match", "attract", "draw", "tournament", "champions",
         "online host", "online joiner", "online without a network", "online arena", "online lineup"];

    public static void Visit(string screen, Language language, Action<GameHost> look)
    {
        // Writes the language through the game's own settings, into the services of the host being
        // visited.
        void Speak(RuntimeServices services) => new GameSettings(services.Prefs).Language = language;
        switch (screen)
        {
            case "menu": Menu(Speak, look); break;
            case "arena": Front(Speak, SceneNames.Arena, MatchMode.OnePlayer, 0, look); break;
            case "arena for two": Front(Speak, SceneNames.Arena, MatchMode.TwoPlayers, 0, look); break;
            case "tournament arena": Front(Speak, SceneNames.Arena, MatchMode.OnePlayer, 1, look); break;
            case "lineup": Front(Speak, SceneNames.Lineup, MatchMode.OnePlayer, 0, look); break;
            case "lineup for two": Front(Speak, SceneNames.Lineup, MatchMode.TwoPlayers, 0, look); break;
            case "match": Match(Speak, MatchMode.OnePlayer, look); break;
            case "match for two": Match(Speak, MatchMode.TwoPlayers, look); break;
            case "watched match": Match(Speak, MatchMode.Watch, look); break;
            case "attract": Attract(Speak, look); break;
            case "draw": Tournament(Speak, 0, look); break;
            case "tournament": Tournament(Speak, 1, look); break;
            case "champions": Tournament(Speak, 3, look); break;
            case "online host": OnlineHost(Speak, look); break;
            case "online joiner": OnlineJoiner(Speak, look); break;
            case "online without a network": OnlineWithoutNetwork(Speak, look); break;
            case "online arena": OnlineArena(Speak, look); break;
            case "online lineup": OnlineLineup(Speak, look); break;
            default: throw new ArgumentException(screen);
        }
    }

    private static void Menu(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var g = new FrontEnd(before: speak).Settled();
        GameHost host = g.Host;
        look(host);
        g.Menu.pilihclub();
        host.RunSeconds(1.5f);
        // No club has been picked yet, so this look reads what the menu shows when a player tries
        // to go on too early.
        g.Menu.next();
        host.Frame();
        look(host);
        // The look before this has already read the panel as it opens, so only the other two modes
        // are chosen here.
        foreach (MatchMode mode in new[] { MatchMode.TwoPlayers, MatchMode.Watch })
        {
            host.Component<ModeChoice>().Choose(mode);
            look(host);
        }
        g.Menu.buttonpencapain();
        host.RunSeconds(2f);
        look(host);
        SettingsPanel settings = host.Component<SettingsPanel>();
        settings.Open();
        host.Frame();
        look(host);
        Assert.True(host.PressButton("tomboldua"));
        host.Frame();
        look(host);
    }

    private static void Front(Action<RuntimeServices> speak, string scene, MatchMode mode, int stage, Action<GameHost> look)
    {
        using var g = new FrontEnd(before: speak);
        // The mode goes into the state before the screen opens, so that the screen is built for
        // it.
        g.State.modus = mode;
        g.Open(scene, stage: stage);
        g.Host.RunSeconds(1f);
        look(g.Host);
        // The arena has further pages: with the look above, pages 1 and 2 make three readings. The
        // lineup has the one.
        if (scene == SceneNames.Arena)
            for (int page = 1; page < 3; page++)
            {
                g.Host.Component<kontrolarena>().pilihhalaman(page);
                g.Host.RunSeconds(0.5f);
                look(g.Host);
            }
    }

    private static void Match(Action<RuntimeServices> speak, MatchMode mode, Action<GameHost> look)
    {
        // The mode is set through handedOver, since the state is out of reach until the scene has
        // its host.
        using var s = new MatchScene(1, speak, handedOver: host => host.Component<kontrolsemua>().modus = mode);
        GameHost host = s.Host;
        s.HoldComputer().UntilPlay();
        host.Frame();
        look(host);
        // A watched match has no human side to score for, so it goes straight on to the pause.
        if (mode != MatchMode.Watch)
        {
            // A goal, with its replay offered and then listed on the result panel.
            host.RunUntil(() => s.Ball.Have_Ball_Player, 2f);
            host.RunSeconds(2f);
            // The computer's hold on the ball is cleared first, so that the ball is free to roll
            // into the goal.
            s.Ball.Have_Ball_Computer = false;
            s.RollIntoComputerGoal();
            Assert.True(host.RunUntil(() => s.M.Goal_Team1 == 1, 2f), "no goal");
            host.RunSeconds(1f);
            look(host);
            // Play must have restarted after the goal before the pause panel is opened.
            Assert.True(host.RunUntil(() => s.M.InPlay, 15f), "no restart");
        }
        s.M.Pause();
        host.Frame();
        look(host);
        s.M.Home();
        host.Frame();
        look(host);
        // Takes back the question raised by Home and then ends the pause. The wait for half time
        // watches sedangpause, so a pause still open would satisfy it at once, with no half time
        // reached.
        s.M.tidakyakin();
        s.M.IN_Pause();
        s.M.timer = 45.5f;
        Assert.True(host.RunUntil(() => s.M.sedangpause, 5f), "no half time");
        look(host);
        // The half-time break is ended by the same call as a pause.
        s.M.IN_Pause();
        Assert.True(host.RunUntil(() => s.M.InPlay, 15f), "no second half");
        host.Frame();
        look(host);
        s.M.Stop_Mittan = true;
        // As the second half is under way, setting the clock just short of 90 lets the match
        // finish by itself and open its result panel.
        s.M.timer = 89.99f;
        Assert.True(host.RunUntil(() => s.M.buttonkembali.ActiveInHierarchy, 60f), "no result panel");
        look(host);
    }

    private static void Attract(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var g = new FrontEnd(before: speak).Settled();
        // Sends no input at all, for 2 seconds longer than the idle time, so the menu starts the
        // match by itself.
        Assert.True(g.Host.RunUntil(() => g.Scene == SceneNames.Match, AttractMode.IdleSeconds + 2f), "no attract match");
        g.Host.RunSeconds(8f);
        look(g.Host);
    }

    /// <summary>The host's pages: the choice, his addresses and code, a refused port, and the friendly panel once his friend is in.</summary>
    private static void OnlineHost(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var v = new OnlineVisit(before: speak);
        v.OpenPanel();
        look(v.Game.Host);
        v.Press("btnbuatpertandingan");
        look(v.Game.Host);
        // The field's text is replaced in place, and the button then submits it; port 80 brings up
        // the refusal.
        v.Panel.kolomport.Value.Clear().Append("80");
        v.Press("btngantiport");
        look(v.Game.Host);
        // The phase is set on the link directly, so no friend has to connect; the frame lets the
        // panel notice it.
        v.Link.Phase = OnlinePhase.Lobby;
        v.Game.Host.Frame();
        look(v.Game.Host);
    }

    /// <summary>The joiner's form with each of its refusals, his waits, and his form again after a failure.</summary>
    private static void OnlineJoiner(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var v = new OnlineVisit(before: speak);
        v.OpenPanel();
        v.Press("btngabung");
        look(v.Game.Host);
        // One refusal each: no address, port 0, an address part above 255, and a code of only two
        // characters.
        foreach ((string address, string code) in new[] { ("", ""), ("127.0.0.1:0", ""), ("127.0.0.300", ""), ("127.0.0.1", "27") })
        {
            v.Panel.kolomalamat.Value.Clear().Append(address);
            v.Panel.kolomkode.Value.Clear().Append(code);
            v.Press("btnhubungkan");
            look(v.Game.Host);
        }
        v.Panel.kolomkode.Value.Clear().Append("K7QM");
        v.Press("btnhubungkan");
        // The round trip is given a value so that the waiting page has a time to show.
        v.Link.RoundTripMs = 42;
        v.Game.Host.Frame();
        look(v.Game.Host);
        v.Link.Phase = OnlinePhase.Lobby;
        v.Game.Host.Frame();
        look(v.Game.Host);
        // Failing from the lobby takes the joiner back to his form; the two frames and the short
        // wait let it return before the look.
        v.Link.Fail(OnlineFailure.WrongCode);
        v.Game.Host.Frame();
        v.Game.Host.Frame();
        v.Game.Wait(0.3f);
        look(v.Game.Host);
    }

    private static void OnlineWithoutNetwork(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        // Both the opening choice and the joiner's form are read with the network missing.
        using var v = new OnlineVisit(network: false, before: speak);
        v.OpenPanel();
        look(v.Game.Host);
        v.Press("btngabung");
        look(v.Game.Host);
    }

    private static void OnlineArena(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var v = new OnlineVisit(before: speak);
        v.HostToArena();
        look(v.Game.Host);
    }

    /// <summary>The host's lineup, its wait after Siap, the friend's five in, and the notice of a lost connection.</summary>
    private static void OnlineLineup(Action<RuntimeServices> speak, Action<GameHost> look)
    {
        using var v = new OnlineVisit(before: speak);
        v.HostToLineup();
        look(v.Game.Host);
        v.Press("btnsiap");
        look(v.Game.Host);
        // Gives the friend's lineup as roster indices in order, 0, 1, 2 and on, one byte for each
        // player of the joiner's club.
        v.Link.PeerLineup = Enumerable.Range(0, v.Roster(OnlineVisit.JoinerClub).Count).Select(i => (byte)i).ToArray();
        v.Game.Host.Frame();
        look(v.Game.Host);
        v.Link.Fail(OnlineFailure.ConnectionLost);
        v.Game.Host.Frame();
        v.Game.Host.Frame();
        look(v.Game.Host);
    }

    private static void Tournament(Action<RuntimeServices> speak, int stage, Action<GameHost> look)
    {
        using var visit = new TournamentVisit();
        // The visit already has its host here, so the language is set after it is made but before
        // Arrive brings up the page.
        speak(visit.Host.Runtime.Services);
        // Stage 0 gives the draw, 1 the page after a first match and 3 the champions; the player's
        // club comes with a 2-1 win.
        visit.Arrive(stage, player: 2, TournamentPageTests.Alive(stage), scorePlayer: 2, scoreOpponent: 1);
        visit.Host.RunSeconds(4f);
        look(visit.Host);
        // Moves the page on and reads it a second time, after a second for it to come to rest.
        visit.T.kanan();
        visit.Host.RunSeconds(1f);
        look(visit.Host);
    }
}
