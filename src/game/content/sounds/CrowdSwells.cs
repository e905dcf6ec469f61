using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The hall answering play between the goals: the breath held at a shot, the applause for a save.</summary>
internal static class CrowdSwells
{
    private const int SampleRate = 22050;

    /// <summary>A shot: "ooh" rising with the ball's flight, let go as it lands.</summary>
    public static AudioClip Tembakan()
    {
        var rng = new Rng(0x5E11);
        var buffer = new SoundBuffer(SampleRate, 2.6f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Swell(voices, 0.0, rise: 0.7f, length: 2.3f, Vowel.O, bend: 1.2f, count: 36, gain: 0.4f, rng);
        Crowd.Swell(voices, 0.2, rise: 0.6f, length: 1.9f, Vowel.U, bend: 1.15f, count: 14, gain: 0.3f, rng);
        voices.MixInto(buffer, 1f);
        return Finish(buffer, "SorakTembakan");
    }

    /// <summary>A save: a falling "aah" as the chance goes, and applause for the goalkeeper.</summary>
    public static AudioClip Tangkapan()
    {
        var rng = new Rng(0x5E12);
        var buffer = new SoundBuffer(SampleRate, 3.2f, loops: false);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Swell(voices, 0.0, rise: 0.15f, length: 1.6f, Vowel.A, bend: 0.8f, count: 36, gain: 0.4f, rng);
        voices.MixInto(buffer, 1f);
        Claps.Applause(buffer, 0.3, 3.2, 40, 2.5f, t => t < 0.8 ? (float)((t - 0.3) / 0.5) : MathF.Exp(-0.8f * (float)(t - 0.8)), rng);
        return Finish(buffer, "SorakTangkapan");
    }

    private static AudioClip Finish(SoundBuffer buffer, string name)
    {
        buffer.Apply(CrowdCheers.HallReverb());
        buffer.FadeOut(0.4f);
        return buffer.ToClip(name, 0.5f);
    }
}
