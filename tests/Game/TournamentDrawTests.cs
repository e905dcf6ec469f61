using FutsalLima.Game.tournament;

namespace FutsalLima.Tests.Game;

public class TournamentDrawTests
{
    public static TheoryData<int> EveryClub => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 };

    [Theory]
    [MemberData(nameof(EveryClub))]
    public void The_draw_puts_all_twelve_clubs_in_the_six_fixtures_once_with_the_player_first(int player)
    {
        using var v = new TournamentVisit(seed: 100 + player).Arrive(0, player);
        List<btnturnamen> rows = TournamentVisit.Rows(v.T.letakselanjutnya);

        Assert.Equal(6, rows.Count);
        Assert.Equal(TournamentVisit.Name(player), rows[0].namaplayer.Value);
        Assert.All(rows, r => Assert.NotEqual(r.namaplayer.Value, r.namalawan.Value));
        Assert.All(rows, r => Assert.Equal("VS", r.score.Value));
        List<string> named = rows.SelectMany(r => new[] { r.namaplayer.Value, r.namalawan.Value }).ToList();
        Assert.Equal(Enumerable.Range(0, 12).Select(TournamentVisit.Name).Order(), named.Order());
        Assert.Equal(v.T.clubselanjutnya.Select(TournamentVisit.Name), named.Skip(1));
        Assert.Same(v.State.logo[player], rows[0].gambarplayer.Picture);
    }

    [Fact]
    public void The_drawn_opponent_changes_from_one_tournament_to_the_next()
    {
        var opponents = new HashSet<int>();
        for (int seed = 1; seed <= 12; seed++)
        {
            using var v = new TournamentVisit(seed).Arrive(0, player: 5);
            opponents.Add(v.T.clublawan);
        }
        Assert.DoesNotContain(5, opponents);
        Assert.True(opponents.Count >= 4, $"only {opponents.Count} different opponents in 12 draws");
    }
}
