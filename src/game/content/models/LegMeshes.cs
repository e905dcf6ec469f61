using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>Thighs, socks, boots and the legs of shorts and trousers, each in its own bone's frame.</summary>
public static class LegMeshes
{
    // The bare thigh runs from inside the shorts to a round end that is the knee, bent or straight.
    private static readonly Lazy<MeshData> ThighMesh = new(() => SurfaceMeshBuilder.Detailed("paha", b =>
        new LimbShape(0f, -0.72f, new Curve(0f, 0.13f, 0.5f, 0.116f, 0.85f, 0.086f, 1f, 0.08f),
                new Curve(0f, 0.135f, 0.4f, 0.128f, 1f, 0.084f))
            { Forward = new Curve(0f, 0f, 0.35f, 0.012f, 1f, 0f), TopDome = 0f }
            .AddTo(b, 8, 3)));

    private static readonly Lazy<MeshData> ShortsLegMesh = new(() => SurfaceMeshBuilder.Detailed("celana kaki", b =>
        new LimbShape(0.10f, -0.31f, new Curve(0f, 0.152f, 1f, 0.148f), new Curve(0f, 0.158f, 1f, 0.15f)) { TopDome = 0.3f, BottomDome = 0f }
            .AddTo(b, 10, 1)));

    // The sock's top tucks under the knee; its foot is hidden in the boot.
    private static readonly Lazy<MeshData> SockMesh = new(() => SurfaceMeshBuilder.Detailed("kaus kaki", b =>
        new LimbShape(-0.06f, -0.74f, new Curve(0f, 0.08f, 0.1f, 0.088f, 0.3f, 0.092f, 0.8f, 0.056f, 1f, 0.052f),
                new Curve(0f, 0.082f, 0.1f, 0.09f, 0.3f, 0.102f, 0.8f, 0.06f, 1f, 0.056f))
            { Forward = new Curve(0f, 0f, 0.3f, -0.02f, 1f, 0f), TopDome = 0.3f, BottomDome = 0f }
            .AddTo(b, 8, 3)));

    private static readonly Lazy<MeshData> TrouserThighMesh = new(() => SurfaceMeshBuilder.Detailed("celana panjang", b =>
        new LimbShape(0.10f, -0.76f, new Curve(0f, 0.158f, 0.5f, 0.135f, 1f, 0.11f), new Curve(0f, 0.162f, 0.5f, 0.14f, 1f, 0.112f))
            { TopDome = 0.3f }
            .AddTo(b, 10, 3)));

    private static readonly Lazy<MeshData> TrouserShinMesh = new(() => SurfaceMeshBuilder.Detailed("celana panjang bawah", b =>
        new LimbShape(0.06f, -0.66f, new Curve(0f, 0.11f, 0.3f, 0.108f, 1f, 0.086f), new Curve(0f, 0.112f, 0.3f, 0.116f, 1f, 0.09f))
            { Forward = new Curve(0f, 0f, 0.3f, -0.012f, 1f, 0f), BottomDome = 0f }
            .AddTo(b, 10, 3)));

    private static readonly Lazy<MeshData> BootMesh = new(() => SurfaceMeshBuilder.Detailed("sepatu", AddBoot));

    public static MeshData Thigh => ThighMesh.Value;
    public static MeshData ShortsLeg => ShortsLegMesh.Value;

    /// <summary>The sock from just below the knee into the boot.</summary>
    public static MeshData Sock => SockMesh.Value;

    /// <summary>A goalkeeper's trousers over the thigh and the knee.</summary>
    public static MeshData TrouserThigh => TrouserThighMesh.Value;

    /// <summary>A goalkeeper's trousers from the knee down over the top of the boot.</summary>
    public static MeshData TrouserShin => TrouserShinMesh.Value;

    /// <summary>Sole flat at the Foot bone's y -0.13 (the floor when standing), heel at z -0.12, toe at z 0.34.</summary>
    public static MeshData Boot => BootMesh.Value;

    private static SurfaceMeshBuilder AddBoot(SurfaceMeshBuilder b)
    {
        const float sole = -HumanoidSkeleton.AnkleHeight;
        // Along the foot from heel (0) to toe (1); each cross-section sits on the sole.
        var halfWidth = new Curve(0f, 0.052f, 0.2f, 0.064f, 0.6f, 0.076f, 1f, 0.062f);
        var halfHeight = new Curve(0f, 0.068f, 0.2f, 0.108f, 0.45f, 0.092f, 0.75f, 0.058f, 1f, 0.04f);
        var onSole = new Curve(0f, sole + halfHeight[0f], 0.2f, sole + halfHeight[0.2f], 0.45f, sole + halfHeight[0.45f],
            0.75f, sole + halfHeight[0.75f], 1f, sole + halfHeight[1f]);
        // Built hanging down the y axis, then laid along +z with its front (+z) turned up.
        var foot = new LimbShape(0.093f, -0.304f, halfWidth, halfHeight)
        { Squareness = 2.6f, TopDome = 0.45f, BottomDome = 0.7f, Forward = onSole };
        foot.AddTo(b, 8, 3, Matrix4x4.CreateRotationX(-MathF.PI / 2f));
        var collar = new LimbShape(0.09f, -0.06f, new Curve(0f, 0.07f, 1f, 0.072f), new Curve(0f, 0.074f, 1f, 0.08f))
        { TopDome = 0.25f, BottomDome = 0.5f, CapRows = 1 };
        return collar.AddTo(b, 6, 1);
    }
}
