using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>Six ways to celebrate a goal.</summary>
public static class CelebrationMotions
{
    public const float JumpLength = 1.1f;
    public const float AirplaneLength = 1.2f;
    public const float FistPumpLength = 0.9f;
    public const float KneeSlideLength = 2.6f;
    public const float DanceLength = 1.6f;
    public const float SpinHopLength = 1.6f;

    // Crouch, spring up, tuck a little at the top, land and absorb.
    private static readonly Curve JumpDepth = new(0f, 52f, 0.25f, 4f, 0.5f, 22f, 0.75f, 14f, 0.9f, 48f, JumpLength, 52f) { Periodic = true };
    private static readonly Curve JumpTip = new(0f, 0f, 0.25f, 35f, 0.5f, 30f, 0.75f, 0f, JumpLength, 0f) { Periodic = true };
    private static readonly Curve JumpArms = new(0f, 40f, 0.25f, 0f, 0.5f, 0f, 0.9f, 40f, JumpLength, 40f) { Periodic = true };

    // Two punches at the sky, then the fist comes back down to the shoulder.
    private static readonly Curve Pump = new(0f, 0f, 0.2f, 1f, 0.38f, 0.2f, 0.56f, 1f, FistPumpLength, 0f) { Periodic = true };

    // Crouch, take off, tuck and tip back while turning, land, stand up, crouch again.
    private static readonly Curve SpinDepth = new(0f, 55f, 0.3f, 5f, 0.55f, 62f, 0.8f, 20f, 1f, 50f, 1.3f, 10f, SpinHopLength, 55f) { Periodic = true };
    private static readonly Curve SpinTip = new(0f, 0f, 0.3f, 35f, 0.55f, 35f, 0.8f, 0f, SpinHopLength, 0f) { Periodic = true };
    private static readonly Curve Spin = new(0f, 0f, 0.3f, 0f, 0.8f, 360f, SpinHopLength, 360f);
    private static readonly Curve SpinBack = new(0f, 0f, 0.3f, -10f, 0.55f, -40f, 0.8f, 0f, SpinHopLength, 0f) { Periodic = true };
    private static readonly Curve SpinArms = new(0f, 1f, 0.3f, 0f, 0.55f, 0.6f, 0.8f, 0.2f, 1f, 1f, 1.3f, 0.3f, SpinHopLength, 1f) { Periodic = true };

    /// <summary>Jumping on the spot again and again, arms thrown up.</summary>
    public static Pose Jump(float t)
    {
        var p = new Pose { Hips = new Vector3(0f, Hop(t, 0.25f, 0.75f, 0.55f), 0f) };
        float depth = JumpDepth[t], tip = JumpTip[t];
        float lean = 14f * depth / 52f;
        p[Bone.Hips] = new Vector3(lean, 0f, 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            p[side.Thigh()] = new Vector3(0f, 0f, 3f * side.Sign());
            Poses.Squat(p, side, depth, lean, tip);
        }
        Poses.ArmsUp(p, 22f);
        float reach = JumpArms[t];
        p[Bone.UpperArmL] += new Vector3(reach, 0f, 0f);
        p[Bone.UpperArmR] += new Vector3(reach, 0f, 0f);
        p[Bone.LowerArmL] += new Vector3(-reach, 0f, 0f);
        p[Bone.LowerArmR] += new Vector3(-reach, 0f, 0f);
        p[Bone.Spine] = new Vector3(lean * 0.5f - 4f, 0f, 0f);
        p[Bone.Chest] = new Vector3(-6f, 0f, 0f);
        p[Bone.Head] = new Vector3(-22f - lean, 0f, 0f);
        return p;
    }

