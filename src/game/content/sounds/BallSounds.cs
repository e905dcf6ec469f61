using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The ball: struck by a boot, and knocking against the advertising boards.</summary>
internal static class BallSounds
{
    private const int SampleRate = 44100;

    /// <summary>A thump of the heavy futsal ball's air, under the slap of leather on leather.</summary>
    public static AudioClip Tendang()
    {
        var rng = new Rng(0xB0117);
        var buffer = new SoundBuffer(SampleRate, 0.15f, loops: false);
        var thump = new Oscillator(SampleRate, 0f);
        var drop = new Decay(SampleRate, 0.15f);
        var thumpEnvelope = new Hit(SampleRate, 0.001f, 0.12f);
        var leather = Biquad.BandPass(SampleRate, 1400f, 1.2f);
        var leatherEnvelope = new Hit(SampleRate, 0.0005f, 0.035f);
        var snap = Biquad.HighPass(SampleRate, 3500f);
        var snapEnvelope = new Hit(SampleRate, 0.0002f, 0.008f);
        for (int i = 0; i < buffer.Length; i++)
        {
            thump.Advance(70f + 110f * drop.Next());
            float noise = rng.Signed();
            float s = thump.Sine * thumpEnvelope.Next()
                + 1.3f * leather.Process(noise) * leatherEnvelope.Next()
                + 0.6f * snap.Process(noise) * snapEnvelope.Next();
            buffer.Add(i, s);
        }
        buffer.FadeOut(0.01f);
        return buffer.ToClip("Tendang", 0.9f);
    }

    // A thin board on a frame: a few low, quickly damped modes.
    private static readonly Mode[] BoardModes =
    {
        new(1f, 0.20f, 1.0f), new(2.09f, 0.16f, 0.7f), new(3.3f, 0.12f, 0.5f), new(5.18f, 0.08f, 0.35f), new(8.03f, 0.05f, 0.25f),
    };

    /// <summary>A hollow knock: a slap exciting the few low modes of a thin board on a frame.</summary>
    public static AudioClip Benturan()
    {
        var rng = new Rng(0xB0A2D);
        var buffer = new SoundBuffer(SampleRate, 0.25f, loops: false);
        Modes.Strike(buffer, 0.0, 118f, BoardModes, float.MaxValue, 1f);
        var slap = Biquad.BandPass(SampleRate, 900f, 0.8f);
        var slapEnvelope = new Hit(SampleRate, 0.0005f, 0.02f);
        for (int i = 0; i < buffer.Length; i++) buffer.Add(i, 1.5f * slap.Process(rng.Signed()) * slapEnvelope.Next());
        buffer.FadeOut(0.02f);
        return buffer.ToClip("Benturan", 0.85f);
    }
}
