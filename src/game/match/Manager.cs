using System.Collections;
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.match;

/// <summary>
/// Runs one match: applies the front end's choices, places the kickoff, runs the kickoff
/// sequence, keeps the ball in the world, drives the clock and ends the halves. It owns the
/// score and the flags every other match component reads before it acts.
/// </summary>
public sealed partial class Manager : Component
{
    public Transform bola = null!;
    public Transform kiper = null!;
    public Text scoresekarang = null!;
    public Text namatimplayer = null!, namatimlawan = null!;
    public Text namatimplayerselesai = null!, namatimlawanselesai = null!;
    public Text Time_Match = null!;
    public int Goal_Team1, Goal_Team2;
    public float timer;
    public int first2DecimalPlaces;
    public SceneObject?[] Players1 = new SceneObject?[5];
    public SceneObject?[] Players2 = new SceneObject?[5];
    public Ball BallController = null!;
    public SceneObject PlayerController = null!, ComputerController = null!;
    public bool Stop_Match;
    public bool Stop_Mittan;
    public CameraConroller Camera = null!;
    public GoalPlayer Goal_Player_Team1 = null!, Goal_Player_Team2 = null!;
    public MeshRenderer Stade_Material = null!;
    public SceneObject Match_Caracteristique = null!;
    public List<Material> materi = new();
    public kontrolsemua kontrol = null!;
    public Text But1 = null!, But2 = null!, Pass1 = null!, Pass2 = null!, Shoot1 = null!, Shoot2 = null!;
    public Text Goal1 = null!, Goal2 = null!, Time1 = null!, Time2 = null!, Number_Mittan = null!;
    public bool mulai;
    public bool sedanggoal;
    public bool waktuhabis;
    public kontrolmusik kontrolmus = null!;
    public AnimationPlayer goal = null!;
    public CameraConroller kontrolkamera = null!;
    public Text? teama, teamb, teamaa, teambb;
    public SceneObject cvskontrol = null!;
    public SceneObject cvspause = null!;
    public SceneObject namaplayer = null!;
    public SceneObject buttonpause = null!;
    public SceneObject buttonkembali = null!, buttonkembaliturnamen = null!;
    public bool playermenang, komputermenang;
    public PlayerController kontrolplayer = null!;
    public ComputerController komputerplayer = null!;
    public List<string> namaclub = new();
    public List<Humain> playergoal = new();
    public List<Computer> komputergoal = new();
    public List<AnimationClip> animasigol = new();
    public SceneObject targetmenang = null!;
    public List<TextureData> texturegambar = new();
    public int nilaisiap;
    public List<Material> materialplayer = new();
    public bool kehome;
    public SceneObject panelyakin = null!;
    /// <summary>The confirmation's question, and its answer that stays.</summary>
    public Text teksyakin = null!;
    public Button tomboltidak = null!;
    public bool sedangpause;
    /// <summary>The match is being left: every later way out does nothing.</summary>
    public bool keluar;
    public List<Material> bolamaterial = new();
    public MeshRenderer bolarenderer = null!, bolarenderer2 = null!, bolarenderer3 = null!;
    public int sukses;
    public Text judulstatistik = null!;
    public ResultCard hasil = null!;

