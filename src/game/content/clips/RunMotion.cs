using System.Numerics;
using FutsalLima.Game.content.models;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// A running stride: each leg strikes, carries the weight and pushes off, then swings
/// through with the heel high; the arms swing against the legs and the body rides up in
/// the moment between strides. The lean is slight so that, played backwards, the same
/// stride reads as back-pedalling.
/// </summary>
public static class RunMotion
{
    public const float Length = 0.6f;

    // Along one leg's own stride, 0 at its foot strike.
    private static readonly Curve Thigh = new(0f, -30f, 0.14f, -12f, 0.35f, 20f, 0.5f, 6f, 0.65f, -26f, 0.85f, -46f, 1f, -30f) { Periodic = true };
    private static readonly Curve Knee = new(0f, 14f, 0.13f, 36f, 0.33f, 16f, 0.6f, 108f, 0.85f, 40f, 0.95f, 16f, 1f, 14f) { Periodic = true };
    private static readonly Curve Ankle = new(0f, 0f, 0.13f, -28f, 0.33f, 8f, 0.6f, 25f, 0.85f, 5f, 1f, 0f) { Periodic = true };
    private static readonly Curve Flight = new(0f, 0f, 0.36f, 0f, 0.43f, 0.05f, 0.5f, 0f, 0.86f, 0f, 0.93f, 0.05f, 1f, 0f) { Periodic = true };

    private const float HipsTip = 6f;

    public static Pose At(float t)
    {
        float phase = t / Length;
        float swing = MathF.Cos(phase * MathF.Tau);
        var p = new Pose { Hips = new Vector3(0f, Flight[phase], 0f) };
        p[Bone.Hips] = new Vector3(HipsTip, -6f * swing, 2f * MathF.Sin(2f * phase * MathF.Tau));
        p[Bone.Spine] = new Vector3(4f, 0f, 0f);
        p[Bone.Chest] = new Vector3(1f, 13f * swing, 0f);
        p[Bone.Neck] = new Vector3(-4f, -4f * swing, 0f);
        p[Bone.Head] = new Vector3(-6f, -3f * swing, 0f);
        foreach (Side side in new[] { Side.Left, Side.Right })
        {
            float s = side.Sign();
            float own = (phase + (side == Side.Right ? 0f : 0.5f)) % 1f;
            p[side.Thigh()] = new Vector3(Thigh[own], 0f, 0f);
            p[side.Shin()] = new Vector3(Knee[own], 0f, 0f);
            p[side.Foot()] = new Vector3(Ankle[own], 0f, 0f);
            // The right arm is back while the right leg strikes.
            float arm = side == Side.Right ? swing : -swing;
            p[side.UpperArm()] = new Vector3(-4f + 38f * arm, -8f * s * MathF.Max(0f, -arm), 12f * s);
            p[side.LowerArm()] = new Vector3(-84f + 16f * arm, 0f, 0f);
            p[side.Hand()] = new Vector3(-10f, 0f, 0f);
        }
        return p;
    }
}
