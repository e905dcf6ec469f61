/*
 * Provokes the match checks on purpose, to show that they report what they should and stay quiet
 * just short of it. The constructor boots a real match and runs it until the ball is in play; each
 * test then forces a state before every frame and looks for one kind of break. Game and checks
 * must advance together, so the tests step through the local Frame method, never through the host
 * alone. Most cases come in pairs on either side of a time limit.
 */
using System.Numerics;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.match;
using FutsalLima.Tests.Game;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Sim;

/// <summary>The soak's checks catch what they are there to catch, on a real match.</summary>
public sealed class MatchInvariantTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly GameHost _host;
    private readonly MatchView _view;
    private readonly MatchInvariants _invariants;
    /// <summary>
    /// Counts only the frames stepped by the test; those played in the constructor are never given
    /// to the checks.
    /// </summary>
    private int _frame;

    public MatchInvariantTests()
    {
        _host = FrontEndSetup.Boot(RuntimeServices.Create(_dir.Path, seed: 1, echoLog: false), level: 0, new Random(1));
        _view = new MatchView(_host);
        _invariants = new MatchInvariants(_view);
        // After the kickoff pass has arrived, so nothing but the test moves the ball.
        Assert.True(_host.RunUntil(() => _view.InPlay && !_view.Ball.PassInFlight, 10f), "play never started");
    }

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(0f, 40f, 0.5f, false)]
    [InlineData(0f, 40f, 1.5f, true)]
    [InlineData(0f, -20f, 1.5f, true)]
    [InlineData(45f, 9f, 1.5f, true)]
    [InlineData(-55f, 9f, 1.5f, true)]
    [InlineData(0f, 9f, 1.5f, false)]
    [InlineData(0f, 40f, 1.5f, false, true)]
    public void A_ball_held_beyond_a_barrier_breaks_the_check_only_after_a_second(float x, float z, float seconds, bool broken, bool hidden = false)
    {
        _host.Component<FutsalLima.Game.match.Manager>().ComputerController.SetActive(false);
        // At 60 frames a second, 0.5 s is about 30 frames and 1.5 s about 90, on either side of
        // the one-second limit. The hidden row uses a place and time that would otherwise break
        // the check.
        for (float t = 0f; t < seconds; t += GameHost.DefaultFrame)
        {
            HoldBallAt(new Vector3(x, 0.5f, z));
            // As the winners hide it at full time.
            if (hidden) _view.Ball.SceneObject.SetActive(false);
            Frame();
        }

        Assert.Equal(broken, _invariants.Breaks.Any(b => b.Invariant == Invariant.BallInsideTheBarriers));
    }

    // Frames of 1/60 s: 20 is a third of a second, 40 two thirds.
    [Theory]
    [InlineData(20, 6, true)]
    [InlineData(20, 5, false)]
    [InlineData(40, 8, false)]
    public void A_ball_traded_straight_between_two_players_breaks_the_check_only_if_each_hold_is_short(int framesEach, int changes, bool broken)
    {
        _view.Manager.ComputerController.SetActive(false);
        var holders = new[] { _view.Human.Players[1]!, _view.Computer.Players[1]! };
        // The first hold is not a change, so the loop runs once more than the number of changes: 6
        // changes are 7 holds, which at 20 frames each last 140 frames.
        for (int change = 0; change <= changes; change++)
            for (int f = 0; f < framesEach; f++)
            {
                // Both players are put back on their spots before every frame, so only the holder
                // of the ball changes and not the distance between them.
                MatchScene.Place(holders[0], -20f, 0f);
                MatchScene.Place(holders[1], 10f, 20f);
                _view.Ball.Take_Ball(holders[change % 2]);
                Frame();
            }

        Assert.Equal(broken, _invariants.Breaks.Any(b => b.Invariant == Invariant.NoPossessionPingPong));
    }

    [Theory]
    [InlineData(0f, 10.5f, true)]
    [InlineData(0f, 9f, false)]
    [InlineData(1f, 10.5f, false)]
    public void A_ball_standing_still_in_play_breaks_the_check_after_ten_seconds(float unitsPerSecond, float seconds, bool broken)
    {
        _view.Manager.ComputerController.SetActive(false);
        for (float t = 0f; t < seconds; t += GameHost.DefaultFrame)
        {
            // At 1 unit a second the ball goes from -20 to about -9.5 in 10.5 s, so it is never
            // still although it is held by the test throughout.
            HoldBallAt(new Vector3(-20f + unitsPerSecond * t, 0.5f, 25f));
            Frame();
        }

        Assert.Equal(broken, _invariants.Breaks.Any(b => b.Invariant == Invariant.BallNeverStillLong));
    }

    [Theory]
    [InlineData(3.5f, false, true)]
    [InlineData(2.5f, false, false)]
    [InlineData(3.5f, true, false)]
    public void Controls_hidden_in_play_break_the_check_after_three_seconds(float seconds, bool duringAGoal, bool broken)
    {
        _view.Manager.sedanggoal = duringAGoal;
        for (float t = 0f; t < seconds; t += GameHost.DefaultFrame)
        {
            // Hidden again before each frame, so that the game showing the controls in between
            // cannot cut the spell short.
            _view.Manager.cvskontrol.SetActive(false);
            Frame();
        }

        Assert.Equal(broken, _invariants.Breaks.Any(b => b.Invariant == Invariant.ControlsShownDuringPlay));
    }

    [Fact]
    public void A_score_that_falls_breaks_the_check()
    {
        _view.Manager.Goal_Team2 = 2;
        // The check has to see the 2 in one frame before a 1 in the next can count as a fall; the
        // rise itself must not be reported.
        Frame();
        Assert.Empty(_invariants.Breaks);

        _view.Manager.Goal_Team2 = 1;
        Frame();

        Assert.Equal(Invariant.ScoreOnlyGrows, Assert.Single(_invariants.Breaks).Invariant);
    }

    private void HoldBallAt(Vector3 p)
    {
        // The ball is taken off any holder first, so it is not carried along by a parent, and
        // belongs to neither side. Freezing the body keeps physics from moving it during the frame
        // that follows.
        _view.Ball.Transform.SetParent(null);
        _view.Ball.Have_Ball_Player = _view.Ball.Have_Ball_Computer = false;
        _view.Ball.Body.Constraints = Constraints.FreezeAll;
        _view.Ball.Transform.Position = p;
    }

    private void Frame()
    {
        _host.Frame();
        // Runs after the game's frame, so the checks read what the game made of the forced state.
        _invariants.Check(_frame++);
    }
}
