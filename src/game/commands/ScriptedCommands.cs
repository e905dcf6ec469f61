using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.commands;

/// <summary>
/// A plain good player: chases a loose ball or the other side's carrier, runs at goal with the
/// ball, passes to a free team-mate when an opponent blocks the way, and shoots from the aim
/// zone, where the game aims the shot. It plays either side. Against a side steered through the
/// human side's rules, whose chaser outruns any carrier, he passes past a chaser at his feet and
/// shoots from further out, at the corner away from the keeper.
/// </summary>
public sealed class ScriptedCommands(SideView view) : ICommandSource
{
    // An opponent this near, and within this angle of the way to goal, blocks it.
    private const float BlockDistance = 7f, BlockAngle = 30f;
    // A pass lane is open when no opponent stands this near the line to the mate.
    private const float LaneWidth = 3f;
    // Frames spent turning to the mate before the pass, so the pass goes to him.
    private const int TurnFrames = 2;
    private const double ActionPause = 0.4;
    // Against such a side: a chaser this near is passed by, and shots are struck from this near the goal.
    private const float PastChaser = 4f, LongShot = 30f;
    // How far inside a post a long shot aims.
    private const float InsidePost = 3f;

    private double _nextAction;
    private SceneObject? _passTo;
    private Vector3? _shotAt;
    private int _turning;

    public SideCommand Next()
    {
        SceneObject? me = view.Active;
        if (!view.InPlay || me == null) return SideCommand.None;
        if (!view.HasBall)
        {
            _passTo = null;
            _shotAt = null;
            // Nobody can take the ball from a keeper's hands.
            CommandButtons chase = view.Ball.dapatkiper ? CommandButtons.None : CommandButtons.Chase;
            return SideCommand.Of(view.StickAlong(view.Ball.Transform.Position - me.Position), chase);
        }
        Vector3 at = me.Position;
        Vector3 toGoal = view.AttackedGoal - at;

        if (_passTo != null) return TurnThen(_passTo.Position - at, CommandButtons.Pass);
        if (_shotAt is { } aim) return TurnThen(aim - at, CommandButtons.Shot);
        Vector2 ahead = view.StickAlong(toGoal);
        if (view.Now < _nextAction) return SideCommand.Of(ahead, CommandButtons.None);
        if (view.InAimZone(at))
        {
            _nextAction = view.Now + ActionPause;
            return SideCommand.Of(ahead, CommandButtons.Shot);
        }
        if (view.FacesPlayers && toGoal.Length() < LongShot)
        {
            _shotAt = CornerAwayFromKeeper();
            _turning = TurnFrames;
            return SideCommand.Of(view.StickAlong(_shotAt.Value - at), CommandButtons.None);
        }
        SceneObject? blocker = CourtGeometry.Blocker(view, at, toGoal, BlockDistance, BlockAngle);
        if (blocker == null) return SideCommand.Of(ahead, CommandButtons.None);
        _passTo = FreeMate(me);
        if (_passTo != null)
        {
            _turning = TurnFrames;
            return SideCommand.Of(view.StickAlong(_passTo.Position - at), CommandButtons.None);
        }
        // Nobody free: go round the blocker, on the side away from him.
        Vector3 side = Vector3.Cross(Vector3.UnitY, toGoal);
        if (Vector3.Dot(side, blocker.Position - at) > 0f) side = -side;
        return SideCommand.Of(view.StickAlong(Vector3.Normalize(toGoal) + Vector3.Normalize(side)), CommandButtons.None);
    }

    /// <summary>Turns the way given, and once turned presses the button.</summary>
    private SideCommand TurnThen(Vector3 way, CommandButtons press)
    {
        Vector2 turn = view.StickAlong(way);
        if (--_turning > 0) return SideCommand.Of(turn, CommandButtons.None);
        _passTo = null;
        _shotAt = null;
        _nextAction = view.Now + ActionPause;
        return SideCommand.Of(turn, press);
    }

    /// <summary>Inside the post of the attacked goal further from its keeper.</summary>
    private Vector3 CornerAwayFromKeeper()
    {
        Vector3 goal = view.AttackedGoal;
        float across = view.AttackedKeeper.Position.Z > goal.Z ? -1f : 1f;
        return goal with { Z = goal.Z + across * (Court.GoalHalfWidth - InsidePost) };
    }

    /// <summary>The team-mate furthest towards the attacked goal with an open lane, or null.</summary>
    private SceneObject? FreeMate(SceneObject me)
    {
        SceneObject? best = null;
        float goalX = view.AttackedGoal.X;
        foreach (SceneObject? mate in view.Own)
        {
            if (mate == null || mate == me || !CourtGeometry.LaneOpen(view, me.Position, mate.Position, LaneWidth, view.FacesPlayers ? PastChaser : 0f)) continue;
            if (best == null || MathF.Abs(goalX - mate.Position.X) < MathF.Abs(goalX - best.Position.X)) best = mate;
        }
        return best;
    }
}
