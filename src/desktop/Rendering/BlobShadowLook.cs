using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>The soft round shadow: a unit floor quad and a radial fade, drawn in black at the shadow's darkness.</summary>
internal sealed class BlobShadowLook
{
    private const int Size = 64;

    public MeshData Quad { get; } = new("blob shadow",
        [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)],
        null,
        // Clockwise seen from above.
        [0, 3, 2, 0, 2, 1]);

    public Material Material { get; } = new("blob shadow", Fade(), Color.Black) { Unlit = true, Transparent = true };

    private static TextureData Fade()
    {
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
            float r2 = MathF.Min(dx * dx + dy * dy, 1f);
            float alpha = (1f - r2) * (1f - r2);
            int i = (y * Size + x) * 4;
            rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
            rgba[i + 3] = Colors.ToByte(alpha);
        }
        return new TextureData("blob shadow", Size, Size, rgba) { Mipmaps = true };
    }

    /// <summary>Where a shadow lies: flat on the floor under its object, just above it so it never flickers.</summary>
    public static Matrix4x4 Placement(BlobShadow shadow)
    {
        Vector3 p = shadow.Transform.Position;
        float d = shadow.Radius * 2f;
        return Matrix4x4.CreateScale(d, 1f, d) * Matrix4x4.CreateTranslation(p.X, 0.02f, p.Z);
    }
}
