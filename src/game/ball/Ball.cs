using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.keeper;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.ball;

/// <summary>
/// The match ball: who carries it, the pass in flight, and every contact of its trigger —
/// players taking it, goalkeepers catching or parrying it, goals, and the boundary barriers.
/// A carried ball is parented 2 units in front of its carrier; a loose ball is a free body.
/// </summary>
public sealed partial class Ball : Component
{
    public PlayerController PlayerContrl = null!;
    public ComputerController ComputerContrl = null!;
    public GoalPlayer? kontrolkiper;
    public Humain? playerbola;
    public Manager Manager_Game = null!;
    public bool Have_Ball_Player;
    public bool Have_Ball_Computer;
    public int NumberPLayer;
    public int NumberComputer;
    private Transform? StartPosition;
    private Transform? EndPosition;
    private bool Pass;
    public float PowerShoot;
    public float speed = 1f;
    private float startTime;
    private float journeyLength;
    private Vector3 Start_Position_Ball;
    public AnimationPlayer Anim_Ball = null!;
    public AudioSource Pass_Shoot = null!;
    public AudioSource Hitt_Barr = null!;
    public Manager kontrolmanager = null!;
    public bool dapatkiper;
    public Rigidbody Body = null!;
    private Vector3 _struckAt;
    private double _struckTime;
    private bool _leavingFeet;
    private float _passFromX;
    public CrowdReactions? penonton;

    /// <summary>A pass is in flight; for tests and the HUD.</summary>
    public bool PassInFlight => Pass;

    public override void Start() => Start_Position_Ball = Transform.Position;

    public override void Update()
    {
        if (!kontrolmanager.mulai || kontrolmanager.sedanggoal) return;
        if (Pass && EndPosition != null)
        {
            float now = (float)Time.Now;
            // A pass that starts on its target has nothing left to fly: it has arrived.
            float f = journeyLength > 0f ? Math.Clamp((now - startTime) * speed * 7f / journeyLength, 0f, 1f) : 1f;
            Vector3 here = Transform.Position;
            Transform.Position = here + (EndPosition.Position - here) * f;
        }
        Anim_Ball.Enabled = Have_Ball_Player || Have_Ball_Computer;
    }

    /// <summary>
    /// A loose ball inside or beyond a barrier is knocked back towards the court, as one entering
    /// it is: a ball already inside when it was passed or shot from there never enters it.
    /// This holds whatever the match is doing: a ball still rolling at full time or during a
    /// celebration would otherwise roll on through the boards.
    /// </summary>
    public override void FixedUpdate()
    {
        // This step's contacts have not won the ball yet.
        _takenThisStep = false;
        ListenForKnocks();
        if (KnockBackPending()) return;
        if (Pass || Transform.Parent != null) return;
        int code = Barriers.Beyond(Transform.Position);
        if (code == 0 || Barriers.HeadingBack(code, Transform.Position, Body.Velocity)) return;
        Hitt_Barr.Play();
        KnockBack(code);
    }

    public void Take_Ball(SceneObject holder)
    {
        Transform.SetParent(null);
        Body.Constraints = Constraints.FreezeAll;
        Body.Constraints = Constraints.FreezeRotation;
        Vector3 h = holder.Position;
        Transform.Position = new Vector3(h.X, Transform.Position.Y, h.Z);
        Transform.SetParent(holder.Transform, true);
        Transform.LocalPosition = new Vector3(0f, 0f, 2f);
    }

    public void Rest_Ball()
    {
        Transform.SetParent(null);
        NumberPLayer = 0;
        NumberComputer = 0;
        Pass = false;
        _leavingFeet = false;
        Body.Constraints = Constraints.FreezeAll;
        Transform.Position = Start_Position_Ball;
        ComputerContrl.UpdateCursor(0);
        PlayerContrl.UpdateCursor(0);
    }

    public override void OnTriggerEnter(BoxCollider other)
    {
        if (!kontrolmanager.mulai || kontrolmanager.sedanggoal) return;
        SceneObject o = other.SceneObject;
        bool player = o.Tag is "Player" or "Computer";
        if (player && (StillAtShootersFeet() || StillInPassersReach(o))) return;
        if ((player || o.Tag == "Goal") && !MayTake(o)) return;
        switch (o.Tag)
        {
            case "Player":
                NoteTake(o);
                LeaveKeeper();
                Take_Ball(o);
                playerbola = o.GetComponent<Humain>();
                if (playerbola != null && playerbola.kotakbox.Length > 1) playerbola.kotakbox[1].Enabled = false;
                Have_Ball_Player = true;
                Have_Ball_Computer = false;
                Pass = false;
                NumberPLayer = CarrierIndex(o);
                PlayerContrl.UpdateCursor(NumberPLayer);
                ComputerContrl.Get_Near_Player_To_Ball(Transform);
                break;
            case "Computer":
                NoteTake(o);
                LeaveKeeper();
                Take_Ball(o);
                Have_Ball_Player = false;
                Have_Ball_Computer = true;
                Pass = false;
                NumberComputer = CarrierIndex(o);
                ComputerContrl.UpdateCursor(NumberComputer);
                PlayerContrl.Get_Near_Player_To_Ball(Transform);
                break;
            case "Goal":
                GoalContact(o);
                break;
            case "Buttarget1" or "Buttarget2" when PassFromBehindGoalLine():
                break;
            case "Buttarget1":
                Manager_Game.AddGoal_Team2();
                Body.Constraints = Constraints.FreezeAll;
                break;
            case "Buttarget2":
                Manager_Game.AddGoal_Team1();
                Body.Constraints = Constraints.FreezeAll;
                break;
            case "Bar1": BarrierContact(3); break;
            case "Bar2": BarrierContact(4); break;
            case "Bar3": BarrierContact(5); break;
            case "Bar4": BarrierContact(6); break;
        }
    }

