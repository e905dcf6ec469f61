/*
 * Sets up a friendly match or a tournament, keeping the choices in the kontrolsemua component
 * found at start. Start clears that state, then schedules the music, the club lists and
 * ambilachiv. Each club button writes a zero-based index into kontrolsemua, where -1 means no
 * club, and next() reads the indexes and the turnamen flag to pick a notice or the next screen.
 * Panel changes start an animation, wait PanelSeconds and only then switch the objects on and off.
 */
using System.Collections;
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The main menu, home of every run: it resets the coming match's state, keeps the saved-data
/// folder, builds the three club lists, checks the club choice and leads to a friendly match
/// (the arena screen) or to the tournament. Its achievements, rewards and rating prompt are in
/// the other half of this class.
/// </summary>
public sealed partial class kontrolmenu : Component
{
    public const float SwitchSeconds = 1f;
    /// <summary>
    /// Delays both the club lists and ambilachiv, so a change here moves the two together.
    /// </summary>
    public const float ListSeconds = 1f;
    public const float MusicSeconds = 2f;
    /// <summary>
    /// The wait between starting a panel's animation and switching the panels; a value shorter than
    /// the clip would cut it off.
    /// </summary>
    public const float PanelSeconds = 0.5f;

    // The notices as the default language words them.
    public static string NoticeNoClub => IndonesianTexts.Table[TextKey.NoClub];
    public static string NoticeNoOpponent => IndonesianTexts.Table[TextKey.NoOpponent];
    public static string NoticeNoClubs => IndonesianTexts.Table[TextKey.NoClubs];
    public const float NoticeSeconds = 1f;

    public SceneObject objpilihclub = null!;
    public SceneObject objpilihclubturnamen = null!;
    public SceneObject objmulai = null!;
    public SceneObject muncul = null!;
    public Template<scrbtnclub> buttonclubplayer = null!, buttonclublawan = null!, buttonclubturnamen = null!;
    public SceneObject parentplayer = null!, parentlawan = null!, parentturnamen = null!;
    public kontrolsemua kontrol = null!;
    public Text clubplayer = null!, clublawan = null!;
    public Image gambarvsplayer = null!, gambarvslawan = null!;
    public SceneObject objgambarplayer = null!, objgambarlawan = null!;
    public SceneObject btnpencapaian = null!;
    public AnimationPlayer animasimulai = null!, animasiclub = null!, animasiclubturnamen = null!;
    public AudioSource musik = null!;
    public AudioClip klip = null!;
    /// <summary>
    /// Local place of objmulai, read once in Start before any panel animation is played and put
    /// back after each hiding.
    /// </summary>
    public Vector3 startpos;

    public override void Start()
    {
        // Time scale and volume are global, so values left by another screen would otherwise carry
        // over into the menu.
        Time.TimeScale = 1f;
        Audio.GlobalVolume = 1f;
        // Must come first: the resets below, the delayed music and the club lists all go through
        // this reference.
        kontrol = kontrolsemua.FindIn(this)!;
        kontrol.turnamen = false;
        // Zero is a real club index, so -1 stands for no choice.
        kontrol.nomorclublawan = -1;
        kontrol.nomorclubplayer = -1;
        kontrol.scorelawan = 0;
        kontrol.scoreplayer = 0;
        kontrol.namapemaininti.Clear();
        kontrol.namapemainlawan.Clear();
        kontrol.nomorturnamen = 0;
        kontrol.vip = false;
        buatfolder();
        startpos = objmulai.Transform.LocalPosition;
        StartSequence(buatbutton());
        Invoke(putarmusik, MusicSeconds);
        Invoke(ambilachiv, ListSeconds);
        periksamisi();
        hapusupdate();
    }

    public override void Update()
    {
        if (Runtime.Input.GetKeyDown(Key.Escape)) kembalidengantombol();
    }

    public void buatfolder()
    {
        if (!Runtime.Saves.DirectoryExists(SaveFiles.Folder)) Runtime.Saves.CreateDirectory(SaveFiles.Folder);
    }

