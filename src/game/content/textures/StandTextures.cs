using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>The grey concrete the stands are cast in; the mesh's vertex colours tint it (seats, walls, roof).</summary>
internal static class StandTextures
{
    private const int Size = 128;

    public static TextureData Concrete { get; } = TextureData.Painted("beton", Size, Size, Draw, repeat: true, mipmaps: true);

    private static TextureData Draw()
    {
        var t = new TextureData("beton", Size, Size);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float blotch = Noise.Value(x / 16f, y / 16f, 5, period: Size / 16);
                float grit = Noise.Hash01(x, y, 6);
                float v = 0.86f + 0.1f * blotch + 0.06f * grit;
                Paint.Set(t, x, y, new Color(v, v, v));
            }
        return t;
    }
}
