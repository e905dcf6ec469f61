using System.Diagnostics;
using System.Net;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.net;
using FutsalLima.Sim.players;

namespace FutsalLima.Sim.match;

/// <summary>
/// One machine of a match over the network, in a process of its own: the host listens on the
/// loopback, the joiner calls it; each plays its side with a simulated player and prints the
/// final score and the state's hash at full time, which the other process must print alike.
/// </summary>
public static class NetMatch
{
    public const string Code = "SIM1";
    /// <summary>The longest the host waits for the joiner, and the longest a whole match may take.</summary>
    public static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(60), MatchLimit = TimeSpan.FromMinutes(20);
    private static readonly byte[] Order = [0, 1, 2, 3, 4, 5, 6, 7];

    /// <param name="join">The host's address and port to call; null for the host, listening on the port.</param>
    public static int Play(int seed, string player, int port, IPEndPoint? join, NetConditions conditions, TextWriter output)
    {
        string data = Path.Combine(Path.GetTempPath(), $"futsal-lima-sim-{Guid.NewGuid():N}");
        try
        {
            return Run(seed, player, port, join, conditions, data, output);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    private static int Run(int seed, string player, int port, IPEndPoint? join, NetConditions conditions, string data, TextWriter output)
    {
        bool isHost = join == null;
        RuntimeServices services = RuntimeServices.Create(data, seed + (isHost ? 0 : 1), echoLog: false);
        var connector = new LiteNetConnector(services.Log) { ListenV4 = IPAddress.Loopback, ListenV6 = IPAddress.IPv6Loopback };
        // The joiner calls the host through the slow network, which carries both ways.
        using DelayLine? line = join != null && conditions != NetConditions.RoundTrip(0) ? new DelayLine(join, conditions, seed) : null;
        using var link = (LiteNetLink)(isHost ? connector.Host(port, Code)
            : line != null ? connector.Join(IPAddress.Loopback.ToString(), line.Port, Code) : connector.Join(join!.Address.ToString(), join.Port, Code));
        if (!Until(link, () => link.Phase == OnlinePhase.Lobby))
            return Fail(output, link, "no friend");
        if (isHost) link.SendSetup(new OnlineSetup(seed, 0, 1, 0, 0, 1));
        if (!Until(link, () => link.Setup != null)) return Fail(output, link, "no setup");
        link.SendLineup(Order);
        if (!Until(link, () => link.Phase == OnlinePhase.Ready)) return Fail(output, link, "no lineups");

        GameHost host = FutsalGame.CreateHost(services);
        FriendlyStart.Boot(host, link.Setup!.HostClub, link.Setup.JoinerClub);
        kontrolsemua run = host.Component<kontrolsemua>();
        run.modus = MatchMode.Online;
        run.online = link;
        host.Frame();
        Lockstep lockstep = host.Component<OnlineMatchScreen>().Lockstep!;
        lockstep.Local = HumanPlayer.Create(player, SideView.Of(host.Runtime, atPlusEnd: !isHost), seed)
            ?? throw new ArgumentException($"No player named \"{player}\".", nameof(player));

        var m = host.Component<FutsalLima.Game.match.Manager>();
        var watch = Stopwatch.StartNew();
        long sentBefore = link.BytesSent;
        bool breakLeft = false;
        while (lockstep.Final == null && !lockstep.Ended && watch.Elapsed < MatchLimit)
        {
            // The host leaves the half-time break, once: a second press before the first has
            // gone round would pause both again.
            if (isHost && m.sedangpause && m.waktuhabis && !breakLeft)
            {
                host.Input.TapKey(Key.Enter);
                breakLeft = true;
            }
            if (host.Advance(GameHost.DefaultFrame) == 0) Thread.Sleep(1);
        }
        if (lockstep.Final is not { } final) return Fail(output, link, "no full time");
        output.WriteLine($"{(isHost ? "host" : "joiner")}: score {m.Goal_Team1}-{m.Goal_Team2}, hash {final.Hash:x16} before step {final.Step}");
        output.WriteLine($"  delay {lockstep.Delay} steps, round trip {link.RoundTripMs} ms, {link.BytesSent - sentBefore} bytes sent, {link.Dropped} dropped, {watch.Elapsed.TotalSeconds:F0} s");
        // The other machine reaches full time too before this one goes.
        Until(link, () => false, TimeSpan.FromSeconds(1));
        return 0;
    }

    private static bool Until(IOnlineLink link, Func<bool> condition, TimeSpan? limit = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && link.Phase != OnlinePhase.Ended && watch.Elapsed < (limit ?? ConnectLimit))
        {
            link.Poll();
            Thread.Sleep(2);
        }
        return condition();
    }

    private static int Fail(TextWriter output, IOnlineLink link, string what)
    {
        output.WriteLine($"{what} ({link.Phase}, {link.Failure})");
        return 1;
    }
}
