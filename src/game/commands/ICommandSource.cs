namespace FutsalLima.Game.commands;

/// <summary>Whatever steers a side: the local devices, the computer, a script, a replay.</summary>
public interface ICommandSource
{
    /// <summary>The command for the coming frame step, read once before it.</summary>
    SideCommand Next();
}
