using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The eleven shirts. A kit wraps around the torso: u runs around the body from the back centre
/// (front centre at u 0.5), v from the collar (0) to the hem (1); the sleeves reuse it, so the hem
/// band doubles as the cuffs.
/// </summary>
public static class KitTextures
{
    private const int Size = 256;
    private const int NumberSize = 64;
    private const int NumberScale = 5;

    // A match wears two kits and ten numbers: each is painted when first drawn.
    private static readonly TextureData[] Kits = KitDesigns.All
        .Select((design, i) => TextureData.Painted($"kit{i}", Size, Size, () => DrawKit($"kit{i}", design), mipmaps: true))
        .ToArray();

    private static readonly TextureData[] Numbers = Enumerable.Range(1, 99)
        .Select(n => TextureData.Painted($"nomor{n}", NumberSize, NumberSize, () => DrawNumber(n), mipmaps: true))
        .ToArray();

    public static IReadOnlyList<TextureData> All => Kits;

    /// <summary>The shirt number decal: white digits outlined in dark on a clear 64×64 square.</summary>
    public static TextureData Number(int n)
    {
        if (n < 1 || n > 99) throw new ArgumentOutOfRangeException(nameof(n), "Shirt numbers run from 1 to 99.");
        return Numbers[n - 1];
    }

    private static TextureData DrawKit(string name, KitDesign design)
    {
        var t = new TextureData(name, Size, Size);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float u = (x + 0.5f) / Size, v = (y + 0.5f) / Size;
                Color c = Trimmed(design, u, v) ?? Patterned(design, u, v);
                Paint.Set(t, x, y, Paint.Shade(c, Fabric(x, y, u, v)));
            }
        return t;
    }

    private static Color Patterned(KitDesign d, float u, float v)
    {
        bool accent = d.Pattern switch
        {
            KitPattern.Sash => InSash(u, v),
            KitPattern.Stripes => (int)MathF.Floor(u * 12f + 0.5f) % 2 == 1,
            KitPattern.Hoops => v > 0.12f && (int)MathF.Floor((v - 0.12f) / 0.105f) % 2 == 1,
            KitPattern.ShoulderBand => v > 0.13f && v < 0.3f,
            _ => false,
        };
        return accent ? d.Accent : d.Body;
    }

    /// <summary>
    /// A tilted plane through the body, one shoulder to the other hip, front and back alike. Unrolled
    /// it is a sine; dividing by its slope keeps the band equally wide where it runs steep.
    /// </summary>
    private static bool InSash(float u, float v)
    {
        const float Tilt = 0.32f, HalfWidth = 0.085f;
        float offset = v - 0.5f - Tilt * MathF.Sin(u * MathF.Tau);
        float slope = Tilt * MathF.Tau * MathF.Cos(u * MathF.Tau);
        return MathF.Abs(offset) / MathF.Sqrt(1f + slope * slope) < HalfWidth;
    }

    /// <summary>Collar (with a V at the front), hem and cuff bands, and side piping; null where the body shows.</summary>
    private static Color? Trimmed(KitDesign d, float u, float v)
    {
        float neckline = 0.05f + MathF.Max(0f, 0.11f - 1.6f * MathF.Abs(u - 0.5f));
        if (v < neckline) return d.Trim;
        if (v > 0.925f) return d.Trim;
        bool atSide = MathF.Abs(u - 0.25f) < 0.008f || MathF.Abs(u - 0.75f) < 0.008f;
        return d.Piping && atSide ? d.Trim : null;
    }

    /// <summary>Brightness of the cloth: a knit weave, soft folds and a darker line just inside the bands.</summary>
    private static float Fabric(int x, int y, float u, float v)
    {
        float weave = ((x + y) & 1) == 0 ? 1.018f : 0.982f;
        // Repeats once round the body, so the back seam does not show.
        float folds = 0.95f + 0.1f * Noise.Value(u * 8f, v * 5f, 41, period: 8);
        float stitch = MathF.Abs(v - 0.925f) < 0.006f ? 0.8f : 1f;
        return weave * folds * stitch;
    }

    private static TextureData DrawNumber(int n)
    {
        var t = new TextureData($"nomor{n}", NumberSize, NumberSize);
        string text = n.ToString();
        int x = (NumberSize - PixelFont.MeasureWidth(text, NumberScale)) / 2;
        int y = (NumberSize - PixelFont.MeasureHeight(NumberScale)) / 2;
        PixelFont.Draw(t, text, x, y, NumberScale, Color.FromHex(0xFAFAFA), Color.FromHex(0x14181F));
        return t;
    }
}
