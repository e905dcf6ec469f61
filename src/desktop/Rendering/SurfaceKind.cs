using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>What a surface's program does for it: light, texture, varnish, clear texels cut out, bobbing figures.</summary>
internal readonly record struct SurfaceKind(bool Lit, bool Textured, bool Glossy, bool Cutout, bool Figures)
{
    public const int Count = 32;

    /// <summary>A number of its own for each kind, for finding and grouping programs.</summary>
    public int Index => (Lit ? 1 : 0) | (Textured ? 2 : 0) | (Glossy ? 4 : 0) | (Cutout ? 8 : 0) | (Figures ? 16 : 0);

    public static SurfaceKind Of(Material material)
    {
        bool textured = material.MainTexture != null;
        bool lit = !material.Unlit;
        return new SurfaceKind(lit, textured, lit && textured && material.Gloss > 0f, textured && material.Cutout, material.Figures);
    }

    /// <summary>The shader's switches for this kind.</summary>
    public string Defines =>
        (Lit ? "#define LIT\n" : "") + (Textured ? "#define TEXTURED\n" : "") + (Glossy ? "#define GLOSSY\n" : "")
        + (Cutout ? "#define CUTOUT\n" : "") + (Figures ? "#define FIGURES\n" : "");
}
