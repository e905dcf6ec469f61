using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>Head with its face and neck, and the hair. The head's pivot is the top of the neck.</summary>
public static class HeadMeshes
{
    private static readonly Vector3 SkullCentre = new(0f, 0.175f, 0.015f);
    private static readonly Vector3 SkullRadii = new(0.152f, 0.19f, 0.172f);

    /// <summary>Eyes, brows and mouth darken the skin to near black, whatever its colour.</summary>
    private static readonly Color FaceTint = new(0.15f, 0.16f, 0.19f);

    // Both ends are hidden, in the skull and in the shirt's collar.
    private static readonly LimbShape NeckShape = new(0.09f, -0.17f, new Curve(0f, 0.072f, 1f, 0.08f), new Curve(0f, 0.075f, 1f, 0.082f))
    { TopDome = 0f, BottomDome = 0f };

    private static readonly Lazy<MeshData> HeadMesh = new(BuildHead);
    /// <summary>The cuts of hair a player may wear.</summary>
    public const int HairCuts = 4;

    private static readonly Lazy<MeshData>[] HairMeshes = [.. Enumerable.Range(0, HairCuts).Select(cut => new Lazy<MeshData>(() => BuildHair(cut)))];

    /// <summary>
    /// Skull, nose, ears, the face's features and the neck, all drawn with the skin. The neck
    /// turns with the head rather than on its own bone: its foot, where the two would part,
    /// is down in the collar.
    /// </summary>
    public static MeshData Head => HeadMesh.Value;

    /// <summary>A cap of hair over the crown, down to the nape at the back: the first cut.</summary>
    public static MeshData Hair => HairCut(0);

    /// <summary>
    /// One cut of hair: 0 a short crop, 1 shaved close, 2 full on top and swept up at the front,
    /// 3 grown long over the ears and down the neck.
    /// </summary>
    public static MeshData HairCut(int cut) => HairMeshes[cut].Value;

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

    /// <summary>A closed rounded blob; squareness above 2 makes it boxy, and one cap row makes it a flat lens.</summary>
    private static SurfaceMeshBuilder Blob(SurfaceMeshBuilder b, Vector3 centre, Vector3 radii, Quaternion turn, float squareness, int columns, int capRows)
    {
        float dome = radii.Y * 0.65f / (0.5f * (radii.X + radii.Z));
        var shape = new LimbShape(radii.Y * 0.35f, -radii.Y * 0.35f, new Curve(0f, radii.X), new Curve(0f, radii.Z))
        { TopDome = dome, BottomDome = dome, Squareness = squareness, CapRows = capRows };
        return shape.AddTo(b, columns, 1, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(centre));
    }

    private static MeshData BuildHead() => SurfaceMeshBuilder.Detailed("kepala", AddHead);

    private static SurfaceMeshBuilder AddHead(SurfaceMeshBuilder b)
    {
        b.Surface(14, 9, (u, v) => Skull(u, v * MathF.PI));
        NeckShape.AddTo(b, 8, 1);
        // Nose, tipped forward, and ears.
        Blob(b, new Vector3(0f, 0.145f, 0.188f), new Vector3(0.022f, 0.045f, 0.028f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f), 2f, 5, 1);
        foreach (float side in new[] { -1f, 1f })
            Blob(b, new Vector3(side * 0.148f, 0.16f, 0.0f), new Vector3(0.03f, 0.058f, 0.045f), Quaternion.Identity, 2f, 5, 1);
        b.Tint = FaceTint;
        AddFace(b);
        return b;
    }

    private static MeshData BuildHair(int cut)
    {
        // The hairline: high over the forehead, over the ears at the sides, low at the nape; a long cut reaches further down.
        float reach = cut == 3 ? 0.72f : cut == 1 ? 0.58f : 0.62f;
        static float Edge(float u) => 0.50f + 0.53f * (1f + MathF.Cos(u * MathF.Tau)) / 2f;
        return SurfaceMeshBuilder.Detailed("rambut", b => b.Surface(14, 4, (u, v) =>
        {
            float polar = v * Edge(u) * MathF.PI * reach;
            // Thick enough at the edge to stay clear of the skull's facets.
            float grow = cut switch
            {
                1 => 0.012f * (1f - v * v) + 0.008f,
                // Fullest over the crown and towards the front (u 0.5).
                2 => 0.075f * (1f - v * v) * (0.6f - 0.4f * MathF.Cos(u * MathF.Tau)) + 0.014f,
                3 => 0.04f * (1f - v * v) + 0.02f,
                _ => 0.03f * (1f - v * v) + 0.012f,
            };
            return Skull(u, polar, grow);
        }));
    }

    /// <summary>Eyes, brows and mouth: flat lenses just standing out of the skull.</summary>
    private static void AddFace(SurfaceMeshBuilder b)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            Blob(b, new Vector3(side * 0.056f, 0.185f, 0.172f), new Vector3(0.021f, 0.026f, 0.014f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.3f),
                2f, 6, 1);
            Blob(b, new Vector3(side * 0.06f, 0.232f, 0.17f), new Vector3(0.036f, 0.009f, 0.014f),
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.35f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.12f), 4f, 4, 1);
        }
        Blob(b, new Vector3(0f, 0.075f, 0.172f), new Vector3(0.034f, 0.007f, 0.012f), Quaternion.Identity, 4f, 4, 1);
    }
}
