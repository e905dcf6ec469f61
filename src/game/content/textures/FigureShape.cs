using System.Numerics;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// Flat shapes a painted figure is made of, in its own units with y up. Each gives the signed
/// distance to its edge (negative inside), so it paints antialiased at any size, and the box it
/// lies in, so only the pixels near it are measured.
/// </summary>
internal abstract record FigureShape
{
    public abstract float Distance(Vector2 p);

    public abstract (Vector2 Min, Vector2 Max) Bounds { get; }
}
