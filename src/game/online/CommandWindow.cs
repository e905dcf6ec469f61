using FutsalLima.Game.commands;

namespace FutsalLima.Game.online;

/// <summary>
/// The other machine's commands by step, from the next step to run up to a bounded distance
/// ahead: a command for a step already run is a repeat, one further ahead is refused.
/// </summary>
public sealed class CommandWindow
{
    /// <summary>How far past the next step to run a command is taken.</summary>
    public const int Ahead = 32;
    private const int Slots = 64;

    private readonly SideCommand[] _commands = new SideCommand[Slots];
    private readonly int[] _stepOf = new int[Slots];

    public CommandWindow() => Array.Fill(_stepOf, -1);

    /// <summary>The next step to run: the window's start.</summary>
    public int Start { get; private set; }

    /// <summary>Every command up to this step has come (-1: none).</summary>
    public int HeldThrough { get; private set; } = -1;

    /// <summary>Keeps a command; false when its step lies beyond the window.</summary>
    public bool Put(int step, SideCommand command)
    {
        if (step < Start) return true;
        if (step >= Start + Ahead) return false;
        _commands[step % Slots] = command;
        _stepOf[step % Slots] = step;
        while (Has(HeldThrough + 1)) HeldThrough++;
        return true;
    }

    public bool TryGet(int step, out SideCommand command)
    {
        command = _commands[step % Slots];
        return Has(step);
    }

    /// <summary>The window moves on once a step has run.</summary>
    public void MoveTo(int start) => Start = Math.Max(Start, start);

    private bool Has(int step) => step >= 0 && _stepOf[step % Slots] == step;
}
