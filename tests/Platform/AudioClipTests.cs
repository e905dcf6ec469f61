/*
 * Checks how a clip stores its samples and when it makes them. A clip is built either from samples
 * given at once or from a function that is held back until its sound is needed or MakeAside starts
 * it. LetGo makes a clip of the second kind run its function again at the next need, while one of
 * the first kind keeps what it has. Several tests count the runs of the function to show this.
 */
using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Platform;

public class AudioClipTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.25f, -0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    // Past full scale a sample is held at it rather than wrapping round to the other sign.
    [InlineData(1.5f, 1f)]
    [InlineData(-3f, -1f)]
    public void A_clip_keeps_each_sample_to_within_a_sixteen_bit_step(float given, float kept)
    {
        // The second sample shows that each is limited by itself: 1.5 is held at 1 while its half,
        // 0.75, passes unchanged.
        var clip = new AudioClip("test", 22050, new[] { given, given / 2f });

        float[] samples = clip.ToFloats();

        Assert.Equal(kept, samples[0], 1f / AudioClip.FullScale);
        Assert.Equal(Math.Clamp(given / 2f, -1f, 1f), samples[1], 1f / AudioClip.FullScale);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_sound_gone_wrong_in_the_making_is_refused_rather_than_played_as_silence(float broken)
    {
        // The broken value sits between two good ones, so looking only at the ends would miss it.
        Assert.Throws<ArgumentException>(() => new AudioClip("broken", 22050, new[] { 0.1f, broken, 0.1f }));
    }

    [Fact]
    public void A_clip_still_being_made_can_be_held_at_once_and_gives_its_sound_when_it_is_ready()
    {
        using var go = new ManualResetEventSlim();
        var bed = new AudioClip("bed", 22050, new[] { 0.2f });
        var clip = new AudioClip("music", () =>
        {
            // The function blocks here until the event is set, so reading Name before that proves
            // the name does not wait for the making.
            go.Wait();
            return new AudioClip("music", 44100, new[] { 0.5f, -0.5f }) { Layers = new[] { bed } };
        });

        Assert.Equal("music", clip.Name);
        go.Set();
        // The outer clip was given neither rate nor layers, so both must come from the clip the
        // function returns.
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(2, clip.Pcm.Length);
        Assert.Same(bed, Assert.Single(clip.Layers));
    }

    [Fact]
    public async Task A_held_back_clip_is_made_when_its_making_is_started_aside_or_sooner_by_whatever_needs_its_sound()
    {
        int makings = 0;
        AudioClip Make(int samples)
        {
            // The count is atomic because a making started aside may run on another thread.
            Interlocked.Increment(ref makings);
            return new AudioClip("made", 22050, new float[samples]);
        }
        var waiting = new AudioClip("waiting", () => Make(1));
        var needed = new AudioClip("needed", () => Make(2));

        // The pause gives a making wrongly started by the constructor time to show in the count.
        Thread.Sleep(50);
        Assert.Equal(0, Volatile.Read(ref makings));
        Assert.Equal(2, needed.Pcm.Length);
        Assert.Equal(1, Volatile.Read(ref makings));

        // Reading the other clip's samples left this one unmade, so its making brings the count
        // from 1 to 2.
        await waiting.MakeAside().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(2, Volatile.Read(ref makings));
        Assert.Single(waiting.Pcm);
        // Repeated calls hand back one and the same task, so the function does not run again.
        Assert.Same(waiting.MakeAside(), waiting.MakeAside());
        Assert.Equal(2, Volatile.Read(ref makings));
    }

    [Fact]
    public void A_fault_in_the_making_reaches_whatever_first_needs_the_sound_as_it_was_thrown()
    {
        var clip = new AudioClip("broken", () => new AudioClip("broken", 22050, new[] { float.NaN }));

        // Throws accepts only this exact type, so a fault wrapped in an AggregateException would
        // fail.
        Assert.Throws<ArgumentException>(() => clip.Pcm);
    }

    [Fact]
    public void A_clip_let_go_is_made_again_the_same_at_its_next_need_while_what_a_voice_took_stays_whole()
    {
        int makings = 0;
        var clip = new AudioClip("music", () =>
        {
            Interlocked.Increment(ref makings);
            return new AudioClip("music", 44100, new[] { 0.5f, -0.25f });
        });
        // This read causes the first making and holds the array as a playing voice would.
        short[] playing = clip.Pcm;

        clip.LetGo();
        Assert.Equal(1, Volatile.Read(ref makings));
        // The array already handed out must keep its values, so LetGo may not clear or reuse it.
        Assert.Equal(new short[] { 16384, -8192 }, playing);
        short[] again = clip.Pcm;
        Assert.Equal(2, Volatile.Read(ref makings));
        Assert.NotSame(playing, again);
        Assert.Equal(playing, again);
    }

    [Fact]
    public void A_clip_made_whole_keeps_its_samples_when_let_go()
    {
        var clip = new AudioClip("whole", 22050, new[] { 0.5f });
        short[] samples = clip.Pcm;

        // There is no function to make these samples from again, so the very same array must
        // remain.
        clip.LetGo();
        Assert.Same(samples, clip.Pcm);
    }
}