    /// <summary>
    /// A player already on the ball when it came loose (it was still at a shooter's feet, or play
    /// was halted) never enters it again, and the two of them would stand there for good: a
    /// player on a loose ball that has come to rest takes it. A ball still moving goes on its
    /// way, as a shot knocked back off a board through its shooter does. A pass in flight is
    /// left to its receiver, who takes it even if he stood on it from the start (he came onto
    /// it while his contact did not count, in his pause after a tackle or a halt in play): the
    /// pass would otherwise hang at his feet for good.
    /// </summary>
    public override void OnTriggerStay(BoxCollider other)
    {
        if (Pass)
        {
            if (other.Transform == EndPosition) OnTriggerEnter(other);
            return;
        }
        if (Have_Ball_Player || Have_Ball_Computer || dapatkiper || Transform.Parent != null) return;
        if (Body.Velocity.LengthSquared() > AtRestSpeed * AtRestSpeed) return;
        if (other.Tag is "Player" or "Computer") OnTriggerEnter(other);
    }

    /// <summary>A loose ball slower than this, in units a second, has come to rest under whoever stands on it.</summary>
    public const float AtRestSpeed = 1f;

    public override void OnTriggerExit(BoxCollider other)
    {
        if (!kontrolmanager.mulai || kontrolmanager.sedanggoal) return;
        if (IsBarrier(other.SceneObject.Tag) && Have_Ball_Player) PlayerContrl.Enable_Move = true;
    }

    private void GoalContact(SceneObject keeper)
    {
        int r = Runtime.Random.Range(0, 3);
        kontrolkiper = keeper.GetComponent<GoalPlayer>();
        if (kontrolkiper == null) return;
        penonton?.Save();
        if (r == 0)
        {
            // Caught: a pass still flying would carry the ball on out of his gloves.
            Pass = false;
            NoteTake(keeper);
            kontrolkiper.tangkapbola(SceneObject);
            PlayerContrl.Enable_Move = true;
            PlayerContrl.bisakontrol = true;
            PlayerContrl.animasistop();
            dapatkiper = true;
            ComputerContrl.animasistop();
            Have_Ball_Player = Have_Ball_Computer = false;
            Take_Ball(keeper);
            return;
        }
        kontrolkiper.anim.Clip = keeper.Position.Z > Transform.Position.Z ? kontrolkiper.ball_right_down : kontrolkiper.ball_left_down;
        kontrolkiper.anim.Play();
        bolamantul();
    }

    private void BarrierContact(int code)
    {
        if (_knockedBack) return;
        Hitt_Barr.Play();
        if (Have_Ball_Player) return;
        KnockBack(code);
    }

    private void KnockBack(int code)
    {
        Body.Constraints = Constraints.FreezeAll;
        Degage(Barriers.WayBack(code, Transform.Position));
        _knockedBack = true;
    }

    // A knock-back given whose force has not moved the ball yet.
    private bool _knockedBack;

    /// <summary>
    /// One knock-back per hit. Its force moves the ball only in the next integration, so until
    /// then the ball still looks as if it were going out: the barrier's contact and this step's
    /// check each knocked it again, and the forces added up. So a knock holds off the next one
    /// until the following step's check, after which the ball's speed tells the truth.
    /// </summary>
    private bool KnockBackPending()
    {
        if (!_knockedBack) return false;
        _knockedBack = false;
        return true;
    }

    /// <summary>A player takes the ball out of a keeper's gloves: the keeper's hold and its clearance end.</summary>
    private void LeaveKeeper()
    {
        if (!dapatkiper) return;
        dapatkiper = false;
        kontrolkiper?.lepasbola();
    }

    private static bool IsBarrier(string tag) => tag is "Bar1" or "Bar2" or "Bar3" or "Bar4";

    /// <summary>A carrier's index is the last digit of his object's name, minus one.</summary>
    private static int CarrierIndex(SceneObject player)
    {
        string name = player.Name;
        return name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '1' : 0;
    }
}
