using System.Runtime.CompilerServices;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A mono mixing buffer. A looping buffer is circular: whatever is written past its end
/// comes round at its start, and effects run over it as if it had always been playing,
/// so the last sample flows into the first with no seam to hide.
/// </summary>
/// <remarks>
/// The per-sample loops here and in the instruments are marked for full optimisation at
/// once: they run a single time, at start-up, over millions of samples, and would
/// otherwise spend most of that time in the runtime's quick first-tier code.
/// </remarks>
internal sealed class SoundBuffer
{
    public SoundBuffer(int sampleRate, float seconds, bool loops)
    {
        SampleRate = sampleRate;
        Samples = new float[(int)MathF.Round(seconds * sampleRate)];
        Loops = loops;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool Loops { get; }
    public int Length => Samples.Length;

    public int At(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds to one sample; past the end it wraps round a loop and is dropped otherwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int index, float value)
    {
        if ((uint)index < (uint)Samples.Length)
        {
            Samples[index] += value;
            return;
        }
        if (!Loops) return;
        index %= Samples.Length;
        if (index < 0) index += Samples.Length;
        Samples[index] += value;
    }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>A blank buffer as long as this one at half its rate, for parts with nothing much up high.</summary>
    public SoundBuffer AtHalfRate() => new(SampleRate / 2, Seconds, Loops);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(SoundBuffer other, float gain)
    {
        int n = Math.Min(Length, other.Length);
        for (int i = 0; i < n; i++) Samples[i] += other.Samples[i] * gain;
    }

    /// <summary>Mixes in a shorter loop over and over (a drum machine's bar); its length must divide this one's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixRepeated(SoundBuffer part, float gain)
    {
        if (Length % part.Length != 0) throw new ArgumentException("The part does not fit a whole number of times.", nameof(part));
        for (int from = 0; from < Length; from += part.Length)
            for (int i = 0; i < part.Length; i++) Samples[from + i] += part.Samples[i] * gain;
    }

    /// <summary>Mixes in a buffer made by <see cref="AtHalfRate"/>.</summary>
    public void MixHalfRate(SoundBuffer half, float gain)
    {
        var full = new SoundBuffer(SampleRate, Seconds, Loops);
        HalfRate.Stretch(half.Samples, full.Samples, Loops);
        full.Apply(new HalfRate.ImageFilter(SampleRate));
        Mix(full, gain);
    }

    /// <summary>Runs an effect over the whole buffer. A loop's end is fed through first, so the effect's
    /// tail from the end is already ringing when the start comes by again.</summary>
    public void Apply(IEffect effect)
    {
        if (Loops)
        {
            int warmUp = Math.Min(Length, (int)(effect.Memory * SampleRate));
            effect.Process(Samples.AsSpan(Length - warmUp).ToArray());
        }
        effect.Process(Samples);
    }

    /// <summary>Fades a one-shot's last moments to silence, so a cut tail never clicks.</summary>
    public void FadeOut(float seconds)
    {
        int n = Math.Min(Length, (int)(seconds * SampleRate));
        for (int i = 0; i < n; i++) Samples[Length - 1 - i] *= (float)i / n;
    }

    /// <summary>
    /// A packed hall's loudness without its stray peaks: the sound raised until its peak is
    /// <paramref name="drive"/> and bent through a soft curve that stops short of full scale.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Squash(float drive)
    {
        float loudest = Peak();
        if (loudest <= 0f) return;
        float gain = drive / loudest;
        for (int i = 0; i < Samples.Length; i++) Samples[i] = MathF.Tanh(Samples[i] * gain);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak()
    {
        float peak = 0f;
        foreach (float s in Samples)
        {
            float size = MathF.Abs(s);
            if (size > peak) peak = size;
        }
        return peak;
    }

    /// <summary>Scales the whole sound to this peak and hands it over as a clip (in 16-bit samples), with the beds heard along with it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public AudioClip ToClip(string name, float peak, params AudioClip[] layers)
    {
        float loudest = Peak();
        float gain = loudest > 0f ? peak / loudest : 0f;
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= gain;
        return new AudioClip(name, SampleRate, Samples) { Layers = layers };
    }
}
