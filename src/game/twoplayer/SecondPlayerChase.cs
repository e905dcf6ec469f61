using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.twoplayer;

/// <summary>The second player's chase, stepped before either side's controller moves anyone.</summary>
public sealed class SecondPlayerChase : Component
{
    public SecondPlayerController Controller = null!;

    public override void FixedUpdate() => Controller.ChaseStep();
}
