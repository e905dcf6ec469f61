/*
 * Supplies the goalkeeper's poses for a given time. Stance is computed from sines on top of Ready
 * and loops, while the catch, dive and clearance sample timelines of key poses that are built
 * once, on first use. Each timeline has its own helper (Holding, Dive or Volley) that turns a few
 * numbers into a whole pose. Feet or hands given as targets are bent into place when the clip is
 * baked; the dive uses joint angles alone.
 */
using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>The goalkeeper's ready stance, catch, dive and clearance.</summary>
public static class KeeperMotions
{
    public const float StanceLength = 1.6f;
    public const float CatchLength = 0.6f;
    public const float DiveLength = 1.2f;
    public const float ClearanceLength = 0.9f;

    /// <summary>Feet wide, knees bent, weight forward, hands out and ready; shifting lightly from foot to foot.</summary>
    public static Pose Stance(float t)
    {
        // One full turn per StanceLength; the terms below use whole multiples of it, which keeps
        // the loop seamless.
        float w = t / StanceLength * MathF.Tau;
        Pose p = Ready();
        // The height runs at twice the sideways rate, so the hips are lowest at each side: at 0.4
        // s they are 0.05 across and 0.02 below the ready height, at 0 s centred and 0.02 above
        // it.
        p.Hips += new Vector3(0.05f * MathF.Sin(w), 0.02f * MathF.Cos(2f * w), 0f);
        p[Bone.Hips] += new Vector3(0f, 0f, 2.5f * MathF.Sin(w));
        // Counters the roll of the hips, leaving at most half a degree of lean in the upper body.
        p[Bone.Spine] += new Vector3(0f, 0f, -3f * MathF.Sin(w));
        p[Bone.Head] += new Vector3(0f, 4f * MathF.Sin(w + 1f), 0f);
        // Here the side's sign shifts the phase rather than the direction, so the forearms do not
        // bob in step.
        foreach (Side side in new[] { Side.Left, Side.Right })
            p[side.LowerArm()] += new Vector3(4f * MathF.Sin(2f * w + side.Sign()), 0f, 0f);
        return p;
    }

    /// <summary>Takes the ball into the chest with both arms and holds it there.</summary>
    public static Pose Catch(float t) => CatchTimeline.Value.At(t);

    /// <summary>A full-length dive to the keeper's own right (+x), landing on the floor on that side.</summary>
    public static Pose DiveRight(float t) => DiveTimeline.Value.At(t);

    /// <summary>
    /// Derived from the right dive, so a change to DiveTimeline alters both sides.
    /// </summary>
    public static Pose DiveLeft(float t) => DiveRight(t).Mirrored();

    /// <summary>Drops the ball from the hands and volleys it away off the right foot.</summary>
    public static Pose Clearance(float t) => ClearanceTimeline.Value.At(t);

