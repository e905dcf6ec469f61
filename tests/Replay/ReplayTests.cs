/*
 * Plays whole matches frame by frame to check goal replays: what is recorded, what the replay
 * draws, how it starts and ends, and that it leaves the match itself unchanged. A test builds a
 * MatchScene, lets play run so the recorder has samples, calls Score, and then asks for the replay
 * by button or key. Recorder gives the finished clips and Player the playback, whose Stage holds
 * the copies that are drawn. Half time and full time are reached quickly by setting the match
 * clock just short of them.
 */
using System.Numerics;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Game;
using FutsalLima.Game.replay;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Rendering;
using FutsalLima.Tests.Game;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Replay;

public class ReplayTests
{
    private static ReplayRecorder Recorder(MatchScene s) => s.Host.Component<ReplayRecorder>();
    private static ReplayPlayer Player(MatchScene s) => s.Host.Component<ReplayPlayer>();

    /// <summary>The ball sent rolling over the computer side's goal line, clear of its keeper.</summary>
    private static void Score(MatchScene s)
    {
        s.Ball.Have_Ball_Computer = false;
        s.RollIntoComputerGoal();
        // The count is read before any frame runs, so the wait is for exactly one more goal and
        // Score can be called repeatedly in a match.
        int before = s.M.Goal_Team1;
        Assert.True(s.Host.RunUntil(() => s.M.Goal_Team1 == before + 1, 1f), "no goal");
    }

    /// <summary>Six seconds of the human side running with the ball, each frame's end as the picture showed it.</summary>
    private static List<(double Time, Vector3 Ball, Vector3 Runner, Quaternion Thigh)> Play(MatchScene s, float seconds)
    {
        var seen = new List<(double, Vector3, Vector3, Quaternion)>();
        s.Host.Input.StickPush = Vector2.Normalize(new Vector2(0.7f, 0.3f));
        // The caller sets the length at 60 frames a second: 7 seconds gives 420 entries.
        int frames = (int)(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            s.Host.Frame();
            // Read after the frame has finished, so the time and the poses belong together and can
            // be matched with a recorded sample by time.
            seen.Add((s.Host.Runtime.Time.Now, Drawn(s), s.Human(1).Position, s.Human(1).Transform.FindDescendant("Thigh.L")!.LocalRotation));
        }
        s.Host.Input.StickPush = Vector2.Zero;
        return seen;
    }

    /// <summary>
    /// While the ball is carried it has a parent, and the renderer draws it at a height of its own.
    /// Only Y is replaced; a free ball is drawn where its transform is.
    /// </summary>
    private static Vector3 Drawn(MatchScene s)
    {
        Vector3 p = s.Ball.Transform.Position;
        if (s.Ball.Transform.Parent != null) p.Y = s.M.bolarenderer.HeightWhenParented!.Value;
        return p;
    }

    [Fact]
    public void A_recorded_goal_replays_the_positions_that_were_played()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        // Longer than the clip, so the samples before the shot fall inside the frames noted here.
        var seen = Play(s, 7f);
        Score(s);
        ReplayClip clip = Assert.Single(Recorder(s).Goals);
        Assert.InRange(clip.Length, ReplayRecorder.Seconds - 0.05f, ReplayRecorder.Seconds + 0.05f);
        Assert.True(clip.AtPlusEnd);
        // Every sample up to the shot is one of the frames seen, exactly.
        int checkedSamples = 0;
        // Stops at the last noted frame, because the frames that Score runs for the shot are not
        // in the list.
        for (int k = 0; k < clip.SampleCount && clip.Times[k] <= seen[^1].Time; k++)
        {
            // Times are compared exactly, which requires the recorder to store the frame's own
            // clock value. Single also fails if two frames share a time.
            var frame = seen.Single(f => f.Time == clip.Times[k]);
            // Positions is one flat array with Slots entries to a sample, the ball first: sample
            // k's ball is at k * Slots.
            Assert.Equal(frame.Ball, clip.Positions[k * clip.Slots]);
            checkedSamples++;
        }
        // Six seconds at about 30 samples a second is some 180, less the shot. The floor keeps the
        // loop from passing with little compared.
        Assert.True(checkedSamples > 170, $"only {checkedSamples} samples were frames of the run");

