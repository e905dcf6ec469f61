/*
 * Readies both goalkeepers by filling in the GoalPlayer already present on each keeper's object.
 * The public Wire calls the private one once per side and stores the results in the MatchParts.
 * HumanSideBuilder and ManagerWiring read them from there, so this runs before both.
 */
using FutsalLima.Game.ball;
using FutsalLima.Game.content.clips;
using FutsalLima.Game.keeper;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>Both goalkeepers: their team, the ball they watch, their moves and the ball they hold.</summary>
internal static class KeeperWiring
{
    public static void Wire(MatchParts p)
    {
        p.HumanKeeper = Wire(p.Sides.HumanKeeper, 1, p.Ball, p.Sides.HumanFakeBall, p.BallLooks[0]);
        p.ComputerKeeper = Wire(p.Sides.ComputerKeeper, 2, p.Ball, p.Sides.ComputerFakeBall, p.BallLooks[0]);
    }

    private static GoalPlayer Wire(SceneObject keeper, int team, Ball ball, SceneObject fakeBall, Material look)
    {
        // The keeper must already carry a GoalPlayer, and further down an AnimationPlayer and a
        // BoxCollider; the "!" checks nothing at run time.
        GoalPlayer g = keeper.GetComponent<GoalPlayer>()!;
        g.Team_Number = team;
        g.Ball1 = ball.Transform;
        g.BallController = ball;
        g.anim = keeper.GetComponent<AnimationPlayer>()!;
        g.folow_ball = PlayerClips.KeeperStance;
        g.ball_center = PlayerClips.KeeperCatch;
        g.ball_right_down = PlayerClips.KeeperDiveRight;
        g.ball_left_down = PlayerClips.KeeperDiveLeft;
        g.ball_degage = PlayerClips.KeeperClearance;
        g.Fake_Ball = fakeBall;
        g.Ball_anim = ball.SceneObject;
        g.Collider = keeper.GetComponent<BoxCollider>()!;
        // The ball in the keeper's hands starts with the look the match ball was built with.
        fakeBall.GetComponent<MeshRenderer>()!.Material = look;
        return g;
    }
}