    /// <summary>
    /// Base pose for Stance and, through Holding, for the catch. The arms are set by angles with no
    /// hand targets, which is why Stance can add to the forearms; a hand target would overwrite
    /// them.
    /// </summary>
    private static Pose Ready()
    {
        Pose p = Poses.Standing();
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p.SetFoot(side, new Reach(new Vector3(0.36f * s, Poses.Ground, 0.06f), 14f * s));
            p[side.Foot()] = new Vector3(0f, 12f * s, 0f);
            p[side.UpperArm()] = new Vector3(-28f, 0f, 38f * s);
            p[side.LowerArm()] = new Vector3(-50f, 0f, 0f);
            p[side.Hand()] = new Vector3(-20f, 0f, 0f);
        }
        // Lowering the hips over placed feet is what bends the knees; no thigh or shin angles are
        // needed.
        p.Hips = new Vector3(0f, -0.3f, -0.1f);
        p[Bone.Hips] = new Vector3(10f, 0f, 0f);
        p[Bone.Spine] = new Vector3(12f, 0f, 0f);
        p[Bone.Chest] = new Vector3(8f, 0f, 0f);
        p[Bone.Neck] = new Vector3(-10f, 0f, 0f);
        // Hips, spine and chest pitch 30 degrees forward in all; neck and head take back 28, so
        // the keeper looks almost level.
        p[Bone.Head] = new Vector3(-18f, 0f, 0f);
        return p;
    }

    private static Pose Holding(Pose from, Vector3 hipsOffset, float hunch, Vector3 leftHand, float swing)
    {
        // Works on a copy, because the catch passes the same ready pose to each key.
        Pose p = from.Clone();
        p.Hips = hipsOffset;
        p[Bone.Spine] = new Vector3(hunch, 0f, 0f);
        p[Bone.Chest] = new Vector3(hunch * 0.7f, 0f, 0f);
        p[Bone.Neck] = new Vector3(0f, 0f, 0f);
        p[Bone.Head] = new Vector3(-hunch * 0.6f, 0f, 0f);
        p.SetHand(Side.Left, new Reach(leftHand, swing));
        // The right hand mirrors the left across x, swing included, so both arms close on the ball
        // evenly.
        p.SetHand(Side.Right, new Reach(leftHand with { X = -leftHand.X }, -swing));
        p[Bone.HandL] = new Vector3(-25f, 0f, 0f);
        p[Bone.HandR] = new Vector3(-25f, 0f, 0f);
        return p;
    }

    /// <summary>
    /// The hands reach out to z = 1.0 at 0.2 s, then draw the ball in to 0.68. The feet come from
    /// Ready in each key and so do not slide.
    /// </summary>
    private static readonly Lazy<PoseTimeline> CatchTimeline = new(() =>
    {
        Pose ready = Ready();
        return new PoseTimeline(false)
            .Key(0f, Holding(ready, ready.Hips, 16f, new Vector3(-0.6f, 0.7f, 0.45f), -30f))
            .Key(0.2f, Holding(ready, new Vector3(0f, -0.24f, -0.05f), 12f, new Vector3(-0.48f, 1.1f, 1.0f), -10f))
            .Key(0.45f, Holding(ready, new Vector3(0f, -0.28f, -0.12f), 24f, new Vector3(-0.5f, 0.88f, 0.68f), -15f))
            .Key(CatchLength, Holding(ready, new Vector3(0f, -0.27f, -0.12f), 22f, new Vector3(-0.5f, 0.9f, 0.68f), -15f));
    });

    /// <summary>
    /// Arguments run across, lift, tilt, stretch, reach, settle. The body is highest at 0.42 s,
    /// touches down at 0.72 s, then slides another 0.15 while settling.
    /// </summary>
    private static readonly Lazy<PoseTimeline> DiveTimeline = new(() => new PoseTimeline(false)
        .Key(0f, Dive(0f, 0f, 0f, 0f, 0f, 0f))
        .Key(0.15f, Dive(0.2f, 0f, -12f, 0.1f, 0.25f, 0f))
        .Key(0.42f, Dive(1.15f, 0.75f, -68f, 0.85f, 0.9f, 0.3f))
        .Key(0.72f, Dive(2.0f, 0f, -86f, 1f, 1f, 0.6f))
        .Key(DiveLength, Dive(2.15f, 0f, -88f, 1f, 0.97f, 1f)));

    /// <summary>
    /// One moment of the dive: the hips carried sideways and up, the body tipped over
    /// towards +x, the arms stretched overhead, the legs from the push off to trailing.
    /// </summary>
    private static Pose Dive(float across, float lift, float tilt, float stretch, float reach, float settle)
    {
        // No foot is placed, so the baker rests the lowest contact point on the floor and adds
        // lift: lift is clearance under the body, and 0 means touching the floor even when lying
        // down.
        var p = new Pose { Hips = new Vector3(across, lift, 0f) };
        // Fades the ready crouch out early: stretch 0.1 leaves 0.85, and from two thirds onwards
        // nothing is left.
        float crouch = 1f - MathF.Min(1f, stretch * 1.5f);
        p[Bone.Hips] = new Vector3(10f * crouch, 0f, tilt);
        p[Bone.Spine] = new Vector3(12f * crouch, 0f, -6f * stretch);
        p[Bone.Chest] = new Vector3(8f * crouch, 0f, -4f * stretch);
        p[Bone.Neck] = new Vector3(-10f * crouch, 0f, 8f * stretch);
        // Neck and head bend back against the fall. At tilt -86 and full stretch the chest rolls
        // to -96 but the head only to -76.
        p[Bone.Head] = new Vector3(-18f * crouch, 0f, 12f * stretch);
        // Ready-stance legs at first, then the left one pushing off and both trailing.
        p[Bone.ThighR] = new Vector3(-38f * crouch - 20f * stretch + 10f * settle, 0f, 14f * crouch);
        p[Bone.ShinR] = new Vector3(70f * crouch + 35f * stretch + 15f * settle, 0f, 0f);
        p[Bone.FootR] = new Vector3(-30f * crouch + 20f * stretch, 0f, 0f);
        // The left leg stays straighter than the right: at full stretch its shin folds 12 degrees
        // against 35, before settle bends both further.
        p[Bone.ThighL] = new Vector3(-38f * crouch - 8f * stretch, 0f, -14f * crouch - 12f * stretch);
        p[Bone.ShinL] = new Vector3(70f * crouch + 12f * stretch + 25f * settle, 0f, 0f);
        p[Bone.FootL] = new Vector3(-30f * crouch + 30f * stretch, 0f, 0f);
        // Reach swings the arm from the ready 38 degrees up to 178, nearly overhead; settle lets
        // it sag slightly after landing.
        p[Bone.UpperArmR] = new Vector3(-28f * (1f - reach) - 10f * reach, 0f, 38f + 140f * reach - 6f * settle);
        p[Bone.UpperArmL] = new Vector3(-28f * (1f - reach) - 10f * reach, 0f, -38f - 138f * reach + 4f * settle);
        p[Bone.LowerArmR] = new Vector3(-50f * (1f - reach) - 8f - 20f * settle, 0f, 0f);
        p[Bone.LowerArmL] = new Vector3(-50f * (1f - reach) - 8f - 25f * settle, 0f, 0f);
        p[Bone.HandR] = new Vector3(-20f, 0f, 0f);
        p[Bone.HandL] = new Vector3(-20f, 0f, 0f);
        return p;
    }

    /// <summary>
    /// Starts with the hands within 0.02 of where the catch leaves them, so the two clips join
    /// closely. The hands part by 0.45 s as the right foot swings through, and the clip ends with
    /// that foot set down ahead, not back at its start.
    /// </summary>
    private static readonly Lazy<PoseTimeline> ClearanceTimeline = new(() => new PoseTimeline(false)
        .Key(0f, Volley(new Vector3(0f, -0.05f, 0f), new Reach(new Vector3(0.2f, Poses.Ground, 0f), 5f), 0f,
            new Vector3(-0.5f, 0.92f, 0.68f), -15f, lean: 10f))
        .Key(0.22f, Volley(new Vector3(-0.03f, -0.1f, -0.02f), new Reach(new Vector3(0.22f, -0.52f, -0.5f), 10f), 35f,
            new Vector3(-0.45f, 0.72f, 0.9f), -10f, lean: 6f))
        .Key(0.45f, Volley(new Vector3(-0.04f, -0.06f, 0.05f), new Reach(new Vector3(0.08f, -0.5f, 1.0f), 0f), 50f,
            new Vector3(-0.75f, 0.95f, 0.2f), -70f, lean: 4f))
        .Key(0.6f, Volley(new Vector3(-0.03f, 0f, 0.1f), new Reach(new Vector3(0.04f, 0.0f, 1.35f), -4f), 35f,
            new Vector3(-0.72f, 1.15f, -0.05f), -85f, lean: -10f))
        .Key(ClearanceLength, Volley(new Vector3(0f, -0.03f, 0.16f), new Reach(new Vector3(0.18f, Poses.Ground, 0.42f), 5f), 0f,
            new Vector3(-0.42f, 0.35f, 0.1f), -20f, lean: 4f)));

    private static Pose Volley(Vector3 hips, Reach kickingFoot, float footTip, Vector3 leftHand, float swing, float lean)
    {
        Pose p = Poses.Standing();
        p.Hips = hips;
        // The supporting foot has the same target in each key, so it stays planted while the hips
        // move over it.
        p.SetFoot(Side.Left, new Reach(new Vector3(-0.2f, Poses.Ground, 0f), -5f));
        p.SetFoot(Side.Right, kickingFoot);
        p[Bone.FootR] = new Vector3(footTip, 0f, 0f);
        p[Bone.Spine] = new Vector3(lean * 0.6f, 0f, 0f);
        p[Bone.Chest] = new Vector3(lean * 0.4f, 0f, 0f);
        // Takes back half the lean and adds a slight downward look: lean 10 gives 1 degree, lean
        // -10 gives 11.
        p[Bone.Head] = new Vector3(-lean * 0.5f + 6f, 0f, 0f);
        p.SetHand(Side.Left, new Reach(leftHand, swing));
        p.SetHand(Side.Right, new Reach(leftHand with { X = -leftHand.X }, -swing));
        return p;
    }
}
