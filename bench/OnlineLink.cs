using System.Diagnostics;
using System.Net;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.match;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.net;

namespace FutsalLima.Bench;

/// <summary>
/// Two machines of a match over the loopback in one process, each drawn at 60 frames a second
/// of real time as the window does: the bytes a second each way, the steps a second held, and
/// the input delay the lockstep adds, with no latency and with an 80 ms round trip.
/// </summary>
public static class OnlineLink
{
    public const string Verb = "online";
    private const string Code = "BNCH";
    private static readonly byte[] Order = [0, 1, 2, 3, 4, 5, 6, 7];

    /// <summary><c>--seconds N</c> measures another length of play (30 by default).</summary>
    public static int Run(string[] args)
    {
        int seconds = args.Length == 2 && args[0] == "--seconds" && int.TryParse(args[1], out int given) && given > 0 ? given : 30;
        Console.WriteLine("round trip | steps/s | host sends B/s | joiner sends B/s | delay | added input delay");
        foreach (int roundTrip in new[] { 0, 80 })
        {
            (double steps, double hostBytes, double joinerBytes, double delay) = Measure(NetConditions.RoundTrip(roundTrip), seconds);
            Console.WriteLine($"{roundTrip,7} ms | {steps,7:F1} | {hostBytes,14:F0} | {joinerBytes,16:F0} | {delay,5:F1} | {delay * 1000.0 / 60.0,6:F0} ms");
        }
        return 0;
    }

    private static (double Steps, double HostBytes, double JoinerBytes, double Delay) Measure(NetConditions conditions, int seconds)
    {
        var connector = new LiteNetConnector(new DebugLog(null, false)) { ListenV4 = IPAddress.Loopback, ListenV6 = IPAddress.IPv6Loopback };
        using var host = (LiteNetLink)connector.Host(0, Code);
        using var line = new DelayLine(new IPEndPoint(IPAddress.Loopback, host.Port), conditions);
        using var joiner = (LiteNetLink)connector.Join("127.0.0.1", line.Port, Code);
        Until(() => host.Phase == OnlinePhase.Lobby && joiner.Phase == OnlinePhase.Lobby, host, joiner);
        host.SendSetup(new OnlineSetup(1, 0, 1, 0, 0, 1));
        Until(() => joiner.Setup != null, host, joiner);
        host.SendLineup(Order);
        joiner.SendLineup(Order);
        Until(() => host.Phase == OnlinePhase.Ready && joiner.Phase == OnlinePhase.Ready, host, joiner);

        (GameHost h, Lockstep hl, string hd) = Machine(host, 1, atPlusEnd: false);
        (GameHost j, Lockstep jl, string jd) = Machine(joiner, 2, atPlusEnd: true);
        try
        {
            // The kickoff's build-up first, then the measured play.
            Draw(h, j, 10);
            (long hostSent, long joinerSent, int firstStep) = (host.BytesSent, joiner.BytesSent, hl.Step);
            double delaySum = 0;
            int draws = Draw(h, j, seconds, () => delaySum += hl.Delay);
            return ((hl.Step - firstStep) / (double)seconds, (host.BytesSent - hostSent) / (double)seconds,
                (joiner.BytesSent - joinerSent) / (double)seconds, delaySum / draws);
        }
        finally
        {
            Directory.Delete(hd, recursive: true);
            Directory.Delete(jd, recursive: true);
        }
    }

    /// <summary>Drawn frames at 60 a second of real time on both machines, for the given seconds; returns the frames drawn.</summary>
    private static int Draw(GameHost h, GameHost j, int seconds, Action? eachFrame = null)
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        int frames = 0;
        bool breakLeft = false;
        Manager m = h.Component<Manager>();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            double now = clock.Elapsed.TotalSeconds;
            // Once: a second press before the first has gone round would pause both again.
            if (m.sedangpause && m.waktuhabis && !breakLeft)
            {
                h.Input.TapKey(Key.Enter);
                breakLeft = true;
            }
            h.Advance(now - last);
            j.Advance(now - last);
            last = now;
            frames++;
            eachFrame?.Invoke();
            double next = frames / 60.0;
            int wait = (int)((next - clock.Elapsed.TotalSeconds) * 1000.0);
            if (wait > 0) Thread.Sleep(wait);
        }
        return frames;
    }

    private static (GameHost, Lockstep, string) Machine(LiteNetLink link, int seed, bool atPlusEnd)
    {
        string data = Path.Combine(Path.GetTempPath(), "futsal-lima-bench-" + Guid.NewGuid().ToString("N"));
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(data, seed, echoLog: false));
        FriendlyStart.Boot(host);
        kontrolsemua run = host.Component<kontrolsemua>();
        run.modus = MatchMode.Online;
        run.online = link;
        host.Frame();
        Lockstep lockstep = host.Component<OnlineMatchScreen>().Lockstep!;
        lockstep.Local = new ScriptedCommands(SideView.Of(host.Runtime, atPlusEnd));
        return (host, lockstep, data);
    }

    private static void Until(Func<bool> condition, params IOnlineLink[] links)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            foreach (IOnlineLink l in links) l.Poll();
            Thread.Sleep(2);
        }
        if (!condition()) throw new InvalidOperationException("the links never got there");
    }
}
