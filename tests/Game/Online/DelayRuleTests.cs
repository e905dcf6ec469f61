using FutsalLima.Game.commands;
using FutsalLima.Game.online;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game.Online;

/// <summary>The input delay changes on both machines at the step the host announced, however the round trip swings.</summary>
public class DelayRuleTests
{
    /// <summary>One end as the lockstep sees it: every command of the other machine there at once, the host's announcements as given.</summary>
    private sealed class Wire(bool isHost) : IMatchLink
    {
        public readonly List<(int SentAt, DelayChange Change)> Announced = new();
        public int RoundTrip;
        public int Step;

        public bool IsHost => isHost;
        public OnlinePhase Phase => OnlinePhase.Playing;
        public OnlineFailure Failure => OnlineFailure.None;
        public int RoundTripMs => RoundTrip;
        public OnlineSetup? Setup => null;
        public byte[]? PeerLineup => null;
        public CommandWindow PeerCommands { get; } = new();
        public int PeerHolds => -1;
        public DelayChange? AnnouncedDelay { get; set; }
        public long BytesSent => 0;
        public long BytesReceived => 0;
        public void Poll() { }
        public void Cancel() { }
        public void SendSetup(OnlineSetup setup) { }
        public void SendLineup(byte[] order) { }
        public void BeginMatch() { }
        public void SendCommands(int firstStep, ReadOnlySpan<SideCommand> commands) { }
        public void SendHash(int step, ulong hash) { }
        public bool TryPeerHash(int step, out ulong hash)
        {
            hash = 0;
            return false;
        }
        public void SendDelay(int fromStep, int delay) => Announced.Add((Step, new DelayChange(fromStep, delay)));
        public void EndOutOfSync() { }
        public void Dispose() { }
    }

    private sealed class Still : ICommandSource
    {
        public SideCommand Next() => SideCommand.None;
    }

    [Theory]
    // The joiner a few steps behind the host, and ahead of him.
    [InlineData(5)]
    [InlineData(-3)]
    public void Both_machines_hold_the_same_delay_at_every_step_as_the_round_trip_swings(int joinerBehind)
    {
        var log = new DebugLog(null, echoToStandardError: false);
        var hostWire = new Wire(isHost: true);
        var joinerWire = new Wire(isHost: false);
        var host = new Lockstep(hostWire, new Still(), () => 0, () => false, log);
        var joiner = new Lockstep(joinerWire, new Still(), () => 0, () => false, log);
        var hostDelays = new List<int>();
        var joinerDelays = new List<int>();
        for (int step = 0; step < 600; step++)
        {
            // A round trip that swings between slow and quick every second.
            hostWire.RoundTrip = step / 60 % 2 == 0 ? 120 : 0;
            hostWire.Step = step;
            hostWire.PeerCommands.Put(step, SideCommand.None);
            Assert.True(host.MayStep());
            hostDelays.Add(host.Delay);
        }
        for (int step = 0; step < 600; step++)
        {
            // The joiner hears what the host had sent by the step the host was at.
            foreach ((int sentAt, DelayChange change) in hostWire.Announced)
                if (sentAt <= step + joinerBehind) joinerWire.AnnouncedDelay = change;
            joinerWire.PeerCommands.Put(step, SideCommand.None);
            Assert.True(joiner.MayStep());
            joinerDelays.Add(joiner.Delay);
        }

        Assert.True(hostWire.Announced.Count >= 2, "the delay never changed");
        Assert.Equal(hostDelays, joinerDelays);
    }
}
