using FutsalLima.Platform.Input;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>Plays the human side through the keys and the stick, as a person at the keyboard would.</summary>
public abstract class HumanPlayer
{
    public const string RandomName = "random", ScriptedName = "scripted", StrongName = "strong";
    public static readonly string[] Names = { RandomName, ScriptedName, StrongName };

    /// <summary>True while the player wants the match paused; otherwise a pause is resumed for him.</summary>
    public bool WantsPause { get; protected set; }

    /// <summary>Sets this frame's input; called before every frame until full time.</summary>
    public abstract void Act(MatchView view, InputState input);

    /// <summary>A player by name, with his own seeded chance; null for an unknown name.</summary>
    public static HumanPlayer? Create(string name, int seed) => name switch
    {
        RandomName => new RandomPlayer(seed),
        ScriptedName => new ScriptedPlayer(),
        StrongName => new StrongPlayer(),
        _ => null,
    };

    /// <summary>Lets go of everything, as at full time.</summary>
    public static void Release(InputState input)
    {
        input.StickPush = default;
        input.SetKey(Key.L, false);
    }
}
