using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A small Schroeder–Moorer room (the Freeverb layout): damped feedback combs in
/// parallel, then all-passes in series to smear the echoes. Mixes dry and wet itself.
/// Each delay line runs over a whole block at a time, so its state stays in registers.
/// The tail is dark anyway, so the room runs at half the sample rate.
/// </summary>
internal sealed class Reverb : IEffect
{
    // Freeverb's delays at 44.1 kHz, mutually prime so the echoes never line up.
    private static readonly int[] CombDelays = { 1116, 1188, 1277, 1356, 1422, 1491 };
    private static readonly int[] AllPassDelays = { 556, 441, 341 };

    private readonly Comb[] _combs;
    private readonly AllPass[] _allPasses;
    private readonly HalfRate.ImageFilter _smooth;
    private readonly float _wet;
    private readonly float _dry;

    /// <param name="size">0..1: how long the tail rings.</param>
    /// <param name="damp">0..1: how fast the highs die (soft walls, crowds).</param>
    /// <param name="wet">How much room is heard, 0..1.</param>
    /// <param name="scale">Stretches the delays: above 1 for a bigger hall.</param>
    public Reverb(int sampleRate, float size, float damp, float wet, float scale = 1f)
    {
        float stretch = scale * sampleRate / 2 / 44100f;
        float feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        _combs = CombDelays.Select(d => new Comb((int)(d * stretch), feedback, Math.Clamp(damp, 0f, 1f) * 0.5f)).ToArray();
        _allPasses = AllPassDelays.Select(d => new AllPass((int)(d * stretch))).ToArray();
        _smooth = new HalfRate.ImageFilter(sampleRate);
        _wet = wet;
        _dry = 1f - 0.5f * wet;
        Memory = 3f / -MathF.Log10(feedback) * CombDelays.Max() * stretch / (sampleRate / 2f);
    }

    /// <summary>How long the combs take to fall by 60 dB.</summary>
    public float Memory { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        float[] input = HalfRate.Halve(samples, 0.1f);
        var room = new float[input.Length];
        foreach (Comb comb in _combs) comb.AddTo(input, room);
        foreach (AllPass allPass in _allPasses) allPass.Run(room);
        var wet = new float[samples.Length];
        HalfRate.Stretch(room, wet, wraps: false);
        _smooth.Process(wet);
        for (int i = 0; i < samples.Length; i++) samples[i] = samples[i] * _dry + wet[i] * _wet;
    }

    /// <summary>A feedback delay whose repeats lose their highs, as a room's do.</summary>
    private sealed class Comb(int delay, float feedback, float damp)
    {
        private readonly float[] _line = new float[Math.Max(1, delay)];
        private int _at;
        private float _low;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AddTo(float[] input, float[] output)
        {
            float[] line = _line;
            int at = _at;
            float low = _low;
            for (int i = 0; i < input.Length; i++)
            {
                float delayed = line[at];
                low = delayed * (1f - damp) + low * damp;
                if (Denormal.Due(i)) low = Denormal.Flush(low);
                line[at] = input[i] + low * feedback;
                if (++at == line.Length) at = 0;
                output[i] += delayed;
            }
            _at = at;
            _low = low;
        }
    }

    /// <summary>Passes every frequency alike but smears it in time.</summary>
    private sealed class AllPass(int delay)
    {
        private readonly float[] _line = new float[Math.Max(1, delay)];
        private int _at;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Run(float[] samples)
        {
            float[] line = _line;
            int at = _at;
            for (int i = 0; i < samples.Length; i++)
            {
                float delayed = line[at];
                line[at] = Denormal.Flush(samples[i] + delayed * 0.5f);
                if (++at == line.Length) at = 0;
                samples[i] = delayed - samples[i];
            }
            _at = at;
        }
    }
}
