using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Game.tournament;

namespace FutsalLima.Tests.Game;

public class TournamentMatchTests
{
    [Fact]
    public void A_won_tournament_match_brings_its_score_back_to_the_tournament_and_counts_no_level()
    {
        using var v = new TournamentVisit(seed: 3).Arrive(0, player: 4);
        int opponent = v.T.clublawan;
        Assert.True(v.Host.PressButton("buttonnext"));
        Assert.True(v.Host.RunUntil(() => v.Host.Runtime.SceneName == SceneNames.Arena, 1f));

        // As the lineup screen hands them on.
        kontrolsemua state = v.State;
        state.namapemaininti = ClubRoster.Load(v.Host.Runtime.Texts, 4).GetRange(0, 5);
        state.namapemainlawan = ClubRoster.Load(v.Host.Runtime.Texts, opponent).GetRange(0, 5);
        state.vip = true;
        v.Host.Boot(SceneNames.Match);
        v.PlayMatch(3, 2);

        Assert.Equal(SceneNames.Tournament, v.Host.Runtime.SceneName);
        kontrolsemua k = v.State;
        Assert.Equal(0, k.level1 + k.level2 + k.level3 + k.level4 + k.level5);
        btnturnamen first = TournamentVisit.Rows(v.T.letakhasil)[0];
        Assert.Equal((TournamentVisit.Name(4), TournamentVisit.Name(opponent), "3 - 2"),
            (first.namaplayer.Value, first.namalawan.Value, first.score.Value));
    }
}