    /// <summary>Arms out like wings, running on the spot and banking from side to side.</summary>
    public static Pose Airplane(float t)
    {
        float w = t / AirplaneLength * MathF.Tau;
        Pose p = RunMotion.At(t % RunMotion.Length);
        float bank = MathF.Sin(w);
        // Knees up, but no travel: the strides stay under the body.
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p[side.Thigh()] = new Vector3(p[side.Thigh()].X * 0.5f - 18f, 0f, 0f);
            p[side.Shin()] *= 0.8f;
            p[side.Foot()] += new Vector3(10f, 0f, 0f);
            p[side.UpperArm()] = new Vector3(-8f, 0f, s * (86f + 10f * s * bank));
            p[side.LowerArm()] = new Vector3(-6f, 0f, 0f);
            p[side.Hand()] = new Vector3(0f, 0f, 0f);
        }
        p[Bone.Hips] += new Vector3(0f, 18f * MathF.Sin(w - 0.6f), 0f);
        p[Bone.Spine] = new Vector3(6f, 0f, 12f * bank);
        p[Bone.Chest] = new Vector3(0f, 0f, 8f * bank);
        p[Bone.Neck] = new Vector3(-6f, 0f, -8f * bank);
        p[Bone.Head] = new Vector3(-12f, 0f, -8f * bank);
        return p;
    }

    /// <summary>Feet planted wide, the right fist punched at the sky, the left pulled down hard.</summary>
    public static Pose FistPump(float t)
    {
        float up = Pump[t];
        Pose p = Poses.Standing();
        p.SetFoot(Side.Left, new Reach(new Vector3(-0.3f, Poses.Ground, 0.02f), -8f));
        p.SetFoot(Side.Right, new Reach(new Vector3(0.3f, Poses.Ground, -0.02f), 8f));
        p.Hips = new Vector3(0f, -0.14f + 0.08f * up, 0f);
        p[Bone.UpperArmR] = new Vector3(-70f - 95f * up, 0f, 28f - 10f * up);
        p[Bone.LowerArmR] = new Vector3(-125f + 110f * up, 0f, 0f);
        p[Bone.HandR] = new Vector3(-15f, 0f, 0f);
        p[Bone.UpperArmL] = new Vector3(5f + 20f * up, 0f, -18f);
        p[Bone.LowerArmL] = new Vector3(-100f + 15f * up, 0f, 0f);
        p[Bone.Spine] = new Vector3(8f - 10f * up, 0f, 0f);
        p[Bone.Chest] = new Vector3(4f - 10f * up, -8f + 6f * up, 0f);
        p[Bone.Neck] = new Vector3(-4f, 4f, 0f);
        p[Bone.Head] = new Vector3(-10f - 14f * up, 0f, 0f);
        return p;
    }

    /// <summary>Drops onto both knees and slides, leaning back, then throws the arms up and holds it.</summary>
    public static Pose KneeSlide(float t) => KneeSlideTimeline.Value.At(t);

    private static readonly Lazy<PoseTimeline> KneeSlideTimeline = new(() =>
    {
        Pose stride = RunMotion.At(0.1f);
        stride.Hips = new Vector3(0f, 0f, -1.0f);
        return new PoseTimeline(false)
            .Key(0f, stride)
            .Key(0.3f, Kneeling(-0.55f, lean: -8f, arms: 45f, up: 0f))
            .Key(0.95f, Kneeling(0.55f, lean: -22f, arms: 80f, up: 0f))
            .Key(1.5f, Kneeling(0.6f, lean: -26f, arms: 80f, up: 1f))
            .Key(KneeSlideLength, Kneeling(0.6f, lean: -24f, arms: 80f, up: 1f));
    });

    private static Pose Kneeling(float forward, float lean, float arms, float up)
    {
        var p = new Pose { Hips = new Vector3(0f, 0f, forward) };
        p[Bone.Hips] = new Vector3(lean * 0.5f, 0f, 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            // Thighs upright, shins flat on the floor behind, toes pointing back.
            p[side.Thigh()] = new Vector3(-lean * 0.5f, 0f, 6f * s);
            p[side.Shin()] = new Vector3(88f, 0f, 0f);
            p[side.Foot()] = new Vector3(70f, 0f, -6f * s);
            p[side.UpperArm()] = Vector3.Lerp(new Vector3(-20f, 0f, arms * s), new Vector3(-160f, 0f, 30f * s), up);
            p[side.LowerArm()] = new Vector3(-15f, 0f, 0f);
        }
        p[Bone.Spine] = new Vector3(lean * 0.3f, 0f, 0f);
        p[Bone.Chest] = new Vector3(lean * 0.2f, 0f, 0f);
        p[Bone.Head] = new Vector3(-10f - 20f * up, 0f, 0f);
        return p;
    }

    /// <summary>Step-touch from side to side, hips swaying, bent arms swinging across.</summary>
    public static Pose Dance(float t)
    {
        float beat = t / (DanceLength / 2f);
        // 0: both feet out; 0.25: the right taps in by the left; 0.5: out; 0.75: the left taps in.
        float phase = beat % 1f;
        float right = Tap(phase, 0.25f), left = Tap(phase, 0.75f);
        float lean = MathF.Sin(phase * MathF.Tau);
        float dip = MathF.Cos(2f * phase * MathF.Tau);
        Pose p = Poses.Standing();
        p.SetFoot(Side.Right, new Reach(new Vector3(0.3f - 0.22f * right, Poses.Ground + 0.07f * right, 0.02f * right), 8f));
        p.SetFoot(Side.Left, new Reach(new Vector3(-0.3f + 0.22f * left, Poses.Ground + 0.07f * left, 0.02f * left), -8f));
        p[Bone.FootR] = new Vector3(20f * right, 8f, 0f);
        p[Bone.FootL] = new Vector3(20f * left, -8f, 0f);
        p.Hips = new Vector3(-0.1f * lean, -0.1f - 0.04f * dip, 0f);
        p[Bone.Hips] = new Vector3(4f, 8f * lean, 6f * lean);
        p[Bone.Spine] = new Vector3(4f, 0f, -8f * lean);
        p[Bone.Chest] = new Vector3(-2f, -14f * lean, -2f * lean);
        // Over the second bar the arms rise and come down again.
        float high = 0.5f - 0.5f * MathF.Cos(beat * MathF.PI);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p[side.UpperArm()] = new Vector3(-30f - 100f * high, -35f * lean, (18f + 10f * high) * s);
            p[side.LowerArm()] = new Vector3(-95f + 45f * high, 0f, 0f);
            p[side.Hand()] = new Vector3(-10f, 0f, 0f);
        }
        p[Bone.Head] = new Vector3(-2f + 6f * dip, 10f * lean, 0f);
        return p;
    }

    /// <summary>A crouch and a springing hop that tips back and spins the body right round.</summary>
    public static Pose SpinHop(float t)
    {
        var p = new Pose { Hips = new Vector3(0f, Hop(t, 0.3f, 0.8f, 0.75f), 0f) };
        float depth = SpinDepth[t], tip = SpinTip[t], spin = Spin[t], back = SpinBack[t], arms = SpinArms[t];
        float lean = 18f * depth / 60f + back;
        p[Bone.Hips] = new Vector3(lean, spin, 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            p[side.Thigh()] = new Vector3(0f, 0f, 4f * s);
            Poses.Squat(p, side, depth, lean, tip);
            p[side.UpperArm()] = Vector3.Lerp(new Vector3(-165f, 0f, 25f * s), new Vector3(35f, 0f, 15f * s), arms);
            p[side.LowerArm()] = new Vector3(-20f, 0f, 0f);
        }
        p[Bone.Spine] = new Vector3(6f - back * 0.3f, 0f, 0f);
        p[Bone.Head] = new Vector3(-10f - lean * 0.6f, 0f, 0f);
        return p;
    }

    /// <summary>Height above the floor through a hop from take-off to landing: a throw's parabola.</summary>
    private static float Hop(float t, float takeOff, float landing, float height)
    {
        if (t <= takeOff || t >= landing) return 0f;
        float s = (t - takeOff) / (landing - takeOff) * 2f - 1f;
        return height * (1f - s * s);
    }

    /// <summary>0..1..0 around the moment a foot taps in.</summary>
    private static float Tap(float phase, float at)
    {
        float d = MathF.Abs(phase - at);
        return d >= 0.25f ? 0f : 0.5f + 0.5f * MathF.Cos(d / 0.25f * MathF.PI);
    }
}
