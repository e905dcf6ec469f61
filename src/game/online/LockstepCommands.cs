using FutsalLima.Game.commands;

namespace FutsalLima.Game.online;

/// <summary>A seat's source in a match over the network: the side's command as the lockstep holds it for the step.</summary>
public sealed class LockstepCommands(Lockstep lockstep, int side) : ICommandSource
{
    public SideCommand Next() => lockstep.CommandFor(side);
}
