using System.Numerics;

namespace FutsalLima.Platform.Rendering;

/// <summary>How a surface looks: a main texture and a colour. Shared, so a change shows on every renderer using it.</summary>
public sealed class Material
{
    public Material(string name, TextureData? mainTexture = null, Color? color = null)
    {
        Name = name;
        MainTexture = mainTexture;
        Color = color ?? Color.White;
    }

    public string Name { get; }
    public TextureData? MainTexture { get; set; }
    public Color Color { get; set; }

    /// <summary>Texture repeats per unit of the mesh's uv.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Drawn without light (sky, screens, glowing boards).</summary>
    public bool Unlit { get; init; }

    /// <summary>Varnish, 0 to 1: a polished floor mirrors the hall's lamps, most at a grazing view.</summary>
    public float Gloss { get; init; }

    /// <summary>Solid, but its clear texels leave what lies behind them (the crowd's cards).</summary>
    public bool Cutout { get; init; }

    /// <summary>Its mesh is a crowd of cards, each bobbing on its seat to its own beat, given by its vertices' alpha.</summary>
    public bool Figures { get; init; }

    /// <summary>How much the figures bob, 0 to 1: a few shifting in open play, all of them jumping at a goal.</summary>
    public float Excitement { get; set; }

    /// <summary>Drawn after the solid surfaces with alpha blending (nets, glass).</summary>
    public bool Transparent { get; init; }

    public override string ToString() => Name;
}
