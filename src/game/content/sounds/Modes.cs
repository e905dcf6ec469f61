using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>Struck and plucked things (boards, bars, tines, strings) as a handful of decaying sines.</summary>
internal static class Modes
{
    private const float Damping = 0.05f;

    /// <param name="length">Where the sound is damped (a key let go), or the longest ring if sooner.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Strike(SoundBuffer into, double time, float hz, IReadOnlyList<Mode> modes, float length, float gain)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        foreach (Mode mode in modes)
        {
            // A sine starts from zero, so it needs no attack of its own; a damped one dies over a short release.
            int count = (int)(Math.Min(length, mode.Decay) * sr);
            int damped = Math.Min(count, (int)(Damping * sr));
            var ring = new Sinusoid(hz * mode.Ratio, sr, decay: mode.Decay);
            float level = mode.Gain * gain;
            for (int i = 0; i < count - damped; i++) into.Add(start + i, ring.Next() * level);
            float fade = level / damped;
            for (int i = count - damped; i < count; i++) into.Add(start + i, ring.Next() * fade * (count - i));
        }
    }
}
