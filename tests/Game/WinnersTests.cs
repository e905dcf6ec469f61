/*
 * Takes a match to full time with one goal scored and follows the winning side to its spots and on
 * to the button that ends the scene. Both tests write the score, Stop_Mittan and a timer just past
 * 90 straight into the match. They must do so before the single frame in which the winner is
 * declared; afterwards they only wait and read.
 */
namespace FutsalLima.Tests.Game;

/// <summary>The winners at full time: their runs to their spots, and the result that follows.</summary>
public class WinnersTests
{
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
        // RunUntil ends at the fourth arrival, so the waits below count from there: the button is
        // hidden at 3 seconds and shown at 10.2.
        Assert.True(s.Host.RunUntil(() => s.M.nilaisiap == 4, 20f), $"only {s.M.nilaisiap} winners arrived");
        s.Host.RunSeconds(3f);
        // A winner counted again while standing on his spot would push this past four.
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
        Assert.True(s.Host.RunUntil(() => winners.All(c => c.tunggumenang), 20f), "not every winner reached his spot");
        Assert.False(s.Ball.SceneObject.ActiveSelf);
        Assert.All(winners, c => Assert.False(c.kotakkolider.IsTrigger));
        s.Host.RunSeconds(2.1f);
        Assert.True(s.M.buttonkembali.ActiveSelf);
    }
}
