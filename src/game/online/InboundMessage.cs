using FutsalLima.Game.commands;

namespace FutsalLima.Game.online;

/// <summary>One message from the other machine once checked, read into the same fields every time.</summary>
public sealed class InboundMessage
{
    public MessageKind Kind;
    /// <summary>The setup's fields, as the host chose them.</summary>
    public int Seed, HostClub, JoinerClub, Arena, HostShirt, JoinerShirt;
    public readonly byte[] Lineup = new byte[MatchMessages.MaxLineup];
    public int LineupLength;
    /// <summary>A step: the first of the commands, a hash's or a delay's.</summary>
    public int Step;
    /// <summary>The commands' sender holds all of ours up to this step (-1: none yet).</summary>
    public int Held;
    public readonly SideCommand[] Commands = new SideCommand[MatchMessages.MaxCommands];
    public int Count;
    public ulong Hash;
    public int Delay;
    public OnlineFailure Reason;

    /// <summary>Whether the setup read is the one given.</summary>
    public bool SetupIs(OnlineSetup? s) => s is { } x && (x.Seed, x.HostClub, x.JoinerClub, x.Arena, x.HostShirt, x.JoinerShirt)
        == (Seed, HostClub, JoinerClub, Arena, HostShirt, JoinerShirt);

    public OnlineSetup NewSetup() => new(Seed, HostClub, JoinerClub, Arena, HostShirt, JoinerShirt);
}
