using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.ball;

// Every way the ball leaves a player or a goalkeeper: pass, shot, clearance, rebound.
public sealed partial class Ball
{
    public const float ClearanceForce = 200f;
    public const float DeflectionForce = 100f;
    public const float ReboundForce = 100f;

    /// <summary>A pass rolls the ball along rather than striking it: heard as a kick of this force.</summary>
    public const float PassForce = 80f;

    /// <summary>The force of a full shot, the scene's `PowerShoot`.</summary>
    public const float ShotPower = 240f;

    /// <summary>How loud a kick sounds for the force behind it: its sound's energy grows with the force, a full shot at full volume.</summary>
    public static float KickVolume(float force) => Math.Clamp(MathF.Sqrt(force / ShotPower), 0f, 1f);

    /// <summary>The ball struck with this force: heard as loud as the kick is hard.</summary>
    public void PlayKick(float force)
    {
        Pass_Shoot.Volume = KickVolume(force);
        Pass_Shoot.Play();
        _justStruck = true;
    }

    /// <summary>A shot is clear of its shooter's feet once it is this far from where it was struck...</summary>
    public const float ShotClearance = 3f;

    /// <summary>...or this long after it, should something stop it sooner.</summary>
    public const float ShotClearanceTime = 0.25f;

    /// <summary>A pass has left its passer's reach once it is this far from him.</summary>
    public const float PassClearance = 3f;

    private SceneObject? _passer;

    private static readonly Vector3 OffBar1 = new(0f, -0.1736f, 0.9848f);
    private static readonly Vector3 OffBar2 = new(0f, -0.1736f, -0.9848f);
    private static readonly Vector3 OffBar3 = new(-0.9848f, -0.1736f, 0f);
    private static readonly Vector3 OffBar4 = new(0.9848f, -0.1736f, 0f);

    /// <summary>Starts a pass from where the ball is to the end marker; the start marker is not used.</summary>
    public void Pass_Ball(Transform startMarker, Transform endMarker)
    {
        _passer = Transform.Parent?.SceneObject;
        Transform.SetParent(null);
        StartPosition = Transform;
        EndPosition = endMarker;
        Have_Ball_Player = Have_Ball_Computer = false;
        startTime = (float)Time.Now;
        journeyLength = Vector3.Distance(Transform.Position, endMarker.Position);
        _passFromX = Transform.Position.X;
        Pass = true;
        if (!kontrolmanager.mulai) return;
        PlayKick(PassForce);
        MaybeCall();
    }

    /// <summary>
    /// A pass flies straight at its receiver through whatever lies between. One begun behind a
    /// goal line, from a ball held beside or behind the goal, would fly in through the net's side
    /// or back: that is no goal, and the pass flies on.
    /// </summary>
    private bool PassFromBehindGoalLine() => Pass && (_passFromX < Court.MinX || _passFromX > Court.MaxX);

    /// <summary>Strikes the ball along the line from the shooter through the ball.</summary>
    public void Shoot(SceneObject Dirction)
    {
        Release();
        Vector3 d = VectorMath.Normalized(Transform.Position - Dirction.Position);
        Body.Constraints = Constraints.None;
        Body.AddForce(d * PowerShoot);
        _struckAt = Transform.Position;
        _struckTime = Time.Now;
        _leavingFeet = true;
        PlayerContrl.Get_Near_Player_To_Ball(Transform);
        ComputerContrl.Get_Near_Player_To_Ball(Transform);
        PlayKick(PowerShoot);
        penonton?.Shot(Transform.Position, d);
    }

    /// <summary>A clearance: 1 and 2 from a goalkeeper to a team-mate, 3 to 6 off a barrier.</summary>
    public void Degage(int Dir)
    {
        Release();
        Body.Constraints = Constraints.None;
        Vector3 d;
        float force;
        switch (Dir)
        {
            case 1:
                d = TowardsTeamMate(PlayerContrl.Players);
                force = ClearanceForce;
                break;
            case 2:
                d = TowardsTeamMate(ComputerContrl.Players);
                force = ClearanceForce;
                break;
            case 3: d = OffBar1; force = DeflectionForce; break;
            case 4: d = OffBar2; force = DeflectionForce; break;
            case 5: d = OffBar3; force = DeflectionForce; break;
            default: d = OffBar4; force = DeflectionForce; break;
        }
        Body.AddForce(d * force);
        PlayerContrl.Get_Near_Player_To_Ball(Transform);
        ComputerContrl.Get_Near_Player_To_Ball(Transform);
        PlayKick(force);
        dapatkiper = false;
        PlayerContrl.bisakontrol = false;
    }

    /// <summary>Where along x a rebound off a goalkeeper heads: in front of the human side's goal.</summary>
    public const float ReboundX = -36f;

    /// <summary>
    /// Rebound off a goalkeeper towards a random point in front of the human side's goal, which
    /// sends a rebound off the computer side's keeper back out to the human side's shooters. In a
    /// match for two the second player's shooters have the same from the human side's keeper:
    /// his rebounds head for the point mirrored, in front of the other goal.
    /// </summary>
    public void bolamantul()
    {
        Body.Constraints = Constraints.FreezeAll;
        int a = Runtime.Random.Range(-5, 23);
        Vector3 p = Transform.Position;
        float towardsX = ComputerContrl.HumanRules && kontrolkiper is { Team_Number: 1 } ? Court.Mirror(ReboundX) : ReboundX;
        Vector3 d = VectorMath.Normalized(new Vector3(towardsX - p.X, 0f, a - p.Z));
        Release();
        Body.Constraints = Constraints.None;
        Body.AddForce(d * ReboundForce);
        PlayerContrl.Get_Near_Player_To_Ball(Transform);
        ComputerContrl.Get_Near_Player_To_Ball(Transform);
    }

    private Vector3 TowardsTeamMate(SceneObject?[] players)
    {
        SceneObject? target = players[Runtime.Random.Range(0, 2) == 0 ? 2 : 3];
        return target == null ? Vector3.Zero : VectorMath.Normalized(target.Position - Transform.Position);
    }

    /// <summary>The ball leaves whoever had it: no carrier, no keeper holding it, no pass flying it.</summary>
    private void Release()
    {
        Transform.SetParent(null);
        Have_Ball_Player = Have_Ball_Computer = false;
        dapatkiper = false;
        Pass = false;
        Body.UseGravity = true;
    }

    /// <summary>
    /// A shot still at its shooter's feet. The force only moves the ball in the next physics
    /// step, and a take snaps the ball two units in front of the taker: with a challenger that
    /// close, he took the shot before it moved and his ball landed in the shooter's reach, so
    /// the two traded it every other step. Until it is clear, a shot is nobody's to take.
    /// </summary>
    /// <summary>
    /// A pass still in its passer's reach. It starts at his feet and may fly back through him to a
    /// receiver behind: he took it in the step he played it, and the pass was never made.
    /// </summary>
    private bool StillInPassersReach(SceneObject taker)
    {
        if (!Pass || taker != _passer) return false;
        if (Vector3.Distance(Transform.Position, taker.Position) < PassClearance) return true;
        _passer = null;
        return false;
    }

    private bool StillAtShootersFeet()
    {
        if (!_leavingFeet) return false;
        if (Vector3.Distance(Transform.Position, _struckAt) < ShotClearance && Time.Now - _struckTime < ShotClearanceTime) return true;
        _leavingFeet = false;
        return false;
    }
}
