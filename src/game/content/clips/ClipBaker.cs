/*
 * Samples a pose function at evenly spaced times, turns each pose into bone rotations and a hips
 * position, and packs them into one track per bone. Bake runs the loop; Solve handles a single
 * pose in a fixed order: keyed angles, then feet or floor contact, then hands. The steps share a
 * Solved object, whose Update must run after a local rotation or the hips change, before the next
 * step reads world values.
 */
using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// Turns a motion (a pose for every moment) into a clip: samples it densely, bends the
/// placed limbs to their points, rests the body on the floor, and keys every bone.
/// </summary>
public static class ClipBaker
{
    public const int KeysPerSecond = 30;

    public static AnimationClip Bake(string name, float length, WrapMode wrap, Func<float, Pose> motion)
    {
        // One key more than there are intervals, so both ends are keyed: 0.5 s gives 15 + 1 = 16
        // keys. The minimum of two keeps the division by count - 1 below from dividing by zero.
        int count = Math.Max(2, (int)MathF.Ceiling(length * KeysPerSecond) + 1);
        var times = new float[count];
        var rotations = new Quaternion[HumanoidSkeleton.BoneCount][];
        for (int b = 0; b < rotations.Length; b++) rotations[b] = new Quaternion[count];
        var hips = new Vector3[count];
        for (int k = 0; k < count; k++)
        {
            times[k] = length * k / (count - 1);
            // A loop ends exactly where it starts, so it never jumps as it wraps.
            if (wrap == WrapMode.Loop && k == count - 1)
            {
                // The motion is not called for this key, so one whose end differs from its start
                // is pulled back within the last interval.
                for (int b = 0; b < rotations.Length; b++) rotations[b][k] = rotations[b][0];
                hips[k] = hips[0];
                continue;
            }
            Solved s = Solve(motion(times[k]));
            for (int b = 0; b < rotations.Length; b++) rotations[b][k] = s.Local[b];
            hips[k] = s.HipsPosition;
        }
        var tracks = new List<AnimationTrack>();
        // The bone's enum value is the array index, so the values must run from 0 to BoneCount -
        // 1. Only the hips carry positions; other bones just turn.
        foreach (Bone bone in Enum.GetValues<Bone>())
            tracks.Add(new AnimationTrack(HumanoidSkeleton.NameOf(bone), times, bone == Bone.Hips ? hips : null, rotations[(int)bone]));
        return new AnimationClip(name, length, wrap, tracks);
    }

    /// <summary>Bone rotations and the hips' position for one pose, as the clip keys them.</summary>
    private sealed class Solved
    {
        public readonly Quaternion[] Local = new Quaternion[HumanoidSkeleton.BoneCount];
        public Vector3 HipsPosition;
        /// <summary>
        /// World and Joint are in the player's frame and derived from Local and HipsPosition, so
        /// they are stale until Update runs.
        /// </summary>
        public readonly Quaternion[] World = new Quaternion[HumanoidSkeleton.BoneCount];
        public readonly Vector3[] Joint = new Vector3[HumanoidSkeleton.BoneCount];

        /// <summary>Forward kinematics in the player's frame, from the bone onwards.</summary>
        public void Update(Bone from = Bone.Hips)
        {
            // A bone reads its parent's World and Joint, so the enum must list parents before
            // their children. Starting part-way also recomputes later bones outside the limb,
            // which gives them the same values again.
            foreach (Bone bone in Enum.GetValues<Bone>())
            {
                if (bone < from) continue;
                int i = (int)bone;
                if (HumanoidSkeleton.ParentOf(bone) is { } parent)
                {
                    World[i] = Quaternion.Normalize(World[(int)parent] * Local[i]);
                    Joint[i] = Joint[(int)parent] + Vector3.Transform(HumanoidSkeleton.RestPosition(bone), World[(int)parent]);
                }
                else
                {
                    World[i] = Local[i];
                    Joint[i] = HipsPosition;
                }
            }
        }

        public Vector3 PointOf(Bone bone, Vector3 local) => Joint[(int)bone] + Vector3.Transform(local, World[(int)bone]);
    }

