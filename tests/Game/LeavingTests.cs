/*
 * Covers the ways a match ends or is left: the result panel, the pause panel, the confirmation,
 * and what may still happen after the final whistle. Each test brings its own match into play, and
 * FullTime jumps the clock to the end where a result is needed. The tests then press keys or
 * buttons, or call the manager directly. They read the outcome from the scene generation, which
 * rises by one with a scene load, and from the game's time scale, global volume and stored counts.
 */
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Physics;

namespace FutsalLima.Tests.Game;

public class LeavingTests
{
    /// <summary>
    /// A key that was never written reads as 0, so a missing count fails the comparison with 1
    /// plainly.
    /// </summary>
    private static int Pref(MatchScene s, string key) => s.Host.Runtime.Prefs.HasKey(key) ? s.Host.Runtime.Prefs.GetInt(key) : 0;

    /// <summary>
    /// Ends the match in one frame by putting the clock just past 90. Stop_Mittan is set by hand
    /// because the jump skips the play in between. The score must be set beforehand, as the result
    /// is settled here.
    /// </summary>
    private static void FullTime(MatchScene s)
    {
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();
        Assert.True(s.M.Stop_Match);
    }

    [Fact]
    public void A_key_and_a_click_on_the_result_in_one_frame_leave_and_count_once()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        FullTime(s);
        // The result panel's button comes up only some time after the whistle; 2.2 seconds is
        // enough for it.
        s.Host.RunSeconds(2.2f);
        Assert.True(s.M.buttonkembali.ActiveSelf);
        // Two calls with no frame between them stand for the key and the click; the second must
        // neither count again nor write the preferences again.
        s.M.kerumah();
        s.M.kerumah();
        Assert.Equal(1, s.M.kontrol.banyakmain);
        Assert.Equal(1, s.M.kontrol.jumlahmain);
        Assert.Equal(1, Pref(s, "banyakmain"));
        Assert.Equal(1, Pref(s, "jumlahmain"));
    }

    [Fact]
    public void Enter_on_the_result_panel_presses_its_button()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        FullTime(s);
        s.Host.RunSeconds(2.2f);
        int scene = s.Host.Runtime.SceneGeneration;
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        // Exactly one more generation means one scene load; a press handled twice could raise it
        // by two.
        Assert.Equal(scene + 1, s.Host.Runtime.SceneGeneration);
        Assert.Equal(1, s.M.kontrol.jumlahmain);
    }

    [Fact]
    public void Leaving_through_menu_utama_gives_the_next_match_its_sound_and_time()
    {
        using var s = new MatchScene().UntilPlay();
        s.Host.PressButton("tombolpause");
        // The pause mutes the sound for the whole game, not just this match, so leaving has to
        // bring it back along with the time scale.
        Assert.Equal(0f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.True(s.Host.PressButton("tombolmenu"));
        Assert.True(s.Host.PressButton("tombolya"));
        s.Host.Frame();
        Assert.Equal(1f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.Equal(1f, s.Host.Runtime.Time.TimeScale);
        Assert.Equal(1, s.Host.Runtime.Prefs.GetInt("banyakmain"));
    }

    [Fact]
    public void Tidak_on_the_tournament_confirmation_returns_to_the_paused_match()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.kontrol.turnamen = true;
        Assert.True(s.Host.PressButton("tombolpause"));
        Assert.True(s.Host.PressButton("tombolmenu"));
        Assert.True(s.M.panelyakin.ActiveSelf);
        Assert.Equal(0f, s.Host.Runtime.Time.TimeScale);

        // Nothing behind the confirmation takes a press, neither a click nor Escape's resume.
        Vector2 resume = s.Host.ScreenCentreOf(s.Host.Get("tombollanjut").GetComponent<FutsalLima.Platform.UI.Button>()!);
        // Press and release fall in the same frame, aimed at the resume button that lies behind
        // the confirmation.
        s.Host.PointerDown(resume);
        s.Host.PointerUp(resume);
        s.Host.Frame();
        Assert.True(s.M.panelyakin.ActiveSelf);
        Assert.True(s.M.sedangpause);
        // Escape closes only the topmost layer: the confirmation goes, while the pause panel, the
        // stopped time and the silence stay.
        s.Host.TapKey(Key.Escape);
        s.Host.Frame();
        Assert.False(s.M.panelyakin.ActiveSelf);
        Assert.True(s.M.sedangpause);
        Assert.True(s.M.Match_Caracteristique.ActiveSelf);
        Assert.Equal(0f, s.Host.Runtime.Time.TimeScale);
        Assert.Equal(0f, s.Host.Runtime.Audio.GlobalVolume);

        int scene = s.Host.Runtime.SceneGeneration;
        Assert.True(s.Host.PressButton("tombolmenu"));
        Assert.True(s.Host.PressButton("tomboltidak"));
        // The clock is read after TIDAK and must not move for a second; once the match is resumed
        // it has to run on from this value.
        float timer = s.M.timer;
        s.Host.RunSeconds(1f);
        Assert.False(s.M.panelyakin.ActiveSelf);
        Assert.Equal(timer, s.M.timer);
        Assert.Equal(scene, s.Host.Runtime.SceneGeneration);

        s.Host.PressButton("tombollanjut");
        s.Host.RunSeconds(1f);
        Assert.True(s.M.timer > timer);
    }

    [Fact]
    public void Ya_on_the_tournament_confirmation_leaves_with_time_and_sound_restored()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.kontrol.turnamen = true;
        s.Host.PressButton("tombolpause");
        s.Host.PressButton("tombolmenu");
        int scene = s.Host.Runtime.SceneGeneration;
        // The confirmation opens with TIDAK focused, so Left is needed to reach the other answer
        // before Enter presses it.
        s.Host.TapKey(Key.Left);
        s.Host.Frame();
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        Assert.Equal(scene + 1, s.Host.Runtime.SceneGeneration);
        Assert.Equal(1f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.Equal(1f, s.Host.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_pause_panel_resumes_on_Enter_and_on_Escape()
    {
        using var s = new MatchScene().UntilPlay();
        // Both keys are tried in one match, which also shows that it can be paused again after a
        // resume.
        foreach (Key key in new[] { Key.Enter, Key.Escape })
        {
            s.Host.PressButton("tombolpause");
            Assert.True(s.M.sedangpause);
            s.Host.TapKey(key);
            s.Host.Frame();
            Assert.False(s.M.sedangpause);
            Assert.Equal(1f, s.Host.Runtime.Time.TimeScale);
            s.Host.Frame();
        }
    }

    [Fact]
    public void A_ball_rolling_in_after_the_final_whistle_changes_nothing()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        // Waits for a human to have the ball, so that the match is in normal possession before the
        // score is set.
        s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f);
        s.M.Goal_Team2 = 1;
        s.M.Update_Score();
        FullTime(s);
        Assert.True(s.M.komputermenang);
        // Still rolling over the computer side's line when the whistle has gone.
        s.Ball.Rest_Ball();
        // Freed from its constraints at x 33.4 and moving at 20 units a second, the ball is
        // carried on towards the goal after the match has stopped.
        s.Ball.Body.Constraints = Constraints.None;
        s.Ball.Transform.Position = new Vector3(33.4f, 0.5f, 4f);
        s.Ball.Body.Velocity = new Vector3(20f, 0f, 0f);
        // Twelve seconds outlast the roughly ten that a goal takes to restart play, so a late goal
        // or a restart would show up.
        s.Host.RunSeconds(12f);
        Assert.Equal(0, s.M.Goal_Team1);
        Assert.Equal("0 - 1", s.M.scoresekarang.Value);
        Assert.False(s.M.PlayerController.ActiveSelf);
        Assert.True(s.M.komputermenang);
    }

    [Fact]
    public void Full_time_just_after_a_restart_keeps_the_music_off()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.timer = 50f;
        s.M.Stop_Mittan = true;
        s.M.AddGoal_Team2();
        // Play has restarted only a moment before, so the final whistle comes while the restart's
        // own sounds may still be under way.
        s.Host.RunSeconds(10.05f);
        Assert.False(s.M.sedanggoal);
        FullTime(s);
        kontrolmusik music = s.M.kontrolmus;
        // Three seconds leave time for anything the restart had still pending to start the music
        // or the whistle.
        s.Host.RunSeconds(3f);
        Assert.False(music.musik1.IsPlaying);
        Assert.False(music.musik2.IsPlaying);
        Assert.DoesNotContain(music.peluit, music.musikplayshoot.Sounding());
    }
}
