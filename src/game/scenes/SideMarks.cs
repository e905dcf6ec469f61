using System.Numerics;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.human;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>
/// What marks a side's active player: the cone on the floor and the name over his head, both
/// riding with the player they start on.
/// </summary>
internal sealed class SideMarks
{
    public SceneObject Cone = null!;
    public SceneObject LabelObject = null!;
    public WorldLabel Label = null!;

    public static (SideMarks Human, SideMarks Computer) Build(Runtime rt, Sides sides, SceneObject camera)
    {
        SideMarks human = new(), computer = new();
        human.Cone = Marker(rt, "cone", sides.HumanPlayers[0]!, Color.FromHex(0xFFD21F));
        computer.Cone = Marker(rt, "conelawan", sides.ComputerPlayers[0]!, Color.FromHex(0xFF3B3B));
        // Each label starts with its marker, over the active player whose name the controller shows first.
        (human.LabelObject, human.Label) = NameLabel(rt, "namapemain", sides.HumanPlayers[0]!, camera, Color.FromHex(0xFFE066));
        (computer.LabelObject, computer.Label) = NameLabel(rt, "namapemainlawan", sides.ComputerPlayers[0]!, camera, Color.FromHex(0xFF8A8A));
        return (human, computer);
    }

    /// <summary>The active player's marker on the floor, riding with the player it is given to.</summary>
    private static SceneObject Marker(Runtime rt, string name, SceneObject player, Color colour)
    {
        SceneObject o = rt.CreateObject(name);
        o.Position = new Vector3(player.Position.X, 0f, player.Position.Z);
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = PropMeshes.ConeMarker;
        r.Material = new Material(name, null, colour) { Unlit = true };
        o.Transform.SetParent(player.Transform, true);
        return o;
    }

    private static (SceneObject, WorldLabel) NameLabel(Runtime rt, string name, SceneObject player, SceneObject camera, Color colour)
    {
        SceneObject o = rt.CreateObject(name);
        // Just over a standing player's head, so it stays close to him in the goal close-ups too.
        o.Position = new Vector3(player.Position.X, 3.3f, player.Position.Z);
        WorldLabel label = o.AddComponent<WorldLabel>();
        label.Color = colour;
        label.FontSize = 19f;
        o.AddComponent<scrnama>().kamera = camera;
        o.Transform.SetParent(player.Transform, true);
        return (o, label);
    }
}
