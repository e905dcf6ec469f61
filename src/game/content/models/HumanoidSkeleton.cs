using System.Numerics;

namespace FutsalLima.Game.content.models;

/// <summary>
/// Where every bone sits in the standing rest pose, relative to its parent. The player's
/// origin is 1 above the floor; a bone's pivot is its joint, and with no rotation every
/// limb hangs straight down. Left is -x, as the player faces +z.
/// </summary>
public static class HumanoidSkeleton
{
    public const int BoneCount = 17;

    public const float ThighLength = 0.70f;
    public const float ShinLength = 0.70f;
    public const float UpperArmLength = 0.50f;
    public const float LowerArmLength = 0.43f;

    /// <summary>Height of the ankle above the sole.</summary>
    public const float AnkleHeight = 0.13f;

    /// <summary>Height of the floor in the player's own frame.</summary>
    public const float Floor = -1f;

    private static readonly string[] Names =
    {
        "Hips", "Spine", "Chest", "Neck", "Head",
        "UpperArm.L", "LowerArm.L", "Hand.L",
        "UpperArm.R", "LowerArm.R", "Hand.R",
        "Thigh.L", "Shin.L", "Foot.L",
        "Thigh.R", "Shin.R", "Foot.R",
    };

    private static readonly Bone?[] Parents =
    {
        null, Bone.Hips, Bone.Spine, Bone.Chest, Bone.Neck,
        Bone.Chest, Bone.UpperArmL, Bone.LowerArmL,
        Bone.Chest, Bone.UpperArmR, Bone.LowerArmR,
        Bone.Hips, Bone.ThighL, Bone.ShinL,
        Bone.Hips, Bone.ThighR, Bone.ShinR,
    };

    private static readonly Vector3[] RestPositions =
    {
        new(0f, 0.55f, 0f), new(0f, 0.20f, 0f), new(0f, 0.35f, 0f), new(0f, 0.42f, 0f), new(0f, 0.11f, 0f),
        new(-0.31f, 0.33f, 0f), new(0f, -UpperArmLength, 0f), new(0f, -LowerArmLength, 0f),
        new(0.31f, 0.33f, 0f), new(0f, -UpperArmLength, 0f), new(0f, -LowerArmLength, 0f),
        new(-0.15f, -0.02f, 0f), new(0f, -ThighLength, 0f), new(0f, -ShinLength, 0f),
        new(0.15f, -0.02f, 0f), new(0f, -ThighLength, 0f), new(0f, -ShinLength, 0f),
    };

    public static IReadOnlyList<string> BoneNames => Names;

    public static string NameOf(Bone bone) => Names[(int)bone];

    public static Bone? ParentOf(Bone bone) => Parents[(int)bone];

    public static Vector3 RestPosition(Bone bone) => RestPositions[(int)bone];

    /// <summary>The same bone on the other side of the body; a middle bone is its own mirror.</summary>
    public static Bone Mirror(Bone bone) => bone switch
    {
        >= Bone.UpperArmL and <= Bone.HandL => bone + 3,
        >= Bone.UpperArmR and <= Bone.HandR => bone - 3,
        >= Bone.ThighL and <= Bone.FootL => bone + 3,
        >= Bone.ThighR and <= Bone.FootR => bone - 3,
        _ => bone,
    };
}
