using FutsalLima.Platform.Objects;

namespace FutsalLima.Sim.match;

/// <summary>
/// Watches who holds the ball for possession flickering: the ball going straight from holder to
/// holder, carrier or keeper, again and again, each of them keeping it only a moment.
/// </summary>
public sealed class HolderLog
{
    /// <summary>This many changes in a row, each hold shorter than <see cref="ShortHold"/>, is a ping-pong.</summary>
    public const int PingPongChanges = 6;

    /// <summary>Seconds of play: a hold shorter than this was not won, only touched.</summary>
    public const float ShortHold = 0.5f;

    private SceneObject? _holder;
    private float _held;
    private int _run;
    private readonly List<string> _holders = new();

    /// <summary>The holders of the last ping-pong seen, in order.</summary>
    public string PingPong => string.Join(" > ", _holders);

    /// <summary>After a frame: who holds the ball now (null for a loose ball or a pass), and the play time it lasted; true on a ping-pong.</summary>
    public bool Observe(SceneObject? holder, float playSeconds)
    {
        _held += playSeconds;
        if (holder == _holder) return false;
        // Only a take straight off another holder's feet or gloves makes a run; a ball that came loose between ends it.
        bool straight = holder != null && _holder != null;
        if (!straight) _run = 0;
        else if (_run > 0 && _held < ShortHold) _run++;
        else
        {
            _run = 1;
            _holders.Clear();
            _holders.Add(_holder!.Name);
        }
        if (holder != null && _run > 0) _holders.Add(holder.Name);
        _holder = holder;
        _held = 0f;
        return _run >= PingPongChanges;
    }
}
