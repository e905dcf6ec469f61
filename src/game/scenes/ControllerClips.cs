using FutsalLima.Game.content.clips;
using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.scenes;

/// <summary>The outfield moves both sides' controllers hand to their players.</summary>
internal static class ControllerClips
{
    public static void Assign(out AnimationClip shot, out AnimationClip pass, out AnimationClip run, out AnimationClip stand)
    {
        shot = PlayerClips.Shot;
        pass = PlayerClips.Pass;
        run = PlayerClips.Run;
        stand = PlayerClips.Stand;
    }
}
