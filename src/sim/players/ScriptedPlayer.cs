using FutsalLima.Game.commands;

namespace FutsalLima.Sim.players;

/// <summary>The game's scripted player: plainly good play for either side.</summary>
public sealed class ScriptedPlayer(SideView side) : HumanPlayer
{
    private readonly ScriptedCommands _script = new(side);

    public override SideCommand Next() => _script.Next();
}
