using FutsalLima.Game.commands;
using FutsalLima.Platform.Input;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>The game's scripted player at the keyboard: its commands pressed as keys and the stick.</summary>
public sealed class ScriptedPlayer : HumanPlayer
{
    private ScriptedCommands? _script;

    public override void Act(MatchView view, InputState input)
    {
        _script ??= new ScriptedCommands(SideView.Of(view.Host.Runtime, atPlusEnd: false));
        Press(_script.Next(), input);
    }

    /// <summary>A command as the keyboard gives it: the stick pushed, the chase key held, the others tapped.</summary>
    public static void Press(SideCommand command, InputState input)
    {
        input.StickPush = command.Stick;
        input.SetKey(Key.L, command.Has(CommandButtons.Chase));
        if (command.Has(CommandButtons.Pass)) input.TapKey(Key.J);
        if (command.Has(CommandButtons.Shot)) input.TapKey(Key.K);
        if (command.Has(CommandButtons.Pause)) input.TapKey(Key.Escape);
    }
}
