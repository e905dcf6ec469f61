using System.Collections;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Platform.Sequences;
using FutsalLima.Game.ui;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.match;

// The pause panel (also the half-time break and the final statistics), full time, progress and leaving.
public sealed partial class Manager
{
    /// <summary>A pause, or the half-time break, which the panel announces.</summary>
    public void Pause()
    {
        if (!waktuhabis) Audio.GlobalVolume = 0f;
        Caption.Of(judulstatistik).Show(waktuhabis ? TextKey.HalfTimeTitle : TextKey.StatsTitle);
        buttonpause.SetActive(true);
        cvskontrol.SetActive(false);
        Update_Caracteristique();
        Match_Caracteristique.SetActive(true);
        sedangpause = true;
        Time.TimeScale = 0f;
    }

    public void End_Mittan() => Pause();

    public void IN_Pause()
    {
        if (waktuhabis) kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.peluit);
        waktuhabis = false;
        sedangpause = false;
        Audio.GlobalVolume = 1f;
        buttonpause.SetActive(false);
        Time.TimeScale = 1f;
        cvskontrol.SetActive(!sedanggoal);
        Match_Caracteristique.SetActive(false);
    }

    public void Update_Caracteristique()
    {
        human.PlayerController pc = PlayerController.GetComponent<human.PlayerController>()!;
        computer.ComputerController cc = ComputerController.GetComponent<computer.ComputerController>()!;
        But1.Content.Clear().Append(Goal_Team1);
        But2.Content.Clear().Append(Goal_Team2);
        Pass1.Content.Clear().Append(pc.Number_Pass);
        Pass2.Content.Clear().Append(cc.Number_Pass);
        Shoot1.Content.Clear().Append(pc.Number_Shoot);
        Shoot2.Content.Clear().Append(cc.Number_Shoot);
        Goal1.Content.Clear().Append(Goal_Player_Team1.Number_Parad);
        Goal2.Content.Clear().Append(Goal_Player_Team2.Number_Parad);
        Time1.Content.Clear().Append((int)timer);
        AppendSeconds(Time2.Content.Clear(), first2DecimalPlaces);
        Number_Mittan.Value = timer < 45f ? "1" : "2";
    }

    /// <summary>Full time's panel: the result card above, the statistics under it, and the way on.</summary>
    public void End_Match()
    {
        Update_Caracteristique();
        Caption.Of(judulstatistik).Show(TextKey.StatsTitle);
        // Each winner's arrival may end the match again: the statistics move under the card once.
        if (!hasil.SceneObject.ActiveSelf) Match_Caracteristique.GetComponent<Platform.UI.Widget>()!.Offset += new System.Numerics.Vector2(0f, ResultCard.StatsDrop);
        hasil.Tampilkan(Goal_Team1, Goal_Team2, namaclub[kontrol.nomorclubplayer], namaclub[kontrol.nomorclublawan],
            kontrol.logo[kontrol.nomorclubplayer], kontrol.logo[kontrol.nomorclublawan]);
        if (!AgainstComputer) hasil.TampilkanTanpaHitungan(Goal_Team1, Goal_Team2, kontrol.modus == MatchMode.TwoPlayers);
        Match_Caracteristique.SetActive(true);
        if (kontrol.turnamen && Goal_Team1 > Goal_Team2) buttonkembaliturnamen.SetActive(true);
        else buttonkembali.SetActive(true);
    }

    public void matikankontrol()
    {
        cvskontrol.SetActive(false);
        cvspause.SetActive(false);
        namaplayer.SetActive(false);
    }

    public void playermenangtelak()
    {
        kontrolkamera.animasimenang();
        targetmenang.SetActive(true);
        playermenang = true;
    }

    public void komputermenangtelak()
    {
        kontrolkamera.animasimenang();
        targetmenang.SetActive(true);
        komputermenang = true;
    }

    /// <summary>A winner has reached his victory spot.</summary>
    public void berapasiap()
    {
        if (!kontrol.vip)
        {
            StartSequence(finis());
            return;
        }
        nilaisiap += 1;
        if (nilaisiap != 4) return;
        int a = Runtime.Random.Range(0, 6);
        if (playermenang)
        {
            for (int i = 0; i < 4 && i < playergoal.Count; i++) PlayClip(playergoal[i].anim, animasigol[a]);
            komputersedih();
        }
        else if (komputermenang)
        {
            for (int i = 0; i < 4 && i < komputergoal.Count; i++) PlayClip(komputergoal[i].anim, animasigol[a]);
            playersedih();
        }
        else return;
        StartSequence(finis());
    }

    public IEnumerator finis()
    {
        yield return new WaitForSeconds(kontrol.vip ? 10f : 2f);
        End_Match();
    }

    public void scoredraw()
    {
        sedanggoal = true;
        if (kontrol.vip)
        {
            for (int i = 0; i < 4 && i < komputergoal.Count; i++) PlayClip(komputergoal[i].anim, kontrolplayer.stop);
            for (int i = 0; i < 4 && i < playergoal.Count; i++) PlayClip(playergoal[i].anim, kontrolplayer.stop);
        }
        StartSequence(finisseri());
    }

    public IEnumerator finisseri()
    {
        yield return new WaitForSeconds(kontrol.vip ? 5f : 2f);
        End_Match();
    }

    /// <summary>Counts the match for the computer level it was played at, outside a tournament.</summary>
    public void simpanlevel()
    {
        if (kontrol.turnamen || !AgainstComputer) return;
        switch (kontrol.levellawan)
        {
            case 0:
                CountLevel(ref kontrol.level1, 1);
                Runtime.Log.Note("disimpan");
                break;
            case 1: CountLevel(ref kontrol.level2, 2); break;
            case 2: CountLevel(ref kontrol.level3, 3); break;
            case 3: CountLevel(ref kontrol.level4, 4); break;
            case 4: CountLevel(ref kontrol.level5, 5); break;
        }
    }

    /// <summary>Raises a level's count and saves its whole new value to that level's file.</summary>
    private void CountLevel(ref int count, int file)
    {
        count = Counter.Raised(count);
        Runtime.Saves.WriteInt(SaveFiles.Tag(SaveFiles.LevelWins(file), SaveFiles.LevelTag), count);
    }

    /// <summary>
    /// The counters and missions measure play against the computer: a match for two players, or
    /// one watched, leaves them as they were.
    /// </summary>
    private bool AgainstComputer => kontrol.turnamen || kontrol.modus == MatchMode.OnePlayer;

    public void hitunghadiah()
    {
        if (!AgainstComputer) return;
        if (kontrol.jumlahmain <= 4 && Stop_Match)
        {
            kontrol.jumlahmain += 1;
            Runtime.Prefs.SetInt(StoredKeys.MissionPlayed, kontrol.jumlahmain);
        }
        if (kontrol.jumlahmenang <= 4 && Stop_Match && Goal_Team1 > Goal_Team2)
        {
            kontrol.jumlahmenang += 1;
            Runtime.Prefs.SetInt(StoredKeys.MissionWon, kontrol.jumlahmenang);
        }
    }

    /// <summary>"MENU UTAMA" on the pause panel: it asks first, the match staying paused behind.</summary>
    public void Home()
    {
        if (keluar) return;
        animasiyakin();
    }

    public void kerumah()
    {
        if (!MulaiKeluar()) return;
        if (!kontrol.turnamen) HitungBanyakMain();
        hitunghadiah();
        kehome = true;
        pindahscene();
    }

    private void HitungBanyakMain()
    {
        if (kontrol.banyakmain > 2 || !AgainstComputer) return;
        kontrol.banyakmain += 1;
        Runtime.Prefs.SetInt(StoredKeys.MatchesPlayed, kontrol.banyakmain);
    }

    /// <summary>
    /// The confirmation appears at once, time standing still behind it, with "TIDAK" ready for
    /// Enter: leaving is never one press away.
    /// </summary>
    public void animasiyakin()
    {
        Caption.Of(teksyakin).Show(kontrol.turnamen ? TextKey.AskLeaveTournament : TextKey.AskLeaveMatch);
        panelyakin.SetActive(true);
        Runtime.Ui.Focus.FocusOn(tomboltidak);
    }

    /// <summary>"Tidak": back to the paused match.</summary>
    public void tidakyakin() => panelyakin.SetActive(false);

    /// <summary>"Ya": a friendly left before its end counts as one played for the rating prompt; a tournament match counts for nothing.</summary>
    public void yakinkembali()
    {
        if (!MulaiKeluar()) return;
        if (!kontrol.turnamen)
        {
            HitungBanyakMain();
            hitunghadiah();
        }
        kehome = true;
        pindahscene();
    }

    public void Keturnamen()
    {
        if (!MulaiKeluar()) return;
        kehome = false;
        kontrol.scoreplayer = Goal_Team1;
        kontrol.scorelawan = Goal_Team2;
        pindahscene();
    }

    /// <summary>
    /// The first way out wins: a key and a click in one frame leave, and count, once. Time and
    /// sound are given back before the scene changes, so the next screen is neither frozen nor mute.
    /// </summary>
    private bool MulaiKeluar()
    {
        if (keluar) return false;
        keluar = true;
        Time.TimeScale = 1f;
        Audio.GlobalVolume = 1f;
        return true;
    }

    /// <summary>Leaves the match for the menu or the tournament.</summary>
    private void pindahscene() => Runtime.LoadScene(kehome ? SceneNames.Menu : SceneNames.Tournament);
}
