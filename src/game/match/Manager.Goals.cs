using System.Collections;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.match;

// Goals: a ten-second goal sequence, then a restart kicked off by the side that conceded.
public sealed partial class Manager
{
    // The goal sequence and the restart's whistle and music, so full time can end whatever is still to come.
    private SequenceHandle? _goalSequence, _restartSequence;

    /// <summary>How many goal pauses have ended: what was tied to one knows it is over even if play halts again at once.</summary>
    public int GoalPausesEnded { get; private set; }

    /// <summary>The human side has scored; after the final whistle nothing counts.</summary>
    public void AddGoal_Team1()
    {
        if (Stop_Match) return;
        EndKeeperHolds();
        pemaingol();
        Goal_Team1 += 1;
        Update_Score();
        Goal_Player_Team2.StartSequence(Goal_Player_Team2.trans2());
        _goalSequence = StartSequence(trans3(2));
    }

    /// <summary>The computer side has scored; after the final whistle nothing counts.</summary>
    public void AddGoal_Team2()
    {
        if (Stop_Match) return;
        EndKeeperHolds();
        lawangol();
        Goal_Team2 += 1;
        Update_Score();
        Goal_Player_Team1.StartSequence(Goal_Player_Team1.trans2());
        _goalSequence = StartSequence(trans3(1));
    }

    /// <summary>A goal or a restart ends any keeper's hold: no late clearance kicks the ball from wherever it is then.</summary>
    private void EndKeeperHolds()
    {
        Goal_Player_Team1.lepasbola();
        Goal_Player_Team2.lepasbola();
    }

    /// <summary>Full time: the goal sequence and the restart's whistle and music stop where they are.</summary>
    private void EndRestart()
    {
        _goalSequence?.Stop();
        _restartSequence?.Stop();
    }

    public void pemaingol()
    {
        sedanggoal = true;
        tentukanplayergol();
        komputersedih();
    }

    public void lawangol()
    {
        sedanggoal = true;
        tentukankomputergol();
        playersedih();
        komputerplayer.galabakau = true;
    }

    public void tentukanplayergol() => PlayEach(playergoal, 0, 6);
    public void tentukankomputergol() => PlayEach(komputergoal, 0, 6);
    public void playersedih() => PlayEach(playergoal, 6, 8);
    public void komputersedih() => PlayEach(komputergoal, 6, 8);

    // Celebrations and dejections are for VIP matches only; each player draws his own clip.
    private void PlayEach<T>(List<T> players, int from, int to) where T : class, IHasAnimation
    {
        if (!kontrol.vip) return;
        for (int i = 0; i < 4 && i < players.Count; i++)
            PlayClip(players[i].anim, animasigol[Runtime.Random.Range(from, to)]);
    }

    private static void PlayClip(AnimationPlayer anim, AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }

    public IEnumerator trans3(int team)
    {
        kontrolplayer.Enable_Move = true;
        sedanggoal = true;
        // The goal camera and its caption have the screen to themselves.
        cvskontrol.SetActive(false);
        ShowNameLabels(false);
        kontrolkamera.goal();
        goal.Play("goal");
        PlayerController.GetComponent<human.PlayerController>()!.is_shoot = false;
        ComputerController.GetComponent<computer.ComputerController>()!.is_shoot = false;
        PlayerController.SetActive(false);
        kontrolmus.musik2.Volume = 0f;
        int a = Runtime.Random.Range(0, 2);
        kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.sorakmulai);
        if (kontrol.vip) kontrolmus.musikplayshoot.PlayOneShot(a == 0 ? kontrolmus.goalindonesia1 : kontrolmus.goalindonesia2);
        kontrolmus.musik1.Volume = 0.7f;
        kontrolmus.putarmusik1();
        yield return new WaitForSeconds(10f);

        kontrolkamera.balikanposisi();
        sedanggoal = false;
        GoalPausesEnded++;
        goal.Play("goalselesai");
        _restartSequence = StartSequence(mulaigol());
        PlayerController.SetActive(true);
        cvskontrol.SetActive(true);
        ShowNameLabels(true);
        Start_Game_After_Goal_Mittan();
        Set_Positon_Player_Center_Pass(team);
        kontrolmus.stopmusik1();
        BallController.dapatkiper = false;
        kontrolplayer.bisakontrol = false;
        yield return new WaitForSeconds(2f);

        komputerplayer.galabakau = false;
    }

    /// <summary>The names floating over both sides' active players.</summary>
    private void ShowNameLabels(bool shown)
    {
        namaplayer.SetActive(shown);
        komputerplayer.namaplayer.SceneObject.SetActive(shown);
    }

    public IEnumerator mulaigol()
    {
        yield return new WaitForSeconds(0.1f);
        kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.peluit);
        yield return new WaitForSeconds(0.5f);
        kontrolmus.putarmusik1();
        yield return new WaitForSeconds(1f);
        kontrolmus.musik2.Volume = 1f;
        kontrolmus.putarmusik2();
    }

    /// <summary>Picks one of the three ball looks, never the one stored last.</summary>
    public void tentukanmaterialbola()
    {
        int b;
        do
        {
            int prev = Runtime.Prefs.HasKey(StoredKeys.LastBallLook) ? Runtime.Prefs.GetInt(StoredKeys.LastBallLook) : 0;
            b = Runtime.Random.Range(0, 3);
            sukses = b;
            if (b != prev) break;
        } while (true);
        bolarenderer.Material = bolamaterial[b];
        bolarenderer2.Material = bolamaterial[b];
        bolarenderer3.Material = bolamaterial[b];
        Runtime.Prefs.SetInt(StoredKeys.LastBallLook, b);
    }
}
