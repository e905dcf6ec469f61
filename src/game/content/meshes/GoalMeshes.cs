using System.Numerics;
using FutsalLima.Platform.Rendering;
using static FutsalLima.Game.content.textures.CourtDimensions;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// One goal in its own space: the mouth on x = 0 between z -6 and +6, 4.5 high, the net reaching
/// back to x -3. Posts and crossbar stand just outside the mouth so its inner size is exact.
/// </summary>
internal static class GoalMeshes
{
    private const float PostRadius = 0.22f, BackBarRadius = 0.06f;
    private const int PostSides = 14, BackBarSides = 6;

    private const float PostZ = GoalHalfWidth + PostRadius;
    private const float BarY = GoalHeight + PostRadius;

    public static MeshData BuildFrame()
    {
        var b = new MeshBuilder("tiang gawang");
        foreach (float z in new[] { -PostZ, PostZ })
        {
            b.AddTube(new(0f, 0f, z), new(0f, BarY + PostRadius, z), PostRadius, PostSides, Color.White, capped: true);
            // The thin frame the net hangs on: along the ground, up the back, and over the top.
            b.AddTube(new(0f, BackBarRadius, z), new(-GoalDepth, BackBarRadius, z), BackBarRadius, BackBarSides, Color.White);
            b.AddTube(new(-GoalDepth, 0f, z), new(-GoalDepth, BarY, z), BackBarRadius, BackBarSides, Color.White);
            b.AddTube(new(0f, BarY, z), new(-GoalDepth, BarY, z), BackBarRadius, BackBarSides, Color.White);
        }
        b.AddTube(new(0f, BarY, -PostZ), new(0f, BarY, PostZ), PostRadius, PostSides, Color.White);
        b.AddTube(new(-GoalDepth, BackBarRadius, -PostZ), new(-GoalDepth, BackBarRadius, PostZ), BackBarRadius, BackBarSides, Color.White);
        b.AddTube(new(-GoalDepth, BarY, -PostZ), new(-GoalDepth, BarY, PostZ), BackBarRadius, BackBarSides, Color.White);
        return b.Build();
    }

    /// <summary>Back, sides and roof, each both ways round: the net is seen from inside and out. Uvs are in world units.</summary>
    public static MeshData BuildNet()
    {
        var b = new MeshBuilder("jaring");
        float x0 = -GoalDepth, z0 = -PostZ, z1 = PostZ, top = BarY;
        AddPanel(b, new(x0, top, z0), new(x0, top, z1), new(x0, 0f, z1), new(x0, 0f, z0), Vector3.UnitX);
        AddPanel(b, new(0f, top, z0), new(x0, top, z0), new(x0, 0f, z0), new(0f, 0f, z0), Vector3.UnitZ);
        AddPanel(b, new(x0, top, z1), new(0f, top, z1), new(0f, 0f, z1), new(x0, 0f, z1), -Vector3.UnitZ);
        AddPanel(b, new(0f, top, z0), new(0f, top, z1), new(x0, top, z1), new(x0, top, z0), -Vector3.UnitY);
        return b.Build();
    }

    private static void AddPanel(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Vector3 inward)
    {
        // Measured along the panel's two edges, so the meshes keep their size on every panel.
        float w = Vector3.Distance(a, c), h = Vector3.Distance(a, e);
        Vector2 ua = new(0f, 0f), uc = new(w, 0f), ud = new(w, h), ue = new(0f, h);
        b.AddQuad(a, c, d, e, inward, Color.White, ua, uc, ud, ue);
        b.AddQuad(a, c, d, e, -inward, Color.White, ua, uc, ud, ue);
    }
}
