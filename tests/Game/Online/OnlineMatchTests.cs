/*
 * Runs two whole machines in one process and checks that what the players share stays alike: pause
 * and resume, waiting, pointer input, keepers and the result at full time. Each test builds its
 * own OnlinePair, which links the machines and loads both match scenes, then draws frames through
 * Run until a condition holds. Run gives up when its limit passes or either link ends, and returns
 * the condition's last value, so a test asserts that value where it depends on the state being
 * reached. Agreement is judged by the link phases and compared hashes as well as by values read
 * from both scenes.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.commands;
using FutsalLima.Game.keeper;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game.Online;

/// <summary>What both players of a match over the network share: the pause, full time and its result.</summary>
public class OnlineMatchTests
{
    /// <summary>
    /// In both rows the machine that resumes is not the one that paused, so a pause that only its
    /// own maker could lift would fail here.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Either_player_pauses_both_machines_and_either_resumes_them(bool hostPauses, bool hostResumes)
    {
        using var pair = new OnlinePair();
        Assert.True(pair.Run(() => pair.HostScene.M.InPlay && pair.JoinerScene.M.InPlay && pair.HostLockstep.Step > 600, TimeSpan.FromSeconds(30)), "no play");

        Assert.True((hostPauses ? pair.HostScene : pair.JoinerScene).Host.PressButton("tombolpause"));
        Assert.True(pair.Run(() => pair.HostScene.M.sedangpause && pair.JoinerScene.M.sedangpause, TimeSpan.FromSeconds(10)), "not paused on both");
        // The clock is read only after both machines have paused, so it is a fixed mark for the
        // resume check below.
        float pausedAt = pair.HostScene.M.timer;
        // The condition is never true, so Run draws both machines for the full second and its
        // false result is ignored. What counts is that both are still paused afterwards.
        pair.Run(() => false, TimeSpan.FromSeconds(1));
        Assert.True(pair.HostScene.M.sedangpause && pair.JoinerScene.M.sedangpause, "one machine went on alone");

        Assert.True((hostResumes ? pair.HostScene : pair.JoinerScene).Host.PressButton("tombollanjut"));
        // Both clocks are measured against the host's paused clock. Paused at 12.0, for example,
        // each must pass 12.5, which shows that play runs again and not merely that the flag was
        // cleared.
        Assert.True(pair.Run(() => !pair.HostScene.M.sedangpause && !pair.JoinerScene.M.sedangpause && pair.HostScene.M.timer > pausedAt + 0.5f
            && pair.JoinerScene.M.timer > pausedAt + 0.5f, TimeSpan.FromSeconds(10)), "not resumed on both");
        Assert.Equal(OnlinePhase.Playing, pair.Host.Phase);
        Assert.Equal(OnlinePhase.Playing, pair.Joiner.Phase);
    }

    [Fact]
    public void Neither_machine_shows_the_on_screen_controls_that_take_no_pointer_online()
    {
        using var pair = new OnlinePair();
        // Only play brings up the controls' usual state, so opacity is read after the match is
        // running and not while it loads.
        Assert.True(pair.Run(() => pair.HostScene.M.InPlay && pair.HostLockstep.Step > 120, TimeSpan.FromSeconds(30)), "no play");

        foreach (MatchScene s in new[] { pair.HostScene, pair.JoinerScene })
        {
            // The controls are hidden by opacity, while the pause button must keep some, because
            // it is pressed online too.
            Assert.Equal(0f, s.M.cvskontrol.GetComponent<Widget>()!.Opacity);
            Assert.True(s.Host.Get("tombolpause").GetComponent<Widget>()!.Opacity > 0f, "the pause button went too");
        }
    }

    [Fact]
    public void Steady_play_over_the_network_allocates_nothing_per_frame()
    {
        using var pair = new OnlinePair();
        // Both players stand: what the sides' own play allocates (a pass's sequence) is not the link's.
        pair.HostLockstep.Local = pair.JoinerLockstep.Local = new StandingStill();
        // Whatever is allocated during the first 900 steps falls outside the measured stretches.
        Assert.True(pair.Run(() => pair.HostScene.M.InPlay && pair.HostLockstep.Step > 900, TimeSpan.FromSeconds(30)), "no play");

        // Two stretches, the quieter counted, as for a match on one machine.
        long allocated = Math.Min(Allocated(pair), Allocated(pair));

        // Had play stopped during the stretches, a zero would say nothing about steady play.
        Assert.True(pair.HostScene.M.InPlay, "the stretch stayed steady play");
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Takes the place of the scripted player that OnlinePair gives each side. It answers each step
    /// with no command, so the steps still advance while neither side acts.
    /// </summary>
    private sealed class StandingStill : ICommandSource
    {
        public SideCommand Next() => SideCommand.None;
    }

    /// <summary>
    /// Gives the bytes allocated on this thread while both machines advance until the host has made
    /// 60 more steps. Both are drawn on the calling thread, so both are counted, but anything
    /// allocated on other threads is not.
    /// </summary>
    private static long Allocated(OnlinePair pair)
    {
        GameHost host = pair.HostScene.Host, joiner = pair.JoinerScene.Host;
        Lockstep lockstep = pair.HostLockstep;
        // The goal is counted in steps, not frames, since a frame may bring no step. From step
        // 901, the stretch ends at 961.
        int until = lockstep.Step + 60;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Bounded: 60 steps come within a few thousand frames even on a busy machine.
        for (int i = 0; i < 20_000 && lockstep.Step < until; i++)
            if (host.Advance(GameHost.DefaultFrame) + joiner.Advance(GameHost.DefaultFrame) == 0) Thread.Sleep(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// OnlinePair stores level 0 on the host and the last level on the joiner, so keepers that took
    /// their size or speed from the stored level would differ here.
    /// </summary>
    [Fact]
    public void The_keepers_reach_and_track_alike_on_both_machines_whatever_level_each_has_stored()
    {
        using var pair = new OnlinePair();
        foreach ((GoalPlayer hosts, GoalPlayer joiners) in new[]
                 {
                     (pair.HostScene.HumanKeeper, pair.JoinerScene.HumanKeeper), (pair.HostScene.ComputerKeeper, pair.JoinerScene.ComputerKeeper),
                 })
        {
            Assert.Equal(hosts.Collider.Size, joiners.Collider.Size);
            Assert.Equal(hosts.kecepatankiper, joiners.kecepatankiper);
        }
    }

    [Fact]
    public void The_screen_says_it_waits_while_the_other_machine_is_late_and_no_longer_once_it_comes()
    {
        using var pair = new OnlinePair();
        Assert.True(pair.Run(() => pair.HostLockstep.Step > 300, TimeSpan.FromSeconds(30)), "no play");
        GameHost host = pair.HostScene.Host;
        // The joiner's window stops drawing for half a second: the host runs out of his commands.
        int before = pair.HostLockstep.Step;
        // Only the host is drawn in this loop, so no new commands leave the joiner. Thirty frames
        // with a 16 ms sleep each make up the half second.
        for (int i = 0; i < 30; i++)
        {
            host.Advance(GameHost.DefaultFrame);
            Thread.Sleep(16);
        }
        // The host can still play the steps whose commands had already arrived, and must then
        // stand. With before at 301 and a Delay of 4, for example, 306 is the last step accepted.
        Assert.InRange(pair.HostLockstep.Step, before, before + pair.HostLockstep.Delay + 1);
        Assert.True(host.Get("menunggulawan").ActiveInHierarchy, "no word of the wait");
        Assert.Equal(OnlineMatchScreen.Waiting, host.Get("menunggulawan_teks").GetComponent<Text>()!.Value);

        // Drawing both machines again must bring 120 further steps as well as hide the notice, so
        // a notice that vanished while the match stood still would not pass.
        Assert.True(pair.Run(() => pair.HostLockstep.Step > before + 120 && !host.Get("menunggulawan").ActiveInHierarchy, TimeSpan.FromSeconds(10)),
            "the wait is still shown");
    }

    [Fact]
    public void Clicks_and_touches_on_one_machine_leave_the_shared_match_alone()
    {
        using var pair = new OnlinePair();
        Assert.True(pair.Run(() => pair.HostScene.M.InPlay && pair.JoinerScene.M.InPlay && pair.HostLockstep.Step > 600, TimeSpan.FromSeconds(30)), "no play");
        GameHost joiner = pair.JoinerScene.Host;
        // The buttons are aimed at where the joiner's own screen places them, so the touches keep
        // hitting them if the layout moves.
        Vector2 pass = joiner.ScreenCentreOf(joiner.Get("tombolumpan").GetComponent<Widget>()!);
        Vector2 shot = joiner.ScreenCentreOf(joiner.Get("tomboltembak").GetComponent<Widget>()!);
        var court = new Vector2(640f, 300f);
        int frame = 0;
        int until = pair.JoinerLockstep.Step + 240;
        // The joiner's mouse runs and clicks on the court, his fingers on the human side's buttons.
        pair.Run(() => pair.JoinerLockstep.Step > until, TimeSpan.FromSeconds(20), () =>
        {
            joiner.Input.MovePointer(court);
            joiner.Input.SetMouseButton(MouseButton.Right, true);
            // Even frames press and odd frames release, so the three pointers tap over and over.
            // The counter goes up only in the last line of the callback, after this choice has
            // been made.
            Action<Vector2, int> touch = frame % 2 == 0 ? joiner.PointerDown : joiner.PointerUp;
            touch(pass, 1);
            touch(shot, 2);
            touch(court, 0);
            if (frame++ % 30 == 0) joiner.Input.TurnWheel(1);
        });
        joiner.Input.SetMouseButton(MouseButton.Right, false);
        // Taken after the last click, this step marks where the pointer input ended.
        int clicked = pair.JoinerLockstep.Step;
        // Hashes are compared some steps behind play, so the test runs on until both machines have
        // compared 60 steps past the last click. A difference caused by the clicks would have
        // ended the links by then.
        pair.Run(() => pair.HostLockstep.ComparedThrough > clicked + 60 && pair.JoinerLockstep.ComparedThrough > clicked + 60, TimeSpan.FromSeconds(20));

        Assert.Equal(OnlinePhase.Playing, pair.Host.Phase);
        Assert.Equal(OnlinePhase.Playing, pair.Joiner.Phase);
        Assert.True(pair.JoinerLockstep.ComparedThrough > clicked + 60, "the hashes after the clicks were never compared");
    }

    [Fact]
    public void Full_time_comes_on_both_machines_with_one_hash_and_no_counter_written()
    {
        // Both clocks start at minute 88, which leaves only the end of the match to play.
        using var pair = new OnlinePair(fromMinute: 88f);
        Assert.True(pair.Run(() => pair.HostLockstep.Final != null && pair.JoinerLockstep.Final != null, TimeSpan.FromSeconds(60)), "no full time");

        // The scores are compared besides the final hash, so a failure also tells whether the
        // result itself differed.
        Assert.Equal(pair.HostLockstep.Final, pair.JoinerLockstep.Final);
        Assert.Equal((pair.HostScene.M.Goal_Team1, pair.HostScene.M.Goal_Team2), (pair.JoinerScene.M.Goal_Team1, pair.JoinerScene.M.Goal_Team2));
        Assert.True(pair.Run(() => pair.HostScene.M.buttonkembali.ActiveInHierarchy && pair.JoinerScene.M.buttonkembali.ActiveInHierarchy,
            TimeSpan.FromSeconds(30)), "no result panel");
        foreach (MatchScene s in new[] { pair.HostScene, pair.JoinerScene })
        {
            Assert.True(s.Host.PressButton("buttonkembali"), "no way back to the menu");
            // The press asks for the menu and the frame after it carries out the change of scene.
            s.Host.Frame();
            Assert.Equal(SceneNames.Menu, s.Host.Runtime.SceneName);
            kontrolsemua run = s.Host.Component<kontrolsemua>();
            // An online match must leave the one-player progress alone: the counters in memory
            // stay at zero, and neither the stored keys nor the level's file of wins may come into
            // being.
            Assert.Equal((0, 0, 0), (run.level1, run.banyakmain, run.jumlahmain));
            Assert.False(s.Host.Runtime.Prefs.HasKey(StoredKeys.MatchesPlayed));
            Assert.False(s.Host.Runtime.Prefs.HasKey(StoredKeys.MissionPlayed));
            Assert.False(s.Host.Runtime.Saves.FileExists(SaveFiles.LevelWins(1)));
        }
    }
}
