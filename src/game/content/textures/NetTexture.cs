using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>A tile of goal net: white cords with knots, clear holes. Repeats; eight meshes a side.</summary>
internal static class NetTexture
{
    private const int Size = 128, Cells = 8;

    public static TextureData Value { get; } = TextureData.Painted("jaring", Size, Size, Draw, repeat: true, mipmaps: true);

    private static TextureData Draw()
    {
        var t = new TextureData("jaring", Size, Size);
        const float Cell = (float)Size / Cells;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = Distance(x + 0.5f, Cell), dy = Distance(y + 0.5f, Cell);
                float cord = Math.Clamp(1.6f - MathF.Min(dx, dy), 0f, 1f);
                float knot = Math.Clamp(3f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                float cover = MathF.Max(cord, knot);
                Paint.Set(t, x, y, new Color(0.96f, 0.96f, 0.94f, cover));
            }
        return t;
    }

    /// <summary>Distance in pixels to the nearest cord line, which run along the cell edges.</summary>
    private static float Distance(float p, float cell)
    {
        float m = p % cell;
        return MathF.Min(m, cell - m);
    }
}
