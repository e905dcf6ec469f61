/*
 * Compares the volumes at which the ball's kick sound is played for different strikes. A recording
 * backend keeps the volume of each kick in order, so a test strikes the ball twice and compares
 * the last two entries.
 */
using FutsalLima.Game.content.sounds;
using FutsalLima.Platform.Audio;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

/// <summary>How loud the ball sounds as it is struck in a match.</summary>
public class KickSoundTests
{
    /// <summary>The volume of every kick the ball plays, in order.</summary>
    private sealed class KickRecorder : QuietAudioBackend
    {
        public List<float> Kicks { get; } = new();

        public override void Play(AudioSource source, AudioClip clip, bool loop, float volume)
        {
            // Other clips are dropped, so whistles or hall sounds between two strikes do not shift
            // the entries.
            if (clip == GameSounds.Tendang) Kicks.Add(volume);
        }

        public override void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Play(source, clip, false, volume);
    }

    /// <summary>
    /// Positive when a is the louder; twice the volume gives about 6 decibels, so 4 to 6 is a ratio
    /// of roughly 1.6 to 2.
    /// </summary>
    private static float Decibels(float a, float b) => 20f * MathF.Log10(a / b);

    [Fact]
    public void A_shot_sounds_four_to_six_decibels_over_a_pass()
    {
        var kicks = new KickRecorder();
        using var s = new MatchScene(audio: kicks).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        int before = kicks.Kicks.Count;
        s.Pc.Give_Pass();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 3f), "the pass never arrived");
        s.Pc.Shoot();
        // Exactly two new kicks make the last entry the shot and the one before it the pass.
        Assert.Equal(before + 2, kicks.Kicks.Count);

        float over = Decibels(kicks.Kicks[^1], kicks.Kicks[^2]);
        Assert.InRange(over, 4f, 6f);
    }

    [Fact]
    public void A_clearance_sounds_louder_than_a_ball_knocked_off_the_boards()
    {
        var kicks = new KickRecorder();
        using var s = new MatchScene(audio: kicks).HoldComputer().UntilPlay();
        s.Ball.Degage(1);
        s.Ball.Degage(3);
        Assert.True(kicks.Kicks[^2] > kicks.Kicks[^1], $"clearance {kicks.Kicks[^2]}, off the boards {kicks.Kicks[^1]}");
    }
}
