using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.commands;

/// <summary>Seats the sources the match's mode asks for, as the match starts.</summary>
public sealed class MatchSteering : Component
{
    public CommandSeat Human = null!, Computer = null!;
    public Manager Manager = null!;
    public PlayerController PlayerContrl = null!;
    public ComputerController ComputerContrl = null!;

    /// <summary>The mode this match is played in: a tournament match is always one player's.</summary>
    public MatchMode Mode { get; private set; }

    public override void Start()
    {
        kontrolsemua? run = kontrolsemua.FindIn(this);
        Mode = run == null || run.turnamen ? MatchMode.OnePlayer : run.modus;
    }
}
