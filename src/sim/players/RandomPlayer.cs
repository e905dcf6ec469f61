/*
 * Plays by chance from one seeded generator, with spells timed on the host's real-time clock. Each
 * call renews the stick and chase spells that have run out, sets them as input, then rolls for a
 * pass, a shot and a pause. The draws share one sequence, so adding, removing or reordering one
 * changes the match a seed gives.
 */
using System.Numerics;
using FutsalLima.Platform.Input;
using FutsalLima.Sim.match;

namespace FutsalLima.Sim.players;

/// <summary>
/// Seeded random play: a stick direction held for a random spell (now and then none), random
/// pass, shot and chase presses, and the odd pause.
/// </summary>
public sealed class RandomPlayer : HumanPlayer
{
    /// <summary>
    /// Chances per call, one call a frame: at 60 frames a second, a pass about every 1.5 seconds
    /// and a shot every 2.
    /// </summary>
    private const double PassChance = 1.0 / 90, ShotChance = 1.0 / 120, PauseChance = 1.0 / 20000;

    private readonly Random _random;
    private Vector2 _stick;
    private double _stickUntil, _chaseUntil, _pauseUntil;
    private bool _chase;

    public RandomPlayer(int seed) => _random = new Random(seed);

    public override void Act(MatchView view, InputState input)
    {
        double now = view.Now;
        if (WantsPause)
        {
            // Only the wish ends here; MatchPlay then presses Escape about a second later.
            if (now >= _pauseUntil) WantsPause = false;
            return;
        }
        if (now >= _stickUntil)
        {
            float angle = (float)(_random.NextDouble() * Math.Tau);
            _stick = _random.NextDouble() < 0.15 ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _stickUntil = now + Between(0.2, 2.0);
        }
        if (now >= _chaseUntil)
        {
            _chase = _random.NextDouble() < 0.4;
            _chaseUntil = now + Between(0.3, 3.0);
        }
        input.StickPush = _stick;
        input.SetKey(Key.L, _chase);
        if (_random.NextDouble() < PassChance) input.TapKey(Key.J);
        if (_random.NextDouble() < ShotChance) input.TapKey(Key.K);
        if (view.InPlay && _random.NextDouble() < PauseChance)
        {
            WantsPause = true;
            _pauseUntil = now + Between(0.5, 3.0);
            input.TapKey(Key.Escape);
        }
    }

    private double Between(double low, double high) => low + _random.NextDouble() * (high - low);
}
