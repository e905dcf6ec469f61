using System.Collections;
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.ui;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The arena screen: both clubs of the coming match, and three pages of choices that start
/// from the last saved ones: the arena, each side's shirt and the computer level (set by the
/// stage in a tournament). Confirming saves them and goes on to the lineup; an online
/// friendly's host sends them to his friend instead, and keeps his own.
/// </summary>
public sealed class kontrolarena : Component
{
    /// <summary>
    /// Zero-based indexes into gambarbaju, used when no usable kit is stored; the list needs at
    /// least ten entries for this one.
    /// </summary>
    public const int DefaultHumanKit = 9;
    public const int DefaultComputerKit = 5;
    public const int PageCount = 3;

    /// <summary>
    /// Indexed by club number. The texture's Name doubles as the club name on screen, so renaming a
    /// texture changes the text.
    /// </summary>
    public List<TextureData> gambar = new();
    public Text namaplayer = null!, namalawan = null!;
    public Text textpilihan = null!;
    public Text textlevel = null!;
    public Image gambarplayer = null!, gambarlawan = null!;
    public Image imagelapangan = null!;
    public kontrolsemua kontrol = null!;
    /// <summary>
    /// Shown while a scene change is pending; Update also reads it to ignore Escape during that
    /// wait.
    /// </summary>
    public SceneObject muncul = null!;
    public SceneObject btnkiribintang = null!, btnkananbintang = null!;
    public AudioSource musik = null!;
    public AudioClip klip = null!;
    public List<Image> imagebaju = new();
    public List<TextureData> gambarlapangan = new();
    public List<TextureData> gambarbaju = new();
    /// <summary>
    /// These counters are zero-based indexes into the lists here and hold the unsaved choices.
    /// Start reloads them all except hitungpilihan, so the scene must begin with the page that
    /// matches its value, 0 by default.
    /// </summary>
    public int hitunglapangan;
    public int hitungpilihan;
    public int hitungbajuplayer;
    public int hitungbajulawan;
    public int hitunglevel;
    public List<string> namapilihan = new();
    public List<string> namalevel = new();
    public List<SceneObject> objpilihan = new();
    public List<SceneObject> objbintang = new();

    /// <summary>The pages' tabs, in page order; the open page's is lit.</summary>
    public List<PageTab> tabpilihan = new();

    /// <summary>The captions over the two clubs, which a match for two names after its players.</summary>
    public Text? judulplayer, judullawan;

    /// <summary>Which arena of how many is on show, under its picture.</summary>
    public Text? textlapangan;

    /// <summary>The note that the tournament's stage sets the level, shown in its place of the level's buttons.</summary>
    public SceneObject? objlevelturnamen;

