using System.Collections;
using System.Globalization;
using FutsalLima.Game.frontend;
using FutsalLima.Game.settings;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.online;

/// <summary>
/// The menu's "Online" panel: the choice of hosting ("Buat Pertandingan") or joining
/// ("Gabung"); the host's page with the addresses, the port and the code, waiting for the
/// friend; the joiner's form; and the joiner's wait while connecting and while the host
/// chooses. Once connected the host goes on to the friendly panel, the joiner to the lineup
/// screen when the host's setup comes. Batal ends the link at every wait.
/// </summary>
public sealed class OnlinePanel : Component
{
    public static string WaitingForFriend => IndonesianTexts.Table[TextKey.WaitingForFriend];
    public static string Connecting => IndonesianTexts.Table[TextKey.Connecting];
    public static string HostChoosing => IndonesianTexts.Table[TextKey.HostChoosing];

    public kontrolmenu menu = null!;
    public ModeChoice pilihanmode = null!;
    public SceneObject objonline = null!, objpilihan = null!, objhost = null!, objgabung = null!, objtunggu = null!;
    public SceneObject objcatatan = null!;
    public Text textkode = null!, textstatushost = null!, textstatus = null!, texttujuan = null!, textwaktu = null!, textpesan = null!;
    public List<Text> textalamat = new();
    public TextField kolomport = null!, kolomalamat = null!, kolomkode = null!;

    private OnlineRoute _route = null!;
    private GameSettings _settings = null!;
    private string _code = "";
    private int _shownRoundTrip = int.MinValue;

    public override void Start()
    {
        _route = OnlineRoute.Of(this)!;
        _settings = new GameSettings(Runtime.Prefs);
        objcatatan.SetActive(menu.kontrol.penghubung == null);
        kolomport.Value.Value = _settings.OnlinePort.ToString(CultureInfo.InvariantCulture);
        if (_route.Link is { IsHost: true, Phase: OnlinePhase.Lobby, Setup: null })
        {
            // The host came back from the arena screen to choose the clubs again.
            OpenFriendlyPanel();
        }
        else
        {
            _route.Cancel();
            if (_route.Reopen) Reopen();
        }
    }

    /// <summary>Back where the failure found the player, with its notice: the host at the choice, the joiner at his form.</summary>
    private void Reopen()
    {
        _route.Reopen = false;
        menu.objmulai.SetActive(false);
        objonline.SetActive(true);
        kolomalamat.Value.Value = _route.TypedAddress;
        kolomkode.Value.Value = _route.TypedCode;
        if (_route.Notice is { } notice) Caption.Of(textpesan).Show(notice);
        else textpesan.Value = "";
        ShowPage(_route.WasHost ? objpilihan : objgabung);
    }

    /// <summary>"Online" on the start panel.</summary>
    public void buka()
    {
        menu.klik();
        textpesan.Value = "";
        StartSequence(SlideIn());
    }

    private IEnumerator SlideIn()
    {
        menu.animasimulai.Play("animasimulaihilang");
        yield return new WaitForSeconds(kontrolmenu.PanelSeconds);
        menu.objmulai.SetActive(false);
        menu.objmulai.Transform.LocalPosition = menu.startpos;
        objonline.SetActive(true);
        ShowPage(objpilihan);
    }

    /// <summary>"Kembali" from the choice: the start panel again.</summary>
    public void kembali()
    {
        menu.klik();
        objonline.SetActive(false);
        menu.objmulai.SetActive(true);
    }

    /// <summary>"Buat Pertandingan": a new code, and the host listens on the kept port.</summary>
    public void buat()
    {
        menu.klik();
        _code = OnlineCode.New(Runtime.Random);
        textkode.Value = _code;
        if (Listen(_settings.OnlinePort)) ShowPage(objhost);
    }

    /// <summary>"Ganti Port", or Enter in the port's field: the host listens on the new port, which is kept.</summary>
    public void gantiport()
    {
        menu.klik();
        if (!int.TryParse(kolomport.Value.Span, NumberStyles.None, CultureInfo.InvariantCulture, out int port)
            || port < GameSettings.LowestOnlinePort || port > GameSettings.HighestOnlinePort)
        {
            OnlineNotices.Show(Runtime, TextKey.BadPort);
            return;
        }
        _settings.OnlinePort = port;
        Listen(port);
    }

