using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.online;

/// <summary>
/// An online friendly's way from the menu to the match's first step. It lives on the run's
/// state object, so it goes through every screen: it polls the link until the match takes it
/// over, and on whatever screen, a failure shows its notice and leads back to the menu. It
/// opens the link, takes the host's setup and checks the other machine's lineup, and puts the
/// match on the run's state; nothing it does is stored. Leaving it puts the run's mode back.
/// </summary>
public sealed class OnlineRoute : Component
{
    public static string NoticeBadSetup => IndonesianTexts.Table[TextKey.BadSetup];

    private kontrolsemua _kontrol = null!;
    private MatchMode _modeBefore;
    private bool _setupTaken, _peerChecked;
    private byte[]? _ownOrder;

    public IOnlineLink? Link => _kontrol.online;

    /// <summary>
    /// Set when a failure sent the run back to the menu: the menu opens the online panel again
    /// where the player was (the host's choice, or the joiner's form with what he typed), so he
    /// can try again. The menu clears it.
    /// </summary>
    public bool Reopen;
    public bool WasHost;
    public TextKey? Notice;
    public string TypedAddress = "", TypedCode = "";

    /// <summary>This machine's lineup has gone to the other.</summary>
    public bool LineupSent => _ownOrder != null;

    /// <summary>The route of the run a component is in.</summary>
    public static OnlineRoute? Of(Component from) => kontrolsemua.FindIn(from)?.SceneObject.GetComponent<OnlineRoute>();

    public override void Start() => _kontrol = SceneObject.GetComponent<kontrolsemua>()!;

    /// <summary>Listens for a friend; false, with the notice, where the game has no network.</summary>
    public bool Host(int port, string code) => Open(c => c.Host(port, code));

    /// <summary>Calls a host; false, with the notice, where the game has no network.</summary>
    public bool Join(OnlineAddress address, string code) => Open(c => c.Join(address.Host, address.Port, code));

    private bool Open(Func<IOnlineConnector, IOnlineLink> open)
    {
        if (_kontrol.penghubung is not { } connector)
        {
            OnlineNotices.Show(Runtime, TextKey.NoNetwork);
            return false;
        }
        if (_kontrol.online == null) _modeBefore = _kontrol.modus;
        else Cancel();
        _kontrol.online = open(connector);
        WasHost = _kontrol.online.IsHost;
        _kontrol.modus = MatchMode.Online;
        _setupTaken = _peerChecked = false;
        _ownOrder = null;
        return true;
    }

    /// <summary>Batal: the other machine is told, and the run is as it was before.</summary>
    public void Cancel()
    {
        if (_kontrol.online == null) return;
        _kontrol.online.Cancel();
        End();
    }

    /// <summary>The host's choice goes to the joiner, with the match's seed.</summary>
    public void SendSetup(int arena, int hostShirt, int joinerShirt) =>
        Link?.SendSetup(new OnlineSetup(Runtime.Random.Range(0, int.MaxValue), _kontrol.nomorclubplayer, _kontrol.nomorclublawan,
            arena, hostShirt, joinerShirt));

    /// <summary>
    /// The joiner's side: once the host's setup has come, its clubs are the run's (the host's on
    /// the human side) and true is returned, once. A setup out of range ends the friendly.
    /// </summary>
    public bool TakeSetup()
    {
        if (_setupTaken || Link is not { IsHost: false, Setup: { } setup }) return false;
        if (!Fits(setup))
        {
            Fail(TextKey.BadSetup);
            return false;
        }
        _setupTaken = true;
        _kontrol.nomorclubplayer = setup.HostClub;
        _kontrol.nomorclublawan = setup.JoinerClub;
        return true;
    }

    public void SendLineup(byte[] order)
    {
        _ownOrder = order;
        Link?.SendLineup(order);
    }

    /// <summary>
    /// Once both lineups are in: both clubs, both starting fives and the mode on the run's state,
    /// as both machines hold them alike. False until then.
    /// </summary>
    public bool PutMatchOnState()
    {
        if (Link is not { Phase: OnlinePhase.Ready, Setup: { } setup, PeerLineup: { } peer } link || _ownOrder == null) return false;
        (byte[] host, byte[] joiner) = link.IsHost ? (_ownOrder, peer) : (peer, _ownOrder);
        List<string> hostRoster = Roster(setup.HostClub), joinerRoster = Roster(setup.JoinerClub);
        if (!LineupOrder.Fits(host, hostRoster.Count) || !LineupOrder.Fits(joiner, joinerRoster.Count))
        {
            Fail(TextKey.BadLineup);
            return false;
        }
        _kontrol.nomorclubplayer = setup.HostClub;
        _kontrol.nomorclublawan = setup.JoinerClub;
        _kontrol.namapemaininti = LineupOrder.StartersOf(host, hostRoster);
        _kontrol.namapemainlawan = LineupOrder.StartersOf(joiner, joinerRoster);
        _kontrol.modus = MatchMode.Online;
        _kontrol.turnamen = false;
        _kontrol.vip = true;
        return true;
    }

    public override void Update()
    {
        IOnlineLink? link = _kontrol.online;
        if (link == null)
        {
            // The match may end the link itself; the menu is then a plain one again.
            if (_kontrol.modus == MatchMode.Online && Runtime.SceneName != SceneNames.Match) _kontrol.modus = _modeBefore;
            return;
        }
        // The match polls the link from its first step; a copy of the state object about to go does nothing.
        if (Runtime.SceneName == SceneNames.Match || kontrolsemua.FindIn(this) != _kontrol) return;
        link.Poll();
        if (link.Phase == OnlinePhase.Ended) Leave(OnlineNotices.For(link.Failure));
        else if (link.Phase == OnlinePhase.Playing && Runtime.SceneName == SceneNames.Menu) Cancel();
        else CheckPeerLineup(link);
    }

    /// <summary>A lineup from the other machine that is not an order of its club's roster ends the friendly at once.</summary>
    private void CheckPeerLineup(IOnlineLink link)
    {
        if (_peerChecked || link is not { PeerLineup: { } peer, Setup: { } setup }) return;
        _peerChecked = true;
        int club = link.IsHost ? setup.JoinerClub : setup.HostClub;
        if (!LineupOrder.Fits(peer, Roster(club).Count)) Fail(TextKey.BadLineup);
    }

    private void Fail(TextKey notice)
    {
        _kontrol.online?.Cancel();
        Leave(notice);
    }

    /// <summary>The menu afresh, wherever the run was, with the notice over it; a clean end in the menu stays where it is.</summary>
    private void Leave(TextKey? notice)
    {
        End();
        Notice = notice;
        Reopen = notice != null;
        if (notice is { } said) OnlineNotices.Show(Runtime, said);
        if (notice != null || Runtime.SceneName != SceneNames.Menu) Runtime.LoadScene(SceneNames.Menu);
    }

    private void End()
    {
        _kontrol.online?.Dispose();
        _kontrol.online = null;
        _kontrol.modus = _modeBefore;
    }

    private static bool Fits(OnlineSetup s) =>
        s.HostClub is >= 0 and < kontrolsemua.ClubCount && s.JoinerClub is >= 0 and < kontrolsemua.ClubCount
        && s.Arena is >= 0 and < StoredChoices.ArenaCount
        && s.HostShirt is >= 0 and < StoredChoices.KitCount && s.JoinerShirt is >= 0 and < StoredChoices.KitCount;

    private List<string> Roster(int club) => ClubRoster.Load(Runtime.Texts, club);
}
