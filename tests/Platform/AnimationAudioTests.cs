/*
 * Checks how animation clips and audio sources run over time. Each test creates its component
 * inside the Boot callback, keeps it in a local, starts it, and then steps the world by sixteenths
 * of a second, reading the state between runs. Silent clips are enough because only names, lengths
 * and playing states are compared.
 */
using System.Numerics;
using FutsalLima.Platform.Animation;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Platform;

public sealed class AnimationAudioTests
{
    /// <summary>
    /// A sixteenth is exact in binary, so frame times add up without rounding: 4 frames are exactly
    /// 0.25 s.
    /// </summary>
    private const float Frame = 1f / 16f;

    /// <summary>
    /// At 100 samples a second the array's size sets the length: 2 seconds are 200 samples.
    /// </summary>
    private static AudioClip Silence(string name, float seconds) => new(name, 100, new float[(int)(seconds * 100)]);

    [Theory]
    [InlineData("tendang", 1f, 0.25f, 1f)]
    [InlineData("Take 12", 1f, 0.25f, 1f)]
    [InlineData("Take 12", -1f, 0.75f, 0f)]
    [InlineData(null, -1f, 0.75f, 0f)]
    public void A_once_clip_plays_under_either_name_in_its_direction_then_stops(string? name, float speed, float quarterWay, float end)
    {
        using var world = new TestRuntime();
        // X goes from 0 to 1 in one second, so the position reads as the clip's time. Backwards it
        // begins at the end: after 0.25 s X is 0.75.
        var clip = new AnimationClip("tendang", 1f, WrapMode.Once,
            new[] { new AnimationTrack("", new[] { 0f, 1f }, new[] { Vector3.Zero, Vector3.UnitX }) });
        AnimationPlayer player = null!;
        world.Boot(rt => player = rt.CreateObject("Pemain").AddComponent<AnimationPlayer>());
        player.AddClip(clip, "Take 12").Speed = speed;

        // A null name stands for the default clip, started by Play without arguments.
        if (name == null)
        {
            player.Clip = clip;
            player.Play();
        }
        else Assert.True(player.Play(name));

        Assert.True(player.IsPlaying("tendang") && player.IsPlaying("Take 12"));
        world.Frames(4, Frame);
        Assert.Equal(quarterWay, player.Transform.LocalPosition.X, 4);
        // Twenty frames make 1.25 s, past the end, and the last pose must stay in place.
        world.Frames(16, Frame);
        Assert.False(player.IsPlaying("tendang"));
        Assert.Equal(end, player.Transform.LocalPosition.X, 4);
        Assert.False(player.Play("lari"));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    public void A_source_plays_for_its_clips_length_of_real_time_or_forever_when_looping(bool loop, float timeScale)
    {
        using var world = new TestRuntime();
        AudioSource source = null!;
        world.Boot(rt => source = rt.CreateObject("Peluit").AddComponent<AudioSource>());
        // At a scale of zero game time stands still, so a source timed by it would never end.
        world.Runtime.Time.TimeScale = timeScale;
        source.Clip = Silence("peluit", 1f);
        source.Loop = loop;

        source.Play();
        // 14 frames are 0.875 s, just short of the clip's end; the next 4 reach 1.125 s, just past
        // it.
        world.Frames(14, Frame);
        Assert.True(source.IsPlaying);
        world.Frames(4, Frame);
        Assert.Equal(loop, source.IsPlaying);
        world.Frames(160, Frame);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void One_shots_sound_over_the_clip_and_over_each_other()
    {
        using var world = new TestRuntime();
        AudioSource source = null!;
        world.Boot(rt => source = rt.CreateObject("Tribun").AddComponent<AudioSource>());
        source.Clip = Silence("musik", 1f);
        source.Loop = true;
        source.Play();

        source.PlayOneShot(Silence("peluit", 1f));
        source.PlayOneShot(Silence("sorak", 2f));
        Assert.Equal(new[] { "musik", "peluit", "sorak" }, source.Sounding().Select(c => c.Name));
        // At 1.5 s the one-second sound has ended and the two-second one has not; 16 more frames
        // reach 2.5 s and leave the looping clip alone.
        world.Frames(24, Frame);
        Assert.Equal(new[] { "musik", "sorak" }, source.Sounding().Select(c => c.Name));
        world.Frames(16, Frame);
        Assert.Equal(new[] { "musik" }, source.Sounding().Select(c => c.Name));
    }
}
