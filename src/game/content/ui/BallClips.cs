using System.Numerics;
using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.content.ui;

/// <summary>The carried ball's roll: a turn about its carrier's right axis, looped while it is carried.</summary>
public static class BallClips
{
    private static readonly Lazy<AnimationClip> _roll = new(() =>
    {
        const int keys = 9;
        var times = new float[keys];
        var rotations = new Quaternion[keys];
        for (int i = 0; i < keys; i++)
        {
            times[i] = i * 0.45f / (keys - 1);
            rotations[i] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * MathF.Tau / (keys - 1));
        }
        return new AnimationClip("bolagiring", 0.45f, WrapMode.Loop, new[] { new AnimationTrack("", times, rotations: rotations) });
    });

    public static AnimationClip Roll => _roll.Value;
}
