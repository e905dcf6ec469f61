namespace FutsalLima.Sim.match;

/// <summary>
/// Counts the changes of the side in possession and the longest stretch of play without one.
/// A loose ball keeps the possession of the side that had it last.
/// </summary>
public sealed class PossessionLog
{
    private int _side;
    private float _sinceChange;

    public int Changes { get; private set; }
    public float LongestWithoutChange { get; private set; }

    /// <summary>After a frame: who holds the ball now (0 nobody), and the play time it lasted.</summary>
    public void Observe(int side, float playSeconds)
    {
        _sinceChange += playSeconds;
        if (side != 0 && side != _side)
        {
            if (_side != 0) Changes++;
            _side = side;
            _sinceChange = 0f;
        }
        LongestWithoutChange = MathF.Max(LongestWithoutChange, _sinceChange);
    }
}
