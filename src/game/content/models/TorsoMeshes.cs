using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// The shirt, the number on its back and the shorts. The shirt is one surface cut in two at
/// the waist, so the chest can bend over the belly; its kit texture runs round the body
/// from the back centre and from the collar (v = 0) to the hem (v = 1).
/// </summary>
public static class TorsoMeshes
{
    private const float Collar = 1.585f;
    private const float Hem = 0.60f;
    private const float ChestCut = 1.00f;
    private const float BellyCut = 1.06f;

    // Sizes against the height in the player's frame, hem to collar.
    private static readonly Curve HalfWidth = new(0.60f, 0.245f, 0.80f, 0.232f, 0.95f, 0.24f, 1.15f, 0.27f, 1.33f, 0.295f,
        1.44f, 0.285f, 1.50f, 0.24f, 1.545f, 0.15f, 1.57f, 0.10f, 1.585f, 0f);
    private static readonly Curve HalfDepth = new(0.60f, 0.152f, 0.80f, 0.142f, 0.95f, 0.148f, 1.15f, 0.165f, 1.33f, 0.16f,
        1.44f, 0.135f, 1.50f, 0.115f, 1.545f, 0.10f, 1.57f, 0.085f, 1.585f, 0f);
    private static readonly Curve Forward = new(0.60f, -0.005f, 0.95f, 0.0f, 1.15f, 0.015f, 1.40f, 0f, 1.585f, -0.01f);
    private static readonly Curve Squareness = new(0.60f, 2.4f, 1.30f, 2.8f, 1.585f, 2.2f);

    private static readonly Lazy<MeshData> ChestMesh = new(() => ShirtPart("baju dada", Collar, ChestCut, 8, 1.10f, 1f));
    private static readonly Lazy<MeshData> BellyMesh = new(() => ShirtPart("baju perut", BellyCut, Hem, 4, 0.75f, 0.99f));
    private static readonly Lazy<MeshData> NumberMesh = new(BuildNumber);
    private static readonly Lazy<MeshData> ShortsMesh = new(BuildShorts);

    /// <summary>Upper shirt, in the Chest bone's frame.</summary>
    public static MeshData ShirtChest => ChestMesh.Value;

    /// <summary>Lower shirt, in the Spine bone's frame; a hair smaller so the chest part covers the join.</summary>
    public static MeshData ShirtBelly => BellyMesh.Value;

    /// <summary>A decal on the back of the shirt, in the Chest bone's frame; uv 0..1 over the number as seen from behind.</summary>
    public static MeshData Number => NumberMesh.Value;

    /// <summary>The seat of the shorts, in the Hips bone's frame.</summary>
    public static MeshData Shorts => ShortsMesh.Value;

    /// <summary>Point of the shirt at u round the body and at a height in the player's frame.</summary>
    private static Vector3 ShirtPoint(float u, float y, float grow = 0f)
    {
        var ring = new Ring(new Vector3(0f, y, Forward[y]), HalfWidth[y] + grow, HalfDepth[y] + grow, Squareness[y]);
        return ring.At(u);
    }

    private static float TextureV(float y) => (Collar - y) / (Collar - Hem);

    private static MeshData ShirtPart(string name, float top, float bottom, int rows, float boneY, float scale)
    {
        return SurfaceMeshBuilder.Detailed(name, b => b.Surface(16, rows,
            (u, v) =>
            {
                Vector3 p = ShirtPoint(u, top + (bottom - top) * v);
                return new Vector3(p.X * scale, p.Y - boneY, p.Z * scale);
            },
            (u, v) => new Vector2(u, TextureV(top + (bottom - top) * v))));
    }

    private static MeshData BuildNumber()
    {
        const float top = 1.40f, bottom = 1.06f, halfArc = 0.11f;
        return SurfaceMeshBuilder.Detailed("nomor", b => b.Surface(4, 3,
            (u, v) => ShirtPoint((u * 2f - 1f) * halfArc, top + (bottom - top) * v, 0.012f) - new Vector3(0f, 1.10f, 0f),
            (u, v) => new Vector2(u, v)));
    }

    private static MeshData BuildShorts()
    {
        var shape = new LimbShape(0.84f - 0.55f, 0.40f - 0.55f,
            new Curve(0f, 0.228f, 0.35f, 0.25f, 0.75f, 0.25f, 1f, 0.21f),
            new Curve(0f, 0.14f, 0.35f, 0.158f, 0.75f, 0.16f, 1f, 0.13f))
        { TopDome = 0.2f, BottomDome = 0.45f, Squareness = 2.5f };
        return SurfaceMeshBuilder.Detailed("celana", b => shape.AddTo(b, 16, 3));
    }
}
