using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>The bones of one side of the body, so a motion can be written once for either side.</summary>
public static class SideBones
{
    public static Bone UpperArm(this Side s) => s == Side.Left ? Bone.UpperArmL : Bone.UpperArmR;
    public static Bone LowerArm(this Side s) => s == Side.Left ? Bone.LowerArmL : Bone.LowerArmR;
    public static Bone Hand(this Side s) => s == Side.Left ? Bone.HandL : Bone.HandR;
    public static Bone Thigh(this Side s) => s == Side.Left ? Bone.ThighL : Bone.ThighR;
    public static Bone Shin(this Side s) => s == Side.Left ? Bone.ShinL : Bone.ShinR;
    public static Bone Foot(this Side s) => s == Side.Left ? Bone.FootL : Bone.FootR;

    /// <summary>-1 on the left, +1 on the right: the sign of x, and of an outward roll, on that side.</summary>
    public static float Sign(this Side s) => s == Side.Left ? -1f : 1f;

    public static Side Other(this Side s) => s == Side.Left ? Side.Right : Side.Left;
}
