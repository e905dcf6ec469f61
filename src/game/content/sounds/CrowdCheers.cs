using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The crowd cheering the teams out, and applauding them off.</summary>
internal static class CrowdCheers
{
    private const int SampleRate = 22050;

    /// <summary>
    /// The hall's roar, at kick-off, at every goal and at full time: up at once, held at full
    /// cry with applause and whistles for several seconds, then settling slowly, so that it is
    /// still carrying the hall when play starts again.
    /// </summary>
    public static AudioClip SorakMulai()
    {
        var rng = new Rng(0x50A1);
        const float length = 14f;
        var buffer = new SoundBuffer(SampleRate, length, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Roar(buffer, voices, 0.0, rise: 0.8f, hold: 4.5f, length: length, shouters: 40, gain: 0.5f, rng);
        // A second wave as the hall takes it in.
        Crowd.Roar(buffer, voices, 2.5, rise: 0.6f, hold: 1.5f, length: 6f, shouters: 16, gain: 0.35f, rng);
        Crowd.Murmur(voices, length, 10, 0.3f, rng);
        voices.MixInto(buffer, 1f);
        Claps.Applause(buffer, 0.2, length, 50, 0.22f, t => t < 0.6 ? (float)(t / 0.6) : t < 6 ? 1f : MathF.Exp(-0.35f * (float)(t - 6)), rng);
        for (int w = 0; w < 4; w++) Crowd.FingerWhistle(buffer, rng.Range(0.4f, 5f), 0.12f, rng);
        buffer.Apply(HallReverb());
        buffer.Squash(2.5f);
        buffer.FadeOut(2f);
        return buffer.ToClip("SorakMulai", 0.6f);
    }

    /// <summary>After full time: steady applause over the hall talking it over, on a loop.</summary>
    public static AudioClip SorakBerakhir()
    {
        var rng = new Rng(0x50A2);
        var buffer = new SoundBuffer(SampleRate, CrowdBeds.ChantSeconds, loops: true);
        var swell = new Drift(rng, buffer, 2f, 0.6f, 1f);
        Claps.Applause(buffer, 0.0, CrowdBeds.ChantSeconds, 40, 0.33f, t => swell.At(buffer.At(t)), rng);
        buffer.Apply(HallReverb());
        return buffer.ToClip("SorakBerakhir", 0.5f, GameSounds.RiuhPenonton, GameSounds.SeruanPenonton);
    }

    /// <summary>A big sports hall: long, with the highs soaked up by the people in it.</summary>
    public static Reverb HallReverb() => new(SampleRate, size: 0.8f, damp: 0.6f, wet: 0.35f, scale: 1.4f);
}
