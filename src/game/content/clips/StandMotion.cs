using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>Standing at ease: slow breaths, the weight drifting from foot to foot, a glance about.</summary>
public static class StandMotion
{
    public const float Length = 4f;

    public static Pose At(float t)
    {
        float w = t / Length * MathF.Tau;
        float breath = MathF.Sin(2f * w);
        float sway = MathF.Sin(w);
        Pose p = Poses.Standing();
        p.Hips = new Vector3(0.035f * sway, -0.02f - 0.008f * (1f - MathF.Cos(2f * w)), 0f);
        // The weighted hip rides up; the spine leans back over it to keep the shoulders level.
        p[Bone.Hips] = new Vector3(0f, 0f, 2f * sway);
        p[Bone.Spine] += new Vector3(0.5f * breath, 0f, -2.4f * sway);
        p[Bone.Chest] += new Vector3(-1.2f * breath, 0f, 0.3f * sway);
        p[Bone.Neck] += new Vector3(0.6f * breath, 0f, 0f);
        p[Bone.Head] += new Vector3(1.5f * MathF.Sin(w + 2f), 7f * MathF.Sin(w + 1.3f), 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p[side.UpperArm()] += new Vector3(1.5f * MathF.Sin(w + 0.6f), 0f, 1.2f * s * (1f + breath));
            p[side.LowerArm()] += new Vector3(-2f * MathF.Sin(w + 0.9f), 0f, 0f);
        }
        return p;
    }
}