    /// <summary>The one-time removal of the arena choice kept before the marker existed.</summary>
    public void hapusupdate()
    {
        // Leaves when the removal is already marked or when there is no stored choice to remove.
        if (Runtime.Prefs.HasKey(StoredKeys.ArenaChoiceCleared) || !Runtime.Prefs.HasKey(StoredChoices.ArenaKey)) return;
        Runtime.Prefs.DeleteKey(StoredChoices.ArenaKey);
        // Only the presence of this key is tested, so the stored 0 still counts as done.
        Runtime.Prefs.SetInt(StoredKeys.ArenaChoiceCleared, 0);
    }

    public void putarmusik() => kontrol.putarmusik();

    public IEnumerator buatbutton()
    {
        yield return new WaitForSeconds(ListSeconds);
        buatbuttonplayer();
        buatbuttonlawan();
        buatbuttonturnamen();
    }

    public void buatbuttonplayer() => BuatDaftar(buttonclubplayer, parentplayer, clubplayer, gambarvsplayer, objgambarplayer);

    public void buatbuttonlawan() => BuatDaftar(buttonclublawan, parentlawan, clublawan, gambarvslawan, objgambarlawan);

    /// <summary>
    /// Shares the caption, picture and holder of the friendly player list, because both lists set
    /// the same nomorclubplayer.
    /// </summary>
    public void buatbuttonturnamen() => BuatDaftar(buttonclubturnamen, parentturnamen, clubplayer, gambarvsplayer, objgambarplayer);

    private void BuatDaftar(Template<scrbtnclub> template, SceneObject parent, Text text, Image vs, SceneObject holder)
    {
        // namaclub and logo are read at the same index, so each needs at least ClubCount entries
        // in the same club order.
        for (int k = 0; k < kontrolsemua.ClubCount; k++)
        {
            scrbtnclub b = template.CopyInto(parent);
            b.namaclub.Value = kontrol.namaclub[k];
            // The button number is one-based and its klik subtracts 1: the club at k = 0 gets
            // nomor 1 and is stored as index 0.
            b.nomor = k + 1;
            b.gambar.Picture = kontrol.logo[k];
            b.clubtext = text;
            b.gambarvs = vs;
            b.objgambar = holder;
            b.kontrol = kontrol;
            // The button calls back through this reference to play the click sound.
            b.kontrolmen = this;
        }
    }

    public void next()
    {
        klik();
        // A tournament needs only the player's club; the return below keeps the opponent checks
        // out of it.
        if (kontrol.turnamen)
        {
            if (kontrol.nomorclubplayer != -1) StartSequence(pindahturnamen());
            else Runtime.Toast.Show(Texts.Say(Runtime, TextKey.NoClub), NoticeSeconds);
            return;
        }
        // For example, player 0 and opponent -1 asks for an opponent, while player 0 and opponent
        // 3 starts the match.
        bool player = kontrol.nomorclubplayer != -1, lawan = kontrol.nomorclublawan != -1;
        if (!player && lawan) Runtime.Toast.Show(Texts.Say(Runtime, TextKey.NoClub), NoticeSeconds);
        else if (player && !lawan) Runtime.Toast.Show(Texts.Say(Runtime, TextKey.NoOpponent), NoticeSeconds);
        else if (!player && !lawan) Runtime.Toast.Show(Texts.Say(Runtime, TextKey.NoClubs), NoticeSeconds);
        else StartSequence(pindah());
    }

