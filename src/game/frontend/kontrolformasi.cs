using System.Collections;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The lineup screen: the human side's five starters (slot 0 the keeper) and substitutes, read
/// from the club's saved lineup or else its roster, and the opponent's five. A starter picked
/// and then a substitute swap places. Starting the match saves the lineup and hands both
/// sides' names to the match.
/// </summary>
public sealed class kontrolformasi : Component
{
    public const int Starters = 5;
    public const float LoadingSeconds = 0.95f;
    /// <summary>The notice as the default language words it.</summary>
    public static string NoticePilihInti => IndonesianTexts.Table[TextKey.PickStarterFirst];
    public const float NoticePilihIntiSeconds = 2f;

    public int nomorinti = -1;
    public int nomorclub;
    public int nomorclublawan;
    public Template<btninti> buttoninti = null!, buttoncadangan = null!;
    public btninti? btnintisementara;
    public SceneObject parentinti = null!, parentcadangan = null!;
    public kontrolsemua kontrol = null!;
    public string namasementara = "";
    public AudioSource musik = null!;
    public AudioClip klip = null!;
    public List<string> namapemaininti = new();
    public List<string> namapemaincadangan = new();
    public List<string> namapemainlawan = new();
    public SceneObject muncul = null!;
    public SceneObject objloading = null!;
    public SceneObject next1 = null!, next2 = null!, next3 = null!;

