using FutsalLima.Platform.Audio;

namespace FutsalLima.Game.content.sounds;

/// <summary>The ball: struck by a boot, knocking against the advertising boards, bouncing on the floor and ringing off the goal's frame.</summary>
internal static class BallSounds
{
    private const int SampleRate = 44100;

    // The ball's taut shell rings for a moment when struck: a hollow "pock" over the boom of its air.
    private static readonly Mode[] ShellModes = { new(1f, 0.09f, 1f), new(1.59f, 0.06f, 0.7f), new(2.41f, 0.04f, 0.45f) };

    /// <summary>
    /// A boot striking the heavy futsal ball: the slap of leather on leather first and brightest,
    /// the shell's hollow ring under it and the boom of its air, then the hall giving it back.
    /// </summary>
    public static AudioClip Tendang()
    {
        var rng = new Rng(0xB0117);
        var buffer = new SoundBuffer(SampleRate, 0.4f, loops: false);
        var boom = new Oscillator(SampleRate, 0f);
        var drop = new Decay(SampleRate, 0.05f);
        var boomEnvelope = new Hit(SampleRate, 0.001f, 0.11f);
        var leather = Biquad.BandPass(SampleRate, 1900f, 0.9f);
        var leatherEnvelope = new Hit(SampleRate, 0.0003f, 0.05f);
        var snap = Biquad.HighPass(SampleRate, 4000f);
        var snapEnvelope = new Hit(SampleRate, 0.0001f, 0.006f);
        for (int i = 0; i < buffer.Length; i++)
        {
            boom.Advance(95f + 120f * drop.Next());
            float noise = rng.Signed();
            float s = 0.8f * boom.Sine * boomEnvelope.Next()
                + 2.2f * leather.Process(noise) * leatherEnvelope.Next()
                + 1.2f * snap.Process(noise) * snapEnvelope.Next();
            buffer.Add(i, s);
        }
        Modes.Strike(buffer, 0.0005, 430f, ShellModes, float.MaxValue, 0.55f);
        // The strike is over in a few hundredths of a second: bent round so it carries weight, not just a spike.
        buffer.Squash(8f);
        buffer.Apply(new Reverb(SampleRate, size: 0.5f, damp: 0.5f, wet: 0.18f));
        buffer.FadeOut(0.05f);
        return buffer.ToClip("Tendang", 0.95f);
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

    /// <summary>The ball landing on the sprung floor: a dull thud of its air, the shell's short ring, the boards answering.</summary>
    public static AudioClip Pantul()
    {
        var rng = new Rng(0xB0B0C);
        var buffer = new SoundBuffer(SampleRate, 0.3f, loops: false);
        var thud = new Oscillator(SampleRate, 0f);
        var drop = new Decay(SampleRate, 0.03f);
        var thudEnvelope = new Hit(SampleRate, 0.001f, 0.06f);
        var slap = Biquad.BandPass(SampleRate, 1100f, 1f);
        var slapEnvelope = new Hit(SampleRate, 0.0004f, 0.018f);
        for (int i = 0; i < buffer.Length; i++)
        {
            thud.Advance(85f + 70f * drop.Next());
            buffer.Add(i, thud.Sine * thudEnvelope.Next() + 1.4f * slap.Process(rng.Signed()) * slapEnvelope.Next());
        }
        Modes.Strike(buffer, 0.0005, 380f, ShellModes, float.MaxValue, 0.3f);
        buffer.Squash(3f);
        buffer.Apply(new Reverb(SampleRate, size: 0.5f, damp: 0.5f, wet: 0.15f));
        buffer.FadeOut(0.05f);
        return buffer.ToClip("Pantul", 0.8f);
    }

    // An aluminium post: a tube's inharmonic partials, ringing on.
    private static readonly Mode[] PostModes =
    {
        new(1f, 0.7f, 1f), new(2.76f, 0.45f, 0.6f), new(5.40f, 0.3f, 0.4f), new(8.93f, 0.18f, 0.25f),
    };

    /// <summary>The ball off the post or the bar: the clang of the metal frame over the ball's own thump.</summary>
    public static AudioClip Tiang()
    {
        var rng = new Rng(0x7A16);
        var buffer = new SoundBuffer(SampleRate, 1.1f, loops: false);
        Modes.Strike(buffer, 0.0, 410f, PostModes, float.MaxValue, 0.7f);
        var thump = Biquad.LowPass(SampleRate, 500f);
        var click = Biquad.HighPass(SampleRate, 3000f);
        var thumpEnvelope = new Hit(SampleRate, 0.0005f, 0.05f);
        var clickEnvelope = new Hit(SampleRate, 0.0001f, 0.004f);
        for (int i = 0; i < buffer.Length; i++)
        {
            float noise = rng.Signed();
            buffer.Add(i, 3f * thump.Process(noise) * thumpEnvelope.Next() + 0.8f * click.Process(noise) * clickEnvelope.Next());
        }
        buffer.Apply(new Reverb(SampleRate, size: 0.7f, damp: 0.4f, wet: 0.25f));
        buffer.FadeOut(0.2f);
        return buffer.ToClip("Tiang", 0.9f);
    }
}
