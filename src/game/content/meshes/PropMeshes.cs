using System.Numerics;
using FutsalLima.Game.content.textures;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.meshes;

/// <summary>Small shared meshes: the ball, the active player's floor marker, a box and a decal quad.</summary>
public static class PropMeshes
{
    public const float BallRadius = 0.5f;

    /// <summary>
    /// The ball's body is large for the rules; a futsal ball is about an eighth of a player's
    /// height, so it is drawn at this fraction of its mesh (a touch over true size, to read at
    /// a broadcast distance), touching the floor where the body does.
    /// </summary>
    public const float BallShownScale = 0.46f;

    /// <summary>The ball's contact shadow at rest: about its drawn size, and darker than a player's.</summary>
    public const float BallShadowRadius = 0.3f, BallShadowDarkness = 0.75f;

    // From the match camera the ball is a dozen pixels across: its distant version is a coarse sphere.
    private static readonly Lazy<MeshData> BallMesh = new(() => BuildBall(32, 16, BuildBall(12, 6)));
    private static readonly Lazy<MeshData> ConeMarkerMesh = new(BuildConeMarker);
    private static readonly Lazy<MeshData> BoxMesh = new(() =>
    {
        var b = new MeshBuilder("kotak");
        b.AddBox(Vector3.Zero, Vector3.One, Color.White);
        return b.Build();
    });
    private static readonly Lazy<MeshData> QuadMesh = new(() =>
    {
        var b = new MeshBuilder("bidang");
        b.AddRect(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 1f, 1f, Color.White);
        return b.Build();
    });

    /// <summary>A UV sphere of radius 0.5, wrapped for BallTextures, with a coarser one as its distant version.</summary>
    public static MeshData Ball => BallMesh.Value;

    /// <summary>A flat ring about 1.6 across with a wedge pointing along +z, lying 0.03 above its object's origin.</summary>
    public static MeshData ConeMarker => ConeMarkerMesh.Value;

    /// <summary>A unit cube centred on the origin.</summary>
    public static MeshData Box => BoxMesh.Value;

    /// <summary>A unit quad in the x-y plane facing -z; its picture reads upright seen from -z.</summary>
    public static MeshData Quad => QuadMesh.Value;

    private static MeshData BuildBall(int segments, int rings, MeshData? distant = null)
    {
        var b = new MeshBuilder("bola");
        b.Reserve((segments + 1) * (rings + 1));
        for (int j = 0; j <= rings; j++)
            for (int i = 0; i <= segments; i++)
            {
                var uv = new Vector2((float)i / segments, (float)j / rings);
                Vector3 d = SphereMapping.Direction(uv.X, uv.Y);
                b.AddVertex(d * BallRadius, d, uv, Color.White);
            }
        // u grows to the right and v downwards seen from outside, so each cell's corners taken
        // top-left, top-right, bottom-right, bottom-left run clockwise; the pole rows keep one triangle.
        for (int j = 0; j < rings; j++)
            for (int i = 0; i < segments; i++)
            {
                int tl = j * (segments + 1) + i, tr = tl + 1, bl = tl + segments + 1, br = bl + 1;
                if (j > 0) b.AddTriangle(tl, tr, br);
                if (j < rings - 1) b.AddTriangle(tl, br, bl);
            }
        return b.Build(distant);
    }

    private static MeshData BuildConeMarker()
    {
        const float Lift = 0.03f, Outer = 0.8f, Inner = 0.62f;
        const int Segments = 40;
        var b = new MeshBuilder("penanda");
        Vector3 up = Vector3.UnitY;
        for (int k = 0; k < Segments; k++)
        {
            float a0 = k * MathF.Tau / Segments, a1 = (k + 1) * MathF.Tau / Segments;
            Vector3 Point(float a, float r) => new(MathF.Sin(a) * r, Lift, MathF.Cos(a) * r);
            b.AddQuad(Point(a0, Inner), Point(a0, Outer), Point(a1, Outer), Point(a1, Inner), up, Color.White);
        }
        // The wedge: a point ahead of the ring along +z, its base tucked into the ring.
        Vector3 left = new(-0.26f, Lift, 0.7f), right = new(0.26f, Lift, 0.7f), tip = new(0f, Lift, 1.12f);
        b.AddTriangle(left, tip, right, up, Color.White);
        return b.Build();
    }
}
