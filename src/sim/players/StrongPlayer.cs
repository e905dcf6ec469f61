using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Sim.players;

/// <summary>
/// A stronger player than the scripted one: he marks the other side's carrier from the side of
/// his own goal, passes early to a team-mate standing in space up the court, carries the ball
/// into the middle before the goal and shoots only from there, where the angle is good.
/// </summary>
public sealed class StrongPlayer(SideView side) : HumanPlayer
{
    // An opponent this near, and within this angle of the way, blocks it.
    private const float BlockDistance = 9f, BlockAngle = 35f;
    // A pass lane is open when no opponent stands this near the line to the mate,
    // and a mate is in space when none stands this near him.
    private const float LaneWidth = 3f, Space = 6f;
    // A mate is worth a pass only this much further up the court than the carrier.
    private const float Ahead = 4f;
    // Across the goal's middle: he shoots from within this of it, in the aiming zone.
    private const float GoodAngle = 5f;
    // How far before the aiming zone he heads for the middle when he comes in wide.
    private const float MiddleFrom = 6f;
    // How far goal-side of the other side's carrier he runs until he is near enough to win the ball.
    private const float MarkGap = 3f, CloseIn = 5f;
    private const int TurnFrames = 2;
    private const double ActionPause = 0.4;

    private double _nextAction;
    private SceneObject? _passTo;
    private int _turning;

    public override SideCommand Next()
    {
        SceneObject? me = side.Active;
        if (!side.InPlay || me == null) return SideCommand.None;
        if (!side.HasBall)
        {
            _passTo = null;
            CommandButtons chase = side.Ball.dapatkiper ? CommandButtons.None : CommandButtons.Chase;
            return SideCommand.Of(side.StickAlong(MarkPoint(me.Position) - me.Position), chase);
        }
        Vector3 at = me.Position;
        if (_passTo != null)
        {
            Vector2 turn = side.StickAlong(_passTo.Position - at);
            if (--_turning > 0) return SideCommand.Of(turn, CommandButtons.None);
            _passTo = null;
            _nextAction = side.Now + ActionPause;
            return SideCommand.Of(turn, CommandButtons.Pass);
        }
        Vector3 toGoal = side.AttackedGoal - at;
        bool central = MathF.Abs(at.Z - side.AttackedGoal.Z) < GoodAngle;
        // Into the middle first when he nears the goal out wide.
        bool nearGoal = side.InAimZone(at) || side.InAimZone(at + Vector3.Normalize(new Vector3(toGoal.X, 0f, 0f)) * MiddleFrom);
        Vector3 way = nearGoal && !central ? new Vector3(toGoal.X * 0.3f, 0f, toGoal.Z) : toGoal;
        Vector2 ahead = side.StickAlong(way);
        if (side.Now < _nextAction) return SideCommand.Of(ahead, CommandButtons.None);
        if (side.InAimZone(at) && central)
        {
            _nextAction = side.Now + ActionPause;
            return SideCommand.Of(ahead, CommandButtons.Shot);
        }
        SceneObject? blocker = CourtGeometry.Blocker(side, at, way, BlockDistance, BlockAngle);
        if (blocker == null) return SideCommand.Of(ahead, CommandButtons.None);
        _passTo = MateInSpace(me);
        if (_passTo != null)
        {
            _turning = TurnFrames;
            return SideCommand.Of(side.StickAlong(_passTo.Position - at), CommandButtons.None);
        }
        Vector3 across = Vector3.Cross(Vector3.UnitY, way);
        if (Vector3.Dot(across, blocker.Position - at) > 0f) across = -across;
        return SideCommand.Of(side.StickAlong(Vector3.Normalize(way) + Vector3.Normalize(across)), CommandButtons.None);
    }

    /// <summary>
    /// A loose ball is chased straight; the other side's carrier is marked from the side of his
    /// own goal, so he runs into the marker, and closed down once near.
    /// </summary>
    private Vector3 MarkPoint(Vector3 at)
    {
        Vector3 ball = side.Ball.Transform.Position;
        if (!side.OpponentHasBall || Vector3.Distance(at, ball) < CloseIn) return ball;
        Vector3 back = side.DefendedGoal - ball;
        back.Y = 0f;
        return ball + Vector3.Normalize(back) * MarkGap;
    }

    /// <summary>The team-mate furthest up the court with an open lane and room round him, or null.</summary>
    private SceneObject? MateInSpace(SceneObject me)
    {
        SceneObject? best = null;
        float goalX = side.AttackedGoal.X;
        float mine = MathF.Abs(goalX - me.Position.X);
        foreach (SceneObject? mate in side.Own)
        {
            if (mate == null || mate == me || MathF.Abs(goalX - mate.Position.X) > mine - Ahead) continue;
            if (!CourtGeometry.LaneOpen(side, me.Position, mate.Position, LaneWidth) || CourtGeometry.NearestOpponent(side, mate.Position) < Space) continue;
            if (best == null || MathF.Abs(goalX - mate.Position.X) < MathF.Abs(goalX - best.Position.X)) best = mate;
        }
        return best;
    }
}