    /// <summary>The two clubs' names over their lists, the opponent's five, and the note shown for a club without substitutes.</summary>
    public Text? textklub, textklublawan;
    public List<Text> textlawan = new();
    public SceneObject? objtanpacadangan;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        // The joiner of an online friendly sets his own club's lineup: the other side's.
        bool joiner = kontrol.modus == MatchMode.Online && kontrol.online is { IsHost: false };
        nomorclub = (joiner ? kontrol.nomorclublawan : kontrol.nomorclubplayer) + 1;
        nomorclublawan = (joiner ? kontrol.nomorclubplayer : kontrol.nomorclublawan) + 1;
        if (textklub != null) textklub.Value = kontrol.namaclub[nomorclub - 1];
        if (textklublawan != null) textklublawan.Value = kontrol.namaclub[nomorclublawan - 1];
        tentukan();
        bacanama();
        bacanamalawan();
    }

    public override void Update()
    {
        if (Runtime.Input.GetKeyDown(Key.Escape) && !muncul.ActiveSelf) kembali();
    }

    public void tentukan()
    {
        next1.SetActive(false);
        next2.SetActive(false);
        next3.SetActive(true);
    }

    /// <summary>
    /// The club's saved lineup, or its roster when there is none. A saved lineup the club cannot
    /// field is damaged: it reads as missing and is kept aside, so the next start writes anew.
    /// </summary>
    public void bacanama()
    {
        (namapemaininti, namapemaincadangan) = bacasusunan(nomorclub);
        buatbuttoninti();
    }

    /// <summary>A club's starters and substitutes (club numbered from 1), as the lineup screen first shows them.</summary>
    public (List<string> Inti, List<string> Cadangan) bacasusunan(int club)
    {
        string file = SaveFiles.Lineup(club);
        List<string> roster = ClubRoster.Load(Runtime.Texts, club - 1);
        if (Runtime.Saves.FileExists(file))
        {
            List<string> inti = Runtime.Saves.ReadStrings(SaveFiles.Tag(file, SaveFiles.StartersTag));
            List<string> cadangan = Runtime.Saves.ReadStrings(SaveFiles.Tag(file, SaveFiles.SubstitutesTag));
            if (StoredLineup.Problem(inti, cadangan, roster, Starters) is not { } problem) return (inti, cadangan);
            Runtime.Saves.KeepAside(file, problem);
        }
        return (roster.Take(Starters).ToList(), roster.Skip(Starters).ToList());
    }

    /// <summary>The opponent's five come from its roster, never from a saved lineup.</summary>
    public void bacanamalawan()
    {
        namapemainlawan.AddRange(ClubRoster.Load(Runtime.Texts, nomorclublawan - 1).Take(Starters));
        for (int i = 0; i < textlawan.Count && i < namapemainlawan.Count; i++) textlawan[i].Value = namapemainlawan[i];
        buatbuttoncadangan();
    }

    public void buatbuttoninti()
    {
        for (int slot = 0; slot < namapemaininti.Count; slot++) Buat(buttoninti, parentinti, namapemaininti[slot], slot);
    }

    public void buatbuttoncadangan()
    {
        for (int slot = 0; slot < namapemaincadangan.Count; slot++) Buat(buttoncadangan, parentcadangan, namapemaincadangan[slot], slot);
        objtanpacadangan?.SetActive(namapemaincadangan.Count == 0);
    }

    private void Buat(Template<btninti> template, SceneObject parent, string line, int slot)
    {
        btninti b = template.CopyInto(parent);
        b.namapemain.Value = line;
        b.nomor = slot;
        b.kontrolform = this;
    }

    public void pemaininti(btninti button, int slot)
    {
        klik();
        btnintisementara = button;
        nomorinti = slot;
        namasementara = button.namapemain.Value;
        button.warnabutton.Tint = button.warna[0];
        foreach (btninti b in Runtime.FindComponents<btninti>())
            if (b != button) b.warnabutton.Tint = b.warna[1];
    }

    public void pemaincadangan(string line, btninti button, int slot)
    {
        klik();
        if (nomorinti == -1)
        {
            Runtime.Toast.Show(Texts.Say(Runtime, TextKey.PickStarterFirst), NoticePilihIntiSeconds);
            return;
        }
        button.warnabutton.Tint = button.warna[0];
        foreach (btninti b in Runtime.FindComponents<btninti>())
            if (b != button && b.SceneObject.Tag == btninti.TagCadangan) b.warnabutton.Tint = b.warna[1];
        namapemaininti[nomorinti] = line;
        btnintisementara!.namapemain.Value = line;
        button.namapemain.Value = namasementara;
        namapemaincadangan[slot] = namasementara;
        namasementara = line;
    }

    /// <summary>Starts a VIP match: the one the start control runs, so every match started here celebrates.</summary>
    public void mulai1()
    {
        kontrol.vip = true;
        Mulai();
    }

    /// <summary>Starts a match whose VIP flag stays as it was.</summary>
    public void mulai2()
    {
        klik();
        Mulai();
    }

    /// <summary>Runs first when the match is started: a second side being edited puts its lineup away.</summary>
    public Action? sebelummulai;

    private void Mulai()
    {
        sebelummulai?.Invoke();
        simpansusunan(nomorclub, namapemaininti, namapemaincadangan);
        kontrol.namapemaininti = namapemaininti;
        kontrol.namapemainlawan = namapemainlawan;
        StartSequence(pindah());
        Invoke(loadingaktif, LoadingSeconds);
    }

    public void simpansusunan(int club, List<string> inti, List<string> cadangan)
    {
        string file = SaveFiles.Lineup(club);
        Runtime.Saves.WriteStrings(SaveFiles.Tag(file, SaveFiles.StartersTag), inti);
        Runtime.Saves.WriteStrings(SaveFiles.Tag(file, SaveFiles.SubstitutesTag), cadangan);
    }

    public IEnumerator pindah()
    {
        kontrol.stopmusik();
        return ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Match);
    }

    public void loadingaktif() => objloading.SetActive(true);

    /// <summary>What Kembali does instead of going back to the arena screen: an online friendly is left, not stepped back from.</summary>
    public Action? gantikembali;

    public void kembali()
    {
        klik();
        if (gantikembali != null) gantikembali();
        else StartSequence(iekembali());
    }

    public IEnumerator iekembali() => ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Arena);

    public void klik() => musik.PlayOneShot(klip);
}
