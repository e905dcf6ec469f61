using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.online;

/// <summary>
/// The lineup screen of an online friendly: each player sets only his own club's lineup,
/// beside his friend's five, and "Siap" sends it and waits for the friend's ("Menunggu
/// lawan…"); once both are in, the match loads. Kembali is Batal here, and nothing is stored.
/// </summary>
public sealed class OnlineLineup : Component
{
    public static string WaitingForOpponent => IndonesianTexts.Table[TextKey.WaitingForOpponent];

    public kontrolformasi formasi = null!;
    public SceneObject btnsiap = null!;
    public Text textmenunggu = null!, textkembali = null!, judullawan = null!;

    private OnlineRoute _route = null!;
    private bool _peerShown, _starting;

    public override void Start()
    {
        kontrolsemua run = kontrolsemua.FindIn(this)!;
        bool online = run.modus == MatchMode.Online && run.online != null;
        btnsiap.SetActive(online);
        textmenunggu.Transform.Parent!.SceneObject.SetActive(false);
        if (!online)
        {
            Enabled = false;
            return;
        }
        _route = OnlineRoute.Of(this)!;
        formasi.next3.SetActive(false);
        formasi.gantikembali = batal;
        Caption.Of(textkembali).Show(TextKey.Cancel);
        Caption.Of(judullawan).Show(TextKey.Friend);
    }

    /// <summary>"Siap": this machine's lineup goes to the friend, and the screen waits for his.</summary>
    public void siap()
    {
        formasi.klik();
        List<string> roster = ClubRoster.Load(Runtime.Texts, formasi.nomorclub - 1);
        byte[] order = LineupOrder.Of(roster, formasi.namapemaininti, formasi.namapemaincadangan) ?? LineupOrder.AsListed(roster.Count);
        _route.SendLineup(order);
        foreach (btninti b in Runtime.FindComponents<btninti>()) b.SceneObject.GetComponent<Button>()!.Interactable = false;
        btnsiap.SetActive(false);
        textmenunggu.Transform.Parent!.SceneObject.SetActive(true);
    }

    /// <summary>Batal: the friendly ends on both machines, and this one goes back to the menu.</summary>
    public void batal()
    {
        _route.Cancel();
        StartSequence(ScreenSwitch.CoverThenLoad(Runtime, formasi.muncul, SceneNames.Menu));
    }

    public override void Update()
    {
        if (_starting || _route.Link is not { } link) return;
        ShowPeer(link);
        if (!_route.LineupSent || !_route.PutMatchOnState()) return;
        _starting = true;
        StartSequence(formasi.pindah());
        Invoke(formasi.loadingaktif, kontrolformasi.LoadingSeconds);
    }

    /// <summary>The friend's five as he set them, once his lineup is in.</summary>
    private void ShowPeer(IOnlineLink link)
    {
        if (_peerShown || link.PeerLineup is not { } peer) return;
        _peerShown = true;
        List<string> roster = ClubRoster.Load(Runtime.Texts, formasi.nomorclublawan - 1);
        if (!LineupOrder.Fits(peer, roster.Count)) return;
        List<string> five = LineupOrder.StartersOf(peer, roster);
        for (int i = 0; i < formasi.textlawan.Count; i++) formasi.textlawan[i].Value = five[i];
    }
}
