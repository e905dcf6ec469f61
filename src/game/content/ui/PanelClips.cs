using System.Numerics;
using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.content.ui;

/// <summary>The pops of the canvas: a panel or caption scaling in with a small overshoot, and out again.</summary>
public static class PanelClips
{
    private static readonly Lazy<AnimationClip> _goalIn = new(() => PopIn("goal", 0.45f));
    private static readonly Lazy<AnimationClip> _goalOut = new(() => PopOut("goalselesai", 0.3f));

    public static AnimationClip GoalIn => _goalIn.Value;
    public static AnimationClip GoalOut => _goalOut.Value;

    internal static AnimationClip PopIn(string name, float length)
    {
        const int keys = 16;
        var times = new float[keys];
        var scales = new Vector3[keys];
        for (int i = 0; i < keys; i++)
        {
            float t = i / (keys - 1f);
            times[i] = t * length;
            // An eased rise past full size and back: the caption lands with a bounce.
            float s = 1f + 2.2f * MathF.Pow(t - 1f, 3f) + 1.2f * MathF.Pow(t - 1f, 2f);
            scales[i] = new Vector3(MathF.Max(s, 0f));
        }
        return new AnimationClip(name, length, WrapMode.ClampForever, new[] { new AnimationTrack("", times, scales: scales) });
    }

    internal static AnimationClip PopOut(string name, float length)
    {
        float[] times = { 0f, length * 0.3f, length };
        Vector3[] scales = { Vector3.One, new(1.08f), Vector3.Zero };
        return new AnimationClip(name, length, WrapMode.ClampForever, new[] { new AnimationTrack("", times, scales: scales) });
    }
}
