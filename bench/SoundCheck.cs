/*
 * Splits one match's sound into stems by routing each clip the game plays through `StemsBackend`
 * to the mixers that admit it. `Run` steps the match frame by frame and renders every stem by the
 * same length each time, so window i of one stem covers the same stretch of time as window i of
 * another. That alignment lets the roar and the mix together pick out open play, over which
 * `Median` then reads the mix, crowd and music. `MenuMusic` finishes with a separate mixer and no
 * match.
 */
using FutsalLima.Bench.sound;
using FutsalLima.Desktop.Audio;
using FutsalLima.Game.commands;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.match;
using FutsalLima.Sim.players;

namespace FutsalLima.Bench;

/// <summary>
/// A whole seeded match played headless with its sound mixed by the game's own mixer, no
/// device: how loud open play, the goal's roar, the whistles and the kicks are (short-term
/// loudness, K-weighted), whether the mix ever reaches full scale, and how soon the crowd
/// under the match comes round to the same sound again.
/// </summary>
public static class SoundCheck
{
    public const string Verb = "sound";

    private const int DefaultSeed = 3;
    /// <summary>
    /// One sample in four is enough for the repeat search and shortens its FFT; the rate given to
    /// `RepeatFinder` must be divided by the same number.
    /// </summary>
    private const int Decimation = 4;
    private const double RepeatCorrelation = 0.3;
    /// <summary>
    /// In LUFS, and above the meter's floor of -120, so a stem with only a faint trace of sound
    /// still counts as quiet.
    /// </summary>
    private const double Quiet = -70.0;