    /// <summary>"Keluar dari turnamen?": going back from a tournament's arena screen ends the tournament, so it asks first.</summary>
    public SceneObject panelyakin = null!;
    public Button tomboltidak = null!;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        namaplayer.Value = gambar[kontrol.nomorclubplayer].Name;
        namalawan.Value = gambar[kontrol.nomorclublawan].Name;
        gambarplayer.Picture = gambar[kontrol.nomorclubplayer];
        gambarlawan.Picture = gambar[kontrol.nomorclublawan];
        for (int i = 0; i < tabpilihan.Count; i++) tabpilihan[i].tandai(i == hitungpilihan);
        // Two players choose no computer level: its tab goes, the others close up in the middle.
        for (int i = Pages; i < tabpilihan.Count; i++) tabpilihan[i].SceneObject.SetActive(false);
        if (Pages < tabpilihan.Count && tabpilihan.Count > 1)
        {
            float step = Tab(1).Offset.X - Tab(0).Offset.X;
            for (int i = 0; i < Pages; i++) Tab(i).Offset += new Vector2(step * (tabpilihan.Count - Pages) / 2f, 0f);
        }
        if (Pages < PageCount && judulplayer != null && judullawan != null)
        {
            Caption.Of(judulplayer).Show(Online ? TextKey.YourClub : TextKey.Player1);
            Caption.Of(judullawan).Show(Online ? TextKey.FriendClub : TextKey.Player2);
        }
        tentukansemua();
    }

    private Widget Tab(int i) => tabpilihan[i].SceneObject.GetComponent<Widget>()!;

    /// <summary>The pages on offer: all three, or without the level's when two players meet, at one machine or two.</summary>
    private int Pages => !kontrol.turnamen && kontrol.modus is MatchMode.TwoPlayers or MatchMode.Online ? PageCount - 1 : PageCount;

    private bool Online => !kontrol.turnamen && kontrol.modus == MatchMode.Online;

    public override void Update()
    {
        if (!Runtime.Input.GetKeyDown(Key.Escape) || muncul.ActiveSelf) return;
        if (panelyakin.ActiveSelf) tidakyakin();
        else kembali();
    }

    public void tentukansemua()
    {
        tentukanlapangan();
        tentukanbajuplayer();
        tentukanbajulawan();
        tentukanlevel();
    }

    // Each reads through the range check the match uses: a value outside its range reads as missing.
    public void tentukanlapangan()
    {
        hitunglapangan = StoredChoices.Arena(Runtime.Prefs);
        TampilLapangan();
    }

    public void tentukanbajuplayer()
    {
        hitungbajuplayer = StoredChoices.Or(Runtime.Prefs, StoredChoices.HumanKitKey, StoredChoices.KitCount, DefaultHumanKit);
        // Entry 0 of imagebaju is the player's shirt and entry 1 the opponent's, here and in the
        // arrow methods.
        imagebaju[0].Picture = gambarbaju[hitungbajuplayer];
    }

    public void tentukanbajulawan()
    {
        hitungbajulawan = StoredChoices.Or(Runtime.Prefs, StoredChoices.ComputerKitKey, StoredChoices.KitCount, DefaultComputerKit);
        imagebaju[1].Picture = gambarbaju[hitungbajulawan];
    }

    public void tentukanlevel()
    {
        if (kontrol.turnamen)
        {
            // Stages 1, 2 and 3 give levels 0, 1 and 3, so level 2 is passed over. Any other stage
            // number leaves hitunglevel as it was.
            switch (kontrol.nomorturnamen)
            {
                case 1: hitunglevel = 0; break;
                case 2: hitunglevel = 1; break;
                case 3: hitunglevel = 3; break;
            }
        }
        else
        {
            hitunglevel = StoredChoices.Level(Runtime.Prefs);
        }
        textlevel.Value = namalevel[hitunglevel];
        // Hiding entry 0 must come before showing the chosen one: at level 0 they are the same
        // object, and the reverse order would leave no stars. Other entries are not touched, so
        // they have to be hidden beforehand.
        objbintang[0].SetActive(false);
        objbintang[hitunglevel].SetActive(true);
        objlevelturnamen?.SetActive(kontrol.turnamen);
        // The stage fixes the level in a tournament, so both arrows go; otherwise they keep the
        // state the scene gave them.
        if (!kontrol.turnamen) return;
        btnkiribintang.SetActive(false);
        btnkananbintang.SetActive(false);
    }

    public void kiri()
    {
        // Stops at the first arena instead of wrapping round. Returning before klik keeps the
        // button silent at the end of the list, as in the other arrow methods.
        if (hitunglapangan <= 0) return;
        klik();
        hitunglapangan--;
        TampilLapangan();
    }

    public void kanan()
    {
        if (hitunglapangan >= StoredChoices.ArenaCount - 1) return;
        klik();
        hitunglapangan++;
        TampilLapangan();
    }

    private void TampilLapangan()
    {
        imagelapangan.Picture = gambarlapangan[hitunglapangan];
        if (textlapangan != null) Caption.Of(textlapangan).Show(TextKey.ArenaOf, hitunglapangan + 1, StoredChoices.ArenaCount);
    }

    public void pilihbajukiri()
    {
        if (hitungbajuplayer <= 0) return;
        klik();
        hitungbajuplayer--;
        imagebaju[0].Picture = gambarbaju[hitungbajuplayer];
    }

    public void pilihbajukanan()
    {
        // The last valid index is KitCount - 1, so gambarbaju must hold at least KitCount
        // pictures.
        if (hitungbajuplayer >= StoredChoices.KitCount - 1) return;
        klik();
        hitungbajuplayer++;
        imagebaju[0].Picture = gambarbaju[hitungbajuplayer];
    }

    public void pilihbajukirilawan()
    {
        if (hitungbajulawan <= 0) return;
        klik();
        hitungbajulawan--;
        imagebaju[1].Picture = gambarbaju[hitungbajulawan];
    }

    public void pilihbajukananlawan()
    {
        if (hitungbajulawan >= StoredChoices.KitCount - 1) return;
        klik();
        hitungbajulawan++;
        imagebaju[1].Picture = gambarbaju[hitungbajulawan];
    }

    public void pilihanmenukiri()
    {
        if (hitungpilihan <= 0) return;
        klik();
        TampilHalaman(hitungpilihan - 1);
    }

    public void pilihanmenukanan()
    {
        if (hitungpilihan >= Pages - 1) return;
        klik();
        TampilHalaman(hitungpilihan + 1);
    }

    /// <summary>A page's tab: straight to that page; the open page's own tab does nothing.</summary>
    public void pilihhalaman(int page)
    {
        if (page == hitungpilihan || page < 0 || page >= Pages) return;
        klik();
        TampilHalaman(page);
    }

    private void TampilHalaman(int page)
    {
        objpilihan[hitungpilihan].SetActive(false);
        hitungpilihan = page;
        textpilihan.Value = namapilihan[page];
        objpilihan[page].SetActive(true);
        for (int i = 0; i < tabpilihan.Count; i++) tabpilihan[i].tandai(i == page);
    }

    public void pilihlevelkiri()
    {
        if (hitunglevel <= 0) return;
        klik();
        hitunglevel--;
        textlevel.Value = namalevel[hitunglevel];
        // Relies on exactly the old level's stars being on show, which tentukanlevel sets up; only
        // the old and new entries are switched.
        objbintang[hitunglevel + 1].SetActive(false);
        objbintang[hitunglevel].SetActive(true);
    }

    public void pilihlevelkanan()
    {
        // namalevel and objbintang must both reach LevelCount entries, or the step to the top
        // level runs past the list.
        if (hitunglevel >= StoredChoices.LevelCount - 1) return;
        klik();
        hitunglevel++;
        textlevel.Value = namalevel[hitunglevel];
        objbintang[hitunglevel - 1].SetActive(false);
        objbintang[hitunglevel].SetActive(true);
    }

    public void next()
    {
        klik();
        if (Online)
        {
            // The host's choice goes to the friend; his own stored choices stay as they were.
            OnlineRoute.Of(this)?.SendSetup(hitunglapangan, hitungbajuplayer, hitungbajulawan);
            StartSequence(ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Lineup));
            return;
        }
        Runtime.Prefs.SetInt(StoredChoices.ArenaKey, hitunglapangan);
        Runtime.Prefs.SetInt(StoredChoices.HumanKitKey, hitungbajuplayer);
        Runtime.Prefs.SetInt(StoredChoices.ComputerKitKey, hitungbajulawan);
        Runtime.Prefs.SetInt(StoredChoices.LevelKey, hitunglevel);
        StartSequence(pindah());
    }

    public IEnumerator pindah()
    {
        kontrol.levellawan = hitunglevel;
        return ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Lineup);
    }

    /// <summary>Back to the menu; in a tournament, which that ends, only once the player says so.</summary>
    public void kembali()
    {
        klik();
        if (kontrol.turnamen)
        {
            panelyakin.SetActive(true);
            Runtime.Ui.Focus.FocusOn(tomboltidak);
        }
        else StartSequence(iekembali());
    }

    /// <summary>"Ya": the tournament is left for the menu.</summary>
    public void yakinkembali()
    {
        klik();
        panelyakin.SetActive(false);
        StartSequence(iekembali());
    }

    /// <summary>"Tidak": the tournament goes on from this screen.</summary>
    public void tidakyakin()
    {
        klik();
        panelyakin.SetActive(false);
    }

    public IEnumerator iekembali() => ScreenSwitch.CoverThenLoad(Runtime, muncul, SceneNames.Menu);

    public void klik() => musik.PlayOneShot(klip);
}
