using System.Numerics;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// While a goal is celebrated the outfield players step apart, as people do, and out of the net:
/// each keeps an arm's span from every other player and the keepers, and well in front of both
/// goal lines, so no celebration clip swings one body through another or through the netting.
/// </summary>
internal static class CelebrationSpacing
{
    /// <summary>Between two players' centres: two outstretched arms.</summary>
    public const float Apart = 2.2f;

    /// <summary>In front of a goal line: room for a knee slide towards it.</summary>
    public const float LineMargin = 1.8f;

    private const float StepSpeed = 4f;

    /// <summary>One frame of stepping apart; the keepers stay where they are and are kept clear of.</summary>
    public static void Step(SceneObject?[] humans, SceneObject?[] computers, Transform keeper1, Transform keeper2, float dt)
    {
        if (dt <= 0f) return;
        for (int i = 0; i < 4; i++)
        {
            Move(humans[i], i, humans, computers, keeper1, keeper2, dt);
            Move(computers[i], 4 + i, humans, computers, keeper1, keeper2, dt);
        }
    }

    private static void Move(SceneObject? player, int index, SceneObject?[] humans, SceneObject?[] computers, Transform keeper1, Transform keeper2, float dt)
    {
        if (player == null) return;
        Vector3 p = player.Position;
        Vector2 at = new(p.X, p.Z);
        Vector2 push = Vector2.Zero;
        for (int j = 0; j < 4; j++)
        {
            push += Away(at, index, humans[j], j, 0.5f);
            push += Away(at, index, computers[j], 4 + j, 0.5f);
        }
        push += Away(at, index, keeper1.SceneObject, -1, 1f);
        push += Away(at, index, keeper2.SceneObject, -2, 1f);
        Vector2 wanted = at + push;
        wanted.X = Math.Clamp(wanted.X, Court.MinX + LineMargin, Court.MaxX - LineMargin);
        Vector2 step = wanted - at;
        float most = StepSpeed * dt;
        if (step.LengthSquared() > most * most) step = Vector2.Normalize(step) * most;
        if (step != Vector2.Zero) player.Position = new Vector3(p.X + step.X, p.Y, p.Z + step.Y);
    }

    /// <summary>How far to move off another figure that is too near: a share of the overlap, directly away.</summary>
    private static Vector2 Away(Vector2 at, int index, SceneObject? other, int otherIndex, float share)
    {
        if (other == null || otherIndex == index) return Vector2.Zero;
        Vector2 from = at - new Vector2(other.Position.X, other.Position.Z);
        float d = from.Length();
        if (d >= Apart) return Vector2.Zero;
        // Two on one spot part along a direction of their own, the same every time.
        Vector2 dir = d > 1e-4f ? from / d : new Vector2(MathF.Cos(index * 2.4f), MathF.Sin(index * 2.4f));
        return dir * ((Apart - d) * share);
    }
}
