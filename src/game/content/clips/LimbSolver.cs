using System.Numerics;
using FutsalLima.Platform.Maths;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// Bends a two-part limb (thigh and shin, or upper arm and forearm) so its end reaches a
/// point. The limb hangs down its parent's -y at rest; the lower part folds about its
/// own x axis, backwards for a knee and forwards for an elbow.
/// </summary>
public static class LimbSolver
{
    /// <param name="joint">The hip or shoulder, in the player's frame.</param>
    /// <param name="parentRotation">The hips' or chest's rotation in the player's frame.</param>
    /// <param name="target">Where the ankle or wrist should be, in the player's frame.</param>
    /// <param name="kneeLike">True for a knee (the shin folds backwards), false for an elbow.</param>
    /// <param name="swing">Turns the plane of the bend about the parent's y, in degrees.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 joint, Quaternion parentRotation, Vector3 target,
        float upperLength, float lowerLength, bool kneeLike, float swing)
    {
        Vector3 d = Vector3.Transform(target - joint, Quaternion.Inverse(parentRotation));
        d = Vector3.Transform(d, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -swing * VectorMath.Deg2Rad));
        float reach = Math.Clamp(d.Length(), 0.05f, 0.999f * (upperLength + lowerLength));
        d = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) * reach : new Vector3(0f, -reach, 0f);

        float interior = MathF.Acos(Math.Clamp(
            (upperLength * upperLength + lowerLength * lowerLength - reach * reach) / (2f * upperLength * lowerLength), -1f, 1f));
        float bend = MathF.PI - interior;
        float along = upperLength + lowerLength * MathF.Cos(bend);
        float across = lowerLength * MathF.Sin(bend) * (kneeLike ? 1f : -1f);

        // The end sits at Pitch(p)·Roll(r)·(0, -along, -across): the roll carries it out to
        // the side, the pitch round to its height and depth.
        float roll = MathF.Asin(Math.Clamp(d.X / MathF.Max(along, 1e-4f), -1f, 1f));
        float inPlane = along * MathF.Cos(roll);
        float pitch = MathF.Atan2(d.Z, d.Y) - MathF.Atan2(-across, -inPlane);

        Quaternion upper = VectorMath.Euler(pitch * VectorMath.Rad2Deg, swing, roll * VectorMath.Rad2Deg);
        Quaternion lower = VectorMath.Euler((kneeLike ? bend : -bend) * VectorMath.Rad2Deg, 0f, 0f);
        return (upper, lower);
    }
}
