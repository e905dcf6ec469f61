using FutsalLima.Platform.Animation;

namespace FutsalLima.Game.match;

/// <summary>An outfield player whose animation player the manager drives for celebrations.</summary>
public interface IHasAnimation
{
    AnimationPlayer anim { get; }
}
