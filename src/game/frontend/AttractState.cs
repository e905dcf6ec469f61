using FutsalLima.Game.commands;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.frontend;

/// <summary>
/// Rides on the run's state object while the menu's attract match plays behind it: what the
/// friendly panel had chosen, given back when the menu returns.
/// </summary>
public sealed class AttractState : Component
{
    public bool Playing;
    public MatchMode ModeBefore;
}
