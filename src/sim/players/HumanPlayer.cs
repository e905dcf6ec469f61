using FutsalLima.Game.commands;
using FutsalLima.Platform.Input;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>
/// A simulated player of one side: a command source, pressed as keys and the stick by a person
/// at the keyboard would, or seated straight on a side's command seat.
/// </summary>
public abstract class HumanPlayer : ICommandSource
{
    public const string RandomName = "random", ScriptedName = "scripted", StrongName = "strong";
    public static readonly string[] Names = { RandomName, ScriptedName, StrongName };

    /// <summary>True while the player wants the match paused; otherwise a pause is resumed for him.</summary>
    public bool WantsPause { get; protected set; }

    public abstract SideCommand Next();

    /// <summary>Sets this frame's input from the player's command; called before every frame until full time.</summary>
    public void Act(InputState input) => Press(Next(), input);

    /// <summary>A player by name for one side, with his own seeded chance; null for an unknown name.</summary>
    public static HumanPlayer? Create(string name, SideView side, int seed) => name switch
    {
        RandomName => new RandomPlayer(side, seed),
        ScriptedName => new ScriptedPlayer(side),
        StrongName => new StrongPlayer(side),
        _ => null,
    };

    /// <summary>A command as the keyboard gives it: the stick pushed, the chase key held, the others tapped.</summary>
    public static void Press(SideCommand command, InputState input)
    {
        input.StickPush = command.Stick;
        input.SetKey(Key.L, command.Has(CommandButtons.Chase));
        if (command.Has(CommandButtons.Pass)) input.TapKey(Key.J);
        if (command.Has(CommandButtons.Shot)) input.TapKey(Key.K);
        if (command.Has(CommandButtons.Pause)) input.TapKey(Key.Escape);
    }

    /// <summary>Lets go of everything, as at full time.</summary>
    public static void Release(InputState input) => Press(SideCommand.None, input);
}
