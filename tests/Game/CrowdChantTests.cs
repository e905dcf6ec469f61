/*
 * Checks the crowd's chants by listening at the audio backend. Match builds a scene around a
 * ChantRecorder, which notes each chant's start in game time and follows the volume of its source.
 * One test reads those records for order, gaps and variety, the other for silence during a goal.
 */
using FutsalLima.Game.content.sounds;
using FutsalLima.Platform.Audio;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

/// <summary>The crowd's chants through a match: struck up now and then, never the same twice running, never on a fixed round.</summary>
public class CrowdChantTests
{
    /// <summary>When each chant started, at what volume, and every volume the chants' source was set to.</summary>
    private sealed class ChantRecorder(Func<double> now) : QuietAudioBackend
    {
        public List<(double At, AudioClip Clip, float Volume)> Chants { get; } = new();
        public AudioSource? Source { get; private set; }
        public float Volume { get; private set; }

        public override void Play(AudioSource source, AudioClip clip, bool loop, float volume)
        {
            // Other sounds are dropped here, so they never replace the chants' Source.
            if (!GameSounds.TeriakFrasa.Contains(clip) && !GameSounds.ChantVipFrasa.Contains(clip)) return;
            Source = source;
            Volume = volume;
            Chants.Add((now(), clip, volume));
        }

        public override void SetVolume(AudioSource source, float volume)
        {
            if (source == Source) Volume = volume;
        }
    }

    private static (MatchScene Scene, ChantRecorder Chants) Match()
    {
        // The recorder must exist before the scene it is passed to, yet reads that scene's clock,
        // so the lambda looks the variable up only when a chant starts. It is assigned after
        // UntilPlay returns; a chant before that would hit null.
        MatchScene? scene = null;
        var chants = new ChantRecorder(() => scene!.Host.Runtime.Time.Now);
        scene = new MatchScene(audio: chants).HoldComputer().UntilPlay();
        return (scene, chants);
    }

    /// <summary>
    /// Clips lie in runs of Takes per phrase: indexes 0 to Takes - 1 give phrase 0, the next run
    /// phrase 1.
    /// </summary>
    private static int Phrase(AudioClip clip) =>
        (GameSounds.TeriakFrasa.Contains(clip) ? IndexIn(GameSounds.TeriakFrasa, clip) : IndexIn(GameSounds.ChantVipFrasa, clip)) / CrowdChants.Takes;

    private static int IndexIn(IReadOnlyList<AudioClip> clips, AudioClip clip)
    {
        for (int i = 0; i < clips.Count; i++)
            if (clips[i] == clip) return i;
        return -1;
    }

    [Fact]
    public void The_crowd_strikes_up_one_chant_after_another_with_a_breather_never_the_same_twice_running()
    {
        var (s, recorder) = Match();
        using (s)
        {
            s.Host.RunSeconds(100f);
            var chants = recorder.Chants;

            Assert.True(chants.Count >= 8, $"{chants.Count} chants in 100 s");
            Assert.True(chants.Select(c => Phrase(c.Clip)).Distinct().Count() >= 3, "the crowd knows one or two chants");
            for (int i = 1; i < chants.Count; i++)
            {
                Assert.NotEqual(Phrase(chants[i - 1].Clip), Phrase(chants[i].Clip));
                Assert.True(chants[i].At > chants[i - 1].At + chants[i - 1].Clip.Length, $"chant {i} cuts into the one before");
            }
            // Chants and breathers of their own lengths: the crowd keeps no round of its own.
            var rounds = chants.Skip(1).Select((c, i) => Math.Round(c.At - chants[i].At, 1)).ToArray();
            // Gaps run from start to start, rounded to a tenth of a second. Eight chants make 7
            // gaps, and 7 / 2 is 3, so at least 4 must differ.
            Assert.True(rounds.Distinct().Count() > rounds.Length / 2, string.Join(", ", rounds));
        }
    }

    [Fact]
    public void The_chants_fall_silent_under_a_goals_roar_and_come_back_after_the_restart()
    {
        var (s, recorder) = Match();
        using (s)
        {
            // Without a chant first, the recorder would follow no source and its volume would read
            // 0 anyway.
            Assert.True(s.Host.RunUntil(() => recorder.Chants.Count > 0, 20f), "no chant");
            s.M.AddGoal_Team1();
            Assert.True(s.Host.RunUntil(() => s.M.sedanggoal, 2f));
            s.Host.RunSeconds(1f);
            Assert.Equal(0f, recorder.Volume);
            Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 12f));
            Assert.True(s.Host.RunUntil(() => recorder.Volume == 1f, 5f), $"the chants stay at {recorder.Volume}");
        }
    }
}
