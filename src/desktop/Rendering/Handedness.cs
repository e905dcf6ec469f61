using System.Numerics;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Where the game's left-handed world meets OpenGL's right-handed one: z is mirrored, once,
/// here. Mirroring also turns the game's clockwise front faces into OpenGL's
/// counter-clockwise ones, so index order is reversed wherever geometry is uploaded.
/// </summary>
internal static class Handedness
{
    public static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>S·M·S with S = diag(1, 1, -1): every element that ties z to another axis changes sign.</summary>
    public static Matrix4x4 Mirror(Matrix4x4 m)
    {
        m.M13 = -m.M13;
        m.M23 = -m.M23;
        m.M43 = -m.M43;
        m.M31 = -m.M31;
        m.M32 = -m.M32;
        m.M34 = -m.M34;
        return m;
    }
}
