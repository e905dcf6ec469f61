using System.Diagnostics;
using System.Net;
using FutsalLima.Game.commands;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.net;

namespace FutsalLima.Tests.Game.Online;

/// <summary>
/// Two machines of one online friendly in one process, over the loopback: linked, set up, both
/// match scenes loaded, each side played by the scripted player.
/// </summary>
internal sealed class OnlinePair : IDisposable
{
    public const string Code = "K3Q9";
    private readonly DelayLine _line;
    private bool _breakLeft;
    public static readonly byte[] Order = [0, 1, 2, 3, 4, 5, 6, 7];

    /// <param name="fromMinute">Both clocks start here, so a test reaches half time without playing the whole half.</param>
    public OnlinePair(NetConditions? conditions = null, int seed = 7, float fromMinute = 0f)
    {
        Host = (LiteNetLink)Connector().Host(0, Code);
        // The joiner calls through the slow network, which carries both ways.
        _line = new DelayLine(new IPEndPoint(IPAddress.Loopback, Host.Port), conditions ?? NetConditions.RoundTrip(0));
        Joiner = (LiteNetLink)Connector().Join("127.0.0.1", _line.Port, Code);
        Links.PollUntil(() => Host.Phase == OnlinePhase.Lobby && Joiner.Phase == OnlinePhase.Lobby, Host, Joiner);
        Host.SendSetup(new OnlineSetup(seed, 0, 1, 0, 0, 1));
        Links.PollUntil(() => Joiner.Setup != null, Host, Joiner);
        Host.SendLineup(Order);
        Joiner.SendLineup(Order);
        Links.PollUntil(() => Host.Phase == OnlinePhase.Ready && Joiner.Phase == OnlinePhase.Ready, Host, Joiner);
        // Each machine's own seed, level and celebrations differ: only what was agreed may decide the match.
        HostScene = Scene(Host, 1, atPlusEnd: false);
        JoinerScene = Scene(Joiner, 2, atPlusEnd: true);
        HostScene.M.timer = JoinerScene.M.timer = fromMinute;
    }

    public LiteNetLink Host { get; }
    public LiteNetLink Joiner { get; }
    public MatchScene HostScene { get; }
    public MatchScene JoinerScene { get; }
    public Lockstep HostLockstep => HostScene.Host.Component<OnlineMatchScreen>().Lockstep!;
    public Lockstep JoinerLockstep => JoinerScene.Host.Component<OnlineMatchScreen>().Lockstep!;

    public static LiteNetConnector Connector() =>
        new(new DebugLog(null, echoToStandardError: false)) { ListenV4 = IPAddress.Loopback, ListenV6 = IPAddress.IPv6Loopback };

    /// <summary>Draws frames on both machines, as two windows would, until the condition holds, a link ends or the time is up.</summary>
    public bool Run(Func<bool> until, TimeSpan limit, Action? eachFrame = null)
    {
        var watch = Stopwatch.StartNew();
        // A link that ended stops both: a test waiting for play waits no longer.
        while (!until() && watch.Elapsed < limit && Host.Phase != OnlinePhase.Ended && Joiner.Phase != OnlinePhase.Ended)
        {
            eachFrame?.Invoke();
            int steps = Draw(HostScene) + Draw(JoinerScene);
            if (steps == 0) Thread.Sleep(1);
        }
        return until();
    }

    /// <summary>One drawn frame; the half-time break is left by the host as a player reading it would.</summary>
    private int Draw(MatchScene s)
    {
        // Once: a second press before the first has gone round would pause both again.
        if (s == HostScene && s.M.sedangpause && s.M.waktuhabis && !_breakLeft)
        {
            s.Host.TapKey(Key.Enter);
            _breakLeft = true;
        }
        return s.Host.Advance(GameHost.DefaultFrame);
    }

    private static MatchScene Scene(LiteNetLink link, int seed, bool atPlusEnd)
    {
        var scene = new MatchScene(seed, before: s => s.Prefs.SetInt(StoredChoices.LevelKey, atPlusEnd ? StoredChoices.LevelCount - 1 : 0), handedOver: h =>
        {
            kontrolsemua run = h.Component<kontrolsemua>();
            run.modus = MatchMode.Online;
            run.online = link;
            run.vip = atPlusEnd;
        });
        scene.Host.Component<OnlineMatchScreen>().Lockstep!.Local = new ScriptedCommands(SideView.Of(scene.Host.Runtime, atPlusEnd));
        return scene;
    }

    public void Dispose()
    {
        HostScene.Dispose();
        JoinerScene.Dispose();
        Host.Dispose();
        Joiner.Dispose();
        _line.Dispose();
    }
}

/// <summary>Polls links until a condition holds, for a bounded time.</summary>
internal static class Links
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    public static void PollUntil(Func<bool> condition, params IOnlineLink[] links)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < Limit)
        {
            foreach (IOnlineLink l in links) l.Poll();
            Thread.Sleep(2);
        }
        Assert.True(condition(), "the links never got there");
    }
}
