/*
 * Produces one command per call of Next from three timers and a seeded generator. The stick and
 * the chase key are drawn afresh when their timers run out and held in between, while pass, shot
 * and pause are drawn call by call. All draws come from one generator in a fixed order, so adding
 * or moving a draw changes all later play for the same seed.
 */
using System.Numerics;
using FutsalLima.Game.commands;

namespace FutsalLima.Sim.players;

/// <summary>
/// Seeded random play: a stick direction held for a random spell (now and then none), random
/// pass, shot and chase presses, and the odd pause.
/// </summary>
public sealed class RandomPlayer(SideView side, int seed) : HumanPlayer
{
    private const double PassChance = 1.0 / 90, ShotChance = 1.0 / 120, PauseChance = 1.0 / 20000;

    private readonly Random _random = new(seed);
    private Vector2 _stick;
    private double _stickUntil, _chaseUntil, _pauseUntil;
    private bool _chase;

    public override SideCommand Next()
    {
        double now = side.Now;
        // While paused, nothing is drawn: the held stick and chase repeat, and normal play resumes
        // on the call after the one that clears the flag.
        if (WantsPause)
        {
            if (now >= _pauseUntil) WantsPause = false;
            return SideCommand.Of(_stick, _chase ? CommandButtons.Chase : CommandButtons.None);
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
        CommandButtons buttons = _chase ? CommandButtons.Chase : CommandButtons.None;
        if (_random.NextDouble() < PassChance) buttons |= CommandButtons.Pass;
        if (_random.NextDouble() < ShotChance) buttons |= CommandButtons.Shot;
        // The pause draw is taken only while the ball is in play, because the test before it
        // short-circuits.
        if (side.InPlay && _random.NextDouble() < PauseChance)
        {
            WantsPause = true;
            _pauseUntil = now + Between(0.5, 3.0);
            buttons |= CommandButtons.Pause;
        }
        return SideCommand.Of(_stick, buttons);
    }

    private double Between(double low, double high) => low + _random.NextDouble() * (high - low);
}
