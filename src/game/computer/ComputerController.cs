using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.computer;

/// <summary>
/// Steers the computer side's active player: chases the ball or shadows the human carrier at
/// the level's speed, and with the ball runs at the goal, passes, feints and shoots.
/// </summary>
public sealed partial class ComputerController : Component
{
    public SceneObject?[] Players = new SceneObject?[5];
    public float MoveSpeed = 100f;
    public int Random_Player;
    public Ball BallController = null!;
    public SceneObject Cone = null!;
    public Transform Ball1 = null!;
    public Transform Cage = null!;
    public bool is_shoot;
    public int Number_Pass;
    public int Number_Shoot;
    public AnimationClip shoot_ball = null!, pass_ball = null!, run_no_ball = null!, stop = null!;
    public kontrolsemua kontrol = null!;
    public Manager kontrolmanager = null!;
    public PlayerController PlayerContrl = null!;
    public bool galabakau;
    public SceneObject namapemain = null!;
    public WorldLabel namaplayer = null!;
    public float arahtembakan;
    public int kecepatan;
    public bool ampun;
    public int nomorrandomplayer = -1;
    public float jarakx, jarakz;
    public bool kicuh;
    public bool pantek;
    public bool besar;
    public Transform objkicuh = null!;
    /// <summary>The side is steered by a second player through the human side's rules, not by this controller.</summary>
    public bool HumanRules;

    // Whether his side held the ball at the last step, and when it last lost it (a pass is not lost).
    private bool _heldLastStep;
    private double _lostAt = double.NegativeInfinity;

