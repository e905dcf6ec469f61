using FutsalLima.Platform.Services;

namespace FutsalLima.Game.online;

/// <summary>Notes a dropped message in the log once for each kind and reason, however many follow.</summary>
public sealed class DropLog(DebugLog log)
{
    private readonly bool[] _noted = new bool[256 * (int)DropReason.Count];

    /// <summary>Messages dropped so far, noted or not.</summary>
    public int Dropped { get; private set; }

    public void Note(MessageKind kind, DropReason reason, int length)
    {
        Dropped++;
        int at = (int)kind * (int)DropReason.Count + (int)reason;
        if (_noted[at]) return;
        _noted[at] = true;
        log.Note($"online: dropped {kind} message ({reason}, {length} bytes); later ones of the kind are dropped silently");
    }
}

/// <summary>Why a message from the other machine was not taken.</summary>
public enum DropReason { Malformed, OutOfTurn, OutsideWindow, Flood, Count }
