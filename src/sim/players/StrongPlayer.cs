using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>
/// A stronger player than the scripted one: he marks the computer's carrier from the side of
/// his own goal, passes early to a team-mate standing in space up the court, carries the ball
/// into the middle before the goal and shoots only from there, where the angle is good.
/// </summary>
public sealed class StrongPlayer : HumanPlayer
{
    // A computer player this near, and within this angle of the way, blocks it.
    private const float BlockDistance = 9f, BlockAngle = 35f;
    // A pass lane is open when no computer player stands this near the line to the mate,
    // and a mate is in space when none stands this near him.
    private const float LaneWidth = 3f, Space = 6f;
    // A mate is worth a pass only this much further up the court than the carrier.
    private const float Ahead = 4f;
    // Across the goal's middle: he shoots from within this of it, beyond the aiming zone's line.
    private const float GoodAngle = 5f;
    // How far goal-side of the computer's carrier he runs until he is near enough to win the ball.
    private const float MarkGap = 3f, CloseIn = 5f;
    private const int TurnFrames = 2;
    private const double ActionPause = 0.4;

    private static readonly Vector3 OwnGoal = new(-42.5f, 0f, 9f);

    private double _nextAction;
    private SceneObject? _passTo;
    private int _turning;

    public override void Act(MatchView view, InputState input)
    {
        SceneObject? me = view.ActiveHuman;
        if (!view.InPlay || me == null)
        {
            Release(input);
            return;
        }
        if (!view.Ball.Have_Ball_Player)
        {
            _passTo = null;
            input.SetKey(Key.L, !view.Ball.dapatkiper);
            input.StickPush = view.StickAlong(MarkPoint(view, me.Position) - me.Position);
            return;
        }
        input.SetKey(Key.L, false);
        Vector3 at = me.Position;
        if (_passTo != null)
        {
            input.StickPush = view.StickAlong(_passTo.Position - at);
            if (--_turning > 0) return;
            input.TapKey(Key.J);
            _passTo = null;
            _nextAction = view.Now + ActionPause;
            return;
        }
        Vector3 toGoal = MatchView.AttackedGoal - at;
        bool central = MathF.Abs(at.Z - MatchView.AttackedGoal.Z) < GoodAngle;
        // Into the middle first when he nears the goal out wide.
        Vector3 way = at.X >= PlayerController.AimZoneX - 6f && !central
            ? new Vector3(toGoal.X * 0.3f, 0f, toGoal.Z)
            : toGoal;
        input.StickPush = view.StickAlong(way);
        if (view.Now < _nextAction) return;
        if (at.X >= PlayerController.AimZoneX && central)
        {
            input.TapKey(Key.K);
            _nextAction = view.Now + ActionPause;
            return;
        }
        SceneObject? blocker = CourtGeometry.Blocker(view, at, way, BlockDistance, BlockAngle);
        if (blocker == null) return;
        _passTo = MateInSpace(view, me);
        if (_passTo != null)
        {
            _turning = TurnFrames;
            input.StickPush = view.StickAlong(_passTo.Position - at);
            return;
        }
        Vector3 side = Vector3.Cross(Vector3.UnitY, way);
        if (Vector3.Dot(side, blocker.Position - at) > 0f) side = -side;
        input.StickPush = view.StickAlong(Vector3.Normalize(way) + Vector3.Normalize(side));
    }

    /// <summary>
    /// A loose ball is chased straight; the computer's carrier is marked from the side of the
    /// human goal, so he runs into the marker, and closed down once near.
    /// </summary>
    private static Vector3 MarkPoint(MatchView view, Vector3 at)
    {
        Vector3 ball = view.Ball.Transform.Position;
        if (!view.Ball.Have_Ball_Computer || Vector3.Distance(at, ball) < CloseIn) return ball;
        Vector3 back = OwnGoal - ball;
        back.Y = 0f;
        return ball + Vector3.Normalize(back) * MarkGap;
    }

    /// <summary>The team-mate furthest up the court with an open lane and room round him, or null.</summary>
    private static SceneObject? MateInSpace(MatchView view, SceneObject me)
    {
        SceneObject? best = null;
        foreach (SceneObject? mate in view.Human.Players)
        {
            if (mate == null || mate == me || mate.Position.X < me.Position.X + Ahead) continue;
            if (!CourtGeometry.LaneOpen(view, me.Position, mate.Position, LaneWidth) || CourtGeometry.NearestOpponent(view, mate.Position) < Space) continue;
            if (best == null || mate.Position.X > best.Position.X) best = mate;
        }
        return best;
    }
}
