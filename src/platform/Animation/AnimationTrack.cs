using System.Numerics;
using System.Runtime.CompilerServices;

namespace FutsalLima.Platform.Animation;

/// <summary>Key poses of one object of the animated hierarchy.</summary>
public sealed class AnimationTrack
{
    /// <param name="target">Name of a descendant of the animated object; empty for the object itself.</param>
    public AnimationTrack(string target, float[] times, Vector3[]? positions = null, Quaternion[]? rotations = null, Vector3[]? scales = null)
    {
        if (times.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(times));
        if (positions != null && positions.Length != times.Length || rotations != null && rotations.Length != times.Length || scales != null && scales.Length != times.Length)
            throw new ArgumentException("Every key list must have one value per key time.");
        Target = target;
        Times = times;
        Positions = positions;
        Rotations = rotations;
        Scales = scales;
    }

    public string Target { get; }
    public float[] Times { get; }
    public Vector3[]? Positions { get; }
    public Quaternion[]? Rotations { get; }
    public Vector3[]? Scales { get; }

    /// <summary>
    /// The key at or before t (in key, which holds where the last read was, so playback moves
    /// on from there instead of searching) and the blend towards the next key.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Locate(float t, ref int key, out float w)
    {
        float[] times = Times;
        int last = times.Length - 1;
        if (t <= times[0] || last == 0) { key = 0; w = 0f; return; }
        if (t >= times[last]) { key = last; w = 0f; return; }
        int lo = Math.Clamp(key, 0, last - 1);
        if (times[lo] > t || times[lo + 1] <= t) lo = Find(times, t, lo);
        key = lo;
        float span = times[lo + 1] - times[lo];
        w = span > 0f ? (t - times[lo]) / span : 0f;
    }

    // The key before t when the last read's is not: most often the next one, else searched for.
    private static int Find(float[] times, float t, int lo)
    {
        int last = times.Length - 1;
        if (lo + 2 <= last && times[lo + 1] <= t && times[lo + 2] > t) return lo + 1;
        lo = 0;
        int hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t) lo = mid; else hi = mid;
        }
        return lo;
    }
}
