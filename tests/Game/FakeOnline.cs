using FutsalLima.Game.online;

namespace FutsalLima.Tests.Game;

/// <summary>A link whose other machine the test plays: it sets the phase, the setup, the peer's lineup and the failure.</summary>
internal sealed class FakeLink(bool isHost) : IOnlineLink
{
    public bool IsHost { get; } = isHost;
    public OnlinePhase Phase { get; set; } = isHost ? OnlinePhase.WaitingForFriend : OnlinePhase.Connecting;
    public OnlineFailure Failure { get; set; }
    public int RoundTripMs { get; set; } = -1;
    public OnlineSetup? Setup { get; set; }
    public byte[]? PeerLineup { get; set; }

    public int Polls { get; private set; }
    public bool Cancelled { get; private set; }
    public bool Disposed { get; private set; }
    public byte[]? SentLineup { get; private set; }

    public void Poll() => Polls++;

    public void Cancel()
    {
        Cancelled = true;
        Fail(OnlineFailure.Cancelled);
    }

    public void SendSetup(OnlineSetup setup) => Setup = setup;

    public void SendLineup(byte[] order) => SentLineup = order;

    public void Fail(OnlineFailure failure) => (Phase, Failure) = (OnlinePhase.Ended, failure);

    public void Dispose() => Disposed = true;
}

/// <summary>Opens fake links and keeps what it was asked: the host's port and code, the joiner's host, port and code.</summary>
internal sealed class FakeConnector : IOnlineConnector
{
    public readonly List<(string? Host, int Port, string Code)> Calls = new();
    public FakeLink? Last { get; private set; }

    public IOnlineLink Host(int port, string code)
    {
        Calls.Add((null, port, code));
        return Last = new FakeLink(isHost: true);
    }

    public IOnlineLink Join(string host, int port, string code)
    {
        Calls.Add((host, port, code));
        return Last = new FakeLink(isHost: false);
    }
}
