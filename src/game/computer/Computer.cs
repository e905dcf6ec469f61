/*
 * Moves an outfield player of the computer side while someone else in the side is active; the
 * active one is moved by ComputerController. Start picks his spots from the shared arrays, then
 * Update runs the victory check and either hands over to PlayByHumanRules or chooses one movement
 * for the frame. The two follow flags form a small state machine: Follow_Ball1 arms a timer, and
 * the timer records his offset from the ball and raises Follow_Ball2, which lets lane following
 * begin. Becoming active, or a reset, arms it again.
 */
using System.Collections;
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Sequences;

namespace FutsalLima.Game.computer;

/// <summary>
/// One of the computer side's four outfield players when it is not the active one: advance
/// while a team-mate has the ball, drop back while the human side has it, hold its lane when
/// the ball is loose, fall back while a goalkeeper holds it, celebrate a win.
/// </summary>
public sealed partial class Computer : Component, IHasAnimation
{
    public Rigidbody Controller = null!;
    public float Drag = 0.5f;
    public float TerminalRotationSpeed = 25f;
    public int My_Number_In_My_Equipe;
    public Ball BallController = null!;
    public Transform Ball = null!;
    /// <summary>
    /// Player minus ball, as measured by Get_Position; lane following uses its X only.
    /// </summary>
    public Vector3 My_Position_compared_Ball;
    public bool Follow_Ball1 = true;
    public bool Follow_Ball2;
    public Vector3 Start_Position;
    public AnimationClip run_no_ball = null!, stop = null!;
    public AnimationPlayer anim = null!;
    public Manager kontrolmanager = null!;
    public Transform? posisimenang;
    public bool tunggumenang;
    public float nilairotasi;
    public BoxCollider kotakkolider = null!;
    /// <summary>The wider of his two boxes, the one he reaches the ball with.</summary>
    public BoxCollider kotakjangkau = null!;
    public PlayerController PlayerContrl = null!;
    public ComputerController komputerplayer = null!;
    public Transform[] posisiplayer = new Transform[4];
    /// <summary>
    /// Computer rules index this and posisijagalawan by number minus 1 for players 1 to 3, human
    /// rules by number minus 2 for players 2 to 4, so the order of the entries matters to both.
    /// </summary>
    public Transform[] posisiplayergol = new Transform[3];
    public Transform[] posisijagalawan = new Transform[3];
    public Transform? posisitegak, posisigol, posisijaga;

    AnimationPlayer IHasAnimation.anim => anim;

    public override void Start()
    {
        Controller.MaxAngularVelocity = TerminalRotationSpeed;
        Controller.Drag = Drag;
        Start_Position = Transform.Position;
        Play(stop);
        int n = My_Number_In_My_Equipe;
        // Player 4 gets a fall-back spot but no attacking or marking spot, which is why those two
        // stay null for him.
        if (n >= 1 && n <= 4) posisitegak = posisiplayer[n - 1];
        if (n >= 1 && n <= 3)
        {
            posisigol = posisiplayergol[n - 1];
            posisijaga = posisijagalawan[n - 1];
        }
    }

    public void Rest_Computer()
    {
        Transform.Position = Start_Position;
        Follow_Ball1 = true;
        Follow_Ball2 = false;
        Transform.Rotation = VectorMath.Euler(0f, -90f, 0f);
        Play(stop);
    }

    public override void Update()
    {
        // Comes before the match-state checks and the human rules, so the victory run goes on when
        // play is halted and whoever steers the side.
        menang();
        if (HumanRules)
        {
            PlayByHumanRules();
            return;
        }
        Manager m = kontrolmanager;
        if (!m.mulai || m.sedanggoal || m.sedangpause) return;
        if (BallController.dapatkiper)
        {
            mundur();
            return;
        }
        // NumberComputer counts from 0 and the player's number from 1: with NumberComputer at 2,
        // player 3 is the active one.
        if (BallController.NumberComputer + 1 != My_Number_In_My_Equipe)
        {
            tentukanauto();
            return;
        }
        Follow_Ball1 = true;
        Follow_Ball2 = false;
    }

