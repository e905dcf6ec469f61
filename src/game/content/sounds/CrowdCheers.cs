using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The crowd cheering the teams out, and applauding them off.</summary>
internal static class CrowdCheers
{
    private const int SampleRate = 22050;

    /// <summary>Kick-off: the hall roars up, with whistles and applause, and settles.</summary>
    public static AudioClip SorakMulai()
    {
        var rng = new Rng(0x50A1);
        var buffer = new SoundBuffer(SampleRate, 4f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Roar(buffer, voices, 0.0, rise: 0.6f, length: 4f, shouters: 30, gain: 0.5f, rng);
        voices.MixInto(buffer, 1f);
        Claps.Applause(buffer, 0.1, 4.0, 40, 0.35f, t => t < 0.4 ? (float)(t / 0.4) : MathF.Exp(-1.2f * (float)(t - 0.4)), rng);
        for (int w = 0; w < 3; w++) Crowd.FingerWhistle(buffer, rng.Range(0.3f, 2f), 0.1f, rng);
        buffer.Apply(HallReverb());
        buffer.FadeOut(0.4f);
        return buffer.ToClip("SorakMulai", 0.7f);
    }

    /// <summary>After full time: steady applause over a hall talking it over, on a loop.</summary>
    public static AudioClip SorakBerakhir()
    {
        var rng = new Rng(0x50A2);
        var buffer = new SoundBuffer(SampleRate, 8f, loops: true);
        var swell = new Drift(rng, buffer, 2f, 0.6f, 1f);
        Claps.Applause(buffer, 0.0, 8.0, 40, 0.33f, t => swell.At(buffer.At(t)), rng);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Murmur(voices, 8.0, 12, 0.34f, rng);
        voices.MixInto(buffer, 1f);
        Crowd.Hum(buffer, 0.4f, rng);
        for (int w = 0; w < 2; w++) Crowd.FingerWhistle(buffer, rng.Range(0f, 8f), 0.05f, rng);
        buffer.Apply(HallReverb());
        return buffer.ToClip("SorakBerakhir", 0.6f);
    }

    /// <summary>A big sports hall: long, with the highs soaked up by the people in it.</summary>
    public static Reverb HallReverb() => new(SampleRate, size: 0.8f, damp: 0.6f, wet: 0.35f, scale: 1.4f);
}
