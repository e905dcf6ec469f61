/*
 * Checks the game's sounds by measuring their samples: length, loudness, pitch, clean looping and
 * repeatable building. Shared reaches each clip through GameSounds, while Fresh calls the builders
 * directly, so that two separate builds can be compared. The looping tests look at the seam of a
 * single clip and at how long layered loops take to line up again. One test works below the clips,
 * on SoundBuffer itself, and shows that a looping buffer carries notes and effects round from its
 * end to its start.
 */
using FutsalLima.Game.content.sounds;
using FutsalLima.Platform.Audio;

namespace FutsalLima.Tests.Content;

public class SoundTests
{
    /// <summary>
    /// Each entry is a delegate, so a clip is fetched only when a test asks for it. The key must
    /// equal the clip's own Name, which the first test compares.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Shared = new()
    {
        ["Peluit"] = () => GameSounds.Peluit,
        ["PeluitBerakhir"] = () => GameSounds.PeluitBerakhir,
        ["SorakMulai"] = () => GameSounds.SorakMulai,
        ["RiuhPenonton"] = () => GameSounds.RiuhPenonton,
        ["SeruanPenonton"] = () => GameSounds.SeruanPenonton,
        ["Teriak2"] = () => GameSounds.Teriak2,
        ["ChantVip"] = () => GameSounds.ChantVip,
        ["GoalIndonesia1"] = () => GameSounds.GoalIndonesia1,
        ["GoalIndonesia2"] = () => GameSounds.GoalIndonesia2,
        ["SorakTembakan"] = () => GameSounds.SorakTembakan,
        ["SorakTangkapan"] = () => GameSounds.SorakTangkapan,
        ["SorakBerakhir"] = () => GameSounds.SorakBerakhir,
        ["MusikPertandingan"] = () => GameSounds.MusikPertandingan,
        ["MusikMenu"] = () => GameSounds.MusikMenu,
        ["Tendang"] = () => GameSounds.Tendang,
        ["Benturan"] = () => GameSounds.Benturan,
        ["Klik"] = () => GameSounds.Klik,
        ["Pantul"] = () => GameSounds.Pantul,
        ["Tiang"] = () => GameSounds.Tiang,
        ["Decit"] = () => GameSounds.Decit,
        ["Panggil0"] = () => GameSounds.Panggil[0],
    };

    // Built afresh, past the cache.
    private static readonly Dictionary<string, Func<AudioClip>> Fresh = new()
    {
        ["Peluit"] = Whistles.Peluit,
        ["PeluitBerakhir"] = Whistles.PeluitBerakhir,
        ["SorakMulai"] = CrowdCheers.SorakMulai,
        ["RiuhPenonton"] = CrowdBeds.Riuh,
        ["SeruanPenonton"] = CrowdBeds.Seruan,
        ["Teriak2"] = CrowdChants.Teriak2,
        ["ChantVip"] = CrowdChants.ChantVip,
        ["GoalIndonesia1"] = GoalChants.GoalIndonesia1,
        ["GoalIndonesia2"] = GoalChants.GoalIndonesia2,
        ["SorakTembakan"] = CrowdSwells.Tembakan,
        ["SorakTangkapan"] = CrowdSwells.Tangkapan,
        ["SorakBerakhir"] = CrowdCheers.SorakBerakhir,
        ["MusikPertandingan"] = MatchMusic.Create,
        ["MusikMenu"] = MenuMusic.Create,
        ["Tendang"] = BallSounds.Tendang,
        ["Benturan"] = BallSounds.Benturan,
        ["Klik"] = UiSounds.Klik,
        ["Pantul"] = BallSounds.Pantul,
        ["Tiang"] = BallSounds.Tiang,
        ["Decit"] = PlayerSounds.Decit,
        ["Panggil0"] = () => PlayerSounds.Panggil(0),
    };

