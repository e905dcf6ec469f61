using FutsalLima.Game.commands;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.online;

/// <summary>
/// A match over the network on screen: holds the steps for the lockstep, shows the round trip
/// small in a corner, "Menunggu lawan…" while the other machine is late, and a notice when the
/// link ends before full time, going back to the menu after it. Nothing stored is touched.
/// </summary>
public sealed class OnlineMatchScreen : Component, IStepGate, IRetold
{
    public static string Waiting => IndonesianTexts.Table[TextKey.WaitingForOpponent];
    public static string ConnectionLost => IndonesianTexts.Table[TextKey.ConnectionLost];
    public static string OutOfSync => IndonesianTexts.Table[TextKey.OutOfSync];
    /// <summary>How long the notice stays before the menu, in seconds of real time.</summary>
    public const float NoticeSeconds = 3f;
    // A wait this many drawn frames long is shown; a shorter one goes unseen.
    private const int ShownWaitPolls = 3;

    public Manager kontrolmanager = null!;
    public Text roundTrip = null!;
    public SceneObject waiting = null!;
    public SceneObject notice = null!;
    public Text noticeText = null!;

    private IMatchLink? _link;
    private Lockstep? _lockstep;
    private int _shownRoundTrip = int.MinValue;
    // The round trip's format in the language of the settings, read again when it changes.
    private string? _roundTripFormat;
    private float _noticeLeft = -1f;

    public Lockstep? Lockstep => _lockstep;

    /// <summary>Starts the lockstep: the local side goes from this machine's devices to the wire, the other comes from it.</summary>
    public Lockstep Begin(IMatchLink link, ICommandSource local, CommandSeat host, CommandSeat joiner, Button resume, Button pause)
    {
        _link = link;
        Manager m = kontrolmanager;
        _lockstep = new Lockstep(link, local, () => MatchHash.Of(m), () => m.Stop_Match, Runtime.Log);
        host.Source = new LockstepCommands(_lockstep, 0);
        joiner.Source = new LockstepCommands(_lockstep, 1);
        // The pause is a command: a click only asks for it, the step that carries it pauses or resumes both.
        Action resumes = resume.OnClick!, pauses = pause.OnClick!;
        resume.OnClick = _lockstep.AskPause;
        pause.OnClick = _lockstep.AskPause;
        _lockstep.PauseCommanded += () =>
        {
            if (resume.IsLive) resumes();
            else if (pause.IsLive) pauses();
        };
        roundTrip.SceneObject.SetActive(true);
        Runtime.StepGate = this;
        return _lockstep;
    }

    public void Poll()
    {
        if (_lockstep == null || _link == null) return;
        if (!IsAttached || SceneObject.IsDestroyed)
        {
            Leave();
            return;
        }
        _lockstep.Poll();
        ShowRoundTrip(_link.RoundTripMs);
        bool late = _lockstep.Waiting && _lockstep.WaitingPolls >= ShownWaitPolls && !_lockstep.Ended;
        if (waiting.ActiveSelf != late) waiting.SetActive(late);
        if (_lockstep.Ended && !kontrolmanager.Stop_Match) ShowEnd();
        if (_noticeLeft < 0f) return;
        _noticeLeft -= Time.DrawnFrameTime;
        if (_noticeLeft >= 0f) return;
        // A pause had the sound off: the menu gets it back, as any way out of a match gives it.
        Audio.GlobalVolume = 1f;
        Runtime.LoadScene(SceneNames.Menu);
    }

    public bool MayStep()
    {
        if (_lockstep == null || !IsAttached || SceneObject.IsDestroyed) return true;
        if (!_lockstep.MayStep()) return false;
        // The commands came: the picture after this step no longer waits.
        if (waiting.ActiveSelf) waiting.SetActive(false);
        return true;
    }

    /// <summary>The link ended before full time: play stops, the notice says why, the menu follows.</summary>
    private void ShowEnd()
    {
        if (notice.ActiveSelf) return;
        Caption.Of(noticeText).Show(_link!.Failure == OnlineFailure.OutOfSync ? TextKey.OutOfSync : TextKey.ConnectionLost);
        notice.SetActive(true);
        Time.TimeScale = 0f;
        _noticeLeft = NoticeSeconds;
    }

    private void ShowRoundTrip(int ms)
    {
        if (ms == _shownRoundTrip) return;
        _shownRoundTrip = ms;
        // The figure goes into its format's place by hand: the round trip changes often, and a
        // formatted text would be a new string each time.
        string format = _roundTripFormat ??= Texts.Say(Runtime, TextKey.RoundTripShort);
        int place = format.IndexOf("{0}", StringComparison.Ordinal);
        var content = roundTrip.Content.Clear().Append(format.AsSpan(0, place));
        if (ms < 0) content.Append("--");
        else content.Append(ms);
        content.Append(format.AsSpan(place + 3));
    }

    /// <summary>The language changed: the round trip is written again in its format.</summary>
    public void Retell()
    {
        _roundTripFormat = null;
        int shown = _shownRoundTrip;
        _shownRoundTrip = int.MinValue;
        if (shown != int.MinValue) ShowRoundTrip(shown);
    }

    /// <summary>The match scene is gone: the link goes with it, and the steps are no longer held.</summary>
    private void Leave()
    {
        if (Runtime.StepGate == this) Runtime.StepGate = null;
        _link?.Dispose();
        if (Runtime.FindComponent<kontrolsemua>() is { } run && run.online == _link) run.online = null;
        _link = null;
        _lockstep = null;
    }
}
