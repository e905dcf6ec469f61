using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.commands;

/// <summary>
/// A match as one side sees it: its players and the other side's, who has the ball, the goal it
/// attacks and where its shots aim themselves. The side at the +x end sees the court mirrored.
/// </summary>
public sealed class SideView(Manager manager, Ball ball, PlayerController human, ComputerController computer, bool atPlusEnd)
{
    public Manager Manager => manager;
    public Ball Ball => ball;

    public SceneObject?[] Own => atPlusEnd ? computer.Players : human.Players;
    public SceneObject?[] Opponents => atPlusEnd ? human.Players : computer.Players;

    public SceneObject? Active => Own[atPlusEnd ? ball.NumberComputer : ball.NumberPLayer];

    public bool HasBall => atPlusEnd ? ball.Have_Ball_Computer : ball.Have_Ball_Player;

    /// <summary>The other side is steered through the human side's rules, whose chaser outruns any carrier.</summary>
    public bool FacesPlayers => atPlusEnd || computer.HumanRules;

    /// <summary>The keeper of the goal this side attacks.</summary>
    public Transform AttackedKeeper => (atPlusEnd ? manager.Goal_Player_Team1 : manager.Goal_Player_Team2).Transform;

    public bool OpponentHasBall => atPlusEnd ? ball.Have_Ball_Player : ball.Have_Ball_Computer;

    /// <summary>The middle of the goal line this side attacks.</summary>
    public Vector3 AttackedGoal => new(atPlusEnd ? Court.MinX : Court.MaxX, 0f, Court.CentreZ);

    /// <summary>The middle of the goal line this side defends.</summary>
    public Vector3 DefendedGoal => new(atPlusEnd ? Court.MaxX : Court.MinX, 0f, Court.CentreZ);

    /// <summary>From here on the side's shots aim at the goal by themselves.</summary>
    public bool InAimZone(Vector3 at) => atPlusEnd ? at.X <= Court.Mirror(PlayerController.AimZoneX) : at.X >= PlayerController.AimZoneX;

    /// <summary>Seconds of real time, pauses included.</summary>
    public double Now => manager.Time.RealNow;

    /// <summary>The ball is in play: kicked off, no goal being celebrated, no pause, before full time.</summary>
    public bool InPlay => manager.mulai && !manager.sedanggoal && !manager.sedangpause && !manager.Stop_Match;

    /// <summary>The stick push that runs the active player along a world direction; the screen turns round at half time.</summary>
    public Vector2 StickAlong(Vector3 direction)
    {
        var flat = new Vector2(direction.X, direction.Z);
        if (flat.LengthSquared() < 1e-6f) return Vector2.Zero;
        return Vector2.Normalize(flat) * human.Direction_Game;
    }

    /// <summary>The view of the side the given host's scene plays at one end.</summary>
    public static SideView Of(Runtime rt, bool atPlusEnd) => new(
        rt.FindComponent<Manager>()!, rt.FindComponent<Ball>()!, rt.FindComponent<PlayerController>()!,
        rt.FindComponent<ComputerController>()!, atPlusEnd);
}
