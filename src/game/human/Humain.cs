using System.Collections;
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.human;

/// <summary>
/// One of the human side's four outfield players. While he is not the active player he
/// follows the ball along his lane, marks when the computer side has it, attacks when his
/// side has it and back-pedals while a goalkeeper holds it; at full time a winner walks to
/// his celebration spot.
/// </summary>
public sealed class Humain : Component, IHasAnimation
{
    public Rigidbody Controller = null!;
    public float Drag = 0.5f;
    public float TerminalRotationSpeed = 25f;
    /// <summary>
    /// Counts from 1, while the ball's NumberPLayer counts from 0: NumberPLayer 2 makes number 3
    /// the active player.
    /// </summary>
    public int My_Number_In_My_Equipe;
    public Ball BallController = null!;
    public SceneObject Ball = null!;
    public Vector3 Start_Position;
    public Vector3 My_Position_compared_Ball;
    /// <summary>
    /// Follow_Ball1 true means the next follow may start the recording sequence; Follow_Ball2 true
    /// means an offset has been recorded and he may move by it.
    /// </summary>
    public bool Follow_Ball1 = true;
    public bool Follow_Ball2;
    public PlayerController PlayerContrl = null!;
    public AnimationClip run_no_ball = null!, stop = null!;
    public AnimationPlayer anim = null!;
    public Manager kontrolmanager = null!;
    public SceneObject? posisimenang;
    public bool tunggumenang;
    public float nilairotasi;
    public BoxCollider kotakkolider = null!;
    public SceneObject[] posisiplayer = new SceneObject[4];
    public SceneObject[] posisijagalawan = new SceneObject[3];
    public SceneObject[] posisigolplayer = new SceneObject[3];
    public SceneObject? posisitegak, posisijaga, posisigol;
    public BoxCollider[] kotakbox = Array.Empty<BoxCollider>();
    public bool kena;

    /// <summary>How far along x the side's lane following reaches, and its step a frame.</summary>
    public const float LaneFromX = -50f, LaneToX = 45f, LaneStep = 0.1f;

    /// <summary>How fast players 2 to 4 run to their marking or attacking line.</summary>
    public const float LineSpeed = 10f;

    AnimationPlayer IHasAnimation.anim => anim;

    private bool IsActive => BallController.NumberPLayer + 1 == My_Number_In_My_Equipe;

    public override void Start()
    {
        Controller.MaxAngularVelocity = TerminalRotationSpeed;
        Controller.Drag = Drag;
        // Taken before any movement: its Z is his lane for following and back-pedalling, and the
        // whole point is his restart spot.
        Start_Position = Transform.Position;
        Play(stop);
    }

    public void Rest_Player()
    {
        Transform.Position = Start_Position;
        // Re-arms the follow, so a new offset is measured from the restart positions instead of
        // reusing the old one.
        Follow_Ball1 = true;
        Follow_Ball2 = false;
        Transform.Rotation = VectorMath.Euler(0f, 90f, 0f);
        Play(stop);
    }

    public override void Update()
    {
        // These two calls stand outside the in-play test, so a held stick is released and the
        // victory walk advances even when play is stopped.
        matikankena();
        menang();
        Manager m = kontrolmanager;
        if (m.mulai && !m.sedanggoal && !m.sedangpause)
        {
            if (BallController.dapatkiper) mundur();
            else if (IsActive)
            {
                // Re-armed on each active frame: once control passes to a team-mate, he measures a
                // new offset from wherever the user left him.
                Follow_Ball1 = true;
                Follow_Ball2 = false;
            }
            else if (My_Number_In_My_Equipe == 1) FollowTheBall();
            else if (BallController.Have_Ball_Computer) tentukanposisijaga();
            else if (BallController.Have_Ball_Player) tentukanposisigol();
            else FollowTheBall();
        }
        matikankolider();
    }

    private void FollowTheBall()
    {
        // Does nothing until trans1 has set Follow_Ball2. Clearing Follow_Ball1 below keeps later
        // frames from starting the sequence again; after a spell of marking or attacking he
        // resumes with the offset he already had.
        Auto_Movement_We_Have_Ball();
        if (!Follow_Ball1) return;
        Follow_Ball1 = false;
        StartSequence(trans1());
    }

    /// <summary>Only the active player's barrier contact holds the stick back.</summary>
    private void matikankena()
    {
        // Enable_Move is one flag for the whole side, so a player who touches a barrier while
        // inactive, or loses control while touching it, must give it back here without waiting for
        // his trigger exit.
        if (!kena || IsActive) return;
        kena = false;
        PlayerContrl.Enable_Move = true;
    }

