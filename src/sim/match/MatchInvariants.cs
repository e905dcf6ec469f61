using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Sim.match;

/// <summary>
/// Checks the invariants after every frame of a match and keeps the first break of each one.
/// </summary>
public sealed class MatchInvariants
{
    /// <summary>The longest a loose ball may stay beyond a barrier's inner face, in play time.</summary>
    public const float MaxSecondsOutside = 1f;

    /// <summary>The longest the ball may stand still in play, whoever holds it: a keeper's hold is four seconds.</summary>
    public const float MaxSecondsStill = 10f;

    /// <summary>How far the ball may drift and still count as standing still.</summary>
    public const float StillRadius = 0.1f;

    /// <summary>The longest the human side's stick and buttons may stay hidden in play.</summary>
    public const float MaxSecondsWithoutControls = 3f;

    private static readonly string[] BarrierNames = { "Bar1", "Bar2", "Bar3", "Bar4" };

    private readonly MatchView _view;
    private readonly List<InvariantBreak> _breaks = new();
    private readonly (int Axis, float Limit, float Outward)[] _faces;
    private int _goalsHuman, _goalsComputer;
    private float _clock;
    private bool _fullTime;
    private int _goalsAtFullTime;
    private bool _whistleSounding;
    private float _secondsOutside;
    private readonly HolderLog _holders = new();
    private Vector3 _stillAt;
    private float _secondsStill;
    private float _secondsWithoutControls;

    /// <summary>
    /// The faces are worked out once from where the barriers stand now, with the mean of their
    /// positions as the middle of the court, so the barriers must be in place before this runs and
    /// stay there.
    /// </summary>
    public MatchInvariants(MatchView view)
    {
        _view = view;
        SceneObject[] barriers = BarrierNames.Select(view.Host.Get).ToArray();
        Vector3 court = barriers.Aggregate(Vector3.Zero, (sum, b) => sum + b.Position) / barriers.Length;
        _faces = barriers.Select(b => InnerFace(b, court)).ToArray();
    }

    public IReadOnlyList<InvariantBreak> Breaks => _breaks;

    public void Exception(int frame, Exception e) =>
        Break(Invariant.NoException, frame, $"{e.GetType().Name}: {e.Message} at {FirstGameFrame(e)}");

    public void NoFullTime(int frame) =>
        Break(Invariant.FullTimeWithinBudget, frame, $"no full time after {frame} frames");

    /// <summary>Checks the frame just run.</summary>
    public void Check(int frame)
    {
        Manager m = _view.Manager;
        if (m.Goal_Team1 < _goalsHuman || m.Goal_Team2 < _goalsComputer)
            Break(Invariant.ScoreOnlyGrows, frame, $"{_goalsHuman}-{_goalsComputer} became {m.Goal_Team1}-{m.Goal_Team2}");
        if (_fullTime && m.Goal_Team1 + m.Goal_Team2 != _goalsAtFullTime)
            Break(Invariant.NoGoalAfterFullTime, frame, $"{m.Goal_Team1}-{m.Goal_Team2} after full time");
        _goalsHuman = m.Goal_Team1;
        _goalsComputer = m.Goal_Team2;

        if (m.timer < _clock) Break(Invariant.ClockNeverRunsBackwards, frame, $"{_clock:0.000} became {m.timer:0.000}");
        _clock = m.timer;

        CheckFinite(frame);
        CheckBallInside(frame);

        int carriers = (_view.Ball.Have_Ball_Player ? 1 : 0) + (_view.Ball.Have_Ball_Computer ? 1 : 0) + (_view.Ball.dapatkiper ? 1 : 0);
        if (carriers > 1)
            Break(Invariant.AtMostOneCarrier, frame,
                $"human {_view.Ball.Have_Ball_Player}, computer {_view.Ball.Have_Ball_Computer}, keeper {_view.Ball.dapatkiper}");

        CheckPlayGoesOn(frame);
        CheckAfterFullTime(frame);
    }

    private void CheckPlayGoesOn(int frame)
    {
        float play = _view.InPlay ? _view.Host.Runtime.Time.DeltaTime : 0f;
        if (_holders.Observe(_view.Ball.Transform.Parent?.SceneObject, play))
            Break(Invariant.NoPossessionPingPong, frame, $"{HolderLog.PingPongChanges} changes, each hold under {HolderLog.ShortHold} s: {_holders.PingPong}");

        Vector3 ball = _view.Ball.Transform.Position;
        if (Vector3.Distance(ball, _stillAt) > StillRadius)
        {
            _stillAt = ball;
            _secondsStill = 0f;
        }
        else _secondsStill += play;
        if (_secondsStill > MaxSecondsStill)
            Break(Invariant.BallNeverStillLong, frame, $"ball still for over {MaxSecondsStill} s of play at {ball}, held by {_view.Ball.Transform.Parent?.SceneObject.Name ?? "nobody"}");

        _secondsWithoutControls = _view.InPlay && !_view.Manager.cvskontrol.ActiveInHierarchy ? _secondsWithoutControls + play : 0f;
        if (_secondsWithoutControls > MaxSecondsWithoutControls)
            Break(Invariant.ControlsShownDuringPlay, frame, $"stick and buttons hidden for over {MaxSecondsWithoutControls} s of play");
    }

