/*
 * Boots a seeded game, waits until the ball is in play with no pass in flight, then spoils the
 * state by hand to see whether MatchInvariants records the right break. The constructor gives
 * every test case its own host, view and checker over one temporary directory, which Dispose
 * removes. Tests change the ball or the score, then call Frame, which advances the host before
 * checking.
 */
extern alias sim;

using System.Numerics;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Physics;
using FutsalLima.Platform.Services;
using sim::FutsalLima.Sim.match;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Sim;

/// <summary>The soak's checks catch what they are there to catch, on a real match.</summary>
public sealed class MatchInvariantTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly GameHost _host;
    private readonly MatchView _view;
    private readonly MatchInvariants _invariants;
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

    /// <summary>
    /// Held for 1.5 s, z = 40, z = -20, x = 45 and x = -55 each count as outside, while (0, 9) does
    /// not; 0.5 s at z = 40 is still tolerated.
    /// </summary>
    [Theory]
    [InlineData(0f, 40f, 0.5f, false)]
    [InlineData(0f, 40f, 1.5f, true)]
    [InlineData(0f, -20f, 1.5f, true)]
    [InlineData(45f, 9f, 1.5f, true)]
    [InlineData(-55f, 9f, 1.5f, true)]
    [InlineData(0f, 9f, 1.5f, false)]
    public void ABallHeldBeyondABarrierBreaksTheCheckOnlyAfterASecond(float x, float z, float seconds, bool broken)
    {
        _host.Component<FutsalLima.Game.match.Manager>().ComputerController.SetActive(false);
        for (float t = 0f; t < seconds; t += GameHost.DefaultFrame)
        {
            HoldBallAt(new Vector3(x, 0.5f, z));
            Frame();
        }

        Assert.Equal(broken, _invariants.Breaks.Any(b => b.Invariant == Invariant.BallInsideTheBarriers));
    }

    [Fact]
    public void AScoreThatFallsBreaksTheCheck()
    {
        _view.Manager.Goal_Team2 = 2;
        Frame();
        // The jump to 2 must pass, and this check also gives the next one a higher score to
        // compare with, so 2 to 1 reads as a fall.
        Assert.Empty(_invariants.Breaks);

        _view.Manager.Goal_Team2 = 1;
        Frame();

        Assert.Equal(Invariant.ScoreOnlyGrows, Assert.Single(_invariants.Breaks).Invariant);
    }

    /// <summary>
    /// Detaching the ball, clearing both possession flags and freezing its body keep a holder or
    /// the physics from carrying it off the set position during the next frame.
    /// </summary>
    private void HoldBallAt(Vector3 p)
    {
        _view.Ball.Transform.SetParent(null);
        _view.Ball.Have_Ball_Player = _view.Ball.Have_Ball_Computer = false;
        _view.Ball.Body.Constraints = Constraints.FreezeAll;
        _view.Ball.Transform.Position = p;
    }

    private void Frame()
    {
        _host.Frame();
        _invariants.Check(_frame++);
    }
}