    public IEnumerator pindah() => ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Arena);

    public IEnumerator pindahturnamen() => ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Tournament);

    public void pilihclub()
    {
        klik();
        StartSequence(animasipilihclub());
    }

    public IEnumerator animasipilihclub()
    {
        animasimulai.Play("animasimulaihilang");
        yield return new WaitForSeconds(PanelSeconds);
        objpilihclub.SetActive(true);
        objpilihclubturnamen.SetActive(false);
        objmulai.SetActive(false);
        animasiclub.Play("animasiclubmuncul");
        // Restored after the object is switched off, so the jump back is not seen and the panel
        // next opens in its usual place.
        objmulai.Transform.LocalPosition = startpos;
    }

    public void buttonmulai()
    {
        klik();
        StartSequence(animasibtnmulai());
    }

    public IEnumerator animasibtnmulai()
    {
        // The host of an online friendly leaves it here, and the panel offers the modes again.
        if (OnlineRoute.Of(this) is { Link: not null } route)
        {
            route.Cancel();
            foreach (ModeChoice choice in Runtime.FindComponents<ModeChoice>()) choice.Tampil();
        }
        // Clears the player's choice alone; nomorclublawan keeps its value, so next() may then ask
        // only for the player's club.
        hapusclubplayer();
        animasiclub.Play("animasiclubhilang");
        yield return new WaitForSeconds(PanelSeconds);
        objpilihclub.SetActive(false);
        objmulai.SetActive(true);
    }

    public void btnbukaturnamen()
    {
        btnpencapaian.SetActive(false);
        // Drops a club picked in the friendly list, since next() would otherwise accept it for the
        // tournament.
        hapusclubplayer();
        // Set before the animation starts, so next() already follows the tournament branch while
        // the panels change.
        kontrol.turnamen = true;
        objpilihclub.SetActive(false);
        klik();
        StartSequence(animasipilihturnamen());
    }

    public IEnumerator animasipilihturnamen()
    {
        animasimulai.Play("animasimulaihilang");
        yield return new WaitForSeconds(PanelSeconds);
        objmulai.SetActive(false);
        objpilihclubturnamen.SetActive(true);
        animasiclubturnamen.Play("animasiclubtrunamen2");
        objmulai.Transform.LocalPosition = startpos;
    }

    public void btntutupturnamen()
    {
        btnpencapaian.SetActive(true);
        hapusclubplayer();
        // Back to friendly rules at once, without waiting for the closing animation.
        kontrol.turnamen = false;
        klik();
        StartSequence(animasikembaliturnamen());
    }

    public IEnumerator animasikembaliturnamen()
    {
        animasiclubturnamen.Play("animasiclubtrunamen1");
        yield return new WaitForSeconds(PanelSeconds);
        objmulai.SetActive(true);
        objpilihclubturnamen.SetActive(false);
    }

    /// <summary>
    /// No club for the human side any more: its name, crest and button colour go with it, so
    /// the screen never shows a choice the game no longer holds.
    /// </summary>
    public void hapusclubplayer()
    {
        kontrol.nomorclubplayer = -1;
        Caption.Of(clubplayer).Show(TextKey.ChooseYourClub);
        // Hides the crest's holder; a button's klik shows it again with the new picture.
        objgambarplayer.SetActive(false);
        // The friendly and tournament player lists share this tag, so buttons of both return to
        // the unchosen colour, while the opponent's keep theirs.
        foreach (scrbtnclub b in Runtime.FindComponents<scrbtnclub>())
            if (b.SceneObject.Tag == scrbtnclub.TagPlayer) b.warnabutton.Tint = b.warna[1];
    }

    /// <summary>"Keluar": the game ends, its saves already written.</summary>
    public void keluar()
    {
        klik();
        Runtime.Services.Close.Request();
    }

    public void klik() => musik.PlayOneShot(klip);

    /// <summary>Escape closes the panel on show; on the start panel, or while the screen is leaving, it does nothing.</summary>
    private void kembalidengantombol()
    {
        // An active muncul means a screen change is under way. Below, the first match wins: with
        // objrating and objpilihclub both active, one press calls ratingnanti alone.
        if (muncul.ActiveSelf) return;
        if (objrating.ActiveSelf) ratingnanti();
        else if (panelhadiah.ActiveSelf) tutuphadiah();
        else if (pencapaian.ActiveSelf) buttontutuppencapain();
        else if (objpilihclub.ActiveSelf) buttonmulai();
        else if (objpilihclubturnamen.ActiveSelf) btntutupturnamen();
    }
}
