using System.Numerics;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using Color = FutsalLima.Platform.Rendering.Color;
using Material = FutsalLima.Platform.Rendering.Material;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// The blob shadows of a frame as instances of one floor quad: no buffer is rewritten while
/// the frame is drawn, and all of them together are a single draw. Each falls away from the
/// hall's lamps: a figure's stretched a little beyond his feet, a ball's slid along the floor
/// by its height, as a shadow of that lamp would be.
/// </summary>
internal static class ShadowDraws
{
    private const int FadeSize = 64;

    /// <summary>Just above the floor, so the floor never shows through.</summary>
    private const float Lift = 0.02f;

    // A figure's shadow reaches this much farther along the light than across it.
    private const float FigureStretch = 1.45f, FigureShift = 0.45f;

    // A ball's shadow widens and pales by these amounts per unit of height.
    private const float BallSpread = 0.3f, BallFade = 0.45f;

    /// <summary>Black through a radial fade, with a firm core, the darkness of each shadow in its colour's alpha.</summary>
    public static Material Look { get; } = new("blob shadow", PaintFade(), Color.Black) { Unlit = true, Transparent = true };

    /// <summary>The unit quad on the floor each shadow is an instance of.</summary>
    public static MeshData Quad { get; } = new("blob shadow",
        [new(-1f, 0f, -1f), new(1f, 0f, -1f), new(1f, 0f, 1f), new(-1f, 0f, 1f)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)],
        null,
        [0, 3, 2, 0, 2, 1]);

    /// <summary>Where the light's shadows run along the floor, in the game's world.</summary>
    private static readonly Vector2 Away = Vector2.Normalize(new Vector2(-SurfacePrograms.ToLight.X, -SurfacePrograms.ToLight.Z));

    /// <summary>How far a shadow slides per unit of height of what casts it.</summary>
    private static readonly float Slide = new Vector2(SurfacePrograms.ToLight.X, SurfacePrograms.ToLight.Z).Length() / SurfacePrograms.ToLight.Y;

    /// <summary>The shadow's place on the floor (game world, row vectors) and its darkness.</summary>
    public static (Matrix4x4 World, float Darkness) Place(BlobShadow shadow)
    {
        Vector3 p = shadow.Transform.Position;
        if (shadow.RestHeight is { } rest)
        {
            MeshRenderer? shown = shadow.SceneObject.GetComponent<MeshRenderer>();
            float y = shown?.CarriedHeight ?? p.Y;
            float height = MathF.Max(y - rest, 0f);
            float radius = shadow.Radius * (1f + BallSpread * height);
            Vector2 at = new Vector2(p.X, p.Z) + Away * (height * Slide);
            return (Matrix4x4.CreateScale(radius, 1f, radius) * Matrix4x4.CreateTranslation(at.X, Lift, at.Y),
                shadow.Darkness / (1f + BallFade * height));
        }
        float r = shadow.Radius;
        // Local x along the light's way across the floor, local z across it.
        var turn = new Matrix4x4(Away.X, 0f, Away.Y, 0f, 0f, 1f, 0f, 0f, -Away.Y, 0f, Away.X, 0f, 0f, 0f, 0f, 1f);
        Vector2 centre = new Vector2(p.X, p.Z) + Away * (r * FigureShift);
        return (Matrix4x4.CreateScale(r * FigureStretch, 1f, r) * turn * Matrix4x4.CreateTranslation(centre.X, Lift, centre.Y),
            shadow.Darkness);
    }

    private static TextureData PaintFade()
    {
        var rgba = new byte[FadeSize * FadeSize * 4];
        for (int y = 0; y < FadeSize; y++)
        for (int x = 0; x < FadeSize; x++)
        {
            float dx = (x + 0.5f) / FadeSize * 2f - 1f, dy = (y + 0.5f) / FadeSize * 2f - 1f;
            float r = MathF.Min(MathF.Sqrt(dx * dx + dy * dy), 1f);
            // Full darkness to a third of the way out, then a smooth fall to nothing at the edge.
            float t = Math.Clamp((r - 0.35f) / 0.65f, 0f, 1f);
            float alpha = 1f - t * t * (3f - 2f * t);
            int i = (y * FadeSize + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = Colors.ToByte(alpha);
        }
        return new TextureData("blob shadow", FadeSize, FadeSize, rgba) { Mipmaps = true };
    }
}
