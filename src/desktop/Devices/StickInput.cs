using System.Numerics;

namespace FutsalLima.Desktop.Devices;

/// <summary>The direction the player pushes, from the arrow keys and WASD or from a gamepad's left stick.</summary>
internal static class StickInput
{
    public const float DeadZone = 0.25f;

    /// <summary>
    /// A stick reading with its dead zone removed: nothing inside it, and from its edge the
    /// length grows again from 0 to 1, so a small push past it is a small push.
    /// </summary>
    public static Vector2 WithoutDeadZone(Vector2 raw)
    {
        float length = raw.Length();
        if (length <= DeadZone) return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return raw / length * scaled;
    }

    /// <summary>
    /// Keys (each axis -1, 0 or 1, x right and y up) win over the stick. The push is at most
    /// 1 long; the axes are the keys as they are, or the stick.
    /// </summary>
    public static (Vector2 Push, float Horizontal, float Vertical) Combine(Vector2 keys, Vector2 stick)
    {
        if (keys == Vector2.Zero) return (stick, stick.X, stick.Y);
        return (Vector2.Normalize(keys), keys.X, keys.Y);
    }
}
