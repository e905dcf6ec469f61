using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.human;

/// <summary>
/// Turns the stick into the movement of the human side's active player, sends him after the
/// ball while the chase button is held, and moves the cone marker and the name label to
/// whoever becomes active.
/// </summary>
public sealed partial class PlayerController : Component
{
    public VirtualJoystick VirtualJoystick = null!;
    public SceneObject?[] Players = new SceneObject?[5];
    public float MoveSpeed = 24f;
    public float kecepatankejar;
    public int Random_Player;
    public Ball BallController = null!;
    public SceneObject Cone = null!;
    public bool Enable_Move = true;
    public int Direction_Game = 1;
    public bool is_shoot;
    public int Number_Pass, Number_Shoot;
    public AnimationClip shoot_ball = null!, pass_ball = null!, run_no_ball = null!, stop = null!;
    public SceneObject Ball1 = null!;
    public kontrolsemua kontrol = null!;
    public Manager kontrolmanager = null!;
    public bool bisakontrol;
    public SceneObject namapemain = null!;
    public WorldLabel namaplayer = null!;
    public bool kejarbola;
    public float arahx, arahz;
    public float translationZ, translationX;
    public SceneObject kiperlawan = null!;
    public float arahtembakan;
    public GoalPlayer kontrolkiper = null!;
    public int kecepatan;

    public override void Start()
    {
        kontrol = kontrolsemua.FindIn(this)!;
        namaplayer.Text.Value = ClubRoster.OutfieldName(kontrol.namapemaininti, 0);
        kecepatan = StoredChoices.Level(Runtime.Prefs);
    }

    public override void FixedUpdate()
    {
        if (!kontrolmanager.mulai || kontrolmanager.sedanggoal || bisakontrol) return;
        SceneObject? p = Players[BallController.NumberPLayer];
        if (p == null) return;
        if (!kejarbola)
        {
            Vector3 stick = VirtualJoystick.InputVector;
            if (!VectorMath.ApproximatelyEqual(stick, Vector3.Zero))
            {
                translationZ = VirtualJoystick.Vertical();
                translationX = VirtualJoystick.Horizontal();
                arahx = translationX;
                arahz = translationZ;
                float dt = Time.DeltaTime;
                float k = MoveSpeed * dt * Direction_Game;
                var v = new Vector3(translationX * k, 0f, translationZ * k);
                // The step is the stick times MoveSpeed² · dt²: the game's feel depends on it.
                if (Enable_Move) p.Transform.Translate(v * dt * MoveSpeed);
                Humain h = p.GetComponent<Humain>()!;
                if (!is_shoot)
                {
                    if (v.LengthSquared() > 0f) p.Transform.Rotation = VectorMath.LookRotation(v);
                    h.anim.Clip = run_no_ball;
                    RunForwards(h.anim);
                }
                h.anim.Play();
            }
            else if (!is_shoot)
            {
                PlayOn(p, stop);
            }
        }
        kejar(p);
    }

    /// <summary>The chase: while the button is held and the other side or nobody has the ball, run at it.</summary>
    private void kejar(SceneObject p)
    {
        if (BallController.Have_Ball_Player)
        {
            MoveSpeed = 24f;
            kejarbola = false;
            return;
        }
        MoveSpeed = 26f;
        if (!kejarbola) return;
        PlayOn(p, run_no_ball);
        RunForwards(p.GetComponent<Humain>()!.anim);
        Vector3 ball = Ball1.Position;
        Vector3 pos = p.Position;
        var target = new Vector3(ball.X, pos.Y, ball.Z);
        p.Transform.LookAt(target);
        p.Position = VectorMath.MoveTowards(pos, target, kecepatankejar * Time.DeltaTime);
    }

    /// <summary>Makes outfield player PlayerID the active player: the marker and the label go to him.</summary>
    public void UpdateCursor(int PlayerID)
    {
        SceneObject? q = Players[PlayerID];
        if (q == null) return;
        Cone.Transform.SetParent(null, true);
        Cone.Position = new Vector3(q.Position.X, Cone.Position.Y, q.Position.Z);
        Cone.Transform.SetParent(q.Transform, true);
        BallController.NumberPLayer = PlayerID;
        namapemain.Position = new Vector3(q.Position.X, namapemain.Position.Y, q.Position.Z);
        namapemain.Transform.SetParent(q.Transform, true);
        namaplayer.Text.Value = ClubRoster.OutfieldName(kontrol.namapemaininti, PlayerID);
    }

    /// <summary>Makes the outfield player nearest the given object active; ties keep the lower index.</summary>
    public void Get_Near_Player_To_Ball(Transform Ball_Move) => UpdateCursor(NearestPlayer.To(Players, Ball_Move.Position));

    public void animasistop()
    {
        SceneObject? p = Players[BallController.NumberPLayer];
        if (p != null) PlayOn(p, stop);
    }

    /// <summary>
    /// The user's player runs the way he faces: a back-pedal left on the run state by the
    /// fall-back or the follow would otherwise play his legs backwards under the stick.
    /// </summary>
    private static void RunForwards(AnimationPlayer anim)
    {
        if (anim["Take 12"] is { } run) run.Speed = 1f;
    }

    private static void PlayOn(SceneObject player, AnimationClip clip)
    {
        AnimationPlayer anim = player.GetComponent<Humain>()!.anim;
        anim.Clip = clip;
        anim.Play();
    }
}