    /// <summary>The active player's slot: the ball's NumberComputer.</summary>
    private SceneObject? Active => Players[BallController.NumberComputer];

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        namaplayer.Text.Value = ClubRoster.OutfieldName(kontrol.namapemainlawan, 0);
        kecepatan = StoredChoices.Level(Runtime.Prefs);
        tentukanspeed();
    }

    /// <summary>Running speed by level, slower with the ball than without.</summary>
    public void tentukanspeed()
    {
        bool hasBall = BallController.Have_Ball_Computer;
        // A level outside 0 to 4 matches no case and leaves MoveSpeed as it was.
        switch (kecepatan)
        {
            case 0:
            case 1: MoveSpeed = hasBall ? 8f : 9f; break;
            case 2: MoveSpeed = hasBall ? 9f : 10f; break;
            case 3: MoveSpeed = hasBall ? 10.5f : 12f; break;
            case 4: MoveSpeed = hasBall ? 12f : 15f; break;
        }
    }

    public override void FixedUpdate()
    {
        tentukanspeed();
        Manager m = kontrolmanager;
        if (m.mulai && !galabakau && !m.sedanggoal && !BallController.dapatkiper && Active != null)
        {
            if (!BallController.Have_Ball_Computer) kejarbola();
            else if (!BallController.Have_Ball_Player)
            {
                float x = Active.Position.X;
                float line = LevelValues.ShotLineX[kecepatan];
                if (x > line) Give_Pass();
                else if (x < line) Shoot();
                else Move_To_Target();
            }
        }
        if (BallController.Have_Ball_Computer)
        {
            _heldLastStep = true;
            return;
        }
        if (_heldLastStep && !BallController.PassInFlight) _lostAt = Time.Now;
        _heldLastStep = false;
        EndPassTimer();
        EndFeint();
    }

    /// <summary>Chases the ball, or shadows a human carrier who is not running straight at the goal.</summary>
    public void kejarbola()
    {
        SceneObject a = Active!;
        if (Time.Now - _lostAt < LevelValues.ChaseDelay[kecepatan])
        {
            Play(a, stop);
            return;
        }
        Vector3 b = Ball1.Position;
        if (BallController.Have_Ball_Player)
        {
            tentukanjarak();
            if (LevelValues.ShadowsCarrier[kecepatan] && !VectorMath.ApproximatelyEqual(PlayerContrl.VirtualJoystick.InputVector, Vector3.Zero) && !SteeredStraight())
            {
                Shadow(a, b);
                return;
            }
        }
        Vector3 pos = a.Position;
        var target = new Vector3(b.X, pos.Y, b.Z);
        a.Transform.LookAt(target);
        a.Position = VectorMath.MoveTowards(pos, target, MoveSpeed * Time.DeltaTime);
        AnimationPlayer anim = AnimOf(a);
        anim.Clip = run_no_ball;
        // He runs the way he faces: the shadow may have left the run state playing backwards.
        if (anim["Take 12"] is { } run) run.Speed = 1f;
        anim.Play();
    }

    // The human controller mirrors its stick in the second half, so both cases run towards +x.
    private bool SteeredStraight()
    {
        float h = PlayerContrl.arahx, v = PlayerContrl.arahz;
        // Sideways input up to 0.2 either way still counts as straight. With v 0.1 and h 0.8 the
        // result is true while Stop_Mittan is false, and false once it is true.
        if (v < -0.2f || v > 0.2f) return false;
        return kontrolmanager.Stop_Mittan ? h <= 0f : h > 0f;
    }

    private void Shadow(SceneObject a, Vector3 b)
    {
        SceneObject h = PlayerContrl.Players[BallController.NumberPLayer]!;
        Vector3 pos = a.Position;
        // He copies the carrier's facing when level with him or at higher x, unless the ball is 12
        // or more behind in x or 12 or more away in z. At x 20, with the carrier at 10, the ball
        // at 11 and a z gap of 4, he copies it; with the ball at 5 the gap is 15 and he faces the
        // ball.
        if (pos.X >= h.Position.X && !(pos.X >= b.X && jarakx >= 12f) && jarakz < 12f) a.Transform.Rotation = h.Transform.Rotation;
        else a.Transform.LookAt(new Vector3(b.X, pos.Y, b.Z));
        // Aims 7 beyond the ball in x and 5 to its lower-z side, to get in front of the carrier
        // and not onto the ball.
        a.Position = VectorMath.MoveTowards(pos, new Vector3(b.X + 7f, pos.Y, b.Z - 5f), MoveSpeed * Time.DeltaTime);
        AnimationPlayer anim = AnimOf(a);
        anim.Clip = run_no_ball;
        // Compares z after the move. Otherwise the speed is left alone; the direct chase in
        // kejarbola sets it back to 1.
        if (a.Position.Z > h.Position.Z && anim["Take 12"] is { } run) run.Speed = -1f;
        anim.Play();
    }

    public void Move_To_Target()
    {
        SceneObject a = Active!;
        // For the second after a shot, trans1 holds is_shoot, so the run clip does not cut off the
        // shooting clip. He still moves.
        if (!is_shoot) Play(a, run_no_ball);
        Vector3 pos = a.Position;
        var target = new Vector3(Cage.Position.X, pos.Y, Cage.Position.Z);
        a.Transform.LookAt(target);
        a.Position = VectorMath.MoveTowards(pos, target, MoveSpeed * Time.DeltaTime);
    }

    public void tentukanjarak()
    {
        SceneObject a = Active!;
        jarakx = MathF.Abs(a.Position.X - Ball1.Position.X);
        jarakz = MathF.Abs(a.Position.Z - Ball1.Position.Z);
    }

    /// <summary>
    /// Hands control to another slot. An empty slot changes nothing, but the index must lie within
    /// Players, so the -1 of an undrawn receiver has to be filtered out first, as Give_Pass does.
    /// </summary>
    public void UpdateCursor(int PlayerID)
    {
        SceneObject? p = Players[PlayerID];
        if (p == null) return;
        Cone.Transform.SetParent(null, true);
        Cone.Position = new Vector3(p.Position.X, Cone.Position.Y, p.Position.Z);
        Cone.Transform.SetParent(p.Transform, true);
        // From here Active is the new player; his Computer stops steering him and the previous
        // player's takes over again.
        BallController.NumberComputer = PlayerID;
        namapemain.Position = new Vector3(p.Position.X, namapemain.Position.Y, p.Position.Z);
        namapemain.Transform.SetParent(p.Transform, true);
        namaplayer.Text.Value = ClubRoster.OutfieldName(kontrol.namapemainlawan, PlayerID);
    }

    /// <summary>
    /// With the side a player's, his nearest player takes over whenever the human side's would
    /// for its own: the ball struck, cleared or knocked loose, or won by the other side.
    /// </summary>
    public void Get_Near_Player_To_Ball(Transform ball)
    {
        if (HumanRules) UpdateCursor(NearestPlayer.To(Players, ball.Position));
    }

    public void animasistop()
    {
        if (Active is { } a) Play(a, stop);
    }

    /// <summary>
    /// Every player put in Players needs a Computer component, since the result is used without a
    /// null check.
    /// </summary>
    private static AnimationPlayer AnimOf(SceneObject player) => player.GetComponent<Computer>()!.anim;

    private static void Play(SceneObject player, AnimationClip clip)
    {
        AnimationPlayer anim = AnimOf(player);
        anim.Clip = clip;
        anim.Play();
    }
}
