using System.Numerics;

namespace FutsalLima.Game.replay;

/// <summary>
/// The seconds before one goal, as recorded: for each sample its game time and every slot's
/// position and rotation (the ball and the players' objects in the world, their bones in
/// their parents).
/// </summary>
public sealed class ReplayClip
{
    public ReplayClip(int slots, double[] times, Vector3[] positions, Quaternion[] rotations, int minute, bool atPlusEnd, bool humanScored)
    {
        Slots = slots;
        Times = times;
        Positions = positions;
        Rotations = rotations;
        Minute = minute;
        AtPlusEnd = atPlusEnd;
        HumanScored = humanScored;
    }

    public int Slots { get; }
    public double[] Times { get; }
    public Vector3[] Positions { get; }
    public Quaternion[] Rotations { get; }

    /// <summary>The match minute of the goal.</summary>
    public int Minute { get; }

    /// <summary>Whether the goal went in at the +x end (the computer side's goal).</summary>
    public bool AtPlusEnd { get; }

    /// <summary>Whether the human side scored it.</summary>
    public bool HumanScored { get; }

    public int SampleCount => Times.Length;
    public float Length => (float)(Times[^1] - Times[0]);

    /// <summary>Where a moment a number of seconds into the clip falls: between samples i and j, w of the way.</summary>
    public Moment At(float seconds)
    {
        double t = Times[0] + Math.Clamp(seconds, 0f, Length);
        int i = 0;
        // A few hundred samples: a walk from the start is plenty once a frame.
        while (i < Times.Length - 2 && Times[i + 1] <= t) i++;
        int j = Math.Min(i + 1, Times.Length - 1);
        double span = Times[j] - Times[i];
        return new Moment(i, j, span > 0 ? (float)Math.Clamp((t - Times[i]) / span, 0, 1) : 0f);
    }

    /// <summary>A slot's pose at a moment, blended between the samples around it.</summary>
    public void Pose(Moment m, int slot, out Vector3 position, out Quaternion rotation)
    {
        int a = m.Before * Slots + slot, b = m.After * Slots + slot;
        position = Vector3.Lerp(Positions[a], Positions[b], m.Weight);
        rotation = Quaternion.Slerp(Rotations[a], Rotations[b], m.Weight);
    }

    public readonly record struct Moment(int Before, int After, float Weight);
}
