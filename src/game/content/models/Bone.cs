namespace FutsalLima.Game.content.models;

/// <summary>The animated bones of a player, in parent-before-child order.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    UpperArmL, LowerArmL, HandL,
    UpperArmR, LowerArmR, HandR,
    ThighL, ShinL, FootL,
    ThighR, ShinR, FootR,
}
