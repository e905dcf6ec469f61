using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The menus' own sounds.</summary>
internal static class UiSounds
{
    private const int SampleRate = 44100;

    /// <summary>A soft, short tick: a damped tone with a grain of noise on its front.</summary>
    public static AudioClip Klik()
    {
        var rng = new Rng(0xC11C);
        var buffer = new SoundBuffer(SampleRate, 0.05f, loops: false);
        var tone = new Sinusoid(1800f, SampleRate);
        var toneEnvelope = new Hit(SampleRate, 0.0005f, 0.03f);
        var grain = Biquad.HighPass(SampleRate, 4000f);
        var grainEnvelope = new Hit(SampleRate, 0.0002f, 0.004f);
        for (int i = 0; i < buffer.Length; i++)
            buffer.Add(i, tone.Next() * toneEnvelope.Next() + 0.5f * grain.Process(rng.Signed()) * grainEnvelope.Next());
        buffer.FadeOut(0.005f);
        return buffer.ToClip("Klik", 0.5f);
    }

    /// <summary>The reward's jingle: a bright rising arpeggio on bells over a held chord, about a second and a half.</summary>
    public static AudioClip Hadiah()
    {
        var buffer = new SoundBuffer(SampleRate, 1.6f, loops: false);
        int[] rise = { 72, 76, 79, 84 };
        for (int i = 0; i < rise.Length; i++) Synths.Bell(buffer, i * 0.11, rise[i], 0.5f);
        Synths.Bell(buffer, 0.5, 88, 0.6f);
        foreach (int note in new[] { 60, 64, 67 }) Synths.Keys(buffer, 0.45, 0.9f, note, 0.22f);
        buffer.FadeOut(0.2f);
        return buffer.ToClip("Hadiah", 0.8f);
    }
}
