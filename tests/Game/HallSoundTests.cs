/*
 * Plays short scenes and checks which hall sounds they set off, and how loud. A recording audio
 * backend is handed to the match, so the tests read clips, sources and volumes from a list instead
 * of listening. Match gives a scene with both sides held, and Loose then frees the ball from its
 * carrier and sends it off from a chosen point. The shoe test moves a player by hand, and the
 * calling test passes to a bare object.
 */
using System.Numerics;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.match;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Physics;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

/// <summary>The hall's own sounds of play: the ball on the floor and the goal's frame, shoes on the floor, players calling.</summary>
public class HallSoundTests
{
    /// <summary>Every clip played once over the rest, with its volume.</summary>
    private sealed class OneShots : QuietAudioBackend
    {
        public List<(AudioSource Source, AudioClip Clip, float Volume)> Played { get; } = new();

        /// <summary>
        /// Recording replaces the backend's own handling of one-shots; the list keeps them in the
        /// order they were played, which lets a test take the first bounce.
        /// </summary>
        public override void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Played.Add((source, clip, volume));

        public IEnumerable<float> Of(AudioClip clip) => Played.Where(p => p.Clip == clip).Select(p => p.Volume);
    }

    /// <summary>A match in play with both sides held, so only what a test does moves.</summary>
    private static (MatchScene Scene, OneShots Heard) Match()
    {
        // The recorder goes in with the constructor, so it also hears the sounds made before play
        // begins. The caller owns the returned scene and has to dispose it.
        var heard = new OneShots();
        var s = new MatchScene(audio: heard).HoldComputer().UntilPlay();
        s.M.PlayerController.SetActive(false);
        return (s, heard);
    }

    /// <summary>The ball set loose at a point with a velocity, once the carrier's touch has let go of it.</summary>
    private static void Loose(MatchScene s, Vector3 at, Vector3 velocity)
    {
        // The ball is released twice. During the two frames between, it is frozen at the point
        // while the carrier's touch runs out; the second release undoes any hold taken meanwhile,
        // and only then do gravity and velocity apply.
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Body.Constraints = Constraints.FreezeAll;
        s.Ball.Transform.Position = at;
        s.Frames(2);
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = s.Ball.Have_Ball_Computer = false;
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Body.UseGravity = true;
        s.Ball.Transform.Position = at;
        s.Ball.Body.Velocity = velocity;
    }

    [Fact]
    public void A_dropped_ball_bounces_with_a_thud_louder_the_higher_it_fell()
    {
        var loudness = new List<float>();
        foreach (float height in new[] { 2f, 7f })
        {
            var (s, heard) = Match();
            using (s)
            {
                Loose(s, new Vector3(20f, height, -5f), Vector3.Zero);
                s.Host.RunSeconds(1.5f);
                Assert.NotEmpty(heard.Of(GameSounds.Pantul));
                // The first thud is the landing from the full height; later bounces would be
                // weaker and blur the comparison.
                loudness.Add(heard.Of(GameSounds.Pantul).First());
            }
        }
        Assert.True(loudness[1] > loudness[0], $"from 2: {loudness[0]}, from 7: {loudness[1]}");
    }

    [Fact]
    public void A_shot_off_the_post_rings_the_frame_and_a_ball_rolling_on_the_court_does_not()
    {
        var (s, heard) = Match();
        using (s)
        {
            // At 8 units a second the ball rolls at most 8 units, from x -10 to about -2, so it
            // stays out on the open court.
            Loose(s, new Vector3(-10f, Court.BallRadius, 20f), new Vector3(8f, 0f, 0f));
            s.Host.RunSeconds(1f);
            Assert.Empty(heard.Of(GameSounds.Tiang));

            // Half a goal's width from the centre puts the ball in line with a post, 3 units short
            // of the line; at 25 units a second it arrives well within the half second.
            Loose(s, new Vector3(Court.MaxX - 3f, 2f, Court.CentreZ + Court.GoalHalfWidth), new Vector3(25f, 0f, 0f));
            s.Host.RunSeconds(0.5f);
            Assert.NotEmpty(heard.Of(GameSounds.Tiang));
        }
    }

    [Fact]
    public void A_player_turning_hard_at_a_run_squeaks_and_one_running_straight_does_not()
    {
        var (s, heard) = Match();
        using (s)
        {
            SceneObject runner = s.Computer(1);
            AudioSource shoes = runner.GetComponent<FutsalLima.Game.match.ShoeSqueaks>()!.suara;
            Vector3 at = new(-20f, runner.Position.Y, 0f);
            runner.Position = at;
            s.Host.Frame();
            void Run(Vector3 direction, int frames)
            {
                for (int i = 0; i < frames; i++)
                {
                    // A step of 8/60 at 60 frames a second is a run of 8 units a second, so the 60
                    // straight frames go from x -20 to -12.
                    at += direction * (8f / 60f);
                    runner.Position = at;
                    s.Host.Frame();
                }
            }
            Run(Vector3.UnitX, 60);
            Assert.DoesNotContain(heard.Played, p => p.Source == shoes);
            // The new direction is 135 degrees off the old one, a sharp turn with no loss of
            // speed.
            Run(Vector3.Normalize(new Vector3(-1f, 0f, 1f)), 30);
            Assert.Contains(heard.Played, p => p.Source == shoes && p.Clip == GameSounds.Decit);
        }
    }

    [Fact]
    public void Players_call_for_the_ball_on_some_passes_not_all()
    {
        var (s, heard) = Match();
        using (s)
        {
            const int passes = 12;
            SceneObject target = s.Host.Runtime.CreateObject("sasaran");
            for (int i = 0; i < passes; i++)
            {
                target.Position = new Vector3(-20f + 3f * (i % 4), 0.5f, 5f + i);
                s.Ball.Pass_Ball(s.Ball.Transform, target.Transform);
                s.Host.RunSeconds(2.5f);
            }
            int calls = heard.Played.Count(p => GameSounds.Panggil.Contains(p.Clip));
            // Both ends matter: 0 would mean nobody calls, and 12 that every pass brings a call.
            Assert.InRange(calls, 1, passes - 1);
        }
    }
}