    private void matikankolider()
    {
        if ((BallController.dapatkiper || BallController.Have_Ball_Computer) && kotakbox.Length > 1) kotakbox[1].Enabled = false;
    }

    public IEnumerator trans1()
    {
        if (anim.IsPlaying("lari")) Play(stop);
        yield return new WaitForSeconds(2f);
        // Measured after the two-second wait, so the offset reflects where he and the ball are by
        // then.
        Get_Position();
        Follow_Ball2 = true;
    }

    public void Get_Position() => My_Position_compared_Ball = Transform.Position - Ball.Position;

    public void Auto_Movement_We_Have_Ball()
    {
        if (!Follow_Ball2) return;
        // A fixed step per frame: the follow pace is tied to the 60 frames asked for.
        LaneFollowing.Step(Transform, anim, run_no_ball, stop, Ball.Position, My_Position_compared_Ball.X, Start_Position.Z, LaneFromX, LaneToX, LaneStep);
    }

    /// <summary>Players 2 to 4 drop back to their marking spot while the computer side has the ball.</summary>
    public void tentukanposisijaga()
    {
        posisijaga = posisijagalawan[My_Number_In_My_Equipe - 2];
        LineRunning.Step(Transform, anim, PlayerContrl.run_no_ball, stop, posisijaga.Position, -1f, Ball.Position, LineSpeed, Time.DeltaTime);
    }

    /// <summary>Players 2 to 4 push up to their attacking spot while their side has the ball.</summary>
    public void tentukanposisigol()
    {
        posisigol = posisigolplayer[My_Number_In_My_Equipe - 2];
        LineRunning.Step(Transform, anim, PlayerContrl.run_no_ball, stop, posisigol.Position, 1f, Ball.Position, LineSpeed, Time.DeltaTime);
    }

    /// <summary>While a goalkeeper holds the ball everyone back-pedals to his formation spot, facing the ball.</summary>
    public void mundur()
    {
        if (My_Number_In_My_Equipe < 1 || My_Number_In_My_Equipe > 4) return;
        posisitegak = posisiplayer[My_Number_In_My_Equipe - 1];
        Vector3 pos = Transform.Position;
        Vector3 ball = Ball.Position;
        Transform.LookAt(new Vector3(ball.X, pos.Y, ball.Z));
        // The spot supplies only x; z comes from his starting lane. MoveTowards does not
        // overshoot, so he holds there once he arrives.
        Transform.Position = VectorMath.MoveTowards(pos, new Vector3(posisitegak.Position.X, pos.Y, Start_Position.Z), 8f * Time.DeltaTime);
        anim.Clip = run_no_ball;
        SetRunSpeed(-1f);
        anim.Play();
    }

    /// <summary>A winner at full time hides the ball and walks to his celebration spot.</summary>
    public void menang()
    {
        if (posisimenang == null || !kontrolmanager.playermenang || tunggumenang) return;
        VictoryRun.Step(Transform, anim, PlayerContrl.run_no_ball, posisimenang.Position, Ball, kontrolmanager, Time.DeltaTime);
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        string tag = other.Tag;
        if (tag == "posisimenang")
        {
            // Entering the spot again must not repeat the arrival; the same flag also ends the
            // walking steps in menang.
            if (tunggumenang) return;
            tunggumenang = true;
            VictoryRun.Arrive(Transform, anim, stop, kotakkolider, nilairotasi, kontrolmanager);
        }
        else if (IsBarrier(tag))
        {
            kena = true;
            // Stops only the stick's translation: PlayerController still turns him and plays his
            // run.
            PlayerContrl.Enable_Move = false;
        }
    }

    public override void OnTriggerExit(BoxCollider other)
    {
        if (!IsBarrier(other.Tag)) return;
        kena = false;
        PlayerContrl.Enable_Move = true;
    }

    private static bool IsBarrier(string tag) => tag is "Bar1" or "Bar2" or "Bar3" or "Bar4";

    /// <summary>
    /// The speed stays on the animation state after the clip changes, which is why PlayerController
    /// sets it back to 1 for the active player's run. A missing state is ignored.
    /// </summary>
    private void SetRunSpeed(float speed)
    {
        AnimationState? s = anim["Take 12"];
        if (s != null) s.Speed = speed;
    }

    private void Play(AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }
}
