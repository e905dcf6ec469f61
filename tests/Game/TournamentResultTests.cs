using FutsalLima.Game;
using FutsalLima.Game.tournament;

namespace FutsalLima.Tests.Game;

public class TournamentResultTests
{
    [Fact]
    public void Every_simulated_tie_is_0_to_10_goals_a_side_never_level_and_the_higher_goes_through()
    {
        for (int seed = 1; seed <= 25; seed++)
        {
            using (var v = new TournamentVisit(seed).Arrive(1, 2, TournamentPageTests.Alive(1), 1, 0))
            {
                scrturnamen t = v.T;
                AssertTies(v, new[] { (t.club1, t.club2, t.score1, t.score2), (t.club3, t.club4, t.score3, t.score4),
                    (t.club5, t.club6, t.score5, t.score6), (t.club7, t.club8, t.score7, t.score8), (t.club9, t.club10, t.score9, t.score10) },
                    t.clubselanjutnya, firstRow: 1);
            }
            using (var v = new TournamentVisit(seed).Arrive(2, 2, TournamentPageTests.Alive(2), 1, 0))
            {
                scrturnamen t = v.T;
                AssertTies(v, new[] { (t.club1, t.club2, t.score1, t.score2), (t.club3, t.club4, t.score3, t.score4) },
                    new List<int> { t.club5, t.club6 }, firstRow: 1);
                AssertTies(v, new[] { (t.club5, t.club6, t.score5, t.score6) }, t.clubselanjutnya, firstRow: 3);
            }
        }
    }

    /// <summary>Each tie's scores and winner, and its row of the results from the given one on.</summary>
    private static void AssertTies(TournamentVisit v, (int A, int B, int ScoreA, int ScoreB)[] ties, List<int> winners, int firstRow)
    {
        List<btnturnamen> results = TournamentVisit.Rows(v.T.letakhasil);
        for (int k = 0; k < ties.Length; k++)
        {
            (int a, int b, int sa, int sb) = ties[k];
            Assert.InRange(sa, 0, 10);
            Assert.InRange(sb, 0, 10);
            Assert.NotEqual(sa, sb);
            Assert.Equal(sa > sb ? a : b, winners[k]);
            btnturnamen row = results[firstRow + k];
            Assert.Equal(TournamentVisit.Name(a), row.namaplayer.Value);
            Assert.Equal(TournamentVisit.Name(b), row.namalawan.Value);
            Assert.Equal($"{sa} - {sb}", row.score.Value);
        }
    }

    [Fact]
    public void Back_from_the_first_round_the_state_list_itself_is_read_whole_then_holds_the_winners()
    {
        List<int> drawn = TournamentPageTests.Alive(1);
        List<int> expected = drawn.ToList();
        using var v = new TournamentVisit().Arrive(1, 2, drawn, 3, 1);
        scrturnamen t = v.T;

        Assert.Same(drawn, t.clubselanjutnya);
        Assert.Equal(expected, new[] { t.clublawan, t.club1, t.club2, t.club3, t.club4, t.club5, t.club6, t.club7, t.club8, t.club9, t.club10 });
        Assert.Equal(5, drawn.Count);
    }

    [Fact]
    public void A_tournament_carries_its_clubs_from_the_draw_through_each_round_to_the_final()
    {
        const int player = 6;
        using var v = new TournamentVisit(seed: 7).Arrive(0, player);
        List<(string, string)> draw = Pairs(TournamentVisit.Rows(v.T.letakselanjutnya));
        int drawnOpponent = v.T.clublawan;
        GoOn(v, 1);
        Assert.Equal(drawnOpponent, v.State.nomorclublawan);

        v.Arrive(1, player, scorePlayer: 4, scoreOpponent: 2);
        List<btnturnamen> firstResults = TournamentVisit.Rows(v.T.letakhasil);
        Assert.Equal(draw, Pairs(firstResults));
        Assert.Equal("4 - 2", firstResults[0].score.Value);
        v.Host.RunSeconds(1.5f);
        Assert.Equal(firstResults[0].warnasorot, firstResults[0].latar.Tint);
        Assert.All(firstResults.Skip(1), r => Assert.NotEqual(r.warnasorot, r.latar.Tint));
        List<btnturnamen> second = TournamentVisit.Rows(v.T.letakselanjutnya);
        List<int> winners = v.T.clubselanjutnya.ToList();
        Assert.Equal(new[] { (TournamentVisit.Name(player), TournamentVisit.Name(winners[0])),
            (TournamentVisit.Name(winners[1]), TournamentVisit.Name(winners[2])),
            (TournamentVisit.Name(winners[3]), TournamentVisit.Name(winners[4])) }, Pairs(second));
        GoOn(v, 2);
        Assert.Equal(winners[0], v.State.nomorclublawan);

        v.Arrive(2, player, scorePlayer: 1, scoreOpponent: 0);
        List<btnturnamen> secondResults = TournamentVisit.Rows(v.T.letakhasil);
        Assert.Equal(4, secondResults.Count);
        Assert.Equal(Pairs(second), Pairs(secondResults).Take(3));
        Assert.Equal("1 - 0", secondResults[0].score.Value);
        btnturnamen semi = secondResults[3];
        int finalist = v.T.clublawan;
        Assert.Equal(TournamentVisit.Name(finalist), v.T.score5 > v.T.score6 ? semi.namaplayer.Value : semi.namalawan.Value);
        Assert.Equal(new[] { (TournamentVisit.Name(player), TournamentVisit.Name(finalist)) }, Pairs(TournamentVisit.Rows(v.T.letakselanjutnya)));
        GoOn(v, 3);
        Assert.Equal(finalist, v.State.nomorclublawan);
        Assert.Equal(new[] { finalist }, v.State.clubturnamen);

        v.Arrive(3, player, scorePlayer: 2, scoreOpponent: 1);
        Assert.Equal(new[] { (TournamentVisit.Name(player), TournamentVisit.Name(finalist)) }, Pairs(TournamentVisit.Rows(v.T.letakhasil)));
        Assert.Equal("2 - 1", TournamentVisit.Rows(v.T.letakhasil)[0].score.Value);
    }

    private static void GoOn(TournamentVisit v, int stage)
    {
        Assert.True(v.Host.PressButton("buttonnext"));
        Assert.True(v.Host.RunUntil(() => v.Host.Runtime.SceneName == SceneNames.Arena, 1f));
        Assert.Equal(stage, v.State.nomorturnamen);
    }

    private static List<(string, string)> Pairs(List<btnturnamen> rows) => rows.Select(r => (r.namaplayer.Value, r.namalawan.Value)).ToList();
}
