using System.Collections;
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.commands;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Sequences;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// The second player's side: the computer side's active player steered by its command through
/// the human side's own rules, mirrored for the +x end. The same speeds and stick, the chase
/// while held, the pass to the team-mate he faces, and the shot that aims itself from the aim zone.
/// Who is active changes as on the human side (the ball's contacts and kicks hand it over).
/// </summary>
public sealed class SecondPlayerController : Component
{
    private const float PassCone = 25f;

    public CommandSeat Commands = null!;
    public ComputerController Side = null!;
    public PlayerController Other = null!;
    public Ball BallController = null!;
    public Manager kontrolmanager = null!;
    public SceneObject kiperlawan = null!;
    public Button tombolpause = null!, tombollanjut = null!;
    public float MoveSpeed = 24f;
    public bool kejarbola;
    public bool is_shoot;

    private bool _chaseHeld;
    // The stick as the last frame step left it, as the first player's on-screen stick hands it on.
    private Vector2 _stick;

    public override void FixedUpdate()
    {
        if (Steered() is not { } p) return;
        if (!kejarbola)
        {
            Vector2 stick = _stick;
            if (stick != Vector2.Zero)
            {
                // Full strength whatever the push, as the on-screen stick gives it.
                Vector2 s = Vector2.Normalize(stick);
                float dt = Time.DeltaTime;
                float k = MoveSpeed * dt * Other.Direction_Game;
                var v = new Vector3(s.X * k, 0f, s.Y * k);
                // The same step as the first player's: the stick times MoveSpeed² · dt².
                p.Transform.Translate(v * dt * MoveSpeed);
                if (!is_shoot)
                {
                    if (v.LengthSquared() > 0f) p.Transform.Rotation = VectorMath.LookRotation(v);
                    RunForwards(Play(p, Side.run_no_ball));
                }
            }
            else if (!is_shoot) Play(p, Side.stop);
        }
        if (BallController.Have_Ball_Computer)
        {
            MoveSpeed = 24f;
            kejarbola = false;
        }
        else MoveSpeed = 26f;
    }

    /// <summary>
    /// One step of the chase, taken at the start of the physics step, before either side's
    /// carrier moves: each side's chaser then runs at where the ball was as the step began, and
    /// neither is a step closer behind the other's carrier.
    /// </summary>
    public void ChaseStep()
    {
        if (!kejarbola || BallController.Have_Ball_Computer || Steered() is not { } p) return;
        RunForwards(Play(p, Side.run_no_ball));
        Vector3 ball = BallController.Transform.Position;
        Vector3 pos = p.Position;
        var target = new Vector3(ball.X, pos.Y, ball.Z);
        p.Transform.LookAt(target);
        p.Position = VectorMath.MoveTowards(pos, target, Other.kecepatankejar * Time.DeltaTime);
    }

    private bool InPlay => Enabled && kontrolmanager.mulai && !kontrolmanager.sedanggoal;

    /// <summary>The active player while play runs and no keeper holds the ball; null otherwise.</summary>
    private SceneObject? Steered() =>
        !InPlay || BallController.dapatkiper ? null : Side.Players[BallController.NumberComputer];

    public override void Update()
    {
        SideCommand c = Commands.Current;
        bool chase = c.Has(CommandButtons.Chase);
        // As the chase button: pressed without the ball it chases until let go.
        if (chase && !_chaseHeld && !BallController.Have_Ball_Computer) kejarbola = true;
        if (!chase) kejarbola = false;
        _chaseHeld = chase;
        _stick = c.Stick;
        if (c.Has(CommandButtons.Pass)) Give_Pass();
        if (c.Has(CommandButtons.Shot)) Shoot();
        if (c.Has(CommandButtons.Pause))
        {
            if (tombollanjut.IsLive) tombollanjut.Click();
            else tombolpause.Click();
        }
    }

    /// <summary>The pass, as the first player's: to the first team-mate in the facing cone, else to one at random.</summary>
    public void Give_Pass()
    {
        if (!kontrolmanager.InPlay || !BallController.Have_Ball_Computer) return;
        int n = BallController.NumberComputer;
        SceneObject? p = Side.Players[n];
        if (p == null) return;
        int to = FacedMate(n);
        if (to == -1)
        {
            do to = Runtime.Random.Range(0, 4);
            while (to == n);
        }
        Play(p, Side.pass_ball);
        BallController.Pass_Ball(p.Transform, Side.Players[to]!.Transform);
        Side.Number_Pass += 1;
    }

    public void Shoot()
    {
        if (!kontrolmanager.InPlay || !BallController.Have_Ball_Computer) return;
        SceneObject? p = Side.Players[BallController.NumberComputer];
        if (p == null) return;
        if (p.Position.X <= Court.Mirror(PlayerController.AimZoneX))
        {
            is_shoot = true;
            p.Transform.LookAt(new Vector3(kiperlawan.Position.X, p.Position.Y, Runtime.Random.Range(-1, 18)));
        }
        Play(p, Side.shoot_ball);
        StartSequence(Follow_Through());
        BallController.Shoot(p);
        Side.Number_Shoot += 1;
    }

    private IEnumerator Follow_Through()
    {
        is_shoot = true;
        yield return new WaitForSeconds(0.2f);
        is_shoot = false;
    }

    private int FacedMate(int current)
    {
        Transform passer = Side.Players[current]!.Transform;
        for (int i = 0; i < 4; i++)
        {
            if (i == current || Side.Players[i] == null) continue;
            if (VectorMath.Angle(passer.Forward, Side.Players[i]!.Position - passer.Position) < PassCone) return i;
        }
        return -1;
    }

    private static void RunForwards(AnimationPlayer anim)
    {
        if (anim["Take 12"] is { } run) run.Speed = 1f;
    }

    private static AnimationPlayer Play(SceneObject player, AnimationClip clip)
    {
        AnimationPlayer anim = player.GetComponent<Computer>()!.anim;
        anim.Clip = clip;
        anim.Play();
        return anim;
    }
}