    private bool Listen(int port)
    {
        if (!_route.Host(port, _code)) return false;
        kolomport.Value.Value = port.ToString(CultureInfo.InvariantCulture);
        List<string> addresses = LocalAddresses.WithPort(port);
        for (int i = 0; i < textalamat.Count; i++)
        {
            if (i < addresses.Count) textalamat[i].Value = addresses[i];
            else Caption.Of(textalamat[i]).Show(TextKey.NoAddresses);
            textalamat[i].Transform.Parent!.SceneObject.SetActive(i < Math.Max(addresses.Count, 1));
        }
        Caption.Of(textstatushost).Show(TextKey.WaitingForFriend);
        return true;
    }

    /// <summary>"Gabung": the joiner's form, typing into the address first.</summary>
    public void gabung()
    {
        menu.klik();
        if (menu.kontrol.penghubung == null)
        {
            OnlineNotices.Show(Runtime, TextKey.NoNetwork);
            return;
        }
        textpesan.Value = "";
        ShowPage(objgabung);
        kolomalamat.StartTyping();
    }

    /// <summary>"Kembali" from the joiner's form: the choice again.</summary>
    public void pilihanlagi()
    {
        menu.klik();
        ShowPage(objpilihan);
    }

    /// <summary>"Hubungkan": a sound address and a whole code call the host; anything else says what is wrong and calls nobody.</summary>
    public void hubungkan()
    {
        menu.klik();
        if (!OnlineAddress.TryParse(kolomalamat.Value.Value, out OnlineAddress address, out TextKey? problem))
        {
            Say(problem!.Value);
            return;
        }
        if (kolomkode.Value.Length != OnlineCode.Length)
        {
            Say(TextKey.ShortCode);
            return;
        }
        _route.TypedAddress = kolomalamat.Value.Value;
        _route.TypedCode = kolomkode.Value.Value;
        if (!_route.Join(address, kolomkode.Value.Value)) return;
        Caption.Of(textstatus).Show(TextKey.Connecting);
        Caption.Of(texttujuan).Show(TextKey.CallingHost, address.Host.Contains(':') ? $"[{address.Host}]:{address.Port}" : $"{address.Host}:{address.Port}");
        ShowPage(objtunggu);
    }

    /// <summary>Batal at a wait: the link ends, and the player is back at the choice (the host) or at his form (the joiner).</summary>
    public void batal()
    {
        menu.klik();
        bool host = _route.WasHost;
        _route.Cancel();
        ShowPage(host ? objpilihan : objgabung);
    }

    public override void Update()
    {
        if (!objonline.ActiveSelf || menu.muncul.ActiveSelf) return;
        if (Runtime.Input.GetKeyDown(Key.Escape)) Back();
        else if (_route.Link is { } link) Follow(link);
    }

    private void Back()
    {
        if (objpilihan.ActiveSelf) kembali();
        else if (objgabung.ActiveSelf) pilihanlagi();
        else batal();
    }

    private void Follow(IOnlineLink link)
    {
        if (link.IsHost)
        {
            if (link.Phase == OnlinePhase.Lobby) OpenFriendlyPanel();
            return;
        }
        TextKey status = link.Phase == OnlinePhase.Lobby ? TextKey.HostChoosing : TextKey.Connecting;
        if (Caption.Of(textstatus).Key != status) Caption.Of(textstatus).Show(status);
        ShowRoundTrip(link.RoundTripMs);
        if (_route.TakeSetup()) StartSequence(ScreenSwitch.CoverThenLoad(Runtime, menu.muncul, SceneNames.Lineup));
    }

    private void ShowRoundTrip(int ms)
    {
        if (ms == _shownRoundTrip) return;
        _shownRoundTrip = ms;
        if (ms >= 0) Caption.Of(textwaktu).Show(TextKey.RoundTrip, ms);
        else textwaktu.Value = "";
    }

    /// <summary>The friend is in: the host chooses both clubs on the friendly panel, its mode buttons away.</summary>
    private void OpenFriendlyPanel()
    {
        objonline.SetActive(false);
        menu.objmulai.SetActive(false);
        menu.objpilihclub.SetActive(true);
        menu.animasiclub.Play("animasiclubmuncul");
        pilihanmode.Tampil();
    }

    private void Say(TextKey notice)
    {
        Caption.Of(textpesan).Show(notice);
        OnlineNotices.Show(Runtime, notice);
    }

    private void ShowPage(SceneObject page)
    {
        foreach (SceneObject p in new[] { objpilihan, objhost, objgabung, objtunggu }) p.SetActive(p == page);
    }
}