    /// <summary>The human side played by the simulator's scripted player; <c>--seed N</c> plays another match.</summary>
    public static int Run(string[] args)
    {
        // Anything but exactly `--seed` and a whole number falls back to the default seed without
        // a message.
        int seed = args.Length == 2 && args[0] == "--seed" && int.TryParse(args[1], out int given) ? given : DefaultSeed;
        // Assigned only after the boot; the crowd stem's lambda captures the variable, not its
        // value, so it begins to match once the host exists.
        kontrolmusik? music = null;
        var mix = new Stem((_, _) => true);
        var roar = new Stem((_, c) => c == GameSounds.SorakMulai || c == GameSounds.GoalIndonesia1 || c == GameSounds.GoalIndonesia2);
        var whistle = new Stem((_, c) => c == GameSounds.Peluit || c == GameSounds.PeluitBerakhir);
        var kick = new Stem((_, c) => c == GameSounds.Tendang);
        CrowdChanting? chanting = null;
        var crowd = new Stem((s, _) => s == music?.musik2 || s == chanting?.suara);
        var matchMusic = new Stem((_, c) => c == GameSounds.MusikPertandingan);
        // The backend and the render loop both work from this array; a stem left out would receive
        // no clips and measure nothing.
        Stem[] stems = [mix, roar, whistle, kick, crowd, matchMusic];

        string data = Path.Combine(Path.GetTempPath(), "futsal-lima-sound-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The stems stand in as the audio backend before the boot, so sounds started while
            // booting reach them too.
            RuntimeServices services = RuntimeServices.Create(data, seed, new StemsBackend(stems), echoLog: false);
            GameHost host = FrontEndSetup.Boot(services, level: 0, new Random(seed));
            var view = new MatchView(host);
            var player = new ScriptedPlayer(SideView.Of(host.Runtime, atPlusEnd: false));
            Manager m = view.Manager;
            music = view.Music;
            chanting = host.Component<CrowdChanting>();

            var frame = new float[Mixer.SampleRate / 60];
            var crowdBed = new Decimated(Decimation);
            long fullScale = 0;
            while (!m.Stop_Match)
            {
                // Input goes in before the frame that is to read it.
                player.Act(host.Input);
                host.Frame();
                // Resumes a paused match at once, so the loop can go on towards `Stop_Match`.
                if (m.sedangpause) m.IN_Pause();
                foreach (Stem stem in stems)
                {
                    stem.Mixer.Render(frame);
                    stem.Loudness.Add(frame);
                    // Half a sample step below 1, so values that would round to full scale count
                    // as well as those beyond it.
                    if (stem == mix)
                        foreach (float s in frame)
                            if (MathF.Abs(s) >= 1f - 0.5f / AudioClip.FullScale) fullScale++;
                    if (stem == crowd) crowdBed.Add(frame);
                }
            }

            double[] roarWindows = roar.Loudness.Windows();
            // A window is open play when the mix is heard and the roar is not: roar -120 with mix
            // -25 passes, roar -30 with mix -20 does not. Equal rendering gives both arrays the
            // same length, so the index is in range.
            bool[] openPlay = mix.Loudness.Windows().Select((l, i) => roarWindows[i] < Quiet && l > Quiet).ToArray();

            double seconds = (double)crowdBed.Samples.Count * Decimation / Mixer.SampleRate;
            Console.WriteLine($"match of seed {seed}: {seconds:F0} s, {m.Goal_Team1}-{m.Goal_Team2}");
            Console.WriteLine($"open play: {Median(mix, openPlay):F1} LUFS");
            Console.WriteLine($"loudest goal roar: {roar.Loudness.Loudest():F1} LUFS");
            Console.WriteLine($"loudest whistle: {whistle.Loudness.Loudest():F1} LUFS");
            Console.WriteLine($"loudest kick: {kick.Loudness.Loudest():F1} LUFS");
            Console.WriteLine($"full-scale samples: {fullScale}");
            // Lags start at 1 s, since a signal always resembles itself at tiny shifts, and must
            // leave 20 s to compare; a match of 21 s or less finds none.
            var repeat = RepeatFinder.First(crowdBed.Samples.ToArray(), Mixer.SampleRate / Decimation, RepeatCorrelation, fromSeconds: 1.0, overlapSeconds: 20.0);
            Console.WriteLine(repeat is { } r ? $"crowd repeats after: {r.Seconds:F1} s" : "crowd repeats after: none");
            if (repeat is { } found) Console.WriteLine($"crowd correlation there: {found.Correlation:F2}");
            Console.WriteLine($"crowd in open play: {Median(crowd, openPlay):F1} LUFS");
            Console.WriteLine($"match music in open play: {Median(matchMusic, openPlay):F1} LUFS");
            MenuMusic();
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The median short-term loudness of a stem over the windows picked out.</summary>
    private static double Median(Stem stem, bool[] picked)
    {
        // The bound on both lengths guards the index. An even count takes the upper middle value,
        // the third of four, and no picked window gives -120.
        double[] windows = stem.Loudness.Windows();
        var chosen = new List<double>();
        for (int i = 0; i < picked.Length && i < windows.Length; i++)
            if (picked[i]) chosen.Add(windows[i]);
        chosen.Sort();
        return chosen.Count == 0 ? LoudnessMeter.Silence : chosen[chosen.Count / 2];
    }

    /// <summary>The menu's music looping on its own for a few minutes: its loudness and its repeat.</summary>
    private static void MenuMusic()
    {
        const int seconds = 200;
        var mixer = new Mixer();
        var meter = new LoudnessMeter(Mixer.SampleRate);
        var source = new AudioSource();
        mixer.Play(source, GameSounds.MusikMenu, loop: true, volume: 1f);
        var frame = new float[Mixer.SampleRate / 10];
        var heard = new Decimated(Decimation);
        // Ten renders of a tenth of a second make each second, 2000 in all, which yield 1971
        // three-second windows.
        for (int i = 0; i < seconds * 10; i++)
        {
            mixer.Render(frame);
            meter.Add(frame);
            heard.Add(frame);
        }
        double[] windows = meter.Windows();
        Array.Sort(windows);
        Console.WriteLine($"menu music: {windows[windows.Length / 2]:F1} LUFS");
        // Asks for a near copy, 0.9 against the crowd's 0.3, so that merely similar passages do
        // not count as the loop coming round. Only repeats under 180 s can be found, as 20 of the
        // 200 must overlap.
        var repeat = RepeatFinder.First(heard.Samples.ToArray(), Mixer.SampleRate / Decimation, 0.9, fromSeconds: 1.0, overlapSeconds: 20.0);
        Console.WriteLine(repeat is { } r ? $"menu music repeats after: {r.Seconds:F1} s" : "menu music repeats after: none");
    }
}
