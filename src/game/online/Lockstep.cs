using System.Text;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Services;

namespace FutsalLima.Game.online;

/// <summary>
/// Deterministic lockstep over a link: this machine sends its side's command for step N + d
/// as step N runs, and step N runs only once both sides' commands for it are there. The delay
/// d follows the round trip, changed only from a step the host announces. Once a second both
/// hash the state and compare; the first difference ends the match on both.
/// </summary>
public sealed class Lockstep
{
    private const int Slots = 64;
    private const int HashSlots = 8;
    // While waiting, the unanswered commands go again every this many polls, in case they were lost.
    private const int ResendEvery = 3;
    // Steps of both sides written to the log when the states differ.
    private const int LoggedSteps = 16;

    private readonly IMatchLink _link;
    private readonly Func<ulong> _hash;
    private readonly Func<bool> _over;
    private readonly DebugLog _log;
    private readonly SideCommand[] _own = new SideCommand[Slots];
    private readonly SideCommand[] _sending = new SideCommand[MatchMessages.MaxCommands];
    private readonly int[] _ownHashStep = new int[HashSlots];
    private readonly ulong[] _ownHash = new ulong[HashSlots];
    private int _produced;
    private int _next;
    private int _compared;
    private int _waitingPolls;
    private bool _pauseAsked;
    private DelayChange? _announced;
    private int _nextAnnouncement;
    private SideCommand _hostCurrent, _joinerCurrent;

    /// <param name="local">This machine's side: the human side's on the host, the other on the joiner.</param>
    /// <param name="hash">The state's hash, taken between steps.</param>
    /// <param name="over">Full time: the last hash is taken and compared, and no more after it.</param>
    public Lockstep(IMatchLink link, ICommandSource local, Func<ulong> hash, Func<bool> over, DebugLog log)
    {
        (_link, Local, _hash, _over, _log) = (link, local, hash, over, log);
        Array.Fill(_ownHashStep, -1);
        Delay = MatchMessages.MinDelay;
        // The first steps, before any command could have come, stand still on both machines.
        _produced = Delay - 1;
        link.BeginMatch();
    }

    /// <summary>What steers this machine's side: its devices, or a script in the simulator and the tests.</summary>
    public ICommandSource Local { get; set; }

    /// <summary>The input delay in steps.</summary>
    public int Delay { get; private set; }

    /// <summary>The step now running (-1 before the first).</summary>
    public int Step { get; private set; } = -1;

    /// <summary>The last ask found the other machine's command missing.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Every hash before this step has been compared with the other machine's and found equal.</summary>
    public int ComparedThrough => _compared;

    /// <summary>Polls in a row that found it missing.</summary>
    public int WaitingPolls => _waitingPolls;

    /// <summary>The hash of the state at full time and the step it was taken before; null until then.</summary>
    public (int Step, ulong Hash)? Final { get; private set; }

    /// <summary>A step's commands carried a pause: either player pauses, or resumes, both machines.</summary>
    public event Action? PauseCommanded;

    public bool Ended => _link.Phase == OnlinePhase.Ended;

    /// <summary>The command of the host's side (0) or the joiner's (1) for the step now running, the pause taken out.</summary>
    public SideCommand CommandFor(int side) => Unpaused(side == 0 ? _hostCurrent : _joinerCurrent);

    /// <summary>The local player's pause button: it goes out with his next command.</summary>
    public void AskPause() => _pauseAsked = true;

    public void Poll()
    {
        _link.Poll();
        CompareHashes();
        if (!Waiting || Ended) return;
        if (++_waitingPolls % ResendEvery == 0) SendUnanswered();
    }

    /// <summary>Whether the next step may run; when it may, its commands are taken and this machine's next one is sent.</summary>
    public bool MayStep()
    {
        if (Ended) return true;
        if (!_link.PeerCommands.TryGet(_next, out SideCommand peer))
        {
            Waiting = true;
            return false;
        }
        Waiting = false;
        _waitingPolls = 0;
        Step = _next++;
        _link.PeerCommands.MoveTo(_next);
        SideCommand own = _own[Step % Slots];
        (_hostCurrent, _joinerCurrent) = _link.IsHost ? (own, peer) : (peer, own);
        TakeHash();
        FollowDelay();
        Produce();
        SendUnanswered();
        if (own.Has(CommandButtons.Pause) || peer.Has(CommandButtons.Pause)) PauseCommanded?.Invoke();
        return true;
    }

    /// <summary>The delay a round trip asks for: the way there in steps, with one to spare.</summary>
    public static int DelayFor(int roundTripMs)
    {
        if (roundTripMs < 0) return MatchMessages.MinDelay;
        int steps = (int)Math.Ceiling((roundTripMs / 2.0 + 8.0) * 60.0 / 1000.0) + 1;
        return Math.Clamp(steps, MatchMessages.MinDelay, MatchMessages.MaxDelay);
    }

