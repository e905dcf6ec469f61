using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// Balls roughly filling the body, in their bones' frames: whatever part is lowest is the
/// one that rests on the floor, be it a sole, a knee, or a shoulder after a dive.
/// </summary>
public static class BodyContacts
{
    public static readonly (Bone Bone, Vector3 Centre, float Radius)[] Spheres =
    {
        (Bone.FootL, new(0f, -0.09f, -0.07f), 0.04f), (Bone.FootL, new(0f, -0.10f, 0.29f), 0.03f), (Bone.FootL, new(0f, -0.02f, 0.12f), 0.075f),
        (Bone.FootR, new(0f, -0.09f, -0.07f), 0.04f), (Bone.FootR, new(0f, -0.10f, 0.29f), 0.03f), (Bone.FootR, new(0f, -0.02f, 0.12f), 0.075f),
        (Bone.ShinL, new(0f, 0f, 0.03f), 0.09f), (Bone.ShinL, new(0f, -0.35f, 0f), 0.085f),
        (Bone.ShinR, new(0f, 0f, 0.03f), 0.09f), (Bone.ShinR, new(0f, -0.35f, 0f), 0.085f),
        (Bone.ThighL, new(0f, -0.35f, 0f), 0.12f), (Bone.ThighR, new(0f, -0.35f, 0f), 0.12f),
        (Bone.Hips, new(0f, -0.05f, 0f), 0.2f), (Bone.Hips, new(-0.15f, -0.05f, -0.05f), 0.15f), (Bone.Hips, new(0.15f, -0.05f, -0.05f), 0.15f),
        (Bone.Spine, new(0f, 0.1f, 0f), 0.17f),
        (Bone.Chest, new(0f, 0.15f, 0.02f), 0.19f), (Bone.Chest, new(-0.2f, 0.28f, 0f), 0.12f), (Bone.Chest, new(0.2f, 0.28f, 0f), 0.12f),
        (Bone.Head, new(0f, 0.17f, 0.02f), 0.18f),
        (Bone.UpperArmL, new(0f, -0.25f, 0f), 0.09f), (Bone.UpperArmR, new(0f, -0.25f, 0f), 0.09f),
        (Bone.LowerArmL, new(0f, 0f, 0f), 0.07f), (Bone.LowerArmL, new(0f, -0.3f, 0f), 0.06f),
        (Bone.LowerArmR, new(0f, 0f, 0f), 0.07f), (Bone.LowerArmR, new(0f, -0.3f, 0f), 0.06f),
        (Bone.HandL, new(0f, -0.09f, 0f), 0.05f), (Bone.HandR, new(0f, -0.09f, 0f), 0.05f),
    };

    /// <summary>Points at the heel and the toe of a flat foot's sole, in the Foot bone's frame.</summary>
    public static readonly Vector3[] SoleCorners =
    {
        new(0f, -HumanoidSkeleton.AnkleHeight, -0.10f), new(0f, -HumanoidSkeleton.AnkleHeight, 0.32f),
    };
}
