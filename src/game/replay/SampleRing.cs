using System.Numerics;

namespace FutsalLima.Game.replay;

/// <summary>
/// The recorder's ring of samples: each sample's time, and each slot's position and rotation.
/// A match that is over hands its ring back, and the next match's recorder, on whatever thread,
/// records into it: the ring is the largest thing a match builds, and it is built once.
/// </summary>
internal sealed class SampleRing
{
    private static readonly Stack<SampleRing> Spare = new();

    private SampleRing(int capacity, int slots)
    {
        Slots = slots;
        Times = new double[capacity];
        Positions = new Vector3[capacity * slots];
        Rotations = new Quaternion[capacity * slots];
    }

    public int Slots { get; }
    public double[] Times { get; }
    public Vector3[] Positions { get; }
    public Quaternion[] Rotations { get; }

    /// <summary>A ring handed back by an earlier match, or a new one; what an old one holds is stale and is written over.</summary>
    public static SampleRing Take(int capacity, int slots)
    {
        lock (Spare)
        {
            if (Spare.TryPeek(out SampleRing? kept) && kept.Times.Length == capacity && kept.Slots == slots) return Spare.Pop();
        }
        return new SampleRing(capacity, slots);
    }

    /// <summary>Hands the ring on; whoever gave it back no longer touches it.</summary>
    public void GiveBack()
    {
        lock (Spare) Spare.Push(this);
    }
}