    private static SideCommand Unpaused(SideCommand c) => c with { Buttons = c.Buttons & ~CommandButtons.Pause };

    /// <summary>Once a second the state's hash goes to the other machine; at full time the last is kept, not sent.</summary>
    private void TakeHash()
    {
        if (Final != null) return;
        if (_over())
        {
            Final = (Step, _hash());
            return;
        }
        if (Step % OnlineProtocol.HashInterval != 0) return;
        ulong hash = _hash();
        int slot = Step / OnlineProtocol.HashInterval % HashSlots;
        (_ownHashStep[slot], _ownHash[slot]) = (Step, hash);
        _link.SendHash(Step, hash);
    }

    private void CompareHashes()
    {
        while (!Ended)
        {
            int slot = _compared / OnlineProtocol.HashInterval % HashSlots;
            if (_ownHashStep[slot] != _compared || !_link.TryPeerHash(_compared, out ulong theirs)) return;
            if (theirs != _ownHash[slot])
            {
                LogDifference(_compared, _ownHash[slot], theirs);
                _link.EndOutOfSync();
                return;
            }
            _compared += OnlineProtocol.HashInterval;
        }
    }

    /// <summary>
    /// The host announces a new delay a second ahead; both take it from that step. The next
    /// comes a second after that at the soonest, when the joiner, never far from the host, has
    /// taken the last: the joiner holds one announcement at a time.
    /// </summary>
    private void FollowDelay()
    {
        if (_link.IsHost)
        {
            if (_announced is { } a && a.FromStep <= Step)
            {
                Delay = a.Delay;
                _announced = null;
            }
            int wanted = DelayFor(_link.RoundTripMs);
            if (_announced == null && Step >= _nextAnnouncement && Step % OnlineProtocol.HashInterval == 0 && wanted != Delay)
            {
                int from = Step + OnlineProtocol.HashInterval;
                _announced = new DelayChange(from, wanted);
                _nextAnnouncement = from + OnlineProtocol.HashInterval;
                _link.SendDelay(from, wanted);
            }
        }
        else if (_link.AnnouncedDelay is { } a && a.FromStep <= Step)
        {
            Delay = a.Delay;
        }
    }

    /// <summary>
    /// This machine's command for step N + d. A longer delay fills the steps between with the
    /// stick and chase held; a shorter one waits until the steps already sent are behind.
    /// </summary>
    private void Produce()
    {
        int target = Step + Delay;
        while (_produced < target - 1)
        {
            SideCommand last = _own[_produced % Slots];
            _produced++;
            _own[_produced % Slots] = last with { Buttons = last.Buttons & CommandButtons.Chase };
        }
        if (_produced >= target) return;
        SideCommand c = Local.Next();
        if (_pauseAsked) c = c with { Buttons = c.Buttons | CommandButtons.Pause };
        _pauseAsked = false;
        _produced = target;
        _own[target % Slots] = c;
    }

    /// <summary>Sends the commands the other machine has not said it holds, the oldest first.</summary>
    private void SendUnanswered()
    {
        int first = Math.Max(_link.PeerHolds + 1, _produced - MatchMessages.MaxCommands + 1);
        first = Math.Max(first, 0);
        if (first > _produced) return;
        int count = _produced - first + 1;
        for (int i = 0; i < count; i++) _sending[i] = _own[(first + i) % Slots];
        _link.SendCommands(first, _sending.AsSpan(0, count));
    }

    private void LogDifference(int step, ulong ours, ulong theirs)
    {
        var text = new StringBuilder();
        text.Append("online: out of sync before step ").Append(step)
            .Append(": this machine ").Append(ours.ToString("x16")).Append(", the other ").Append(theirs.ToString("x16"))
            .Append(_link.IsHost ? " (this is the host)" : " (this is the joiner)").Append("; last steps, host's and joiner's commands:");
        for (int s = Math.Max(0, Step - LoggedSteps + 1); s <= Step; s++)
        {
            SideCommand own = _own[s % Slots];
            _link.PeerCommands.TryGet(s, out SideCommand peer);
            (SideCommand host, SideCommand joiner) = _link.IsHost ? (own, peer) : (peer, own);
            text.Append(' ').Append(s).Append(':').Append(Describe(host)).Append('/').Append(Describe(joiner));
        }
        _log.Write(text.ToString());
    }

    private static string Describe(SideCommand c) => $"{c.StickX},{c.StickY},{(int)c.Buttons}";
}
