using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// An outfield player off the ball taking up his line for the possession: he runs at his spot
/// until he is level with it along x, aiming well past it so that he does not slow, then stands
/// facing the ball.
/// </summary>
public static class LineRunning
{
    /// <summary>One frame's step; way is +1 when the line lies towards +x of him, -1 towards -x.</summary>
    public static void Step(Transform player, AnimationPlayer anim, AnimationClip run, AnimationClip stand,
        Vector3 spot, float way, Vector3 ball, float speed, float dt)
    {
        Vector3 pos = player.Position;
        if (way > 0f ? pos.X < spot.X : pos.X > spot.X)
        {
            Play(anim, run);
            player.LookAt(new Vector3(spot.X, pos.Y, spot.Z));
            player.Position = VectorMath.MoveTowards(pos, new Vector3(spot.X + 30f * way, pos.Y, spot.Z), speed * dt);
            return;
        }
        player.LookAt(new Vector3(ball.X, pos.Y, ball.Z));
        Play(anim, stand);
    }

    private static void Play(AnimationPlayer anim, AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }
}
