/*
 * Colours three ball textures by asking, for each pixel, which way it faces from the ball's
 * centre. Draw turns a pixel into a direction and passes it to a look, Panelled or Modern, which
 * picks a panel and blends in a seam where two panels are almost equally near. Looks work from the
 * direction alone, so the pattern meets itself round the ball.
 */
using System.Numerics;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>The three ball looks, wrapped equirectangularly (see SphereMapping).</summary>
public static class BallTextures
{
    private const int Width = 256, Height = 128;

    private static readonly TextureData[] Balls =
    [
        Painted("bola0", d => Panelled(d, Color.FromHex(0x18191C), Color.FromHex(0xF7F7F4), Color.FromHex(0x6E7076))),
        Painted("bola1", d => Panelled(d, Color.FromHex(0xF8F6F0), Color.FromHex(0xF2780F), Color.FromHex(0x5A3412))),
        Painted("bola2", Modern),
    ];

    public static IReadOnlyList<TextureData> All => Balls;

    /// <summary>A match plays with one ball look: each is painted when first drawn.</summary>
    private static TextureData Painted(string name, Func<Vector3, Color> look) =>
        TextureData.Painted(name, Width, Height, () => Draw(name, look), mipmaps: true);

    private static TextureData Draw(string name, Func<Vector3, Color> look)
    {
        var t = new TextureData(name, Width, Height);
        // Rows are painted in parallel: each writes only its own pixels, so a look must not change
        // shared state.
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                // The half steps sample pixel centres.
                Vector3 d = SphereMapping.Direction((x + 0.5f) / Width, (y + 0.5f) / Height);
                Paint.Set(t, x, y, look(d));
            }
        });
        return t;
    }

    /// <summary>The truncated icosahedron: twelve pentagons among twenty hexagons, with stitched seams.</summary>
    private static Color Panelled(Vector3 d, Color pentagon, Color hexagon, Color seam)
    {
        (float best, float second, bool isPentagon) = TruncatedIcosahedron.Nearest(d);
        Color panel = isPentagon ? pentagon : hexagon;
        // The gap shrinks to zero at a seam: full cover up to 0.004, none from 0.009.
        float seamCover = 1f - Paint.SmoothStep(0.004f, 0.009f, best - second);
        return Color.Lerp(panel, seam, seamCover * 0.85f);
    }

    /// <summary>Six swirled panels (a twisted cube): blue, yellow and white, dark seams.</summary>
    private static Color Modern(Vector3 d)
    {
        // Turns the direction about the y axis by up to 1.1 radians at the poles and none at the
        // equator, which bends the cube's edges into swirls.
        float twist = 1.1f * d.Y;
        var s = new Vector3(
            d.X * MathF.Cos(twist) - d.Z * MathF.Sin(twist),
            d.Y,
            d.X * MathF.Sin(twist) + d.Z * MathF.Cos(twist));
        // Dropping the signs gives opposite faces one colour.
        Vector3 a = Vector3.Abs(s);
        float top = MathF.Max(a.X, MathF.Max(a.Y, a.Z));
        float next = a.X == top ? MathF.Max(a.Y, a.Z) : a.Y == top ? MathF.Max(a.X, a.Z) : MathF.Max(a.X, a.Y);
        Color panel = a.X == top ? Color.FromHex(0x1E4FD0) : a.Y == top ? Color.FromHex(0xF7D21A) : Color.FromHex(0xF5F6F8);
        // Largest minus second largest component: 0.70 and 0.69 differ by 0.01, so full seam; a
        // gap of 0.025 gives half cover.
        float seamCover = 1f - Paint.SmoothStep(0.015f, 0.035f, top - next);
        return Color.Lerp(panel, Color.FromHex(0x0E1A3A), seamCover * 0.9f);
    }
}