    // What the clock label shows now, so it is rewritten only when a digit changes.
    private int _shownMinutes = -1, _shownSeconds = -1;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        Update_Stade();
        Update_Score();
        Set_Positon_Player_Center_Pass(1);
        StartSequence(mulaimain());
        materialplayer[0].MainTexture = texturegambar[MatchChoices.HumanKit(kontrol, Runtime.Prefs)];
        materialplayer[1].MainTexture = texturegambar[MatchChoices.ComputerKit(kontrol, Runtime.Prefs)];
        tentukannamatim();
        // Each match shows a ball look other than the last one.
        tentukanmaterialbola();
    }

    /// <summary>Play is running: kicked off, no goal being celebrated, not paused, not over.</summary>
    public bool InPlay => mulai && !sedanggoal && !sedangpause && !Stop_Match;

    public override void FixedUpdate() => letakpemain();

    public override void Update()
    {
        letakbola();
        if (!mulai) return;
        if (!waktuhabis && !sedanggoal) timer += Time.DeltaTime / 3f;
        ShowClock();
        if (sedanggoal && !Stop_Match) CelebrationSpacing.Step(Players1, Players2, Goal_Player_Team1.Transform, Goal_Player_Team2.Transform, Time.DeltaTime);

        if (timer > 45f && timer < 90f && !Stop_Mittan)
        {
            waktuhabis = true;
            kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.peluitberakhir);
            Stop_Mittan = true;
            Start_Game_After_Goal_Mittan();
            Set_Positon_Player_Center_Pass(2);
            PlayerController.GetComponent<PlayerController>()!.Direction_Game = -1;
            Camera.Change_Position_Rotation();
            Pause();
        }
        else if (timer > 90f && !Stop_Match)
        {
            waktuhabis = true;
            kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.peluitberakhir);
            kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.sorakmulai);
            kontrolmus.musikplayshoot.Loop = true;
            kontrolmus.musikplayshoot.Clip = kontrolmus.sorakberakhir;
            kontrolmus.musikplayshoot.Play();
            kontrolmus.musik1.Stop();
            kontrolmus.musik2.Stop();
            Stop_Match = true;
            GameSounds.MenuMusicAhead();
            // A restart still pending must not whistle or start the music after the final whistle.
            EndRestart();
            PlayerController.SetActive(false);
            ComputerController.SetActive(false);
            matikankontrol();
            if (Goal_Team1 > Goal_Team2) playermenangtelak();
            else if (Goal_Team1 < Goal_Team2) komputermenangtelak();
            else scoredraw();
            simpanlevel();
        }
    }

    /// <summary>Minutes, then the seconds in two digits, as a match clock reads: 12.5 shows 12:30, 7.05 shows 7:03.</summary>
    private void ShowClock()
    {
        int minutes = (int)timer;
        // Decimal keeps the float's seven significant digits, so 7.05 gives exactly 3 seconds.
        int seconds = (int)(((decimal)timer % 1m) * 60m);
        first2DecimalPlaces = seconds;
        if (minutes == _shownMinutes && seconds == _shownSeconds) return;
        _shownMinutes = minutes;
        _shownSeconds = seconds;
        AppendSeconds(Time_Match.Content.Clear().Append(minutes).Append(':'), seconds);
    }

    /// <summary>Seconds of the clock in two digits.</summary>
    private static void AppendSeconds(TextBuffer text, int seconds)
    {
        if (seconds < 10) text.Append('0');
        text.Append(seconds);
    }

    public void Update_Stade() => Stade_Material.Material = materi[MatchChoices.Arena(kontrol, Runtime.Prefs)];

    public void Update_Score() => scoresekarang.Content.Clear().Append(Goal_Team1).Append(" - ").Append(Goal_Team2);

    public void tentukannamatim()
    {
        namatimplayer.Value = namatimplayerselesai.Value = namaclub[kontrol.nomorclubplayer];
        namatimlawan.Value = namatimlawanselesai.Value = namaclub[kontrol.nomorclublawan];
    }

    /// <summary>Places the kickoff pairs; 2 means the computer side kicks off, anything else the human side.</summary>
    public void Set_Positon_Player_Center_Pass(int Number_Team)
    {
        bool computer = Number_Team == 2;
        MoveKeepingHeight(Players2[0], computer ? new Vector2(-3.87f, 8.62f) : new Vector2(-0.2f, 4.4f));
        MoveKeepingHeight(Players2[1], computer ? new Vector2(-4.99f, 16.5f) : new Vector2(-0.16f, 14.35f));
        MoveKeepingHeight(Players1[0], computer ? new Vector2(-11.21f, 4.42f) : new Vector2(-7.84f, 8.83f));
        MoveKeepingHeight(Players1[1], computer ? new Vector2(-11.94f, 13.64f) : new Vector2(-6.46f, 16.2f));
        if (!computer) BallController.Pass_Ball(Players1[0]!.Transform, Players1[1]!.Transform);
    }

    private static void MoveKeepingHeight(SceneObject? player, Vector2 xz)
    {
        if (player == null) return;
        player.Position = new Vector3(xz.X, player.Position.Y, xz.Y);
    }

    public void Start_Game_After_Goal_Mittan()
    {
        EndKeeperHolds();
        BallController.Rest_Ball();
        for (int i = 0; i < 4; i++)
        {
            Players1[i]?.GetComponent<Humain>()?.Rest_Player();
            Players2[i]?.GetComponent<Computer>()?.Rest_Computer();
        }
    }

    /// <summary>A ball that has left the world is put back in front of the goalkeeper, within one frame.</summary>
    public void letakbola()
    {
        Vector3 p = bola.Position;
        if (p.Z < -170f || p.X > 61f || p.X < -65f || p.Z > 50f)
            bola.Position = new Vector3(kiper.Position.X, 1f, kiper.Position.Z);
    }

    /// <summary>
    /// Outfield players stay inside the barriers; run after every controller has moved them and
    /// before the contacts are found, so no box of theirs ever reaches into a barrier.
    /// </summary>
    public void letakpemain()
    {
        for (int i = 0; i < 4; i++)
        {
            KeepInside(Players1[i]);
            KeepInside(Players2[i]);
        }
    }

    private static void KeepInside(SceneObject? player)
    {
        if (player == null) return;
        Vector3 p = player.Position;
        Vector3 inside = Barriers.KeepPlayerInside(p);
        if (inside != p) player.Position = inside;
    }

    public IEnumerator mulaimain()
    {
        yield return new WaitForSeconds(0.5f);
        kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.sorakmulai);
        yield return new WaitForSeconds(5f);
        kontrolmus.musikplayshoot.PlayOneShot(kontrolmus.peluit);
        yield return new WaitForSeconds(1f);
        mulai = true;
        BallController.PlayKick(Ball.PassForce);
        yield return new WaitForSeconds(0.5f);
        kontrolmus.musik1.Volume = 0.4f;
        kontrolmus.putarmusik1();
        yield return new WaitForSeconds(1f);
        kontrolmus.musik2.Volume = 1f;
        kontrolmus.putarmusik2();
        komputerplayer.galabakau = false;
    }
}
