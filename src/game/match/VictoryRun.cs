using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Game.match;

/// <summary>What every winner does at full time, on either side: run to his victory spot and stand there.</summary>
internal static class VictoryRun
{
    private const float Speed = 9f;

    /// <summary>One frame of the run: the ball goes, play stays halted, he runs at the spot.</summary>
    public static void Step(Transform player, AnimationPlayer anim, AnimationClip run, Vector3 spot, SceneObject ball, Manager manager, float dt)
    {
        if (ball.ActiveSelf) ball.SetActive(false);
        manager.sedanggoal = true;
        anim.Clip = run;
        anim.Play();
        var target = new Vector3(spot.X, 1f, spot.Z);
        player.LookAt(target);
        player.Position = VectorMath.MoveTowards(player.Position, target, Speed * dt);
    }

    /// <summary>At the spot: he stands, turns to his yaw, turns solid and tells the manager.</summary>
    public static void Arrive(Transform player, AnimationPlayer anim, AnimationClip stand, BoxCollider box, float yaw, Manager manager)
    {
        anim.Clip = stand;
        anim.Play();
        box.IsTrigger = false;
        player.Rotation = VectorMath.Euler(0f, yaw, 0f);
        manager.berapasiap();
    }
}
