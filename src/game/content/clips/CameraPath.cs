using System.Numerics;
using FutsalLima.Game.content.models;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// A camera move keyed as where the camera is and what it looks at; both glide smoothly
/// between keys and the camera always turns to face its point, upright.
/// </summary>
public sealed class CameraPath
{
    private readonly List<float> _times = new();
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _targets = new();

    public CameraPath Key(float time, Vector3 position, Vector3 lookAt)
    {
        if (_times.Count > 0 && time <= _times[^1]) throw new ArgumentException("Keys must go forward in time.", nameof(time));
        _times.Add(time);
        _positions.Add(position);
        _targets.Add(lookAt);
        return this;
    }

    /// <summary>The move as a clip of the camera object itself, in world coordinates.</summary>
    public AnimationClip Bake(string name, WrapMode wrap) =>
        Bake(name, _times[^1], wrap, t => (Along(_positions, t), Along(_targets, t)));

    /// <summary>A camera clip from a function giving, for every moment, where the camera is and what it looks at.</summary>
    public static AnimationClip Bake(string name, float length, WrapMode wrap, Func<float, (Vector3 Position, Vector3 LookAt)> move)
    {
        int count = (int)MathF.Ceiling(length * ClipBaker.KeysPerSecond) + 1;
        var times = new float[count];
        var positions = new Vector3[count];
        var rotations = new Quaternion[count];
        for (int k = 0; k < count; k++)
        {
            times[k] = length * k / (count - 1);
            (Vector3 position, Vector3 lookAt) = move(times[k]);
            positions[k] = position;
            rotations[k] = VectorMath.LookRotation(lookAt - position);
        }
        return new AnimationClip(name, length, wrap, new[] { new AnimationTrack("", times, positions, rotations) });
    }

    private Vector3 Along(List<Vector3> keys, float t) => new(
        Spline.Evaluate(_times, i => keys[i].X, t),
        Spline.Evaluate(_times, i => keys[i].Y, t),
        Spline.Evaluate(_times, i => keys[i].Z, t));
}
