using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// Arms, sleeves, hands and gloves, each in its own bone's frame. Sleeves take their colour
/// from the side of the shirt's kit texture, so they match the shirt under the arm.
/// </summary>
public static class ArmMeshes
{
    // The top of the bare arm stays inside the sleeve, so it is closed flat.
    private static readonly Lazy<MeshData> UpperArmMesh = new(() => SurfaceMeshBuilder.Detailed("lengan atas", b =>
        new LimbShape(-0.06f, -0.52f, new Curve(0f, 0.082f, 0.3f, 0.088f, 1f, 0.064f), new Curve(0f, 0.088f, 0.3f, 0.092f, 1f, 0.066f))
            { TopDome = 0f }
            .AddTo(b, 8, 2)));

    private static readonly Lazy<MeshData> ForearmMesh = new(() => SurfaceMeshBuilder.Detailed("lengan bawah", b =>
        new LimbShape(0.03f, -0.44f, new Curve(0f, 0.064f, 0.25f, 0.07f, 1f, 0.044f), new Curve(0f, 0.064f, 0.25f, 0.066f, 1f, 0.036f))
            .AddTo(b, 8, 2)));

    private static readonly Lazy<MeshData> HandRightMesh = new(() => BuildHand("tangan.R", 1f));
    private static readonly Lazy<MeshData> HandLeftMesh = new(() => SurfaceMeshBuilder.MirrorX(HandRight, "tangan.L"));
    private static readonly Lazy<MeshData> GloveRightMesh = new(() => BuildHand("sarung tangan.R", 1.4f));
    private static readonly Lazy<MeshData> GloveLeftMesh = new(() => SurfaceMeshBuilder.MirrorX(GloveRight, "sarung tangan.L"));

    private static readonly LimbShape ShortSleeve = new(0f, -0.27f, new Curve(0f, 0.104f, 1f, 0.1f), new Curve(0f, 0.11f, 1f, 0.102f))
    { TopDome = 0.9f, BottomDome = 0f };
    private static readonly LimbShape LongSleeve = new(0f, -0.54f, new Curve(0f, 0.104f, 0.5f, 0.096f, 1f, 0.078f), new Curve(0f, 0.11f, 0.5f, 0.1f, 1f, 0.08f))
    { TopDome = 0.9f };
    private static readonly LimbShape ForearmSleeve = new(0.05f, -0.40f, new Curve(0f, 0.078f, 1f, 0.06f), new Curve(0f, 0.076f, 1f, 0.056f))
    { BottomDome = 0f };

    private static readonly Lazy<MeshData> SleeveRightMesh = new(() => Sleeve(ShortSleeve, 2, "lengan baju.R", 0.25f));
    private static readonly Lazy<MeshData> SleeveLeftMesh = new(() => Sleeve(ShortSleeve, 2, "lengan baju.L", 0.75f));
    private static readonly Lazy<MeshData> LongSleeveRightMesh = new(() => Sleeve(LongSleeve, 4, "lengan panjang.R", 0.25f));
    private static readonly Lazy<MeshData> LongSleeveLeftMesh = new(() => Sleeve(LongSleeve, 4, "lengan panjang.L", 0.75f));
    private static readonly Lazy<MeshData> ForearmSleeveRightMesh = new(() => Sleeve(ForearmSleeve, 3, "lengan panjang bawah.R", 0.25f));
    private static readonly Lazy<MeshData> ForearmSleeveLeftMesh = new(() => Sleeve(ForearmSleeve, 3, "lengan panjang bawah.L", 0.75f));

    public static MeshData UpperArm => UpperArmMesh.Value;
    public static MeshData Forearm => ForearmMesh.Value;
    public static MeshData HandRight => HandRightMesh.Value;
    public static MeshData HandLeft => HandLeftMesh.Value;
    public static MeshData GloveRight => GloveRightMesh.Value;
    public static MeshData GloveLeft => GloveLeftMesh.Value;

    public static MeshData Sleeve(bool right) => (right ? SleeveRightMesh : SleeveLeftMesh).Value;

    /// <summary>A goalkeeper's sleeve down over the elbow.</summary>
    public static MeshData LongSleeveUpper(bool right) => (right ? LongSleeveRightMesh : LongSleeveLeftMesh).Value;

    /// <summary>A goalkeeper's sleeve over the forearm, to the wrist.</summary>
    public static MeshData LongSleeveLower(bool right) => (right ? ForearmSleeveRightMesh : ForearmSleeveLeftMesh).Value;

    private static MeshData Sleeve(LimbShape shape, int rows, string name, float side) =>
        SurfaceMeshBuilder.Detailed(name, b => shape.AddTo(b, 8, rows, null, (u, v) => new Vector2(side - 0.05f + 0.1f * u, 0.08f + 0.3f * v)));

    /// <summary>
    /// A hand hanging at the side, palm towards the body, the thumb at the front; a glove is a
    /// bigger hand. Built for the right side.
    /// </summary>
    private static MeshData BuildHand(string name, float size) => SurfaceMeshBuilder.Detailed(name, b => AddHand(b, size));

    private static SurfaceMeshBuilder AddHand(SurfaceMeshBuilder b, float size)
    {
        var palm = new LimbShape(0f, -0.17f * size,
            new Curve(0f, 0.03f * size, 0.5f, 0.034f * size, 1f, 0.026f * size),
            new Curve(0f, 0.042f * size, 0.45f, 0.052f * size, 1f, 0.04f * size))
        { Forward = new Curve(0f, 0f, 1f, 0.006f * size), TopDome = 0.6f, Squareness = 2.4f, CapRows = 1 };
        palm.AddTo(b, 6, 2);
        var thumb = new LimbShape(0f, -0.085f * size, new Curve(0f, 0.018f * size), new Curve(0f, 0.02f * size)) { CapRows = 1 };
        Matrix4x4 place = Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateRotationZ(-0.25f)
                          * Matrix4x4.CreateTranslation(-0.014f * size, -0.035f * size, 0.04f * size);
        return thumb.AddTo(b, 4, 1, place);
    }
}