    /// <summary>
    /// The two numbers are the shortest and longest length allowed, in seconds.
    /// </summary>
    [Theory]
    [InlineData("Peluit", 0.6, 0.9)]
    [InlineData("PeluitBerakhir", 1.9, 2.6)]
    [InlineData("SorakMulai", 12.0, 15.0)]
    [InlineData("RiuhPenonton", 12.5, 13.5)]
    [InlineData("SeruanPenonton", 28.5, 29.5)]
    [InlineData("Teriak2", 23.5, 24.5)]
    [InlineData("ChantVip", 23.5, 24.5)]
    [InlineData("GoalIndonesia1", 4.5, 6.0)]
    [InlineData("GoalIndonesia2", 4.5, 6.0)]
    [InlineData("SorakTembakan", 2.0, 3.0)]
    [InlineData("SorakTangkapan", 2.5, 3.5)]
    [InlineData("SorakBerakhir", 15.5, 16.5)]
    [InlineData("MusikPertandingan", 31.0, 33.0)]
    [InlineData("MusikMenu", 63.0, 65.0)]
    [InlineData("Tendang", 0.25, 0.5)]
    [InlineData("Benturan", 0.2, 0.3)]
    [InlineData("Klik", 0.03, 0.08)]
    [InlineData("Pantul", 0.25, 0.35)]
    [InlineData("Tiang", 1.0, 1.2)]
    [InlineData("Decit", 0.1, 0.2)]
    [InlineData("Panggil0", 0.7, 0.9)]
    public void Every_clip_is_a_real_sound_of_its_name_and_length_without_clipping(string name, double shortest, double longest)
    {
        AudioClip clip = Shared[name]();

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Length, shortest, longest);
        float[] samples = clip.ToFloats();
        // The quietest beds are scaled to a peak of 0.3 exactly, which 16-bit samples keep to within a step.
        Assert.InRange(samples.Max(MathF.Abs), 0.3f - 1f / AudioClip.FullScale, 0.98f);
        // The peak can be met by one loud sample, so the root mean square is tested too, which
        // needs sound through the clip as a whole.
        Assert.True(Rms(samples) > 0.02, "clip is next to silent");
    }

    [Theory]
    [InlineData("RiuhPenonton")]
    [InlineData("SeruanPenonton")]
    [InlineData("Teriak2")]
    [InlineData("ChantVip")]
    [InlineData("SorakBerakhir")]
    [InlineData("MusikPertandingan")]
    [InlineData("MusikMenu")]
    public void Loops_run_on_from_their_end_into_their_start(string name)
    {
        float[] s = Shared[name]().ToFloats();
        // Holds the size of each step between neighbouring samples; n samples give n - 1 steps,
        // and the step from the last sample to the first is left out because it is the one on
        // trial.
        var steps = new float[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        // After sorting, this is the step that about 99 in 100 do not exceed: of 1000 steps, the
        // one at index 990. Taking the largest instead would let one click inside the clip excuse
        // a click at the seam.
        float typical = steps[(int)(steps.Length * 0.99)];

        Assert.True(MathF.Abs(s[0] - s[^1]) <= typical, $"the seam jumps by {MathF.Abs(s[0] - s[^1])}, against {typical}");
    }

    [Theory]
    [InlineData("Teriak2")]
    [InlineData("ChantVip")]
    [InlineData("SorakBerakhir")]
    public void A_crowd_and_its_beds_never_come_round_together_within_a_match(string name)
    {
        AudioClip crowd = Shared[name]();
        // The crowd's own clip is a loop like its layers, so two layers make three loops to
        // compare.
        AudioClip[] loops = crowd.Layers.Prepend(crowd).ToArray();

        Assert.True(crowd.Layers.Count >= 2, "a single loop repeats itself");
        // The lengths below are counted in samples, which can be compared as times only when the
        // loops share one rate.
        Assert.All(loops, loop => Assert.Equal(crowd.SampleRate, loop.SampleRate));
        // Loops started together first line up again after the least common multiple of their
        // lengths: 4 and 6 samples meet after 12. The casts to long keep the products from
        // overflowing an int.
        long together = loops.Select(loop => (long)loop.Pcm.Length).Aggregate(LeastCommonMultiple);
        // A match with its breaks and goals runs well under ten minutes.
        Assert.True(together / crowd.SampleRate > 600, $"the loops line up again after {together / crowd.SampleRate} s");
    }

    [Theory]
    [InlineData("Teriak2")]
    [InlineData("ChantVip")]
    public void No_two_of_a_match_crowds_loops_come_round_together_within_five_minutes(string name)
    {
        AudioClip crowd = Shared[name]();
        long[] lengths = crowd.Layers.Prepend(crowd).Select(loop => (long)loop.Pcm.Length).ToArray();
        // Takes each pair once. This is needed beside the test of all loops together, since
        // lengths of 4, 6 and 35 meet only after 420 although the first two meet after 12.
        for (int a = 0; a < lengths.Length; a++)
            for (int b = a + 1; b < lengths.Length; b++)
            {
                // The division drops the fraction, so passing the limit of 300 takes at least 301
                // full seconds.
                long together = LeastCommonMultiple(lengths[a], lengths[b]) / crowd.SampleRate;
                Assert.True(together > 300, $"loops {a} and {b} line up again after {together} s");
            }
    }

    /// <summary>
    /// Euclid's algorithm leaves the greatest common divisor in x, and dividing by it before
    /// multiplying keeps the product small. For 4 and 6 the pair goes (6, 4), (4, 2), (2, 0), so x
    /// is 2 and the result 4 / 2 * 6 = 12.
    /// </summary>
    private static long LeastCommonMultiple(long a, long b)
    {
        long x = a, y = b;
        while (y != 0) (x, y) = (y, x % y);
        return a / x * b;
    }

    [Fact]
    public void A_loop_sounds_as_the_second_time_round_of_its_sound_played_twice()
    {
        const int rate = 22050;
        var loop = new SoundBuffer(rate, 2f, loops: true);
        var twice = new SoundBuffer(rate, 4f, loops: false);
        // The looping buffer gets the sounds once; the plain one gets them at 0 and again 2
        // seconds later. The random generator restarts from the same seed for each pass, so the
        // passes draw the same numbers and can be compared.
        foreach ((SoundBuffer buffer, double offset) in new[] { (loop, 0.0), (twice, 0.0), (twice, 2.0) })
        {
            // A note that runs past the loop's end, and the effects ringing on after it.
            var rng = new Rng(7);
            // Starting at 1.8 in a loop of 2 seconds, the drum has only 0.2 seconds before the
            // end, so the rest has to wrap round to the start.
            Drums.Tom(buffer, offset + 1.8, 0.5f, 90f, rng);
            Claps.Clap(buffer, offset + 0.3, 0.5f, rng);
        }
        foreach (SoundBuffer buffer in new[] { loop, twice })
        {
            // The effects are made inside the loop over the buffers, so what rings on in one
            // cannot reach the other.
            buffer.Apply(Biquad.LowPass(rate, 2000f, 2f));
            buffer.Apply(new Reverb(rate, size: 0.5f, damp: 0.5f, wet: 0.4f));
        }

        // The second round is the one to compare with, because only there does the tail of an
        // earlier round sound over the start. The small tolerance allows for what has not quite
        // died away or settled.
        for (int i = 0; i < loop.Length; i++)
            Assert.Equal(twice.Samples[loop.Length + i], loop.Samples[i], 0.002f);
    }

    [Theory]
    [InlineData("Peluit")]
    [InlineData("PeluitBerakhir")]
    public void Whistles_sound_high(string name)
    {
        AudioClip clip = Shared[name]();
        // Counts changes of sign between neighbouring samples. Zero counts as positive, so 3, 0,
        // -2 is one crossing, not two.
        int crossings = 0;
        for (int i = 1; i < clip.Pcm.Length; i++)
            if (clip.Pcm[i - 1] < 0 != clip.Pcm[i] < 0) crossings++;

        // A tone crosses zero twice a cycle: 2 kHz and up is at least 4000 crossings a second.
        Assert.True(crossings / clip.Length > 4000f, $"{crossings / clip.Length} crossings a second");
    }

    public static TheoryData<string> Names => new(Fresh.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Clips_come_out_the_same_every_time(string name)
    {
        // Builds the clip twice and compares every sample, so a builder that drew on an unseeded
        // random source would fail.
        Assert.Equal(Fresh[name]().Pcm, Fresh[name]().Pcm);
    }

    /// <summary>
    /// Squares are summed as doubles, since a long clip adds up very many small values.
    /// </summary>
    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));
}
