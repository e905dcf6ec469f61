/*
 * Tests the mixer and its limiter without a sound device. Sounds are started through an
 * AudioSource or on the mixer directly, and each pull by Render moves the mix on by the samples
 * asked for, so no test depends on real time passing for its fades. Most clips hold one constant
 * value, which lets a fade or a sum be read straight off the output. The test framework builds a
 * new instance for each case, so no sound carries over from one to the next.
 */
using FutsalLima.Desktop.Audio;
using FutsalLima.Game.content.sounds;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Services;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const int Rate = Mixer.SampleRate;
    private readonly TempDirectory _data = new();
    private readonly Mixer _mixer = new();
    private readonly AudioSource _source;

    public MixerTests()
    {
        // The mixer is handed to the runtime's services, which is how calls on _source reach
        // _mixer.
        var runtime = new Runtime(RuntimeServices.Create(_data.Path, 1, _mixer, echoLog: false));
        AudioSource source = null!;
        runtime.RegisterScene("uji", rt => source = rt.CreateObject("tribun").AddComponent<AudioSource>());
        // Must run before _source is set, because the scene's builder is what fills in the source.
        runtime.LoadSceneNow("uji");
        _source = source;
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// A constant signal shows the gain directly: a clip of 0.5 at half gain reads 0.25.
    /// </summary>
    private static AudioClip Level(string name, float value, float seconds) =>
        new(name, Rate, Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray());

    /// <summary>
    /// Each call carries on where the last one stopped.
    /// </summary>
    private float[] Render(float seconds)
    {
        var output = new float[(int)(seconds * Rate)];
        _mixer.Render(output);
        return output;
    }

    /// <summary>
    /// Times count from the start of the given samples, not from the start of the mix. A stretch
    /// that runs past their end throws.
    /// </summary>
    private static float Loudest(float[] samples, float from, float to) =>
        samples.AsSpan((int)(from * Rate), (int)((to - from) * Rate)).ToArray().Max(MathF.Abs);

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.59f)]
    public void The_limiter_leaves_sound_under_its_threshold_untouched(float amplitude)
    {
        float[] sine = Enumerable.Range(0, Rate).Select(i => amplitude * MathF.Sin(i * 0.05f)).ToArray();
        // Process works in place, so a copy is limited and the untouched sine is kept to compare
        // with, sample for sample.
        float[] limited = sine.ToArray();

        new SoftLimiter(Rate).Process(limited);

        Assert.Equal(sine, limited);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    [InlineData(6f)]
    public void The_limiter_bends_any_peak_onto_its_soft_curve_under_the_ceiling(float amplitude)
    {
        // At 0.05 radians a sample, a wave takes about 126 samples, so some samples land very
        // close to the full amplitude.
        float[] sine = Enumerable.Range(0, Rate).Select(i => amplitude * MathF.Sin(i * 0.05f)).ToArray();

        new SoftLimiter(Rate).Process(sine);

        float peak = sine.Max(MathF.Abs);
        Assert.InRange(peak, SoftLimiter.Threshold, SoftLimiter.Ceiling);
        Assert.Equal(SoftLimiter.Shape(amplitude), peak, 0.01f);
    }

    [Fact]
    public void Kicks_landing_on_the_drum_hits_of_a_loud_hall_stay_under_full_scale()
    {
        // The VIP chant with a goal's roar over it, at the chant's rate; the ball kicked on every beat's drum.
        float[] chant = GameSounds.ChantVip.ToFloats(), roar = GameSounds.SorakMulai.ToFloats(), kick = GameSounds.Tendang.ToFloats();
        const int half = 22050;
        var mix = new float[roar.Length];
        // The chant wraps round while the roar sets the length of the mix.
        for (int i = 0; i < mix.Length; i++) mix[i] = chant[i % chant.Length] + roar[i];
        // A beat falls every 11025 samples, half a second at this rate. The kick is added at every
        // second sample, which halves its rate, and the bound keeps the last one inside the mix.
        for (int beat = 0; beat * half / 2 < mix.Length - kick.Length; beat++)
            for (int i = 0; i < kick.Length / 2; i++) mix[beat * half / 2 + i] += kick[i * 2];
        // Without a sum past full scale, the check below would pass with no limiting done.
        Assert.True(mix.Max(MathF.Abs) > 1f, "the hall and the kicks do not add up past full scale: nothing to limit");

        new SoftLimiter(half).Process(mix);

        Assert.True(mix.Max(MathF.Abs) <= SoftLimiter.Ceiling);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(2f, true)]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    public void A_loop_turned_down_or_stopped_fades_over_its_sources_fade(float fade, bool stop)
    {
        _source.Clip = Level("bed", 0.5f, 1f);
        _source.Loop = true;
        _source.Fade = fade;
        _source.Play();
        Render(0.5f);

        if (stop) _source.Stop();
        else _source.Volume = 0f;
        float[] after = Render(fade + 0.5f);

        if (fade > 0f)
        {
            // With a fade of 2 seconds, a straight line from 0.5 reads 0.475 at 0.1 s, and about
            // 0.26 at its loudest around the middle.
            Assert.InRange(Loudest(after, 0.1f, 0.2f), 0.4f, 0.5f);
            Assert.InRange(Loudest(after, fade * 0.5f - 0.05f, fade * 0.5f + 0.05f), 0.2f, 0.3f);
        }
        // The extra 0.05 seconds leave room for the short ramp that even a fade of zero needs to
        // avoid a cut.
        Assert.Equal(0f, Loudest(after, fade + 0.05f, fade + 0.5f));
        // Never a cut: no step between two samples bigger than the quickest fade allows.
        Assert.True(after.Zip(after.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.5f / 100);
    }

    [Fact]
    public void A_loop_turned_back_up_rises_again_without_starting_over()
    {
        _source.Clip = Level("bed", 0.5f, 1f);
        _source.Loop = true;
        _source.Fade = 1f;
        _source.Play();
        _source.Volume = 0f;
        // Longer than the one-second fade, so the loop is silent before it is turned up.
        Render(1.5f);

        _source.Volume = 1f;
        float[] after = Render(1.5f);

        // Halfway through the rise the level should be near 0.25; a jump straight back would read
        // 0.5.
        Assert.InRange(Loudest(after, 0.45f, 0.55f), 0.2f, 0.3f);
        Assert.Equal(0.5f, Loudest(after, 1.1f, 1.5f), 0.001f);
    }

    [Fact]
    public void A_clip_with_beds_sounds_them_together_each_looping_at_its_own_length()
    {
        var layered = new AudioClip("chant", Rate, Enumerable.Repeat(0.1f, Rate).ToArray())
        {
            Layers = new[] { Level("murmur", 0.2f, 0.7f), Level("calls", 0.15f, 1.3f) },
        };
        _source.Clip = layered;
        _source.Loop = true;
        _source.Play();

        // Four seconds take each of the three lengths past its end several times. A gap or an
        // early stop in one of them would pull the sum 0.1 + 0.2 + 0.15 = 0.45 down.
        float[] mix = Render(4f);

        Assert.All(mix.Skip(Rate / 100), s => Assert.Equal(0.45f, s, 0.0001f));
    }

    /// <summary>
    /// The clip lasts 1 second. Switched off at 0.5 it still has half a second to sound; switched
    /// off at 1.5 it is in its second pass and must end at once.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1.5f, 0f, 0f)]
    public void A_loop_switched_off_ends_with_its_first_pass_or_at_once_after_it(float playedFor, float soundsFor, float level)
    {
        _source.Clip = Level("chant", 0.5f, 1f);
        _source.Loop = true;
        _source.Play();
        Render(playedFor);

        _source.Loop = false;
        float[] after = Render(1f);

        // The first row is checked from 0.1 to 0.45 s. The second has no sound left to measure and
        // skips this.
        if (soundsFor - playedFor > 0.1f) Assert.Equal(level, Loudest(after, 0.1f, soundsFor - playedFor - 0.05f), 0.001f);
        Assert.Equal(0f, Loudest(after, Math.Max(0f, soundsFor - playedFor) + 0.05f, 1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_pull_never_waits_for_a_sound_still_being_made(bool oneShot)
    {
        using var making = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        // The clip's maker reports that it has begun, then blocks until go is set, which holds the
        // sound half made for as long as the test needs.
        var slow = new AudioClip("lambat", () =>
        {
            making.Set();
            go.Wait();
            return Level("lambat", 0.5f, 0.5f);
        });
        // On a thread of its own, since a call that makes the clip itself would block here.
        Task play = Task.Run(() =>
        {
            if (oneShot) _mixer.PlayOneShot(_source, slow, 1f);
            else _mixer.Play(_source, slow, false, 1f);
        });
        Assert.True(making.Wait(TimeSpan.FromSeconds(10)));

        Task pull = Task.Run(() => Render(0.01f));
        // The delay turns a pull that hangs into a false result instead of a test that never ends.
        bool pulled = await Task.WhenAny(pull, Task.Delay(TimeSpan.FromSeconds(5))) == pull;
        // Released before anything is asserted, so both tasks can finish even when the pull did
        // wait.
        go.Set();
        await play;
        await pull;

        Assert.True(pulled, "the pull waited for the making");
        // Once made, the sound must still be heard and not be dropped.
        Assert.Equal(0.5f, Loudest(Render(0.1f), 0.05f, 0.1f), 0.01f);
    }

    [Fact]
    public void One_shots_sound_over_each_other_and_the_global_volume_silences_everything()
    {
        _source.PlayOneShot(Level("peluit", 0.2f, 1f));
        _source.PlayOneShot(Level("sorak", 0.25f, 1f));
        Assert.Equal(0.45f, Loudest(Render(0.5f), 0.1f, 0.5f), 0.001f);

        _mixer.SetGlobalVolume(0f);
        // Both one-shots have half a second left at this point, so the silence comes from the
        // volume and not from their ending.
        Assert.Equal(0f, Loudest(Render(0.2f), 0.05f, 0.2f));
    }
}
