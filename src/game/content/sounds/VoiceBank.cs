using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// A crowd's voices. Each voice is only a buzz with its breath; everything on the same
/// vowel is summed first and shaped by one formant filter for that vowel, so a crowd
/// costs little more than a single singer. Voices carry nothing much above their third
/// formant, so they are made at half the clip's rate and stretched up when mixed.
/// </summary>
internal sealed class VoiceBank
{
    private readonly SoundBuffer?[] _buzz = new SoundBuffer?[Enum.GetValues<Vowel>().Length];
    private readonly float[] _breath;
    private readonly SoundBuffer _like;
    private readonly Rng _rng;

    /// <param name="like">The buffer the voices will be mixed into: its length, rate and looping.</param>
    public VoiceBank(SoundBuffer like, Rng rng)
    {
        _like = like;
        _rng = rng;
        // One breath noise serves every voice: each takes it at its own loudness.
        _breath = new float[Blank().Length];
        for (int i = 0; i < _breath.Length; i++) _breath[i] = rng.Signed();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sing(in VoiceNote note)
    {
        SoundBuffer buzz = _buzz[(int)note.Vowel] ??= Blank();
        int sr = buzz.SampleRate;
        int count = (int)(note.Length * sr);
        float[] samples = buzz.Samples;
        float[] breath = _breath;
        int at = Math.Max(0, buzz.At(note.Start)) % samples.Length;

        var oscillator = new Oscillator(sr, _rng.Next());
        var vibrato = new Oscillator(sr, _rng.Next());
        float vibratoHz = _rng.Range(4.5f, 6.5f);
        var envelope = new NoteEnvelope(count, sr, note.Attack, note.Release);
        var consonant = new Decay(sr, 0.04f, note.Consonant);
        // Vibrato and glide move slowly: the pitch is worked out afresh every few samples only.
        const int PitchEvery = 16;
        float glide = MathF.Pow(note.EndHz / note.Hz, (float)PitchEvery / Math.Max(1, count));
        float hz = note.Hz, pitch = hz;
        float depth = note.Vibrato, gain = note.Gain, air = note.Breath;
        for (int i = 0; i < count; i++, at++)
        {
            if (at == samples.Length)
            {
                if (!buzz.Loops) break;
                at = 0;
            }
            if (i % PitchEvery == 0)
            {
                vibrato.Advance(vibratoHz * PitchEvery);
                pitch = hz * (1f + depth * vibrato.Triangle);
                hz *= glide;
            }
            oscillator.Advance(pitch);
            samples[at] += (oscillator.Saw + (air + consonant.Next()) * breath[at]) * envelope.Next() * gain;
        }
    }

    /// <summary>Shapes the voices into vowels and adds them to the target; do it once, when all have sung.</summary>
    public void MixInto(SoundBuffer target, float gain)
    {
        SoundBuffer voices = Blank();
        for (int v = 0; v < _buzz.Length; v++)
        {
            if (_buzz[v] is not { } buzz) continue;
            buzz.Apply(new FormantFilter(buzz.SampleRate, (Vowel)v));
            voices.Mix(buzz, 1f);
        }
        target.MixHalfRate(voices, gain);
    }

    private SoundBuffer Blank() => _like.AtHalfRate();
}
