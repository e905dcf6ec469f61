using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>Head, hair, face and neck. The head's pivot is the top of the neck.</summary>
public static class HeadMeshes
{
    private static readonly Vector3 SkullCentre = new(0f, 0.175f, 0.015f);
    private static readonly Vector3 SkullRadii = new(0.152f, 0.19f, 0.172f);

    private static readonly Lazy<MeshData> HeadMesh = new(BuildHead);
    private static readonly Lazy<MeshData> HairMesh = new(BuildHair);
    private static readonly Lazy<MeshData> FaceMesh = new(BuildFace);
    private static readonly Lazy<MeshData> NeckMesh = new(BuildNeck);

    public static MeshData Head => HeadMesh.Value;

    /// <summary>A cap of hair over the crown, down to the nape at the back.</summary>
    public static MeshData Hair => HairMesh.Value;

    /// <summary>Eyes, brows and mouth, drawn in a dark colour.</summary>
    public static MeshData Face => FaceMesh.Value;

    /// <summary>In the Neck bone's frame.</summary>
    public static MeshData Neck => NeckMesh.Value;

    /// <summary>The skull at u round it and polar angle (0 at the crown), narrowing into a jaw below the cheeks.</summary>
    private static Vector3 Skull(float u, float polar, float grow = 0f)
    {
        float y = MathF.Cos(polar);
        float jaw = Math.Clamp((-0.15f - y) / 0.85f, 0f, 1f);
        float width = (SkullRadii.X + grow) * MathF.Sin(polar) * (1f - 0.30f * jaw);
        float depth = (SkullRadii.Z + grow) * MathF.Sin(polar) * (1f - 0.12f * jaw);
        var ring = new Ring(SkullCentre + new Vector3(0f, (SkullRadii.Y + grow) * y, 0.035f * jaw), width, depth);
        return ring.At(u);
    }

    /// <summary>A closed rounded blob; squareness above 2 makes it boxy.</summary>
    private static SurfaceMeshBuilder Blob(SurfaceMeshBuilder b, Vector3 centre, Vector3 radii, Quaternion turn, float squareness = 2f, int columns = 12)
    {
        var shape = new LimbShape(radii.Y * 0.35f, -radii.Y * 0.35f, new Curve(0f, radii.X), new Curve(0f, radii.Z))
        { TopDome = radii.Y * 0.65f / (0.5f * (radii.X + radii.Z)), BottomDome = radii.Y * 0.65f / (0.5f * (radii.X + radii.Z)), Squareness = squareness };
        return shape.AddTo(b, columns, 2, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre));
    }

    private static MeshData BuildHead()
    {
        var b = new SurfaceMeshBuilder().Surface(28, 20, (u, v) => Skull(u, v * MathF.PI));
        // Nose, tipped forward, and ears.
        Blob(b, new Vector3(0f, 0.145f, 0.188f), new Vector3(0.022f, 0.045f, 0.028f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f), 2f, 10);
        foreach (float side in new[] { -1f, 1f })
            Blob(b, new Vector3(side * 0.148f, 0.16f, 0.0f), new Vector3(0.03f, 0.058f, 0.045f), Quaternion.Identity, 2f, 10);
        return b.Build("kepala");
    }

    private static MeshData BuildHair()
    {
        // The hairline: high over the forehead, over the ears at the sides, low at the nape.
        static float Edge(float u) => 0.50f + 0.53f * (1f + MathF.Cos(u * MathF.Tau)) / 2f;
        return new SurfaceMeshBuilder().Surface(28, 10, (u, v) =>
        {
            float polar = v * Edge(u) * MathF.PI * 0.62f;
            float grow = 0.03f * (1f - v * v) + 0.006f;
            return Skull(u, polar, grow);
        }).Build("rambut");
    }

    private static MeshData BuildFace()
    {
        var b = new SurfaceMeshBuilder();
        foreach (float side in new[] { -1f, 1f })
        {
            Blob(b, new Vector3(side * 0.056f, 0.185f, 0.172f), new Vector3(0.021f, 0.026f, 0.014f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.3f));
            Blob(b, new Vector3(side * 0.06f, 0.232f, 0.17f), new Vector3(0.036f, 0.009f, 0.014f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.35f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.12f), 4f);
        }
        Blob(b, new Vector3(0f, 0.075f, 0.172f), new Vector3(0.034f, 0.007f, 0.012f), Quaternion.Identity, 4f);
        return b.Build("wajah");
    }

    private static MeshData BuildNeck()
    {
        var shape = new LimbShape(0.2f, -0.06f, new Curve(0f, 0.072f, 1f, 0.08f), new Curve(0f, 0.075f, 1f, 0.082f));
        return shape.AddTo(new SurfaceMeshBuilder(), 16, 4).Build("leher");
    }
}