    private void tentukanauto()
    {
        if (My_Number_In_My_Equipe <= 3 && posisigol != null && posisijaga != null)
        {
            if (BallController.Have_Ball_Computer)
            {
                Advance(posisigol);
                return;
            }
            if (BallController.Have_Ball_Player)
            {
                jagaplayer();
                return;
            }
        }
        // Reached with a loose ball, and by player 4 whoever has it.
        Auto_Movement_We_Have_Ball();
        if (!Follow_Ball1) return;
        // Cleared before the timer starts, so later frames don't start another.
        Follow_Ball1 = false;
        StartSequence(trans1());
    }

    /// <summary>
    /// Runs towards -x until he crosses the spot's x. The target lies 30 further on, so the spot's
    /// z is only approached: from x 20, z 0 with the spot at x -10, z 6, he crosses the line
    /// halfway to the target, at z 3.
    /// </summary>
    private void Advance(Transform spot)
    {
        Vector3 pos = Transform.Position;
        if (pos.X > spot.Position.X)
        {
            Play(komputerplayer.run_no_ball);
            Transform.LookAt(new Vector3(spot.Position.X, pos.Y, spot.Position.Z));
            Transform.Position = VectorMath.MoveTowards(pos, new Vector3(spot.Position.X - 30f, pos.Y, spot.Position.Z), 8f * Time.DeltaTime);
            return;
        }
        if (komputerplayer.Players[BallController.NumberComputer] is { } carrier)
            Transform.LookAt(new Vector3(carrier.Position.X, pos.Y, carrier.Position.Z));
        Play(stop);
    }

    /// <summary>
    /// The mirror of Advance, running towards +x. It needs posisijaga set; tentukanauto checks that
    /// before calling.
    /// </summary>
    public void jagaplayer()
    {
        Transform spot = posisijaga!;
        Vector3 pos = Transform.Position;
        if (pos.X < spot.Position.X)
        {
            Play(komputerplayer.run_no_ball);
            Transform.LookAt(new Vector3(spot.Position.X, pos.Y, spot.Position.Z));
            Transform.Position = VectorMath.MoveTowards(pos, new Vector3(spot.Position.X + 30f, pos.Y, spot.Position.Z), 8f * Time.DeltaTime);
            return;
        }
        Transform.LookAt(new Vector3(Ball.Position.X, pos.Y, Ball.Position.Z));
        Play(stop);
    }

    public IEnumerator trans1()
    {
        if (anim.IsPlaying("lari")) Play(stop);
        yield return new WaitForSeconds(2f);
        // Measured after the wait and before the flag goes up, so lane following starts from his
        // current offset.
        Get_Position();
        Follow_Ball2 = true;
    }

    public void Get_Position() => My_Position_compared_Ball = Transform.Position - Ball.Position;

    public void Auto_Movement_We_Have_Ball()
    {
        if (!Follow_Ball2) return;
        LaneFollowing.Step(Transform, anim, run_no_ball, stop, Ball.Position, My_Position_compared_Ball.X, Start_Position.Z, -50f, 40f, 0.1f * Time.DeltaTime);
    }

    public void mundur()
    {
        Vector3 pos = Transform.Position;
        Transform.LookAt(new Vector3(Ball.Position.X, pos.Y, Ball.Position.Z));
        // Takes x from the spot but z from his own start, so he drops back in his own lane.
        if (posisitegak != null)
            Transform.Position = VectorMath.MoveTowards(pos, new Vector3(posisitegak.Position.X, pos.Y, Start_Position.Z), 8f * Time.DeltaTime);
        anim.Clip = run_no_ball;
        // ComputerController's shadowing can leave this run state at speed -1, which would show
        // him running backwards.
        if (anim["Take 12"] is { } run) run.Speed = 1f;
        anim.Play();
    }

    public void menang()
    {
        if (posisimenang == null || !kontrolmanager.komputermenang || tunggumenang) return;
        VictoryRun.Step(Transform, anim, PlayerContrl.run_no_ball, posisimenang.Position, Ball.SceneObject, kontrolmanager, Time.DeltaTime);
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        // Once he has arrived the flag blocks a second Arrive, and it also ends the run in menang.
        if (other.Tag != "posisimenang" || tunggumenang) return;
        tunggumenang = true;
        VictoryRun.Arrive(Transform, anim, stop, kotakkolider, nilairotasi, kontrolmanager);
    }

    private void Play(AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }
}
