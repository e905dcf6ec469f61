using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.meshes;

/// <summary>The arena's fixed meshes (floor, goal, boards, stands, crowd) and the materials to draw them with.</summary>
public static class CourtMeshes
{
    private static readonly Lazy<MeshData> FloorMesh = new(BuildFloor);
    private static readonly Lazy<MeshData> GoalFrameMesh = new(GoalMeshes.BuildFrame);
    private static readonly Lazy<MeshData> GoalNetMesh = new(GoalMeshes.BuildNet);
    private static readonly Lazy<MeshData> AdBoardsMesh = new(AdBoardMesh.Build);
    private static readonly Lazy<MeshData> AdBoardCasingMesh = new(AdBoardMesh.BuildCasing);
    private static readonly Lazy<MeshData> StandsMeshData = new(StandsMesh.Build);
    private static readonly Lazy<IReadOnlyList<MeshData>> CrowdMeshes = new(CrowdMesh.Build);

    /// <summary>
    /// The floor at y 0, facing up, out to just under the first riser of the stands: what lies
    /// beyond it is never seen, and a software renderer pays for every triangle it sets up. Its
    /// uv spans the floor picture's plane x -66..57, z -34..52, (0, 0) at the plane's minimum corner.
    /// </summary>
    public static MeshData Floor => FloorMesh.Value;

    /// <summary>Posts, crossbar and back frame of one goal; the mouth is on local x = 0, the net towards -x.</summary>
    public static MeshData GoalFrame => GoalFrameMesh.Value;

    /// <summary>The net of the same goal; draw it with CreateGoalNetMaterial.</summary>
    public static MeshData GoalNet => GoalNetMesh.Value;

    public static MeshData AdBoards => AdBoardsMesh.Value;

    /// <summary>The boards' backs and tops, in their own colours.</summary>
    public static MeshData AdBoardCasing => AdBoardCasingMesh.Value;

    public static MeshData Stands => StandsMeshData.Value;

    /// <summary>The spectators, one card each, in as many meshes as 16-bit indices need; draw them after the stands.</summary>
    public static IReadOnlyList<MeshData> Crowd => CrowdMeshes.Value;

    public static Material CreateGoalFrameMaterial() => new("tiang gawang", null, new Color(0.97f, 0.97f, 0.98f));

    public static Material CreateGoalNetMaterial() =>
        new("jaring", NetTexture.Value) { Transparent = true, Tiling = new Vector2(0.5f, 0.5f) };

    public static Material CreateAdBoardMaterial() => new("papan iklan", AdBoardTextures.Atlas) { Unlit = true };

    public static Material CreateAdBoardCasingMaterial() => new("punggung papan iklan") { Unlit = true };

    /// <summary>
    /// The vertex colours in a concrete grey, with no picture: the crowd covers the seats, and
    /// a grain on what shows between the fans would cost a software renderer a texture lookup
    /// for each of many pixels.
    /// </summary>
    public static Material CreateStandsMaterial() => new("tribun", null, new Color(0.94f, 0.94f, 0.94f));

    /// <summary>
    /// Solid with its clear texels cut out, so a card seen at a slant shows the fans behind it
    /// rather than a dark corner; unlit, as the stands' own lamps light them from the front;
    /// the cards bob with the crowd's mood.
    /// </summary>
    public static Material CreateCrowdMaterial() => new("penonton", CrowdTextures.Atlas) { Cutout = true, Unlit = true, Figures = true };

    /// <summary>
    /// The floor is lit at its corners, so it is a grid of cells small enough for the lamps'
    /// soft reflections in the varnish to show between them: half a lamp's pool across,
    /// and no finer, as each cell is two more triangles for a software renderer to set up.
    /// </summary>
    private const float FloorCell = 6f;

    /// <summary>How far the floor runs in under the first riser, so no crack opens at their join.</summary>
    private const float UnderRiser = 0.5f;

    private static MeshData BuildFloor()
    {
        var b = new MeshBuilder("lantai");
        (float x0, float x1, float z0, float z1) = ArenaLayout.Rectangle(UnderRiser);
        int columns = (int)MathF.Ceiling((x1 - x0) / FloorCell), rows = (int)MathF.Ceiling((z1 - z0) / FloorCell);
        b.Reserve((columns + 1) * (rows + 1));
        for (int j = 0; j <= rows; j++)
        for (int i = 0; i <= columns; i++)
        {
            float x = i == columns ? x1 : x0 + i * FloorCell, z = j == rows ? z1 : z0 + j * FloorCell;
            var uv = new Vector2((x - FloorPlane.MinX) / (FloorPlane.MaxX - FloorPlane.MinX), (z - FloorPlane.MinZ) / (FloorPlane.MaxZ - FloorPlane.MinZ));
            b.AddVertex(new Vector3(x, 0f, z), Vector3.UnitY, uv, Color.White);
        }
        for (int j = 0; j < rows; j++)
        for (int i = 0; i < columns; i++)
        {
            int a = j * (columns + 1) + i, c = a + columns + 2;
            // Clockwise seen from above in the left-handed world, as every face.
            b.AddTriangle(a, c, a + 1);
            b.AddTriangle(a, a + columns + 1, c);
        }
        return b.Build();
    }
}
