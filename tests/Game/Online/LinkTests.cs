/*
 * Tests the network link over loopback, with real sockets. Some tests join two of the game's own
 * links; others use a RawPeer, which can send a wrong code, another version or broken bytes.
 * Nothing advances unless it is polled, so the helpers poll the ends until a condition holds, and
 * the asserts afterwards tell whether it really did. The match tests first take the host from the
 * lobby to Ready by exchanging the setup and both lineups.
 */
using FutsalLima.Game.online;
using FutsalLima.Platform.Services;
using LiteNetLib;

namespace FutsalLima.Tests.Game.Online;

/// <summary>What the host lets in, and what it does with what comes in.</summary>
public class LinkTests
{
    /// <summary>
    /// The ways in which a caller can be unwelcome; the theory pairs each with the reason he must
    /// be told.
    /// </summary>
    public enum Caller { WrongCode, OtherVersion, ThirdPeer }

    [Theory]
    [InlineData(Caller.WrongCode, OnlineFailure.WrongCode)]
    [InlineData(Caller.OtherVersion, OnlineFailure.OtherVersion)]
    [InlineData(Caller.ThirdPeer, OnlineFailure.Full)]
    public void A_caller_the_host_cannot_take_is_refused_and_told_why(Caller caller, OnlineFailure told)
    {
        using var host = (LiteNetLink)OnlinePair.Connector().Host(0, OnlinePair.Code);
        using var friend = new RawPeer();
        if (caller == Caller.ThirdPeer)
        {
            // The third peer is refused only because the place is taken, so the friend must have
            // reached the lobby before the other one calls.
            friend.Connect(host.Port, OnlineProtocol.Version, OnlinePair.Code);
            friend.PollUntil(() => host.Phase == OnlinePhase.Lobby, host);
        }
        using var other = new RawPeer();
        // Only one thing is wrong at a time: version plus one goes with the right code, and the
        // wrong code with the right version.
        other.Connect(host.Port, caller == Caller.OtherVersion ? (ushort)(OnlineProtocol.Version + 1) : OnlineProtocol.Version,
            caller == Caller.WrongCode ? "ZZZZ" : OnlinePair.Code);
        other.PollUntil(() => other.Refused, host);

        Assert.True(other.Refused, "the caller was let in");
        Assert.Equal(told, other.Reason);
        // A refusal must not disturb the host: it keeps its friend in the lobby, or goes on
        // waiting for one.
        Assert.Equal(caller == Caller.ThirdPeer ? OnlinePhase.Lobby : OnlinePhase.WaitingForFriend, host.Phase);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void A_joiner_with_the_code_reaches_the_lobby_over_either_kind_of_address(string address)
    {
        using var host = OnlinePair.Connector().Host(0, OnlinePair.Code);
        // The code is sent in lower case on purpose: a joiner may type it either way.
        using var joiner = OnlinePair.Connector().Join(address, ((LiteNetLink)host).Port, OnlinePair.Code.ToLowerInvariant());
        Links.PollUntil(() => host.Phase == OnlinePhase.Lobby && joiner.Phase == OnlinePhase.Lobby, host, joiner);
        Assert.Equal(OnlineFailure.None, joiner.Failure);
    }

    [Fact]
    public void A_joiner_with_the_wrong_code_learns_it()
    {
        using var host = OnlinePair.Connector().Host(0, OnlinePair.Code);
        // The joiner must end with the host's reason, not with the NoAnswer he would get from
        // silence.
        using var joiner = OnlinePair.Connector().Join("127.0.0.1", ((LiteNetLink)host).Port, "AAAA");
        Links.PollUntil(() => joiner.Phase == OnlinePhase.Ended, host, joiner);
        Assert.Equal(OnlineFailure.WrongCode, joiner.Failure);
    }

    [Theory]
    // Neither an address nor a name: nothing is looked up or called.
    [InlineData("no host; rm -rf /")]
    // Nobody listens there.
    [InlineData("127.0.0.1")]
    public void A_joiner_nobody_answers_ends_with_no_answer(string address)
    {
        // Port 0 lets the system pick a free port. The probe is closed again before the join,
        // which leaves a port number with nobody behind it.
        int silent;
        using (var probe = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0)))
            silent = ((System.Net.IPEndPoint)probe.Client.LocalEndPoint!).Port;
        using IOnlineLink joiner = OnlinePair.Connector().Join(address, silent, OnlinePair.Code);
        Links.PollUntil(() => joiner.Phase == OnlinePhase.Ended, joiner);
        Assert.Equal(OnlineFailure.NoAnswer, joiner.Failure);
    }

    /// <summary>
    /// The row's name, whether the host must be in a match before the message arrives, and the raw
    /// bytes. The lineup rows stay in the lobby, where no lineup has been taken yet, so a wrongly
    /// accepted one would show.
    /// </summary>
    public static TheoryData<string, bool, byte[]> Malformed => new()
    {
        { "short", true, [3, 0, 0] },
        { "long", true, [4, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9] },
        { "wrong kind", true, [0x7F, 1, 2, 3] },
        // A command for a step a million steps ahead of the match.
        { "wrong step", true, [3, 0xFF, 0xFF, 0xFF, 0xFF, 0x40, 0x42, 0x0F, 0x00, 1, 0, 0, 0] },
        // -128 is past the stick's full push.
        { "stick out of range", true, [3, 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 0, 1, 0x80, 0, 0] },
        { "unknown button", true, [3, 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 0, 1, 0, 0, 0x10] },
        { "lineup naming a player twice", false, [2, 5, 0, 1, 1, 2, 3] },
        { "lineup past the roster", false, [2, 5, 0, 1, 2, 3, 9] },
    };

    [Fact]
    public void A_flood_is_read_only_so_far_each_frame_and_takes_nothing_from_the_heap()
    {
        var log = new DebugLog(null, echoToStandardError: false);
        using LiteNetLink host = InMatch(log, out RawPeer friend);
        using (friend)
        {
            byte[] command = [3, 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 0, 1, 0, 0, 0];
            // Warmed up: LiteNetLib's pools and the drop log's one line are made before the count.
            for (int i = 0; i < 100; i++) friend.Send(command, DeliveryMethod.Unreliable);
            // The host is not polled while this thread sleeps, so the messages pile up and a
            // single Poll has to face them all.
            Thread.Sleep(200);
            host.Poll();
            const int flood = 1000;
            for (int i = 0; i < flood; i++) friend.Send(command, DeliveryMethod.Unreliable);
            Thread.Sleep(300);

            // The counter covers this thread only, so the measured figure is what Poll itself
            // allocates here; the sending is already done.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Poll();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(0, allocated);
            // One Poll reads at most MessagesPerPoll messages, so the rest of the thousand must be
            // counted as dropped.
            Assert.True(host.Dropped >= flood - LiteNetLink.MessagesPerPoll, $"only {host.Dropped} dropped");
            // One line for the whole flood, warm-up included; a line per message would let a
            // sender fill the log.
            Assert.Single(log.Lines, l => l.Contains("Flood"));
            Assert.Equal(OnlinePhase.Ready, host.Phase);
        }
    }

    /// <summary>A host past its lobby with a friend of our making, who has sent his lineup.</summary>
    private static LiteNetLink InMatch(DebugLog log, out RawPeer friend)
    {
        var host = (LiteNetLink)new LiteNetConnector(log)
            { ListenV4 = System.Net.IPAddress.Loopback, ListenV6 = System.Net.IPAddress.IPv6Loopback }.Host(0, OnlinePair.Code);
        friend = new RawPeer();
        // A lambda cannot capture an out parameter, so the polling condition uses this local copy.
        RawPeer f = friend;
        friend.Connect(host.Port, OnlineProtocol.Version, OnlinePair.Code);
        friend.PollUntil(() => host.Phase == OnlinePhase.Lobby && f.Connected, host);
        host.SendSetup(new OnlineSetup(1, 0, 1, 0, 0, 1));
        host.SendLineup(OnlinePair.Order);
        friend.Send([2, 8, 0, 1, 2, 3, 4, 5, 6, 7]);
        // Ready is awaited after the setup and both lineups have been sent, so callers get a host
        // that already takes commands.
        friend.PollUntil(() => host.Phase == OnlinePhase.Ready, host);
        Assert.Equal(OnlinePhase.Ready, host.Phase);
        return host;
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_message_is_dropped_and_logged_once(string name, bool inMatch, byte[] message)
    {
        var log = new DebugLog(null, echoToStandardError: false);
        using var host = (LiteNetLink)new LiteNetConnector(log)
            { ListenV4 = System.Net.IPAddress.Loopback, ListenV6 = System.Net.IPAddress.IPv6Loopback }.Host(0, OnlinePair.Code);
        using var friend = new RawPeer();
        friend.Connect(host.Port, OnlineProtocol.Version, OnlinePair.Code);
        // Both ends are awaited, since the host may reach the lobby before the friend knows he is
        // connected and can send.
        friend.PollUntil(() => host.Phase == OnlinePhase.Lobby && friend.Connected, host);
        if (inMatch)
        {
            host.SendSetup(new OnlineSetup(1, 0, 1, 0, 0, 1));
            host.SendLineup(OnlinePair.Order);
            friend.Send([2, 8, 0, 1, 2, 3, 4, 5, 6, 7]);
            friend.PollUntil(() => host.Phase == OnlinePhase.Ready, host);
            Assert.Equal(OnlinePhase.Ready, host.Phase);
        }

        const int sent = 20;
        for (int i = 0; i < sent; i++) friend.Send(message);
        // The wait accepts twenty or more, and the assert below then demands exactly twenty, so a
        // message counted twice fails too.
        friend.PollUntil(() => host.Dropped >= sent, host);

        Assert.Equal(sent, host.Dropped);
        Assert.Single(log.Lines, l => l.Contains("dropped"));
        // In a match the host already holds the friend's valid lineup, so null can be expected
        // only in the lobby rows.
        if (!inMatch) Assert.Null(host.PeerLineup);
        // -1 means that no step is held: not even the first command in a bad message was kept.
        Assert.Equal(-1, host.PeerCommands.HeldThrough);
        Assert.Equal(inMatch ? OnlinePhase.Ready : OnlinePhase.Lobby, host.Phase);
        // The name only labels the row in the test results; this line gives the parameter a use.
        Assert.False(string.IsNullOrEmpty(name));
    }
}
