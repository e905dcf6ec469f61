/*
 * Creates the position objects of both sides' four outfield players and fills in the fields of
 * each Humain and Computer with them, the ball, the controllers and the player's own components.
 * The player objects and their boxes must exist first, as TeamBuilder.Build leaves them. One set
 * of formation spots is made per side and shared by its four players, while each player gets a
 * victory spot of his own. Human players receive scene objects and computer players receive
 * transforms.
 */
using System.Numerics;
using FutsalLima.Game.ball;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.scenes;

/// <summary>The outfield players' spots (formation, marking, attack, victory) and their wiring.</summary>
internal static class SpotBuilder
{
    public static void WireHumans(Runtime rt, Sides sides, Ball ball, PlayerController pc, Manager m, SceneObject victory)
    {
        SceneObject[] fallBack = Spots(rt, "posisiplayer", Formation.FallBack, false);
        SceneObject[] mark = Spots(rt, "posisijagalawan", Formation.Mark, false);
        SceneObject[] attack = Spots(rt, "posisigolplayer", Formation.Attack, false);
        for (int i = 0; i < 4; i++)
        {
            // Index i picks the same player in Humains, in his 1-based number and in
            // Formation.Victory, so the list order decides who is number 1.
            Humain h = sides.Humains[i];
            SceneObject o = h.SceneObject;
            h.My_Number_In_My_Equipe = i + 1;
            h.Controller = o.GetComponent<Rigidbody>()!;
            h.BallController = ball;
            h.Ball = ball.SceneObject;
            h.PlayerContrl = pc;
            // Read from the controller once, so pc must already hold its final values when this
            // runs.
            h.run_no_ball = pc.run_no_ball;
            h.stop = pc.stop;
            h.anim = o.GetComponent<AnimationPlayer>()!;
            h.kontrolmanager = m;
            h.kotakbox = Boxes(o);
            // Index 0 is the body box, because TeamBuilder.Outfield adds it before the reach box.
            h.kotakkolider = h.kotakbox[0];
            h.posisiplayer = fallBack;
            h.posisijagalawan = mark;
            h.posisigolplayer = attack;
            h.posisimenang = VictorySpot(rt, victory, "posisimenang" + (i + 1), Formation.Victory[i]);
        }
    }

    public static void WireComputers(Runtime rt, Sides sides, Ball ball, PlayerController pc, ComputerController cc, Manager m, SceneObject victory)
    {
        // The same formation tables as the human side's, with X passed through Court.Mirror.
        Transform[] fallBack = Transforms(Spots(rt, "posisiplayerlawan", Formation.FallBack, true));
        // The computer's players 1 to 3 advance and mark; their human counterparts there are players 2 to 4.
        Transform[] attack = Transforms(Spots(rt, "posisiplayergol", Formation.Attack, true));
        Transform[] mark = Transforms(Spots(rt, "posisijagalawanlawan", Formation.Mark, true));
        for (int i = 0; i < 4; i++)
        {
            Computer c = sides.Computers[i];
            SceneObject o = c.SceneObject;
            c.My_Number_In_My_Equipe = i + 1;
            c.Controller = o.GetComponent<Rigidbody>()!;
            c.BallController = ball;
            c.Ball = ball.Transform;
            c.run_no_ball = pc.run_no_ball;
            c.stop = pc.stop;
            c.anim = o.GetComponent<AnimationPlayer>()!;
            c.kontrolmanager = m;
            BoxCollider[] boxes = Boxes(o);
            c.kotakkolider = boxes[0];
            // Index 1 is the reach box; a player with fewer than two boxes would throw here.
            c.kotakjangkau = boxes[1];
            c.PlayerContrl = pc;
            c.komputerplayer = cc;
            c.posisiplayer = fallBack;
            c.posisiplayergol = attack;
            c.posisijagalawan = mark;
            // Victory places are not mirrored: player i of either side gets the same coordinates.
            c.posisimenang = VictorySpot(rt, victory, "posisimenanglawan" + (i + 1), Formation.Victory[i]).Transform;
            c.nilairotasi = 0f;
        }
    }

    private static SceneObject[] Spots(Runtime rt, string name, Vector2[] places, bool mirrored)
    {
        var spots = new SceneObject[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            // Names count from 1, so places[0] of "posisiplayer" becomes "posisiplayer1".
            spots[i] = rt.CreateObject(name + (i + 1));
            float x = mirrored ? Court.Mirror(places[i].X) : places[i].X;
            // The table's Y is depth along the court, so it goes into Z, and the height is the
            // players' own.
            spots[i].Position = new Vector3(x, Court.PlayerHeight, places[i].Y);
        }
        return spots;
    }

    private static SceneObject VictorySpot(Runtime rt, SceneObject holder, string name, Vector2 place)
    {
        SceneObject spot = rt.CreateObject(name, holder);
        spot.Tag = "posisimenang";
        spot.Position = new Vector3(place.X, Court.PlayerHeight, place.Y);
        // A trigger, so it can report a player's arrival without blocking him.
        BoxCollider box = spot.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.2f, 3f, 1.2f);
        return spot;
    }

    /// <summary>
    /// Keeps the order of the object's component list, which the callers' fixed indexes rely on.
    /// </summary>
    private static BoxCollider[] Boxes(SceneObject o)
    {
        var boxes = new List<BoxCollider>();
        foreach (Component c in o.Components)
            if (c is BoxCollider b) boxes.Add(b);
        return boxes.ToArray();
    }

    private static Transform[] Transforms(SceneObject[] spots) => Array.ConvertAll(spots, s => s.Transform);
}
