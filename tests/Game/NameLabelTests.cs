/*
 * Compares each side's name label with the lineup lists in the match's control object. One test
 * looks at the scene as it starts; the other swaps in known names, moves the cursor on both sides
 * and checks the text and the player the label hangs from.
 */
using FutsalLima.Game.state;

namespace FutsalLima.Tests.Game;

/// <summary>The floating name over each side's active player: the right player, the right name.</summary>
public class NameLabelTests
{
    /// <summary>
    /// The keeper comes first, so outfield player n has the name at n + 1: player 0 is "Dua A",
    /// shown by its first word as "Dua".
    /// </summary>
    private static readonly List<string> Human = new() { "Kiper Satu", "Dua A", "Tiga B", "Empat C", "Lima D" };
    private static readonly List<string> Computer = new() { "Kiper Lawan", "Enam E", "Tujuh F", "Delapan G", "Sembilan H" };

    [Fact]
    public void Before_anyone_touches_the_ball_each_label_floats_over_the_player_with_the_marker()
    {
        using var s = new MatchScene();
        // Sharing a parent with the cone means that label and marker move with the same player.
        Assert.Same(s.Pc.Cone.Transform.Parent, s.Pc.namapemain.Transform.Parent);
        Assert.Same(s.Cc.Cone.Transform.Parent, s.Cc.namapemain.Transform.Parent);
        Assert.Equal(ClubRoster.FirstWord(s.M.kontrol.namapemaininti[1]), s.Pc.namaplayer.Text.Value);
        Assert.Equal(ClubRoster.FirstWord(s.M.kontrol.namapemainlawan[1]), s.Cc.namaplayer.Text.Value);
    }

    [Theory]
    [InlineData(0, "Dua", "Enam")]
    [InlineData(1, "Tiga", "Tujuh")]
    [InlineData(3, "Lima", "Sembilan")]
    public void An_outfield_player_carries_his_lineup_name_and_never_the_keepers(int player, string human, string computer)
    {
        using var s = new MatchScene().UntilPlay();
        // Copies are handed over, so a change made by the scene cannot reach the static lists the
        // other cases use.
        s.M.kontrol.namapemaininti = new List<string>(Human);
        s.M.kontrol.namapemainlawan = new List<string>(Computer);
        s.Pc.UpdateCursor(player);
        s.Cc.UpdateCursor(player);
        Assert.Equal((human, computer), (s.Pc.namaplayer.Text.Value, s.Cc.namaplayer.Text.Value));
        Assert.Same(s.Human(player).Transform, s.Pc.namapemain.Transform.Parent);
        Assert.Same(s.Computer(player).Transform, s.Cc.namapemain.Transform.Parent);
    }
}