    private static Solved Solve(Pose pose)
    {
        var s = new Solved();
        foreach (Bone bone in Enum.GetValues<Bone>()) s.Local[(int)bone] = VectorMath.Euler(pose[bone]);
        Vector3 offset = pose.Hips;
        // With a foot placed, the height offset moves the hips directly and the legs bend to suit.
        // Otherwise it is held back until the body has been rested on the floor.
        s.HipsPosition = HumanoidSkeleton.RestPosition(Bone.Hips) + (pose.AnyFootPlaced ? offset : offset with { Y = 0f });
        s.Update();

        foreach (Side side in new[] { Side.Left, Side.Right })
            if (pose.Foot(side) is { } foot) PlaceFoot(s, pose, side, foot);
        if (!pose.AnyFootPlaced)
        {
            // Puts the lowest contact sphere at offset.Y above the floor: if it is 0.1 below the
            // floor and offset.Y is 0.75, the hips rise by 0.85.
            s.HipsPosition.Y += HumanoidSkeleton.Floor - Lowest(s) + offset.Y;
            s.Update();
        }
        // Hands come last because their targets are fixed in the player's frame, and moving the
        // hips afterwards would carry them off.
        foreach (Side side in new[] { Side.Left, Side.Right })
            if (pose.Hand(side) is { } hand) PlaceHand(s, side, hand);
        return s;
    }

    private static void PlaceFoot(Solved s, Pose pose, Side side, Reach reach)
    {
        // The foot keeps its keyed angles against the floor; a foot tipped onto its toes
        // lifts the ankle so the sole stays on the floor rather than in it.
        Quaternion footInPlayer = VectorMath.Euler(pose[side.Foot()]);
        float lowest = reach.Position.Y + BodyContacts.SoleCorners.Min(c => Vector3.Transform(c, footInPlayer).Y);
        // Only ever raises the ankle: a sole corner 0.05 under the floor lifts it by 0.05, while a
        // foot in the air stays where it was asked to be.
        Vector3 ankle = reach.Position + new Vector3(0f, MathF.Max(0f, HumanoidSkeleton.Floor - lowest), 0f);

        Bone thigh = side.Thigh();
        (Quaternion upper, Quaternion lower) = LimbSolver.Solve(s.Joint[(int)thigh], s.World[(int)Bone.Hips], ankle,
            HumanoidSkeleton.ThighLength, HumanoidSkeleton.ShinLength, true, reach.Swing);
        s.Local[(int)thigh] = upper;
        s.Local[(int)side.Shin()] = lower;
        s.Update(thigh);
        // Cancels the shin's new world rotation, so the foot ends at footInPlayer however the leg
        // bent. This needs the Update above, and the one below refreshes the foot itself.
        s.Local[(int)side.Foot()] = Quaternion.Normalize(Quaternion.Inverse(s.World[(int)side.Shin()]) * footInPlayer);
        s.Update(thigh);
    }

    /// <summary>
    /// Overwrites the keyed upper arm and forearm angles. The hand keeps its own keyed angles
    /// relative to the forearm, unlike a placed foot.
    /// </summary>
    private static void PlaceHand(Solved s, Side side, Reach reach)
    {
        Bone upperArm = side.UpperArm();
        (Quaternion upper, Quaternion lower) = LimbSolver.Solve(s.Joint[(int)upperArm], s.World[(int)Bone.Chest], reach.Position,
            HumanoidSkeleton.UpperArmLength, HumanoidSkeleton.LowerArmLength, false, reach.Swing);
        s.Local[(int)upperArm] = upper;
        s.Local[(int)side.LowerArm()] = lower;
        s.Update(upperArm);
    }

    private static float Lowest(Solved s)
    {
        float lowest = float.MaxValue;
        foreach ((Bone bone, Vector3 centre, float radius) in BodyContacts.Spheres)
            lowest = MathF.Min(lowest, s.PointOf(bone, centre).Y - radius);
        return lowest;
    }
}
