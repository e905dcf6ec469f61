using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// An outfield player keeping, along his own lane, the x-distance to the ball he had when the
/// following began, facing the ball; out of the court's reach he only steps back into his lane.
/// Both sides follow so; how far along x the lane reaches and how fast he moves are each side's own.
/// </summary>
public static class LaneFollowing
{
    public static void Step(Transform player, AnimationPlayer anim, AnimationClip run, AnimationClip stand,
        Vector3 ball, float distanceX, float laneZ, float fromX, float toX, float step)
    {
        Vector3 pos = player.Position;
        float x = ball.X + distanceX;
        player.LookAt(new Vector3(ball.X, pos.Y, ball.Z));
        if (x > fromX && x < toX)
        {
            var target = new Vector3(x, pos.Y, laneZ);
            float d = Vector3.Distance(pos, target);
            if (d > 5f)
            {
                anim.Clip = run;
                if (anim["Take 12"] is { } running)
                {
                    if (pos.X > x) running.Speed = -1f;
                    else if (pos.X < x) running.Speed = 1f;
                }
                anim.Play();
                player.Position = VectorMath.MoveTowards(pos, target, step);
            }
            else if (d < 3f) Play(anim, stand);
            return;
        }
        player.Position = VectorMath.MoveTowards(pos, new Vector3(pos.X, pos.Y, laneZ), step);
        Play(anim, stand);
    }

    private static void Play(AnimationPlayer anim, AnimationClip clip)
    {
        anim.Clip = clip;
        anim.Play();
    }
}
