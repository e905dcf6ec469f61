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
    private readonly SoundBuffer?[] _breath = new SoundBuffer?[Enum.GetValues<Vowel>().Length];
    private readonly SoundBuffer _like;
    private readonly Rng _rng;

    /// <param name="like">The buffer the voices will be mixed into: its length, rate and looping.</param>
    public VoiceBank(SoundBuffer like, Rng rng)
    {
        _like = like;
        _rng = rng;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sing(in VoiceNote note)
    {
        int sr = _like.SampleRate / 2;
        int count = (int)(note.Length * sr);
        if (count <= 0) return;
        SoundBuffer buzz = _buzz[(int)note.Vowel] ??= Blank();
        SoundBuffer breath = _breath[(int)note.Vowel] ??= Blank();
        int start = buzz.At(note.Start);

        var oscillator = new Oscillator(sr, _rng.Next());
        var vibrato = new Oscillator(sr, _rng.Next());
        float vibratoHz = _rng.Range(4.5f, 6.5f);
        var envelope = new NoteEnvelope(count, sr, note.Attack, note.Release);
        float glide = MathF.Pow(note.EndHz / note.Hz, 1f / count);
        float hz = note.Hz;
        for (int i = 0; i < count; i++)
        {
            vibrato.Advance(vibratoHz);
            float wobble = 1f + note.Vibrato * vibrato.Triangle;
            oscillator.Advance(hz * wobble);
            hz *= glide;
            float level = envelope.Next() * note.Gain;
            buzz.Add(start + i, oscillator.Saw * level);
            // Only the breath's loudness is kept per voice: one noise serves them all.
            breath.Add(start + i, note.Breath * level);
        }
    }

    /// <summary>Shapes the voices into vowels and adds them to the target; do it once, when all have sung.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(SoundBuffer target, float gain)
    {
        SoundBuffer voices = Blank();
        for (int v = 0; v < _buzz.Length; v++)
        {
            if (_buzz[v] is not { } buzz || _breath[v] is not { } breath) continue;
            for (int i = 0; i < buzz.Length; i++) buzz.Samples[i] += breath.Samples[i] * _rng.Signed();
            buzz.Apply(new FormantFilter(buzz.SampleRate, (Vowel)v));
            voices.Mix(buzz, 1f);
        }
        target.MixHalfRate(voices, gain);
    }

    private SoundBuffer Blank() => _like.AtHalfRate();
}
