using System.Runtime.CompilerServices;

namespace FutsalLima.Game.content.sounds;

/// <summary>The music's pitched instruments. Times and lengths are in seconds, pitches MIDI notes.</summary>
internal static class Synths
{
    /// <summary>A plucky synth bass: saw over a square an octave down, its filter snapping shut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Bass(SoundBuffer into, double time, float length, int note, float gain)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(length * sr);
        float hz = Notes.Hz(note);
        var saw = new Oscillator(sr, 0f);
        var sub = new Oscillator(sr, 0f);
        var filter = new SweepFilter(1.8f);
        var sweep = new Decay(sr, 0.38f);
        var envelope = new NoteEnvelope(count, sr, 0.003f, 0.03f);
        for (int i = 0; i < count; i++)
        {
            saw.Advance(hz);
            sub.Advance(hz * 0.5f);
            float s = filter.LowPass(0.7f * saw.Saw + 0.6f * sub.Square, 250f + 1700f * sweep.Next(), sr);
            into.Add(start + i, s * envelope.Next() * gain);
        }
    }

    /// <summary>The lead: two saws a few cents apart over a square an octave down, vibrato coming in as the note is held.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Lead(SoundBuffer into, double time, float length, int note, float gain)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(length * sr);
        float hz = Notes.Hz(note);
        var a = new Oscillator(sr, 0f);
        var b = new Oscillator(sr, 0.37f);
        var square = new Oscillator(sr, 0f);
        var vibrato = new Sinusoid(5.5f, sr);
        int vibratoFrom = (int)(0.15f * sr);
        float vibratoRise = 1f / (0.3f * sr);
        var filter = new SweepFilter(1.2f);
        var sweep = new Decay(sr, 1.15f);
        var envelope = new NoteEnvelope(count, sr, 0.006f, 0.08f);
        for (int i = 0; i < count; i++)
        {
            float depth = i < vibratoFrom ? 0f : (i - vibratoFrom) * vibratoRise;
            if (depth > 1f) depth = 1f;
            float wobble = 1f + 0.006f * depth * vibrato.Next();
            a.Advance(hz * wobble * 1.004f);
            b.Advance(hz * wobble * 0.996f);
            square.Advance(hz * wobble * 0.5f);
            float s = filter.LowPass(a.Saw + b.Saw + 0.5f * square.Square, 2200f + 2800f * sweep.Next(), sr);
            into.Add(start + i, s * envelope.Next() * gain);
        }
    }

    /// <summary>A short chord stab: the off-beat push of a sports theme.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Stab(SoundBuffer into, double time, float length, int[] chord, float gain)
    {
        int sr = into.SampleRate;
        int start = into.At(time);
        int count = (int)(length * sr);
        var oscillators = chord.Select(n => (Osc: new Oscillator(sr, 0f), Hz: Notes.Hz(n))).ToArray();
        var filter = new SweepFilter(1f);
        var sweep = new Decay(sr, 0.28f);
        var envelope = new NoteEnvelope(count, sr, 0.003f, length * 0.6f);
        for (int i = 0; i < count; i++)
        {
            float s = 0f;
            for (int k = 0; k < oscillators.Length; k++)
            {
                oscillators[k].Osc.Advance(oscillators[k].Hz);
                s += oscillators[k].Osc.Saw;
            }
            s = filter.LowPass(s, 900f + 2500f * sweep.Next(), sr);
            into.Add(start + i, s * envelope.Next() * gain);
        }
    }

    // A tine's bright bark over its mellow ring; a glockenspiel bar's inharmonic partials;
    // a plucked string, its overtones gone first; a round electric bass.
    private static readonly Mode[] Tine = { new(1f, 2.5f, 1f), new(2f, 0.8f, 0.45f), new(3f, 0.3f, 0.2f) };
    private static readonly Mode[] Bar = { new(1f, 1.2f, 1f), new(2.76f, 0.4f, 0.4f), new(5.4f, 0.15f, 0.2f) };
    private static readonly Mode[] String = { new(1f, 0.5f, 1f), new(2f, 0.25f, 0.5f), new(3f, 0.12f, 0.3f) };
    private static readonly Mode[] RoundBass = { new(1f, 1.6f, 1f), new(2f, 0.7f, 0.4f), new(3f, 0.35f, 0.15f) };

    /// <summary>An electric piano, let go after <paramref name="length"/>.</summary>
    public static void Keys(SoundBuffer into, double time, float length, int note, float gain) =>
        Modes.Strike(into, time, Notes.Hz(note), Tine, length, gain);

    /// <summary>A glockenspiel: the high partials gone first.</summary>
    public static void Bell(SoundBuffer into, double time, int note, float gain) =>
        Modes.Strike(into, time, Notes.Hz(note), Bar, float.MaxValue, gain);

    /// <summary>A soft pluck for arpeggios.</summary>
    public static void Pluck(SoundBuffer into, double time, int note, float gain) =>
        Modes.Strike(into, time, Notes.Hz(note), String, float.MaxValue, gain);

    /// <summary>A deep, round bass for calm music, let go after <paramref name="length"/>.</summary>
    public static void SoftBass(SoundBuffer into, double time, float length, int note, float gain) =>
        Modes.Strike(into, time, Notes.Hz(note), RoundBass, length, gain);
}
