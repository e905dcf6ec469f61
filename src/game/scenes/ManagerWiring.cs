/*
 * Hands the Manager references to the match's parts, copying them from the MatchParts. It runs
 * after KeeperWiring.Wire, because both goalkeepers are read here.
 */
using FutsalLima.Game.content.clips;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.match;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The match manager: every piece of the match it starts, scores, celebrates and ends.</summary>
internal static class ManagerWiring
{
    public static void Wire(MatchParts p)
    {
        Manager m = p.Manager;
        m.bola = p.Ball.Transform;
        m.kiper = p.Sides.HumanKeeper.Transform;
        m.Players1 = p.Sides.HumanPlayers;
        m.Players2 = p.Sides.ComputerPlayers;
        m.BallController = p.Ball;
        m.PlayerController = p.Human.SceneObject;
        m.ComputerController = p.Computer.SceneObject;
        // The same camera controller goes into two fields; replace both together.
        m.Camera = p.Camera.Controller;
        m.kontrolkamera = p.Camera.Controller;
        m.Goal_Player_Team1 = p.HumanKeeper;
        m.Goal_Player_Team2 = p.ComputerKeeper;
        m.Stade_Material = p.Arena.Floor;
        m.materi = p.Arena.FloorLooks;
        m.kontrolmus = p.Music;
        m.namaplayer = p.HumanMarks.LabelObject;
        m.kontrolplayer = p.Human;
        m.komputerplayer = p.Computer;
        m.namaclub = Clubs.Names.ToList();
        m.playergoal = p.Sides.Humains;
        m.komputergoal = p.Sides.Computers;
        // Celebrations come first, dejections after them. With n celebrations the first dejection
        // sits at index n, so adding a celebration shifts the rest.
        m.animasigol = PlayerClips.Celebrations.Concat(PlayerClips.Dejections).ToList();
        m.targetmenang = p.Victory;
        m.texturegambar = p.Kits;
        // Index 0 is the human side's kit and index 1 the computer's.
        m.materialplayer = new List<Material> { p.HumanKit, p.ComputerKit };
        m.bolamaterial = p.BallLooks;
        // The match ball has one renderer and each keeper's held ball another, so a change of look
        // must reach all three to keep them alike.
        m.bolarenderer = p.Ball.SceneObject.GetComponent<MeshRenderer>()!;
        m.bolarenderer2 = p.Sides.HumanFakeBall.GetComponent<MeshRenderer>()!;
        m.bolarenderer3 = p.Sides.ComputerFakeBall.GetComponent<MeshRenderer>()!;
    }
}
