/*
 * Follows a match through its stages: intro, kickoff, half time, pause, full time and a reload of
 * the scene. Tests let the intro play out or jump the Manager's timer to just past 45 or 90, step
 * one frame, and then look at flags, sounds, camera and buttons. Stop_Mittan has to be set before
 * a jump to 90, or the same value would count as half time first. Waits are in game seconds and
 * add up within a test, so changing one shifts the checks after it.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.match;
using FutsalLima.Game.state;
using FutsalLima.Platform.Maths;

namespace FutsalLima.Tests.Game;

public class MatchFlowTests
{
    [Fact]
    public void The_kickoff_sequence_sounds_the_crowd_the_whistle_then_play_and_music()
    {
        using var s = new MatchScene();
        kontrolmusik music = s.M.kontrolmus;
        // The checks fall at 0.55, 5.4, 5.6, 6.6, 7.1 and 8.1 seconds. The whistle therefore
        // sounds between 5.4 and 5.6, and play has started by 6.6.
        s.Host.RunSeconds(0.55f);
        Assert.Contains(music.sorakmulai, music.musikplayshoot.Sounding());
        Assert.False(s.Ball.Pass_Shoot.IsPlaying);

        s.Host.RunSeconds(4.85f);
        Assert.DoesNotContain(music.peluit, music.musikplayshoot.Sounding());
        s.Host.RunSeconds(0.2f);
        Assert.Contains(music.peluit, music.musikplayshoot.Sounding());
        Assert.False(s.M.mulai);

        s.Host.RunSeconds(1f);
        Assert.True(s.M.mulai);
        Assert.True(s.Ball.Pass_Shoot.IsPlaying);
        Assert.False(music.musik1.IsPlaying);

        s.Host.RunSeconds(0.5f);
        Assert.True(music.musik1.IsPlaying);
        Assert.Equal(0.4f, music.musik1.Volume);
        Assert.True(s.Cc.galabakau);

        s.Host.RunSeconds(1f);
        Assert.True(music.musik2.IsPlaying);
        Assert.Equal(music.teriak2, music.musik2.Clip);
        Assert.False(s.Cc.galabakau);
    }

    [Fact]
    public void The_opening_pass_flies_to_player_2_once_play_starts()
    {
        // The computer side is held still so that nobody can cut out the pass on its way.
        using var s = new MatchScene().HoldComputer();
        Vector3 spot = s.Ball.Transform.Position;
        s.Host.RunSeconds(3f);
        Assert.Equal(spot, s.Ball.Transform.Position);
        // The pass already counts as in flight during the intro, though the ball has not moved; it
        // sets off only when play starts.
        Assert.True(s.Ball.PassInFlight);

        s.UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        // The index is zero-based, so 1 is player 2. Receiving the ball makes both it and the cone
        // children of that player.
        Assert.Equal(1, s.Ball.NumberPLayer);
        Assert.Same(s.Human(1).Transform, s.Ball.Transform.Parent);
        Assert.Same(s.Human(1).Transform, s.Pc.Cone.Transform.Parent);
    }

    [Fact]
    public void Half_time_hands_the_kickoff_to_the_computer_and_turns_the_camera_and_the_stick()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.timer = 45.01f;
        s.Host.Frame();

        // Only x and z are compared, as the player's height has no part in the kickoff position.
        Assert.Equal(new Vector2(-3.87f, 8.62f), new Vector2(s.Computer(0).Position.X, s.Computer(0).Position.Z));
        Assert.Equal(-1, s.Pc.Direction_Game);
        Assert.Equal(CameraConroller.HalfTimePosition, s.M.Camera.Transform.Position);
        // A small range, because turning a rotation back into angles seldom gives exactly 180.
        Assert.InRange(VectorMath.ToEuler(s.M.Camera.Transform.Rotation).Y, 179.9f, 180.1f);
        // Half time leaves the sound on so that the whistle is heard, while a pause during play
        // sets the volume to 0.
        Assert.Equal(1f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.True(s.M.Match_Caracteristique.ActiveSelf);
        Assert.Equal("2", s.M.Number_Mittan.Value);

        // The same button ends an ordinary pause. After half time it also blows the whistle and
        // clears waktuhabis, without which the timer would stay put.
        s.Host.PressButton("tombollanjut");
        Assert.Contains(s.M.kontrolmus.peluit, s.M.kontrolmus.musikplayshoot.Sounding());
        Assert.False(s.M.waktuhabis);
        Assert.Equal(1f, s.Host.Runtime.Time.TimeScale);
        float resumedAt = s.M.timer;
        s.Host.RunSeconds(3f);
        Assert.True(s.M.timer > resumedAt + 0.9f);
    }

    [Fact]
    public void A_pause_in_play_mutes_everything_and_holds_the_match()
    {
        using var s = new MatchScene().UntilPlay();
        Assert.True(s.Host.PressButton("tombolpause"));
        Assert.Equal(0f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.False(s.M.cvskontrol.ActiveSelf);
        float timer = s.M.timer;
        s.Host.RunSeconds(1f);
        Assert.Equal(timer, s.M.timer);

        s.Host.PressButton("tombollanjut");
        Assert.Equal(1f, s.Host.Runtime.Audio.GlobalVolume);
        Assert.True(s.M.cvskontrol.ActiveSelf);
    }

    [Fact]
    public void Full_time_stops_the_controllers_and_loops_the_closing_crowd()
    {
        using var s = new MatchScene().UntilPlay();
        // Without this, 90.01 would also be above 45 and half time would come into play.
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();

        kontrolmusik music = s.M.kontrolmus;
        Assert.True(s.M.Stop_Match);
        Assert.False(s.M.PlayerController.ActiveSelf);
        Assert.False(s.M.ComputerController.ActiveSelf);
        Assert.False(s.M.cvskontrol.ActiveSelf);
        Assert.True(music.musikplayshoot.Loop);
        Assert.Same(music.sorakberakhir, music.musikplayshoot.Clip);
        Assert.False(music.musik1.IsPlaying);
        Assert.False(music.musik2.IsPlaying);
        s.Host.RunSeconds(30f);
        Assert.True(music.musikplayshoot.IsPlaying);
    }

    [Fact]
    public void A_draw_at_full_time_counts_the_level_and_shows_the_result()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();
        Assert.False(s.M.playermenang);
        Assert.False(s.M.komputermenang);
        // The flag that stops the clock after a goal is set here too, although nobody has scored.
        Assert.True(s.M.sedanggoal);
        Assert.Equal(1, s.M.kontrol.level1);
        // The count must reach the save file as well as memory, since the menu reads its level
        // rows from such files.
        Assert.Equal(1, s.Host.Runtime.Saves.ReadInt("/cache/ampalu/ampalu1.ogg?tag=level"));

        s.Host.RunSeconds(2.1f);
        Assert.True(s.M.buttonkembali.ActiveSelf);
    }

    [Fact]
    public void Loading_the_match_again_keeps_one_state_object_with_its_values()
    {
        using var s = new MatchScene();
        kontrolsemua first = s.M.kontrol;
        // A value that a fresh object would not hold, so finding 3 at the end shows that the first
        // object survived.
        first.jumlahpiala = 3;
        for (int i = 0; i < 4; i++)
        {
            s.Host.Runtime.LoadScene(SceneNames.Match);
            s.Host.RunSeconds(0.1f);
        }
        var alive = s.Host.Runtime.Objects.Where(o => o.Name == "kontrolsemua" && !o.IsDestroyed).ToList();
        Assert.Single(alive);
        Assert.Same(first, alive[0].GetComponent<kontrolsemua>());
        Assert.Same(first, s.Host.Component<Manager>().kontrol);
        Assert.Equal(3, first.jumlahpiala);
        // Twelve names after four reloads shows that loading the scene does not add the club list
        // again.
        Assert.Equal(12, first.namaclub.Count);
    }
}
