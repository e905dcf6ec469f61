/*
 * Holds the key poses of a pass and a shot and samples them by time. Both timelines are built on
 * first use, mostly from Kick, which fills in a whole pose from the few values that differ between
 * keys. Times are in seconds, and the last key of each sits at the length the clip is baked with,
 * so the two must change together.
 */
using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// The outfield kicks, both with the right foot while the left stays planted beside the ball:
/// a short side-foot pass and a full-blooded shot.
/// </summary>
public static class KickMotions
{
    public const float PassLength = 0.5f;
    public const float ShotLength = 0.7f;

    /// <summary>
    /// Shared by each Kick key, so the planted foot cannot drift between them.
    /// </summary>
    private static readonly Vector3 SupportFoot = new(-0.2f, Poses.Ground, 0f);

    /// <summary>
    /// The right foot is turned out by up to 78 degrees to meet the ball with its inside, and
    /// travels from z = -0.32 to 0.72. Starting and ending on the standing pose lets it blend with
    /// standing.
    /// </summary>
    private static readonly Lazy<PoseTimeline> PassTimeline = new(() => new PoseTimeline(false)
        .Key(0f, Poses.Standing())
        .Key(0.15f, Kick(new Vector3(-0.04f, -0.07f, 0f), new Reach(new Vector3(0.28f, -0.62f, -0.32f), 40f), new Vector3(0f, 62f, 0f),
            hipsYaw: 10f, chestYaw: -10f, lean: 12f, look: 14f, leftArm: new Vector3(-15f, 0f, -35f), rightArm: new Vector3(12f, 0f, 22f)))
        .Key(0.26f, Kick(new Vector3(-0.05f, -0.08f, 0.02f), new Reach(new Vector3(0.07f, -0.66f, 0.45f), 45f), new Vector3(-4f, 78f, 0f),
            hipsYaw: -6f, chestYaw: 4f, lean: 14f, look: 16f, leftArm: new Vector3(-20f, 0f, -32f), rightArm: new Vector3(-6f, 0f, 20f)))
        .Key(0.34f, Kick(new Vector3(-0.04f, -0.07f, 0.03f), new Reach(new Vector3(0.0f, -0.56f, 0.72f), 40f), new Vector3(-6f, 72f, 0f),
            hipsYaw: -10f, chestYaw: 6f, lean: 10f, look: 12f, leftArm: new Vector3(-12f, 0f, -28f), rightArm: new Vector3(-10f, 0f, 18f)))
        .Key(PassLength, Poses.Standing()));

    /// <summary>
    /// Hips and chest turn against each other in the wind-up (18 and -26 degrees at 0.3 s), then
    /// unwind. The foot covers 1.27 in z between 0.3 and 0.4 s, so moving either key changes the
    /// speed of the strike most. It ends on a step forward, not on the standing pose.
    /// </summary>
    private static readonly Lazy<PoseTimeline> ShotTimeline = new(() => new PoseTimeline(false)
        .Key(0f, Poses.Standing())
        .Key(0.16f, Kick(new Vector3(-0.05f, -0.08f, 0.04f), new Reach(new Vector3(0.17f, -0.42f, -0.6f), 4f), new Vector3(45f, 10f, 0f),
            hipsYaw: 14f, chestYaw: -22f, lean: 2f, look: 10f, leftArm: new Vector3(-45f, 0f, -55f), rightArm: new Vector3(35f, 0f, 30f)))
        .Key(0.3f, Kick(new Vector3(-0.06f, -0.1f, 0.05f), new Reach(new Vector3(0.16f, -0.3f, -0.72f), 2f), new Vector3(55f, 6f, 0f),
            hipsYaw: 18f, chestYaw: -26f, lean: -2f, look: 12f, leftArm: new Vector3(-50f, 0f, -65f), rightArm: new Vector3(40f, 0f, 35f)))
        .Key(0.4f, Kick(new Vector3(-0.05f, -0.08f, 0.1f), new Reach(new Vector3(0.08f, -0.72f, 0.55f), 0f), new Vector3(58f, 0f, 0f),
            hipsYaw: -10f, chestYaw: 4f, lean: 14f, look: 20f, leftArm: new Vector3(-20f, 0f, -72f), rightArm: new Vector3(-10f, 0f, 28f)))
        .Key(0.5f, Kick(new Vector3(-0.03f, -0.03f, 0.16f), new Reach(new Vector3(0.02f, -0.12f, 1.3f), -4f), new Vector3(40f, 0f, 0f),
            hipsYaw: -22f, chestYaw: 8f, lean: -6f, look: 4f, leftArm: new Vector3(-30f, 0f, -80f), rightArm: new Vector3(-45f, 0f, 22f)))
        .Key(ShotLength, Kick(new Vector3(-0.02f, -0.05f, 0.24f), new Reach(new Vector3(0.16f, Poses.Ground, 0.48f), 5f), new Vector3(0f, 5f, 0f),
            hipsYaw: -6f, chestYaw: 2f, lean: 6f, look: 0f, leftArm: new Vector3(-10f, 0f, -20f), rightArm: new Vector3(-12f, 0f, 14f))));

    public static Pose Pass(float t) => PassTimeline.Value.At(t);

    public static Pose Shot(float t) => ShotTimeline.Value.At(t);

    private static Pose Kick(Vector3 hips, Reach kickingFoot, Vector3 footAngles, float hipsYaw, float chestYaw, float lean, float look,
        Vector3 leftArm, Vector3 rightArm)
    {
        Pose p = Poses.Standing();
        p.Hips = hips;
        p.SetFoot(Side.Left, new Reach(SupportFoot, -5f));
        p.SetFoot(Side.Right, kickingFoot);
        // Measured against the floor because the foot is placed, so neither the hips' yaw nor the
        // bend of the leg alters it.
        p[Bone.FootR] = footAngles;
        p[Bone.Hips] = new Vector3(0f, hipsYaw, 0f);
        // Lean is shared 60/40 between spine and chest, so the back curves instead of hinging at
        // one joint.
        p[Bone.Spine] = new Vector3(lean * 0.6f, 0f, 0f);
        p[Bone.Chest] = new Vector3(lean * 0.4f, chestYaw, 0f);
        // Neck and head each undo half of the combined yaw to keep the face forward: hips 14 and
        // chest -22 make -8, so each turns 4 back.
        p[Bone.Neck] = new Vector3(look * 0.5f, -0.5f * (hipsYaw + chestYaw), 0f);
        // Also takes back most of the lean, so the face pitches down by look plus a fifth of lean:
        // look 20 and lean 14 give 22.8 degrees.
        p[Bone.Head] = new Vector3(look * 0.5f - lean * 0.8f, -0.5f * (hipsYaw + chestYaw), 0f);
        // The arms are posed by angles, not hand targets, so they swing along with the chest.
        p[Bone.UpperArmL] = leftArm;
        p[Bone.UpperArmR] = rightArm;
        p[Bone.LowerArmL] = new Vector3(-25f, 0f, 0f);
        p[Bone.LowerArmR] = new Vector3(-30f, 0f, 0f);
        return p;
    }
}
