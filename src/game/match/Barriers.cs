using System.Numerics;

namespace FutsalLima.Game.match;

/// <summary>
/// The four barriers round the court, boxes along each side; their inner faces bound play.
/// Bar1 lies along low z, Bar2 along high z, Bar3 beyond the computer goal, Bar4 beyond the human goal.
/// </summary>
public static class Barriers
{
    public const float InnerMinX = -46f, InnerMaxX = 37f, InnerMinZ = -11f, InnerMaxZ = 29f;
    public const float Thickness = 3f, Height = 5f;

    /// <summary>Half a player's reach box: his centre stays this far inside, so his boxes never reach a barrier.</summary>
    public const float PlayerMargin = 1.3f;

    public static Vector3 KeepPlayerInside(Vector3 p) => new(
        Math.Clamp(p.X, InnerMinX + PlayerMargin, InnerMaxX - PlayerMargin),
        p.Y,
        Math.Clamp(p.Z, InnerMinZ + PlayerMargin, InnerMaxZ - PlayerMargin));

    /// <summary>The clearance code (3 to 6, as Bar1 to Bar4) of the barrier a point is inside or beyond, or 0 inside the court.</summary>
    public static int Beyond(Vector3 p)
    {
        if (p.Z <= InnerMinZ) return 3;
        if (p.Z >= InnerMaxZ) return 4;
        if (p.X >= InnerMaxX) return 5;
        if (p.X <= InnerMinX) return 6;
        return 0;
    }

    /// <summary>The direction back towards the court from the barrier with the given code.</summary>
    public static Vector3 Inwards(int code) => code switch
    {
        3 => Vector3.UnitZ,
        4 => -Vector3.UnitZ,
        5 => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };
}
