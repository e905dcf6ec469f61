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

    /// <summary>How far either side of a goal's middle its side nets reach.</summary>
    private const float GoalSideZ = Court.GoalHalfWidth + 0.3f;

    /// <summary>
    /// Where a player at p may stand: inside the barriers and outside both goals. A player inside
    /// a goal would hold his ball out through its back, beyond the end barrier, where a pass
    /// from there flies in through the net.
    /// </summary>
    public static Vector3 KeepPlayerInside(Vector3 p)
    {
        var inside = new Vector3(
            Math.Clamp(p.X, InnerMinX + PlayerMargin, InnerMaxX - PlayerMargin),
            p.Y,
            Math.Clamp(p.Z, InnerMinZ + PlayerMargin, InnerMaxZ - PlayerMargin));
        if (inside.X < Court.MinX) return OutOfGoal(inside, Court.MinX, inside.X - Court.MinX);
        if (inside.X > Court.MaxX) return OutOfGoal(inside, Court.MaxX, inside.X - Court.MaxX);
        return inside;
    }

    // Out through the nearer of the goal's mouth and its two sides; depth is how far behind the line he is.
    private static Vector3 OutOfGoal(Vector3 p, float lineX, float depth)
    {
        float across = p.Z - Court.CentreZ;
        float toSide = GoalSideZ - MathF.Abs(across);
        if (toSide <= 0f) return p;
        if (MathF.Abs(depth) <= toSide) return p with { X = lineX };
        return p with { Z = Court.CentreZ + MathF.CopySign(GoalSideZ, across) };
    }

    /// <summary>The clearance code (3 to 6, as Bar1 to Bar4) of the barrier a point is inside or beyond, or 0 inside the court.</summary>
    public static int Beyond(Vector3 p)
    {
        if (p.Z <= InnerMinZ) return 3;
        if (p.Z >= InnerMaxZ) return 4;
        if (p.X >= InnerMaxX) return 5;
        if (p.X <= InnerMinX) return 6;
        return 0;
    }

    /// <summary>How far either side of a goal's middle its back and side nets stop a ball rolling along the end barrier.</summary>
    public const float BehindGoalHalfWidth = Court.GoalHalfWidth + 0.3f + Court.BallRadius;

    /// <summary>
    /// The clearance code that brings a ball at p back to the court from the barrier with the given
    /// code. Straight in, except behind a goal: there the goal's back lies between the end barrier
    /// and the court, so the ball goes along the barrier, out past the goal's nearer side, and in
    /// from there.
    /// </summary>
    public static int WayBack(int code, Vector3 p)
    {
        if (code is 5 or 6 && MathF.Abs(p.Z - Court.CentreZ) < BehindGoalHalfWidth) return p.Z < Court.CentreZ ? 4 : 3;
        return code;
    }

    /// <summary>
    /// A ball at p inside or beyond the barrier with the given code is already on its way back:
    /// moving along its way back, and no further out through that barrier.
    /// </summary>
    public static bool HeadingBack(int code, Vector3 p, Vector3 velocity) =>
        Vector3.Dot(velocity, Inwards(WayBack(code, p))) > 1f && Vector3.Dot(velocity, Inwards(code)) >= 0f;

    /// <summary>The direction back towards the court from the barrier with the given code.</summary>
    public static Vector3 Inwards(int code) => code switch
    {
        3 => Vector3.UnitZ,
        4 => -Vector3.UnitZ,
        5 => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };
}
