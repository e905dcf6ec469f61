/*
 * Computes two looping poses directly from the time, without keyframes or stored state. Each maps
 * one Length onto a full turn and uses only whole multiples of that angle, so the pose at the end
 * equals the pose at the start.
 */
using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>Two ways to take conceding a goal.</summary>
public static class DejectionMotions
{
    public const float Length = 4f;

    /// <summary>Standing with both hands on the head, head bowed and slowly shaking.</summary>
    public static Pose HandsOnHead(float t)
    {
        float w = t / Length * MathF.Tau;
        Pose p = Poses.Standing();
        p.Hips = new Vector3(0.02f * MathF.Sin(w), -0.03f, -0.02f);
        // Spine and chest sway in opposition, so their pitches always add up to 12 degrees and the
        // shoulders stay steady.
        p[Bone.Spine] = new Vector3(6f + 1.5f * MathF.Sin(2f * w), 0f, 0f);
        p[Bone.Chest] = new Vector3(6f - 1.5f * MathF.Sin(2f * w), 0f, 0f);
        p[Bone.Neck] = new Vector3(14f, 0f, 0f);
        p[Bone.Head] = new Vector3(16f, 9f * MathF.Sin(2f * w), 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            // The side's sign mirrors both the target and the swing of the elbow. The target is in
            // the player's frame, so the baker bends the arms to it whatever the torso does.
            p.SetHand(side, new Reach(new Vector3(0.2f * s, 1.78f + 0.01f * MathF.Sin(2f * w), 0.06f), 70f * s));
            p[side.Hand()] = new Vector3(-55f, 0f, 0f);
        }
        return p;
    }

    /// <summary>Crouched on the heels, forearms on the knees, head hanging.</summary>
    public static Pose Crouching(float t)
    {
        float w = t / Length * MathF.Tau;
        float breath = MathF.Sin(2f * w);
        Pose p = Poses.Standing();
        p.SetFoot(Side.Left, new Reach(new Vector3(-0.24f, Poses.Ground, 0.05f), -14f));
        p.SetFoot(Side.Right, new Reach(new Vector3(0.24f, Poses.Ground, 0.05f), 14f));
        // Angles of a placed foot are measured against the floor, so the 10 degree hips pitch
        // below does not tip the soles.
        p[Bone.FootL] = new Vector3(0f, -12f, 0f);
        p[Bone.FootR] = new Vector3(0f, 12f, 0f);
        // The feet are placed, so dropping the hips by about 0.8 folds the legs instead of sinking
        // the body.
        p.Hips = new Vector3(0f, -0.8f + 0.01f * breath, -0.3f);
        p[Bone.Hips] = new Vector3(10f, 0f, 0f);
        p[Bone.Spine] = new Vector3(24f + 2f * breath, 0f, 0f);
        p[Bone.Chest] = new Vector3(14f - 1f * breath, 0f, 0f);
        p[Bone.Neck] = new Vector3(18f, 0f, 0f);
        p[Bone.Head] = new Vector3(22f, 5f * MathF.Sin(w), 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p.SetHand(side, new Reach(new Vector3(0.1f * s, -0.2f, 0.55f), 30f * s));
            p[side.Hand()] = new Vector3(10f, 0f, 0f);
        }
        return p;
    }
}
