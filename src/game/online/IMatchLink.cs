using FutsalLima.Game.commands;

namespace FutsalLima.Game.online;

/// <summary>What the match's lockstep needs of a real link: the two command streams and the state hashes.</summary>
public interface IMatchLink : IOnlineLink
{
    /// <summary>The other machine's commands by step.</summary>
    CommandWindow PeerCommands { get; }

    /// <summary>The other machine holds all of our commands up to this step (-1: none yet).</summary>
    int PeerHolds { get; }

    /// <summary>The delay the host announced, from the step it named; null before any.</summary>
    DelayChange? AnnouncedDelay { get; }

    /// <summary>Bytes this end sent and received, LiteNetLib's own headers included.</summary>
    long BytesSent { get; }
    long BytesReceived { get; }

    /// <summary>The match scene has started on this machine.</summary>
    void BeginMatch();

    void SendCommands(int firstStep, ReadOnlySpan<SideCommand> commands);

    void SendHash(int step, ulong hash);

    /// <summary>The other machine's hash of the state before the step, once it has come.</summary>
    bool TryPeerHash(int step, out ulong hash);

    /// <summary>The host's new delay, taking effect on both machines at the step.</summary>
    void SendDelay(int fromStep, int delay);

    /// <summary>The states differ: both machines end the match.</summary>
    void EndOutOfSync();
}

/// <summary>The input delay that holds from a step on.</summary>
public readonly record struct DelayChange(int FromStep, int Delay);