        s.Host.Frame();
        Assert.True(s.Host.PressButton("tomboltayanganulang"));
        ReplayPlayer player = Player(s);
        Assert.True(player.IsPlaying);
        int compared = 0;
        // The stage's figures follow the order of the cast, so one index finds the runner in both.
        int runner = Array.IndexOf(ReplayCast.Of(s.M).Figures, s.Human(1));
        while (player.IsPlaying && compared < 400)
        {
            s.Host.Frame();
            // The replay may end within the frame just run, and the stage then no longer shows a
            // moment of the clip.
            if (!player.IsPlaying) break;
            // Where the picture is on a sample (between two it blends them), it is that frame.
            double shown = clip.Times[0] + player.At;
            if (!Array.Exists(clip.Times, t => Math.Abs(t - shown) < 1e-4)) continue;
            int i = seen.FindIndex(f => Math.Abs(f.Time - shown) < 1e-4);
            // Samples taken during the shot have no noted frame to compare with.
            if (i < 0) continue;
            compared++;
            VectorAssert.Near(seen[i].Ball, player.Stage.Ball.Position, 0.02f);
            VectorAssert.Near(seen[i].Runner, player.Stage.Figure(runner).Position, 0.02f);
            Quaternion thigh = player.Stage.Figure(runner).FindDescendant("ulang_Thigh.L")!.LocalRotation;
            // The absolute value is needed because q and -q are the same rotation. A dot product
            // of 0.999 allows a difference of about 5 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(seen[i].Thigh, thigh)) > 0.999f, "the thigh's pose differs");
        }
        Assert.True(compared > 30, $"only {compared} frames of the replay were compared");
    }

    [Fact]
    public void The_replay_draws_the_ball_and_its_shadow_as_the_match_did()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        BlobShadow realShadow = s.Ball.SceneObject.GetComponent<BlobShadow>()!;
        // The carried ball's shadow, frame by frame, as the renderer placed it.
        var seen = new Dictionary<double, Matrix4x4>();
        s.Host.Input.StickPush = Vector2.Normalize(new Vector2(0.7f, 0.3f));
        for (int i = 0; i < 7 * 60; i++)
        {
            s.Host.Frame();
            // Only carried frames are noted, keyed by their time, so the comparison below passes
            // over moments with a free ball.
            if (s.Ball.Transform.Parent != null) seen[s.Host.Runtime.Time.Now] = ShadowDraws.Place(realShadow).World;
        }
        s.Host.Input.StickPush = Vector2.Zero;
        Score(s);
        ReplayClip clip = Recorder(s).Goals[^1];
        s.Host.Frame();
        Assert.True(s.Host.PressButton("tomboltayanganulang"));
        ReplayPlayer player = Player(s);
        s.Host.Frame();

        MeshRenderer copy = player.Stage.Ball.SceneObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(s.M.bolarenderer.ShownScale, copy.ShownScale);
        BlobShadow copyShadow = player.Stage.Ball.SceneObject.GetComponent<BlobShadow>()!;
        int compared = 0;
        while (player.IsPlaying)
        {
            double shown = clip.Times[0] + player.At;
            // Two conditions hold here: the picture is on a sample, and a carried frame was noted
            // at that time. With no such frame FirstOrDefault gives 0, which TryGetValue then
            // turns down unless a frame was noted at time 0.
            if (Array.Exists(clip.Times, t => Math.Abs(t - shown) < 1e-4) && seen.Keys.FirstOrDefault(t => Math.Abs(t - shown) < 1e-4) is var t && seen.TryGetValue(t, out Matrix4x4 real))
            {
                Matrix4x4 drawn = ShadowDraws.Place(copyShadow).World;
                VectorAssert.Near(real.Translation, drawn.Translation, 0.02f);
                // M11 changes with the shadow's size, which the position check alone would not
                // notice.
                Assert.Equal(real.M11, drawn.M11, 2);
                compared++;
            }
            // Run last, so the picture after the first replay frame is compared as well.
            s.Host.Frame();
        }
        Assert.True(compared > 20, $"only {compared} carried moments were compared");
    }

    [Fact]
    public void The_replay_is_offered_in_the_goals_pause_marked_on_screen_and_shown_from_the_second_camera()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        // More play than the six seconds a clip holds, so the replay timed below has its full
        // length.
        s.Host.RunSeconds(7f);
        Score(s);
        s.Host.Frame();
        Assert.True(s.Host.Get("tomboltayanganulang").ActiveSelf);

        // Enter asks for the replay here in place of a press on the button.
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        s.Host.Frame();
        ReplayPlayer player = Player(s);
        Assert.True(player.IsPlaying);
        Assert.True(s.Host.Get("tandaulang").ActiveSelf);
        Assert.False(s.Host.Get("tomboltayanganulang").ActiveSelf);
        // Between frames, the picture: the match camera off, the match's ball and players undrawn.
        Assert.False(s.M.Camera.GetComponent<Camera>()!.Enabled);
        Assert.False(s.M.bolarenderer.Enabled);
        Assert.True(player.Stage.Lens.Position.X > 33.5f, "the camera is behind the goal line");
        Assert.InRange(player.Stage.Lens.Position.Y, 0.5f, 3f);

        // Six seconds, the last two at half speed: eight seconds, inside the goal's ten.
        double started = s.Host.Runtime.Time.RealNow;
        Assert.True(s.Host.RunUntil(() => !player.IsPlaying, 8.5f));
        Assert.InRange(s.Host.Runtime.Time.RealNow - started, 7.8, 8.1);
        Assert.True(s.M.sedanggoal, "the replay ended before the restart");
        Assert.True(s.M.Camera.GetComponent<Camera>()!.Enabled);
        Assert.True(s.M.bolarenderer.Enabled);
        Assert.False(s.Host.Get("tandaulang").ActiveSelf);
        // Watched once: not offered again in the same pause.
        Assert.False(s.Host.Get("tomboltayanganulang").ActiveSelf);
    }

    public enum Watching { Ignored, Watched, Skipped, CutByTheRestart }

    /// <summary>
    /// A match with the computer side playing: a goal, the replay as the case treats it, play
    /// on, then half time and full time brought forward at fixed frames. What the match did.
    /// </summary>
    private static (long Frames, int Score1, int Score2, Vector3 Ball, int Passes1, int Passes2, float Timer, int Trace) Timeline(Watching how)
    {
        // The computer side is not held, unlike in the other tests, so any disturbance from the
        // replay could also change its play and show up in the result.
        using var s = new MatchScene(7).UntilPlay();
        // Every frame's end, as the game has it: the ball, all ten players, the camera, the clock.
        var trace = new HashCode();
        FutsalLima.Platform.Objects.SceneObject[] figures = ReplayCast.Of(s.M).Figures;
        // Hooked to the start of the next frame, it reads what the last one left and also covers
        // the frames run inside RunUntil and RunSeconds. The camera is hashed too, so a replay
        // must have put it back by this point.
        s.Host.Runtime.FrameStarting += () =>
        {
            trace.Add(s.Ball.Transform.Position);
            foreach (var f in figures) trace.Add(f.Transform.Position);
            trace.Add(s.M.Camera.Transform.Position);
            trace.Add(s.M.timer);
        };
        s.Host.RunSeconds(2f);
        Score(s);
        // The cases spend different numbers of frames on the replay, so the loop after the switch
        // runs each one on to 1800 frames past this count before anything more is done to the
        // match.
        long goalFrame = s.Host.Runtime.Time.FrameCount;
        ReplayPlayer player = Player(s);
        switch (how)
        {
            case Watching.Watched:
                s.Frames(30);
                Assert.True(s.Host.PressButton("tomboltayanganulang"));
                break;
            case Watching.Skipped:
                s.Frames(30);
                Assert.True(s.Host.PressButton("tomboltayanganulang"));
                s.Frames(120);
                Assert.True(player.IsPlaying);
                // Pressed two seconds into the replay, well before its eight are over, so this is
                // a skip and not a normal end.
                s.Host.TapKey(Key.Q);
                break;
            case Watching.CutByTheRestart:
                // Five seconds of the ten-second pause are gone, so an eight-second replay cannot
                // finish before the restart.
                s.Frames(300);
                Assert.True(s.Host.PressButton("tomboltayanganulang"));
                break;
        }
        while (s.Host.Runtime.Time.FrameCount < goalFrame + 60 * 30) s.Host.Frame();
        Assert.False(player.IsPlaying);
        // Set at the same frame in each case, so half time, the press that follows and full time
        // cannot differ unless the match itself has drifted.
        s.M.timer = 44.99f;
        Assert.True(s.Host.RunUntil(() => s.M.waktuhabis, 1f));
        s.Frames(60);
        Assert.True(s.Host.PressButton("tombollanjut"));
        s.Frames(600);
        s.M.timer = 89.9f;
        Assert.True(s.Host.RunUntil(() => s.M.Stop_Match, 5f));
        // HashCode depends on the order of the values and is seeded anew for each process, so the
        // trace can be compared between cases of one run but not kept as a fixed number.
        return (s.Host.Runtime.Time.FrameCount, s.M.Goal_Team1, s.M.Goal_Team2, s.Ball.Transform.Position,
            s.Pc.Number_Pass, s.Cc.Number_Pass, s.M.timer, trace.ToHashCode());
    }

    [Fact]
    public void Watching_skipping_or_ignoring_the_replay_leaves_the_match_timeline_identical()
    {
        // Tuple equality compares all the fields, so a difference in a single frame's trace fails
        // even if score and clock agree.
        var ignored = Timeline(Watching.Ignored);
        Assert.Equal(ignored, Timeline(Watching.Watched));
        Assert.Equal(ignored, Timeline(Watching.Skipped));
        Assert.Equal(ignored, Timeline(Watching.CutByTheRestart));
    }

    [Fact]
    public void The_restart_ends_a_replay_still_playing()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        Score(s);
        // Leaves about five seconds of pause for a replay that takes eight, so the restart comes
        // first.
        s.Host.RunSeconds(5f);
        Assert.True(s.Host.PressButton("tomboltayanganulang"));
        ReplayPlayer player = Player(s);
        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 6f));
        // The check comes one frame after the pause has ended, which gives the player a frame to
        // react to the restart.
        s.Host.Frame();
        Assert.False(player.IsPlaying);
        Assert.True(s.M.bolarenderer.Enabled);
        Assert.False(s.Host.Get("tandaulang").ActiveSelf);
    }

    /// <summary>Frames from the goal to the frame its pause ends, in the match these tests play.</summary>
    private static int FramesFromGoalToRestart()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        Score(s);
        int frames = 0;
        while (s.M.sedanggoal)
        {
            s.Host.Frame();
            frames++;
        }
        return frames;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_asked_for_as_the_goals_pause_ends_leaves_the_restart_its_controls(bool fullTimeFollows)
    {
        // The key has to land in the very frame that ends the pause, so that frame is measured on
        // a separate match first. The checks on sedanggoal around the key press fail if the two
        // matches stop agreeing.
        int toRestart = FramesFromGoalToRestart();
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        // Level after the goal, so full time halts play again in its very step.
        if (fullTimeFollows) s.M.Goal_Team2 = 1;
        s.Host.Frame();
        Score(s);
        // The clock stands still in the pause: the match ends on the first frame of play after it.
        if (fullTimeFollows) (s.M.Stop_Mittan, s.M.timer) = (true, 89.999f);
        // Stops one frame short, so the Enter below is read in the frame where the pause ends.
        s.Frames(toRestart - 1);
        Assert.True(s.M.sedanggoal);
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        ReplayPlayer player = Player(s);
        Assert.False(s.M.sedanggoal, "the restart came in another frame");
        Assert.True(player.IsPlaying, "the replay was not asked for in the restart's frame");

        s.Frames(3);
        Assert.False(player.IsPlaying);
        // The controls return when play goes on and stay off when full time has halted it. The
        // ending replay must not put back an older state over either.
        Assert.Equal(!fullTimeFollows, s.M.cvskontrol.ActiveSelf);
        Assert.True(s.M.Camera.GetComponent<Camera>()!.Enabled);
        // Checked again a second later, in case something switches the controls late.
        s.Frames(60);
        Assert.Equal(!fullTimeFollows, s.M.cvskontrol.ActiveSelf);
    }

    [Fact]
    public void Space_passes_and_never_starts_the_replay()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        Score(s);
        s.Host.Frame();
        // Enter at this point would start the replay; Space must leave it unstarted and still on
        // offer.
        s.Host.TapKey(Key.Space);
        s.Host.Frame();
        s.Host.Frame();
        Assert.False(Player(s).IsPlaying);
        Assert.True(s.Host.Get("tomboltayanganulang").ActiveSelf, "still offered");
    }

    [Fact]
    public void A_click_skips_the_replay_and_reaches_nothing_beneath()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        Score(s);
        s.Host.Frame();
        Assert.True(s.Host.PressButton("tomboltayanganulang"));
        s.Host.Frame();
        ReplayPlayer player = Player(s);
        Assert.True(player.IsPlaying);

        // Right on the pause button.
        Vector2 pause = s.Host.ScreenCentreOf(s.Host.Get("tombolpause").GetComponent<FutsalLima.Platform.UI.Button>()!);
        // Both halves of the click are sent, a frame each, so the pause button would be pressed if
        // either the press or the release alone were held back from it.
        s.Host.PointerDown(pause);
        s.Host.Frame();
        s.Host.PointerUp(pause);
        s.Host.Frame();
        Assert.False(player.IsPlaying);
        Assert.False(s.M.sedangpause);
    }

    [Fact]
    public void A_match_after_another_replays_only_its_own_play()
    {
        // The first match fills its ring and hands it on at full time.
        using (var first = new MatchScene(4).HoldComputer().UntilPlay())
        {
            // Two seconds more than a clip holds, so old samples have been overwritten before the
            // match ends.
            first.Host.RunSeconds(ReplayRecorder.Seconds + 2f);
            (first.M.Stop_Mittan, first.M.timer) = (true, 89.999f);
            Assert.True(first.Host.RunUntil(() => first.M.Stop_Match, 1f));
            first.Host.Frame();
        }
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(1f);
        Score(s);

        // Only this match's second of play, none of the first match's six.
        ReplayClip clip = Assert.Single(Recorder(s).Goals);
        // One second of play and the short roll into the goal; samples left from the first match
        // would make the clip longer.
        Assert.InRange(clip.Length, 0.5f, 1.5f);
        // Times from the first match's later play would lie beyond this match's clock.
        Assert.All(clip.Times, t => Assert.InRange(t, 0.0, s.Host.Runtime.Time.Now));
    }

    [Fact]
    public void Recording_allocates_nothing_per_frame()
    {
        using var s = new MatchScene(11).HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        // Keeps the runner moving, so the measured frames record changing poses.
        s.Host.Input.StickPush = Vector2.UnitX;
        // The ring wraps round at least once before the count.
        s.Host.RunSeconds(ReplayRecorder.Seconds + 1f);
        long taken = Recorder(s).Taken;

        // Counts this thread's allocations only. The assertions wait until the second reading,
        // since what they allocate would otherwise be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Frames(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Shows that recording really ran while measured: 60 frames give a sample every other
        // frame, 30 in all, with one either way for where the count begins.
        Assert.InRange(Recorder(s).Taken - taken, 29, 31);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Playing_a_replay_allocates_nothing_per_frame()
    {
        using var s = new MatchScene(11).HoldComputer().UntilPlay();
        s.Host.RunSeconds(7f);
        Score(s);
        s.Host.Frame();
        Assert.True(s.Host.PressButton("tomboltayanganulang"));
        // The copies are built on the first replay; the first frames set the rest up.
        s.Frames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Frames(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // At 90 frames, 1.5 seconds in, the replay must still be running, or the zero would only
        // describe ordinary frames.
        Assert.True(Player(s).IsPlaying);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_result_panel_offers_the_replays_of_the_matchs_goals()
    {
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        s.Host.RunSeconds(3f);
        Score(s);
        // A second more than the ten-second pause, so the wait ends with the restart.
        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 11f));
        s.Host.RunSeconds(2f);
        Score(s);
        Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 11f));
        // The clock is brought to half time first and to full time only after "tombollanjut", the
        // order in which a match reaches its result panel.
        s.M.timer = 44.99f;
        Assert.True(s.Host.RunUntil(() => s.M.waktuhabis, 1f));
        Assert.True(s.Host.PressButton("tombollanjut"));
        s.M.timer = 89.9f;
        Assert.True(s.Host.RunUntil(() => s.M.buttonkembali.ActiveSelf, 20f), "no result panel");
        s.Host.Frame();
        Assert.True(s.Host.Get("barisanulang").ActiveInHierarchy);

        Assert.True(s.Host.PressButton("tayanganulanggol1"));
        s.Host.Frame();
        ReplayPlayer player = Player(s);
        // The buttons count from 1 and the clips from 0, so "tayanganulanggol1" plays Goals[0].
        Assert.Same(Recorder(s).Goals[0], player.Clip);
        // The panel is off the picture while the replay plays, and back after it.
        Assert.False(s.M.Match_Caracteristique.ActiveSelf);
        Assert.True(s.Host.RunUntil(() => !player.IsPlaying, 9f));
        s.Host.Frame();
        Assert.True(s.M.Match_Caracteristique.ActiveSelf);
        Assert.True(s.Host.Find("tayanganulanggol2")!.ActiveInHierarchy);

        // Its number key plays the second; Enter skips it and does not leave the match.
        s.Host.TapKey(Key.Digit2);
        s.Host.Frame();
        Assert.Same(Recorder(s).Goals[1], player.Clip);
        s.Frames(30);
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        s.Host.Frame();
        Assert.False(player.IsPlaying);
        Assert.Equal(SceneNames.Match, s.Host.Runtime.SceneName);
        Assert.True(s.M.Match_Caracteristique.ActiveSelf);
    }

    [Fact]
    public void The_result_panel_lists_every_goal_numbered_as_scored_a_page_at_a_time()
    {
        // Two more than the eight goals a page holds, so the second page is partly filled.
        const int goals = 10;
        using var s = new MatchScene(4).HoldComputer().UntilPlay();
        for (int g = 0; g < goals; g++)
        {
            s.Host.RunSeconds(2f);
            Score(s);
            Assert.True(s.Host.RunUntil(() => !s.M.sedanggoal, 11f));
        }
        // With Stop_Mittan set, the match runs to full time without the half-time stop and its
        // button.
        s.M.Stop_Mittan = true;
        s.M.timer = 89.9f;
        Assert.True(s.Host.RunUntil(() => s.M.buttonkembali.ActiveSelf, 20f), "no result panel");
        s.Host.Frame();

        // Lists by goal number which buttons are on screen; a button that does not exist counts as
        // not shown.
        bool[] Shown() => Enumerable.Range(1, goals).Select(n => s.Host.Find("tayanganulanggol" + n)?.ActiveInHierarchy ?? false).ToArray();
        Assert.Equal(Enumerable.Range(1, goals).Select(n => n <= 8), Shown());
        // The space after the number matters: without it, goal 1's check would also accept a text
        // starting with 10.
        for (int n = 1; n <= goals; n++)
            Assert.StartsWith(n + " ", s.Host.Get("tayanganulanggol" + n + "_teks").GetComponent<FutsalLima.Platform.UI.Text>()!.Value);
        foreach (FutsalLima.Platform.UI.Widget w in WidgetsUnder(s.Host.Get("barisanulang").Transform))
        {
            if (!w.SceneObject.ActiveInHierarchy) continue;
            (Vector2 min, Vector2 size) = w.CanvasRect;
            // Only the top and bottom are checked, against a canvas 720 high; hidden widgets are
            // passed over above.
            Assert.True(min.Y >= 0f && min.Y + size.Y <= 720f, $"{w.SceneObject.Name} leaves the screen");
        }

        // The page arrow, the wheel, and back: the later goals, then the first ones again.
        Assert.True(s.Host.PressButton("tayanganulang_berikut"));
        s.Host.Frame();
        Assert.Equal(Enumerable.Range(1, goals).Select(n => n > 8), Shown());
        // A turn of +1 goes back to the first page and -1 on to the later goals.
        s.Host.Input.TurnWheel(1);
        s.Host.Frame();
        Assert.True(Shown()[0]);
        s.Host.Input.TurnWheel(-1);
        s.Host.Frame();
        Assert.True(Shown()[goals - 1]);

        Assert.True(s.Host.PressButton("tayanganulanggol10"));
        s.Host.Frame();
        // Button 10 is the second on its page yet must play the tenth clip, so its number is the
        // goal's and not its place on the page.
        Assert.Same(Recorder(s).Goals[9], Player(s).Clip);
    }

    /// <summary>
    /// Walks the tree depth first, a parent before its children, and goes on below objects that
    /// have no widget. Hidden widgets are included, so the caller has to filter them.
    /// </summary>
    private static IEnumerable<FutsalLima.Platform.UI.Widget> WidgetsUnder(FutsalLima.Platform.Objects.Transform t)
    {
        if (t.SceneObject.GetComponent<FutsalLima.Platform.UI.Widget>() is { } w) yield return w;
        foreach (FutsalLima.Platform.Objects.Transform c in t.Children)
            foreach (FutsalLima.Platform.UI.Widget d in WidgetsUnder(c))
                yield return d;
    }
}
