/*
 * Connects the computer's controller to the ball, players, markers and manager in MatchParts, then
 * wires its players and their feint zones. The parts and the arena must already be built.
 */
using FutsalLima.Game.computer;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.scenes;

/// <summary>The computer side: its controller, the outfield players it leads, and their feint zones.</summary>
internal static class ComputerSideBuilder
{
    public static void Wire(Runtime rt, MatchParts p)
    {
        ComputerController cc = p.Computer;
        cc.Players = p.Sides.ComputerPlayers;
        cc.BallController = p.Ball;
        cc.Cone = p.ComputerMarks.Cone;
        cc.Ball1 = p.Ball.Transform;
        // This is the goal at Court.MinX, the end the human side defends; Find must succeed or the
        // Transform access throws.
        cc.Cage = rt.Find("gawang1")!.Transform;
        cc.kontrolmanager = p.Manager;
        cc.PlayerContrl = p.Human;
        cc.namapemain = p.ComputerMarks.LabelObject;
        cc.namaplayer = p.ComputerMarks.Label;
        cc.objkicuh = p.FeintMarker.Transform;
        cc.galabakau = true;
        ControllerClips.Assign(out cc.shoot_ball, out cc.pass_ball, out cc.run_no_ball, out cc.stop);
        SpotBuilder.WireComputers(rt, p.Sides, p.Ball, p.Human, cc, p.Manager, p.Victory);
        // Slots 0 to 3 must be filled.
        for (int i = 0; i < 4; i++) TeamBuilder.AddFeintZone(rt, p.Sides.ComputerPlayers[i]!, i, cc);
    }
}