    private void CheckFinite(int frame)
    {
        if (!IsFinite(_view.Ball.Transform.Position)) Break(Invariant.EverythingFinite, frame, $"ball at {_view.Ball.Transform.Position}");
        foreach (SceneObject? p in _view.Human.Players.Concat(_view.Computer.Players))
            if (p != null && !IsFinite(p.Position)) Break(Invariant.EverythingFinite, frame, $"{p.Name} at {p.Position}");
        // The keepers are checked through the Manager, and unlike the player slots above they are
        // taken to be present.
        foreach (var keeper in new[] { _view.Manager.Goal_Player_Team1, _view.Manager.Goal_Player_Team2 })
            if (!IsFinite(keeper.Transform.Position)) Break(Invariant.EverythingFinite, frame, $"{keeper.SceneObject.Name} at {keeper.Transform.Position}");
    }

    private void CheckBallInside(int frame)
    {
        // A carried ball goes where its carrier goes, held in front of him, so it may reach into
        // a board he stands at; it is the loose ball that must never get away behind them. At
        // full time the winners take the ball off the court, and a hidden ball lies wherever it went.
        Vector3 ball = _view.Ball.Transform.Position;
        bool loose = _view.Ball.Transform.Parent == null && _view.Ball.SceneObject.ActiveInHierarchy;
        bool outside = loose && _faces.Any(f => (Component(ball, f.Axis) - f.Limit) * f.Outward > 0f);
        _secondsOutside = outside ? _secondsOutside + _view.Host.Runtime.Time.DeltaTime : 0f;
        if (_secondsOutside > MaxSecondsOutside)
            Break(Invariant.BallInsideTheBarriers, frame, $"loose ball beyond a barrier for over {MaxSecondsOutside} s, at {ball}");
    }

    private void CheckAfterFullTime(int frame)
    {
        Manager m = _view.Manager;
        kontrolmusik music = _view.Music;
        // Read in every frame, before full time too, so that _whistleSounding is right when full
        // time comes.
        bool whistle = music.musikplayshoot.Sounding().Contains(music.peluit);
        // The first stopped frame only records the total; the restart checks begin with the next
        // one.
        if (!_fullTime && m.Stop_Match)
        {
            _fullTime = true;
            _goalsAtFullTime = m.Goal_Team1 + m.Goal_Team2;
        }
        else if (_fullTime)
        {
            if (music.musik1.IsPlaying || music.musik2.IsPlaying)
                Break(Invariant.NoRestartAfterFullTime, frame, "match music plays after full time");
            // Only a whistle that starts now counts; one still sounding from full time itself does
            // not.
            if (whistle && !_whistleSounding)
                Break(Invariant.NoRestartAfterFullTime, frame, "a kickoff whistle after full time");
            if (m.PlayerController.ActiveSelf || m.cvskontrol.ActiveSelf)
                Break(Invariant.NoRestartAfterFullTime, frame, "controls back after full time");
        }
        _whistleSounding = whistle;
    }

    private void Break(Invariant invariant, int frame, string detail)
    {
        // Later breaks of the same kind are dropped, so the frame and clock kept are those of the
        // first.
        if (_breaks.Any(b => b.Invariant == invariant)) return;
        _breaks.Add(new InvariantBreak(invariant, frame, _view.Manager.timer, detail));
    }

    // A barrier is a thin box round the court: its face towards the middle is the limit, along its thin axis.
    private static (int Axis, float Limit, float Outward) InnerFace(SceneObject barrier, Vector3 courtCentre)
    {
        BoxCollider box = barrier.GetComponent<BoxCollider>()!;
        Vector3 centre = barrier.Position + box.Center;
        // The smaller of the X and Z sizes is the thickness. A box of size (0.5, 3, 40) centred at
        // X 20, with the court at 0, gives axis 0, half 0.25, outward 1 and limit 19.75; its
        // opposite at X -20 gives -19.75.
        int axis = box.Size.X < box.Size.Z ? 0 : 2;
        float half = Component(box.Size, axis) / 2f;
        float court = Component(courtCentre, axis);
        float outward = Component(centre, axis) > court ? 1f : -1f;
        return (axis, Component(centre, axis) - outward * half, outward);
    }

    private static float Component(Vector3 v, int axis) => axis == 0 ? v.X : v.Z;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Picks the topmost stack line that mentions the game's namespace, passing over library lines
    /// above it.
    /// </summary>
    private static string FirstGameFrame(Exception e) =>
        e.StackTrace?.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.Contains("FutsalLima.Game")) ?? "unknown";
}
