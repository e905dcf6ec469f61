using System.Collections;
using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.tournament;

/// <summary>
/// The tournament screen: the draw on the first visit, then after each won match the other
/// ties of the round settled by chance, the results and the next fixtures, and after the final
/// the trophy. What the next visit needs goes through the game-wide state.
/// </summary>
public sealed partial class scrturnamen : Component
{
    public const float WaktuPindah = 0.1f;

    public SceneObject buttonkirikanan = null!;
    public SceneObject hasil = null!;
    public SceneObject selanjutnya = null!;
    public SceneObject buttonnext = null!;
    public SceneObject buttonnext2 = null!;
    public SceneObject tambahpiala = null!;
    public SceneObject objpiala = null!;
    public Template<btnturnamen> buttonturnamen = null!;
    public btnturnamen? btn1, btn2, btn3;
    public SceneObject letakhasil = null!;
    public SceneObject letakselanjutnya = null!;
    public kontrolsemua kontrol = null!;
    public int clubpemain;
    public int clublawan = -1;
    public int club1 = -1, club2 = -1, club3 = -1, club4 = -1, club5 = -1, club6 = -1, club7 = -1, club8 = -1, club9 = -1, club10 = -1;
    public int score1, score2, score3, score4, score5, score6, score7, score8, score9, score10;
    public int hitung;
    public List<int> clubselanjutnya = new();

    public AudioSource musik = null!;
    public AudioClip klip = null!;

    /// <summary>The crowd's cheer when the cup is lifted.</summary>
    public AudioClip sorak = null!;

    // The player's way on is taken once per visit, however often the button is pressed.
    private bool _berangkat;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        clubpemain = kontrol.nomorclubplayer;
        tentukan();
        kontrol.putarmusik();
    }

    /// <summary>What this visit shows, by the stage the tournament has reached.</summary>
    public void tentukan()
    {
        switch (kontrol.nomorturnamen)
        {
            case 0:
                acaknomor();
                buatpertandingan();
                break;
            case 1:
                buttonkirikanan.SetActive(true);
                selanjutnya.SetActive(false);
                hasil.SetActive(true);
                btn1 = buatbaris(letakselanjutnya);
                isikiri(btn1, clubpemain);
                btn2 = buatbaris(letakselanjutnya);
                btn3 = buatbaris(letakselanjutnya);
                clubke2();
                break;
            case 2:
                buttonkirikanan.SetActive(true);
                selanjutnya.SetActive(false);
                hasil.SetActive(true);
                clubke3();
                break;
            case 3:
                selanjutnya.SetActive(false);
                hasil.SetActive(true);
                clubke4();
                break;
        }
    }

    /// <summary>The right page button: on to the next fixtures; nothing beyond them.</summary>
    public void kanan()
    {
        if (hitung > 0) return;
        klik();
        hitung += 1;
        tampilkan(selanjutnya);
        hasil.SetActive(false);
    }

    /// <summary>The left page button: back to the results; nothing before them.</summary>
    public void kiri()
    {
        if (hitung <= 0) return;
        klik();
        hitung -= 1;
        selanjutnya.SetActive(false);
        tampilkan(hasil);
    }

    /// <summary>On to the player's next match, through the arena screen.</summary>
    public void next()
    {
        if (_berangkat) return;
        _berangkat = true;
        klik();
        kontrol.nomorclublawan = kontrol.nomorturnamen == 1 ? clubselanjutnya[0] : clublawan;
        kontrol.clubturnamen = clubselanjutnya;
        kontrol.nomorturnamen += 1;
        StartSequence(pindah());
    }

    public IEnumerator pindah()
    {
        yield return new WaitForSeconds(WaktuPindah);
        Runtime.LoadScene(SceneNames.Arena);
    }

    /// <summary>The closing button after the final: back to the main menu.</summary>
    public void kehome()
    {
        klik();
        Runtime.LoadScene(SceneNames.Menu);
    }

    public void klik() => musik.PlayOneShot(klip);

    private static void tampilkan(SceneObject page)
    {
        page.SetActive(true);
        Entrance.UlangiDi(page);
    }
}
