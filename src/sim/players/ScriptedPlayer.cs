using System.Numerics;
using FutsalLima.Game.human;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>
/// A plain good player: chases a loose ball or the computer's carrier, runs at goal with the
/// ball, passes to a free team-mate when a computer player blocks the way, and shoots from the
/// attacking zone, where the game aims the shot.
/// </summary>
public sealed class ScriptedPlayer : HumanPlayer
{
    // A computer player this near, and within this angle of the way to goal, blocks it.
    private const float BlockDistance = 7f, BlockAngle = 30f;
    // A pass lane is open when no computer player stands this near the line to the mate.
    private const float LaneWidth = 3f;
    // Frames spent turning to the mate before the pass, so the pass goes to him.
    private const int TurnFrames = 2;
    private const double ActionPause = 0.4;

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
            // Nobody can take the ball from a keeper's hands.
            input.SetKey(Key.L, !view.Ball.dapatkiper);
            input.StickPush = view.StickAlong(view.Ball.Transform.Position - me.Position);
            return;
        }
        input.SetKey(Key.L, false);
        Vector3 at = me.Position;
        Vector3 toGoal = MatchView.AttackedGoal - at;

        if (_passTo != null)
        {
            input.StickPush = view.StickAlong(_passTo.Position - at);
            if (--_turning > 0) return;
            input.TapKey(Key.J);
            _passTo = null;
            _nextAction = view.Now + ActionPause;
            return;
        }
        input.StickPush = view.StickAlong(toGoal);
        if (view.Now < _nextAction) return;
        if (at.X >= PlayerController.AimZoneX)
        {
            input.TapKey(Key.K);
            _nextAction = view.Now + ActionPause;
            return;
        }
        SceneObject? blocker = CourtGeometry.Blocker(view, at, toGoal, BlockDistance, BlockAngle);
        if (blocker == null) return;
        _passTo = FreeMate(view, me);
        if (_passTo != null)
        {
            _turning = TurnFrames;
            input.StickPush = view.StickAlong(_passTo.Position - at);
            return;
        }
        // Nobody free: go round the blocker, on the side away from him.
        Vector3 side = Vector3.Cross(Vector3.UnitY, toGoal);
        if (Vector3.Dot(side, blocker.Position - at) > 0f) side = -side;
        input.StickPush = view.StickAlong(Vector3.Normalize(toGoal) + Vector3.Normalize(side));
    }

    /// <summary>The team-mate furthest up the court with an open lane, or null.</summary>
    private static SceneObject? FreeMate(MatchView view, SceneObject me)
    {
        SceneObject? best = null;
        foreach (SceneObject? mate in view.Human.Players)
        {
            if (mate == null || mate == me || !CourtGeometry.LaneOpen(view, me.Position, mate.Position, LaneWidth)) continue;
            if (best == null || mate.Position.X > best.Position.X) best = mate;
        }
        return best;
    }
}
