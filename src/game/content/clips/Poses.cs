using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>Poses that several motions start from.</summary>
public static class Poses
{
    /// <summary>Ankle height of a flat foot on the floor, in the player's frame.</summary>
    public const float Ground = HumanoidSkeleton.Floor + HumanoidSkeleton.AnkleHeight;

    /// <summary>Relaxed on both feet: feet a little apart and turned out, arms loose at the sides.</summary>
    public static Pose Standing()
    {
        var p = new Pose { Hips = new Vector3(0f, -0.015f, 0f) };
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p.SetFoot(side, new Reach(new Vector3(0.2f * s, Ground, 0f), 5f * s));
            p[side.Foot()] = new Vector3(0f, 7f * s, 0f);
            p[side.UpperArm()] = new Vector3(-3f, 0f, 8f * s);
            p[side.LowerArm()] = new Vector3(-14f, 0f, 0f);
            p[side.Hand()] = new Vector3(-6f, 0f, 0f);
        }
        p[Bone.Spine] = new Vector3(3f, 0f, 0f);
        p[Bone.Chest] = new Vector3(-1f, 0f, 0f);
        p[Bone.Neck] = new Vector3(2f, 0f, 0f);
        p[Bone.Head] = new Vector3(-4f, 0f, 0f);
        return p;
    }

    /// <summary>
    /// Bends a freely keyed leg into a squat of the given depth in degrees with the foot flat,
    /// allowing for how far the hips are tipped forward.
    /// </summary>
    public static void Squat(Pose p, Side side, float depth, float hipsPitch, float footTip = 0f)
    {
        float outward = p[side.Thigh()].Z;
        p[side.Thigh()] = new Vector3(-depth, 0f, outward);
        p[side.Shin()] = new Vector3(2f * depth, 0f, 0f);
        p[side.Foot()] = new Vector3(footTip - depth - hipsPitch, 0f, -outward);
    }

    /// <summary>Both arms overhead, a little apart, fists up.</summary>
    public static void ArmsUp(Pose p, float spread = 20f)
    {
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            p[side.UpperArm()] = new Vector3(-168f, 0f, spread * side.Sign());
            p[side.LowerArm()] = new Vector3(-12f, 0f, 0f);
            p[side.Hand()] = new Vector3(-10f, 0f, 0f);
        }
    }
}
