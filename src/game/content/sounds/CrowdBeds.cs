using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>
/// The hall under the chants: beds that loop along with a crowd's clip, each at a length of
/// its own. Thirteen and twenty-nine seconds, with the twenty-four of a match's hall, meet two
/// by two only after more than five minutes, so the crowd never plays back the same few
/// seconds in a match.
/// </summary>
internal static class CrowdBeds
{
    private const int SampleRate = 22050;

    /// <summary>The length of the clips the beds go with: the chants and the full-time applause.</summary>
    public const float ChantSeconds = 16f;

    /// <summary>People talking among themselves over the room's hum, swelling and settling.</summary>
    public static AudioClip Riuh()
    {
        var rng = new Rng(0xBED1);
        var buffer = new SoundBuffer(SampleRate, 13f, loops: true);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Murmur(voices, 13.0, 16, 0.42f, rng);
        voices.MixInto(buffer, 1f);
        Crowd.Hum(buffer, 0.55f, rng);
        buffer.Apply(CrowdCheers.HallReverb());
        return buffer.ToClip("RiuhPenonton", 0.3f);
    }

    /// <summary>Supporters calling out here and there, and a whistle now and then.</summary>
    public static AudioClip Seruan()
    {
        var rng = new Rng(0xBED2);
        var buffer = new SoundBuffer(SampleRate, 29f, loops: true);
        var voices = new VoiceBank(buffer, rng);
        Crowd.Calls(buffer, voices, 33, 0.5f, rng);
        voices.MixInto(buffer, 1f);
        buffer.Apply(CrowdCheers.HallReverb());
        return buffer.ToClip("SeruanPenonton", 0.3f);
    }
}
