/*
 * Covers edge cases of play and of the closing ceremony: a pass of no length, the frame rate
 * during a pause, a run after a back pedal, and the winners' walk before the result appears. Each
 * test forces the awkward state by hand on a running match, steps frames, and checks that the game
 * comes out of it. Most hold the computer side still so that it cannot disturb the setup.
 */
using System.Numerics;
using FutsalLima.Game.human;

namespace FutsalLima.Tests.Game;

public class MendedBehaviourTests
{
    [Fact]
    public void A_pass_that_starts_on_its_receiver_has_arrived()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.Frames(30);
        var receiver = s.Human(2);
        MatchScene.Place(receiver, 10f, 20f);
        // The ball must be detached before it is placed, or it would go on moving with whoever
        // holds it.
        s.Ball.Transform.SetParent(null);
        s.Ball.Have_Ball_Player = false;
        // Start and target are now the same point. Scaling a zero-length direction to length one
        // divides 0 by 0, which gives NaN, hence the check on the position below.
        s.Ball.Transform.Position = receiver.Position;
        s.Ball.Pass_Ball(s.Human(1).Transform, receiver.Transform);
        s.Frames(3);
        Vector3 p = s.Ball.Transform.Position;
        Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Z));
        Assert.True(s.Ball.Have_Ball_Player);
        Assert.Equal(2, s.Ball.NumberPLayer);
    }

    [Fact]
    public void The_frame_rate_readout_stays_a_number_through_a_pause()
    {
        using var s = new MatchScene(before: services => services.Prefs.SetInt(FutsalLima.Game.settings.GameSettings.ShowFpsKey, 1)).UntilPlay();
        s.M.Pause();
        s.Frames(120);
        string shown = s.Host.Get("fps_nilai").GetComponent<FutsalLima.Platform.UI.Text>()!.Value;
        // int.Parse throws if the label is not a whole number, so text such as NaN or infinity,
        // from dividing by a stopped clock, fails here too.
        Assert.InRange(int.Parse(shown), 59, 61);
    }

    [Fact]
    public void The_steered_player_runs_forwards_after_a_back_pedal()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        Assert.True(s.Host.RunUntil(() => s.Ball.Have_Ball_Player, 1f));
        Humain h = s.Human(1).GetComponent<Humain>()!;
        // Sets up what a back pedal leaves behind. If the speed were not put back to 1, the
        // forward run would play in reverse.
        h.anim["Take 12"]!.Speed = -1f;
        s.Host.Input.StickPush = Vector2.UnitX;
        s.Frames(3);
        Assert.True(h.anim.IsPlaying("lari"));
        Assert.Equal(1f, h.anim["Take 12"]!.Speed);
    }

    [Fact]
    public void In_a_VIP_win_each_winner_arrives_once_and_the_result_follows_ten_seconds_later()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.kontrol.vip = true;
        s.M.Goal_Team1 = 1;
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();
        Assert.True(s.M.playermenang);
        Assert.True(s.Host.RunUntil(() => s.M.nilaisiap == 4, 20f), $"only {s.M.nilaisiap} winners arrived");
        // Three more seconds with the count still at 4 show that no winner is counted twice.
        // Together with the 7.2 below, 10.2 seconds pass after the last arrival, just over the
        // ten-second wait.
        s.Host.RunSeconds(3f);
        Assert.Equal(4, s.M.nilaisiap);
        Assert.False(s.M.buttonkembali.ActiveSelf);
        s.Host.RunSeconds(7.2f);
        Assert.True(s.M.buttonkembali.ActiveSelf);
    }

    [Fact]
    public void When_the_computer_wins_its_players_walk_to_their_spots_and_the_result_follows()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.Goal_Team2 = 1;
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();
        Assert.True(s.M.komputermenang);
        var winners = s.M.komputergoal;
        // Each player raises his own flag on reaching his spot, and the result follows about two
        // seconds after the last, without the ten-second wait of a VIP win.
        Assert.True(s.Host.RunUntil(() => winners.All(c => c.tunggumenang), 20f), "not every winner reached his spot");
        Assert.False(s.Ball.SceneObject.ActiveSelf);
        Assert.All(winners, c => Assert.False(c.kotakkolider.IsTrigger));
        s.Host.RunSeconds(2.1f);
        Assert.True(s.M.buttonkembali.ActiveSelf);
    }
}
