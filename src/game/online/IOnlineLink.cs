namespace FutsalLima.Game.online;

/// <summary>Where an online friendly stands, as both machines' screens show it.</summary>
public enum OnlinePhase
{
    /// <summary>The joiner's request is on its way to the host.</summary>
    Connecting,
    /// <summary>The host listens for its friend.</summary>
    WaitingForFriend,
    /// <summary>Both are connected: the host chooses the friendly, then each sets his own lineup.</summary>
    Lobby,
    /// <summary>Both lineups are in: both machines load the match.</summary>
    Ready,
    /// <summary>The match is under way.</summary>
    Playing,
    /// <summary>Over, for the reason in <see cref="IOnlineLink.Failure"/> (None when it ended cleanly).</summary>
    Ended,
}

/// <summary>Why an online friendly ended or never began.</summary>
public enum OnlineFailure { None, NoAnswer, WrongCode, OtherVersion, Full, ConnectionLost, OutOfSync, Cancelled }

/// <summary>The friendly both machines play, chosen by the host: the host's club plays the human side.</summary>
public sealed record OnlineSetup(int Seed, int HostClub, int JoinerClub, int Arena, int HostShirt, int JoinerShirt);

/// <summary>
/// One machine's end of an online friendly, polled on the game thread once a drawn frame.
/// Everything it reports from the other machine has been checked against its limits.
/// </summary>
public interface IOnlineLink : IDisposable
{
    bool IsHost { get; }
    OnlinePhase Phase { get; }
    OnlineFailure Failure { get; }

    /// <summary>The last measured round trip in milliseconds, or -1 before the first.</summary>
    int RoundTripMs { get; }

    /// <summary>Reads what came in and sends what is due; never blocks.</summary>
    void Poll();

    /// <summary>Batal, or leaving: tells the other machine and ends with <see cref="OnlineFailure.Cancelled"/>.</summary>
    void Cancel();

    /// <summary>The host's choice of the friendly, sent to the joiner.</summary>
    void SendSetup(OnlineSetup setup);

    /// <summary>The friendly chosen by the host, on both machines once sent; null before.</summary>
    OnlineSetup? Setup { get; }

    /// <summary>This machine's lineup, as the order of its club's roster: keeper first, then the four outfield starters, then the bench.</summary>
    void SendLineup(byte[] order);

    /// <summary>The other machine's lineup once sent, a permutation of its roster's indices; null before.</summary>
    byte[]? PeerLineup { get; }
}

/// <summary>Opens links: the host listens on a port, the joiner calls a host name or address.</summary>
public interface IOnlineConnector
{
    IOnlineLink Host(int port, string code);

    IOnlineLink Join(string host, int port, string code);
}
