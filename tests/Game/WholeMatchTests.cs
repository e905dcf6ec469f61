/*
 * Plays ten whole matches under random but seeded input, to bring out faults that show only over
 * long play. The one test runs PlayOne in parallel, and each run owns its scene and its Random.
 * PlayOne returns null or the first fault it meets, and faults and exceptions are gathered in one
 * concurrent bag, so one bad match does not hide the others.
 */
using System.Numerics;
using FutsalLima.Platform.Input;

namespace FutsalLima.Tests.Game;

/// <summary>Whole matches at every level against a seeded random player who steers, passes, shoots, chases and pauses.</summary>
public class WholeMatchTests
{
    // The barriers' inner faces.
    private const float MinX = -46f, MaxX = 37f, MinZ = -11f, MaxZ = 29f;
    /// <summary>
    /// 28,800 frames, eight minutes at sixty a second; a match that never ends fails here and does
    /// not hang the run.
    /// </summary>
    private const int MaxFrames = 60 * 60 * 8;

    private static readonly Key[] Taps = { Key.J, Key.K, Key.Space, Key.Escape };

    [Fact]
    public void Matches_at_every_level_reach_full_time_cleanly_under_random_play()
    {
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        // Two matches a level, side by side.
        Parallel.For(0, 10, i =>
        {
            // Runs 3 and 8 both play level 3, with seeds 103 and 108.
            int level = i % 5, seed = 100 + i;
            try
            {
                string? fault = PlayOne(level, seed);
                if (fault != null) failures.Add($"level {level}, seed {seed}: {fault}");
            }
            catch (Exception e)
            {
                failures.Add($"level {level}, seed {seed}: {e}");
            }
        });
        Assert.Empty(failures);
    }

    /// <summary>Plays one match to its result panel; the first thing that went wrong, or null.</summary>
    private static string? PlayOne(int level, int seed)
    {
        using var s = new MatchScene(seed, services => services.Prefs.SetInt("hitunglevel", level));
        var random = new Random(seed);
        int scoreHuman = 0, scoreComputer = 0, outsideFrames = 0, nextChange = 0;
        for (int frame = 0; frame < MaxFrames; frame++)
        {
            if (frame >= nextChange)
            {
                // Each choice of stick and held key lasts 10 to 59 frames, long enough to have an
                // effect.
                nextChange = frame + random.Next(10, 60);
                s.Host.Input.StickPush = random.Next(4) == 0 ? Vector2.Zero
                    : Vector2.Normalize(new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f));
                s.Host.HoldKey(Key.L, random.Next(3) == 0);
                Key tap = Taps[random.Next(Taps.Length)];
                // A pause now and then; the half-time break and any pause are left with Enter.
                if (tap != Key.Escape || random.Next(8) == 0) s.Host.TapKey(tap);
            }
            // A paused match is left after about twenty frames on average, as otherwise the clock
            // might never reach full time.
            if (s.M.sedangpause && random.Next(20) == 0) s.Host.TapKey(Key.Enter);
            s.Host.Frame();

            if (s.M.Goal_Team1 < scoreHuman || s.M.Goal_Team2 < scoreComputer) return "the score fell";
            if (s.M.Stop_Match && (s.M.Goal_Team1 != scoreHuman || s.M.Goal_Team2 != scoreComputer)) return "a goal after full time";
            scoreHuman = s.M.Goal_Team1;
            scoreComputer = s.M.Goal_Team2;

            Vector3 b = s.Ball.Transform.Position;
            if (float.IsNaN(b.X) || float.IsNaN(b.Y) || float.IsNaN(b.Z)) return "the ball's position is not a number";
            bool loose = s.Ball.SceneObject.ActiveSelf && s.Ball.Transform.Parent == null;
            bool outside = b.X <= MinX || b.X >= MaxX || b.Z <= MinZ || b.Z >= MaxZ;
            // Counts frames in a row: a ball back inside, held or switched off, or a stopped
            // clock, sets it to zero. A brief crossing is therefore allowed, and the 61st frame
            // outside is a fault.
            outsideFrames = loose && outside && s.Host.Runtime.Time.TimeScale > 0f ? outsideFrames + 1 : 0;
            if (outsideFrames > 60) return $"the loose ball stayed outside the barriers at {b}";

            if (s.M.buttonkembali.ActiveSelf || s.M.buttonkembaliturnamen.ActiveSelf)
                return s.M.Stop_Match && s.M.timer > 90f ? null : "the result came before full time";
        }
        return $"no result within {MaxFrames} frames (clock at {s.M.timer})";
    }
}
