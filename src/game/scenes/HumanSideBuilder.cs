/*
 * Fills in the player controller that MainScene has already created: the players it leads, the
 * ball, the marks, the manager and the opposing keeper. It runs after KeeperWiring.Wire, which
 * sets the ComputerKeeper read here.
 */
using FutsalLima.Game.human;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.scenes;

/// <summary>The human side: the controller of the player steered, and the outfield players it leads.</summary>
internal static class HumanSideBuilder
{
    public const float ChaseSpeed = 16f;

    public static void Wire(Runtime rt, MatchParts p)
    {
        PlayerController pc = p.Human;
        pc.Players = p.Sides.HumanPlayers;
        pc.BallController = p.Ball;
        pc.Cone = p.HumanMarks.Cone;
        pc.kecepatankejar = ChaseSpeed;
        pc.Ball1 = p.Ball.SceneObject;
        pc.kontrolmanager = p.Manager;
        pc.namapemain = p.HumanMarks.LabelObject;
        pc.namaplayer = p.HumanMarks.Label;
        pc.kiperlawan = p.Sides.ComputerKeeper;
        pc.kontrolkiper = p.ComputerKeeper;
        // The clips are written straight into the controller through out arguments, so these four
        // must stay fields and cannot become properties.
        ControllerClips.Assign(out pc.shoot_ball, out pc.pass_ball, out pc.run_no_ball, out pc.stop);
        SpotBuilder.WireHumans(rt, p.Sides, p.Ball, pc, p.Manager, p.Victory);
    }
}
