using System.Runtime.CompilerServices;

namespace FutsalLima.Platform.Audio;

/// <summary>
/// A mono PCM sound, samples in -1..1, kept as 16-bit values: half the memory of floats, and
/// finer than anything a game's mix of a few voices can let anyone hear.
/// </summary>
public sealed partial class AudioClip
{
    /// <summary>Full scale as a 16-bit sample.</summary>
    public const float FullScale = short.MaxValue;

    private readonly int _sampleRate;
    private readonly short[]? _pcm;

    public AudioClip(string name, int sampleRate, float[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        _sampleRate = sampleRate;
        _pcm = ToPcm(name, samples);
    }

    public string Name { get; }

    public int SampleRate => _make == null ? _sampleRate : Made.SampleRate;

    /// <summary>The samples as 16-bit values, full scale at <see cref="FullScale"/>.</summary>
    public short[] Pcm => _pcm ?? Made.Pcm;

    public float Length => (float)Pcm.Length / SampleRate;

    /// <summary>Which of the player's volumes this sound answers to; a cheer is crowd whoever plays it.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Effects;

    /// <summary>The samples as numbers in -1..1: a copy, for looking at a sound rather than playing it.</summary>
    public float[] ToFloats()
    {
        short[] pcm = Pcm;
        var samples = new float[pcm.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = pcm[i] / FullScale;
        return samples;
    }

    public override string ToString() => Name;

    // Run once per clip over up to a million samples: optimised at once rather than through the JIT's tiers.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] ToPcm(string name, float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            // A sound gone wrong in the making must not turn quietly into silence.
            if (!float.IsFinite(s)) throw new ArgumentException($"Sample {i} of \"{name}\" is not a number.", nameof(samples));
            pcm[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * FullScale);
        }
        return pcm;
    }
}
