/*
 * Creates the court's objects in a Runtime: drawn meshes, solid goal frames and trigger boxes.
 * Build runs once per scene, and FrontEndUi.Backdrop also calls it for the court behind the menus.
 * It hands drawing to Visual, lets Goal hang its meshes, Solid boxes and target under one turned
 * parent, and places the outer triggers with Barrier. Other code finds these objects by name or
 * tag, so the strings are part of the contract.
 */
using System.Numerics;
using FutsalLima.Game.content.meshes;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.match;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.scenes;

/// <summary>The arena of the match scene: floor, goals with their targets, boards, stands and the barriers.</summary>
internal static class ArenaBuilder
{
    public sealed record Arena(MeshRenderer Floor, List<Material> FloorLooks);

    public static Arena Build(Runtime rt)
    {
        List<Material> looks = new(ArenaLooks.CreateFloorMaterials());
        MeshRenderer floor = Visual(rt, "lapangan", null, CourtMeshes.Floor, looks[0]);

        Material frame = CourtMeshes.CreateGoalFrameMaterial();
        Material net = CourtMeshes.CreateGoalNetMaterial();
        // ComputerSideBuilder looks up "gawang1" by this name, so renaming it breaks the match
        // wiring.
        Goal(rt, "gawang1", Court.MinX, 0f, "Buttarget1", frame, net);
        Goal(rt, "gawang2", Court.MaxX, 180f, "Buttarget2", frame, net);

        Visual(rt, "papaniklan", null, CourtMeshes.AdBoards, CourtMeshes.CreateAdBoardMaterial());
        Visual(rt, "papaniklan_punggung", null, CourtMeshes.AdBoardCasing, CourtMeshes.CreateAdBoardCasingMaterial());
        Visual(rt, "tribun", null, CourtMeshes.Stands, CourtMeshes.CreateStandsMaterial());
        Material crowd = CourtMeshes.CreateCrowdMaterial();
        // The crowd meshes share one material, and CrowdMood gets that same instance, so a change
        // it makes there shows on the whole crowd.
        for (int i = 0; i < CourtMeshes.Crowd.Count; i++) Visual(rt, "penonton" + i, null, CourtMeshes.Crowd[i], crowd);
        rt.CreateObject("semangat penonton").AddComponent<match.CrowdMood>().Crowd = crowd;

        // Centres are pushed outwards by half the thickness, so the inner faces lie exactly on the
        // Inner limits. Bar1 and Bar2 run from x -59.5 to 50.5, Bar3 and Bar4 from z -21 to 39,
        // which makes them overlap past the corners if the limits lie inside those ranges.
        const float t = Barriers.Thickness, h = Barriers.Height, half = Barriers.Thickness / 2f;
        Barrier(rt, "Bar1", new Vector3(-4.5f, 1.5f, Barriers.InnerMinZ - half), new Vector3(110f, h, t));
        Barrier(rt, "Bar2", new Vector3(-4.5f, 1.5f, Barriers.InnerMaxZ + half), new Vector3(110f, h, t));
        Barrier(rt, "Bar3", new Vector3(Barriers.InnerMaxX + half, 1.5f, 9f), new Vector3(t, h, 60f));
        Barrier(rt, "Bar4", new Vector3(Barriers.InnerMinX - half, 1.5f, 9f), new Vector3(t, h, 60f));
        return new Arena(floor, looks);
    }

    public static MeshRenderer Visual(Runtime rt, string name, SceneObject? parent, MeshData mesh, Material material)
    {
        SceneObject o = rt.CreateObject(name, parent);
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return r;
    }

    /// <summary>A goal whose mouth lies on x = lineX; yaw 0 hangs the net towards -x, 180 towards +x.</summary>
    private static void Goal(Runtime rt, string name, float lineX, float yaw, string targetTag, Material frame, Material net)
    {
        SceneObject goal = rt.CreateObject(name);
        goal.Position = new Vector3(lineX, 0f, Court.CentreZ);
        // The parts below use local coordinates with the net towards -x; a yaw of 180 turns that
        // to +x, so one set of numbers serves both goals.
        goal.Transform.Rotation = VectorMath.Euler(0f, yaw, 0f);
        Visual(rt, name + "_tiang", goal, CourtMeshes.GoalFrame, frame);
        Visual(rt, name + "_jaring", goal, CourtMeshes.GoalNet, net);

        const float post = 0.44f, h = Court.GoalHeight, w = Court.GoalHalfWidth, d = Court.GoalDepth;
        // Posts are centred on z = ±w. The bar's length of 2w + 0.44 reaches their outer faces.
        // Side and roof panels are shifted by 0.15, half their thickness, so their inner faces sit
        // at w and h and take no room from the goal.
        Solid(rt, goal, new Vector3(0f, h / 2f, -w), new Vector3(post, h, post));
        Solid(rt, goal, new Vector3(0f, h / 2f, w), new Vector3(post, h, post));
        Solid(rt, goal, new Vector3(0f, h, 0f), new Vector3(post, post, 2f * w + post));
        Solid(rt, goal, new Vector3(-d, h / 2f, 0f), new Vector3(0.3f, h, 2f * w));
        Solid(rt, goal, new Vector3(-d / 2f, h / 2f, -w - 0.15f), new Vector3(d, h, 0.3f));
        Solid(rt, goal, new Vector3(-d / 2f, h / 2f, w + 0.15f), new Vector3(d, h, 0.3f));
        Solid(rt, goal, new Vector3(-d / 2f, h + 0.15f, 0f), new Vector3(d, 0.3f, 2f * w));

        // The whole ball must be over the line before the target inside the goal counts it.
        SceneObject target = rt.CreateObject(targetTag, goal);
        target.Tag = targetTag;
        // Along x the box runs from -2.8 to -0.7, so its front face is 0.7 behind the line. It
        // spans heights 0.05 to h - 0.25, and stops 0.03 short of each post's inner face.
        target.Transform.LocalPosition = new Vector3(-1.75f, h / 2f - 0.1f, 0f);
        BoxCollider box = target.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(2.1f, h - 0.3f, 2f * w - 0.5f);
    }

    private static void Solid(Runtime rt, SceneObject parent, Vector3 centre, Vector3 size)
    {
        SceneObject o = rt.CreateObject(parent.Name + "_rangka", parent);
        o.Transform.LocalPosition = centre;
        o.AddComponent<BoxCollider>().Size = size;
    }

    private static void Barrier(Runtime rt, string tag, Vector3 centre, Vector3 size)
    {
        SceneObject o = rt.CreateObject(tag);
        o.Tag = tag;
        o.Position = centre;
        BoxCollider box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
    }
}
