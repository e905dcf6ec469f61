using System.Numerics;
using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.content.clips;

/// <summary>
/// The camera's moves after a goal and at full time, each a clip of the camera object in
/// world coordinates. A goal move starts near the match camera of its half, high over the
/// side line, sweeps down to a low shot beside the goal that was scored in, and drifts.
/// </summary>
public static class CameraClips
{
    private const float HalfwayX = -4.5f;
    private const float MiddleZ = 9f;

    private static readonly Lazy<AnimationClip> Goal1 = new(() => GoalMove("cameragoal1", endNearPositiveX: true, secondHalf: true));
    private static readonly Lazy<AnimationClip> Goal2 = new(() => GoalMove("cameragoal2", endNearPositiveX: false, secondHalf: true));
    private static readonly Lazy<AnimationClip> Goal3 = new(() => GoalMove("cameragoal3", endNearPositiveX: true, secondHalf: false));
    private static readonly Lazy<AnimationClip> Goal4 = new(() => GoalMove("cameragoal4", endNearPositiveX: false, secondHalf: false));
    private static readonly Lazy<AnimationClip> Menang = new(BuildMenang);

    /// <summary>Second half, goal at the +x end.</summary>
    public static AnimationClip CameraGoal1 => Goal1.Value;

    /// <summary>Second half, goal at the -x end.</summary>
    public static AnimationClip CameraGoal2 => Goal2.Value;

    /// <summary>First half, goal at the +x end.</summary>
    public static AnimationClip CameraGoal3 => Goal3.Value;

    /// <summary>First half, goal at the -x end.</summary>
    public static AnimationClip CameraGoal4 => Goal4.Value;

    /// <summary>Full time: a slow circle round the centre spot, where the winners stand.</summary>
    public static AnimationClip CameraMenang => Menang.Value;

    /// <summary>
    /// The move for a first-half goal at the +x end, from the low-z side; the others are its
    /// mirror images across the halfway line and across the court's long middle.
    /// </summary>
    private static AnimationClip GoalMove(string name, bool endNearPositiveX, bool secondHalf)
    {
        Vector3 Place(Vector3 p) => new(endNearPositiveX ? p.X : 2f * HalfwayX - p.X, p.Y, secondHalf ? 2f * MiddleZ - p.Z : p.Z);
        return new CameraPath()
            .Key(0f, Place(new Vector3(20f, 28f, -22f)), Place(new Vector3(20f, 0f, 11.4f)))
            .Key(2.5f, Place(new Vector3(29f, 17f, -18f)), Place(new Vector3(25.5f, 1f, 9f)))
            .Key(5.5f, Place(new Vector3(35.8f, 6.5f, -10f)), Place(new Vector3(27f, 1.5f, 9f)))
            .Key(7f, Place(new Vector3(36f, 5f, -9f)), Place(new Vector3(27.5f, 1.5f, 9f)))
            .Key(10f, Place(new Vector3(35.2f, 4.5f, -7.5f)), Place(new Vector3(28f, 1.6f, 9.5f)))
            .Bake(name, WrapMode.ClampForever);
    }

    private static AnimationClip BuildMenang()
    {
        const float length = 12f, radius = 22f, height = 9f;
        var centre = new Vector3(HalfwayX, 1f, MiddleZ);
        // From the high-z side, where the second-half camera stood, once round.
        return CameraPath.Bake("cameramenang", length, WrapMode.Loop, t =>
        {
            float a = t / length * MathF.Tau;
            var position = new Vector3(centre.X + radius * MathF.Sin(a), height, centre.Z + radius * MathF.Cos(a));
            return (position, centre);
        });
    }
}
