using System.Numerics;

namespace FutsalLima.Game.content.meshes;

/// <summary>
/// Where the arena's surroundings stand: the advertising boards on the four inner faces, and the
/// bowl of stands around them, row by row.
/// </summary>
internal static class ArenaLayout
{
    // The boards' faces towards the court.
    public const float BoardNearZ = -11f, BoardFarZ = 29f, BoardRightX = 37f, BoardLeftX = -46f;
    public const float BoardHeight = 1.2f, BoardThickness = 0.25f;

    public const int Rows = 12;
    public const float RowHeight = 0.8f, RowDepth = 1.6f;

    /// <summary>
    /// The walkway between the boards' backs and the first riser: wide enough that, from the
    /// half-time camera 25 high behind the near touchline, the first rows of fans stand beyond
    /// the court's edge in the picture instead of over it.
    /// </summary>
    private const float Gap = 2.4f;

    /// <summary>The stands' depth from the first riser to the back wall.</summary>
    public const float Depth = Rows * RowDepth;

    /// <summary>
    /// The rectangle lying the given distance behind the first riser, as its four sides. Each side
    /// runs between two corners and faces the court; the corners are shared, so rings of sides
    /// join into a bowl with mitred corners.
    /// </summary>
    public static Side[] Sides(float behind)
    {
        (float x0, float x1, float z0, float z1) = Rectangle(behind);
        return
        [
            new(new(x1, z0), new(x0, z0), Vector3.UnitZ),
            new(new(x0, z1), new(x1, z1), -Vector3.UnitZ),
            new(new(x0, z0), new(x0, z1), Vector3.UnitX),
            new(new(x1, z1), new(x1, z0), -Vector3.UnitX),
        ];
    }

    /// <summary>The same rectangle as its least and greatest x and z.</summary>
    public static (float MinX, float MaxX, float MinZ, float MaxZ) Rectangle(float behind)
    {
        float d = Gap + BoardThickness + behind;
        return (BoardLeftX - d, BoardRightX + d, BoardNearZ - d, BoardFarZ + d);
    }

    /// <summary>One straight side: its two corners in (x, z) and the horizontal direction it faces.</summary>
    public readonly record struct Side(Vector2 From, Vector2 To, Vector3 Facing)
    {
        public float Length => Vector2.Distance(From, To);

        public Vector3 At(float along, float y)
        {
            Vector2 p = Vector2.Lerp(From, To, along / Length);
            return new Vector3(p.X, y, p.Y);
        }
    }
}
