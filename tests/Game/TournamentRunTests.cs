using FutsalLima.Game;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Game.tournament;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>Whole tournaments as a player runs them: from the menu through every screen and match, to the cup or out.</summary>
public class TournamentRunTests
{
    /// <summary>
    /// Indexed by stage minus one: stages 1, 2 and 3 are played at levels 0, 1 and 3, so level 2 is
    /// skipped.
    /// </summary>
    private static readonly int[] StageLevels = { 0, 1, 3 };

    private static Button ButtonOf(FrontEnd g, string name) => g.Host.Get(name).GetComponent<Button>()!;

    /// <summary>From the settled menu into the tournament with the club of this button number.</summary>
    private static void EnterTournament(FrontEnd g, int clubNumber)
    {
        g.Click(ButtonOf(g, "btnturnamen"));
        g.Wait(0.6f);
        g.Click(g.Club(g.Menu.parentturnamen, clubNumber));
        g.Click(ButtonOf(g, "btnlanjutturnamen"));
        g.Wait();
        Assert.Equal(SceneNames.Tournament, g.Scene);
        // The rows and buttons glide in first.
        g.Wait();
    }

    /// <summary>The club opposite the player's in the next fixtures, whom he is to meet.</summary>
    private static int NextOpponent(FrontEnd g)
    {
        // The player's own fixture is expected in the first row, with his club on the left; the
        // assert guards the opponent read from the other side.
        btnturnamen his = TournamentVisit.Rows(g.Get<scrturnamen>().letakselanjutnya)[0];
        Assert.Equal(g.State.namaclub[g.State.nomorclubplayer], his.namaplayer.Value);
        // A name missing from the list gives -1, which then fails the opponent check in OnToMatch.
        return g.State.namaclub.IndexOf(his.namalawan.Value);
    }

    /// <summary>From "Lanjut" through the arena and lineup screens into the match of this stage, checking the level it is played at.</summary>
    private static void OnToMatch(FrontEnd g, int stage, int opponent)
    {
        g.Click(ButtonOf(g, "buttonnext"));
        Assert.True(g.Host.RunUntil(() => g.Scene == SceneNames.Arena, 1f));
        g.Host.Frame();
        kontrolarena arena = g.Get<kontrolarena>();
        Assert.Equal((stage, StageLevels[stage - 1]), (g.State.nomorturnamen, arena.hitunglevel));
        Assert.Equal((opponent, g.State.namaclub[opponent]), (g.State.nomorclublawan, arena.namalawan.Value));
        g.Click(ButtonOf(g, "btnlanjut"));
        g.Wait();
        Assert.Equal(SceneNames.Lineup, g.Scene);
        g.Click(ButtonOf(g, "next3"));
        g.Wait();
        Assert.Equal(SceneNames.Match, g.Scene);
        Assert.Equal(StageLevels[stage - 1], g.Services.Prefs.GetInt(StoredChoices.LevelKey));
        Assert.Equal(StageLevels[stage - 1], g.State.levellawan);
    }

    [Fact]
    public void A_player_draws_a_tournament_plays_through_three_rounds_and_lifts_the_cup_which_the_menu_keeps()
    {
        using var g = new FrontEnd(seed: 5).Settled();
        Assert.True(g.State.musik!.IsPlaying);
        EnterTournament(g, 7);
        Assert.True(g.State.musik!.IsPlaying);

        var scores = new[] { (3, 1), (2, 0), (4, 3) };
        for (int stage = 1; stage <= 3; stage++)
        {
            int opponent = NextOpponent(g);
            OnToMatch(g, stage, opponent);
            Assert.False(g.State.musik!.IsPlaying);

            (int ours, int theirs) = scores[stage - 1];
            FullTime.Play(g.Host, ours, theirs);
            Assert.Equal(SceneNames.Tournament, g.Scene);
            Assert.True(g.State.musik!.IsPlaying);
            btnturnamen played = TournamentVisit.Rows(g.Get<scrturnamen>().letakhasil)[0];
            Assert.Equal((g.State.namaclub[6], g.State.namaclub[opponent], $"{ours} - {theirs}"),
                (played.namaplayer.Value, played.namalawan.Value, played.score.Value));
            g.Wait();
        }

        Assert.True(g.Get<scrturnamen>().objpiala.ActiveInHierarchy);
        Assert.Equal(1, g.Services.Saves.ReadInt(SaveFiles.Tag(SaveFiles.Trophies, "piala")));
        for (int file = 1; file <= 5; file++) Assert.False(g.Services.Saves.FileExists(SaveFiles.LevelWins(file)));
        g.Click(ButtonOf(g, "buttonnext2"));
        g.Wait(0.1f);
        Assert.Equal(SceneNames.Menu, g.Scene);
        g.Settled();
        Assert.Equal((false, 0, 1), (g.State.turnamen, g.State.nomorturnamen, g.State.jumlahpiala));
        Assert.EndsWith(" 1 Piala", g.Menu.piala.Value);

        using FrontEnd again = g.Restart().Settled();
        Assert.Equal(1, again.State.jumlahpiala);
        Assert.EndsWith(" 1 Piala", again.Menu.piala.Value);
    }

    [Fact]
    public void The_keys_turn_the_tournament_pages_and_go_on_to_the_next_match()
    {
        using var g = new FrontEnd(seed: 8).Settled();
        EnterTournament(g, 2);
        g.Host.TapKey(Key.Enter);
        Assert.True(g.Host.RunUntil(() => g.Scene == SceneNames.Arena, 1f));
        g.Host.Frame();
        g.Click(ButtonOf(g, "btnlanjut"));
        g.Wait();
        g.Click(ButtonOf(g, "next3"));
        g.Wait();
        FullTime.Play(g.Host, 1, 0);

        scrturnamen t = g.Get<scrturnamen>();
        g.Host.TapKey(Key.Right);
        g.Host.Frame();
        Assert.Equal((1, true, false), (t.hitung, t.selanjutnya.ActiveSelf, t.hasil.ActiveSelf));
        g.Host.TapKey(Key.Left);
        g.Host.Frame();
        Assert.Equal((0, false, true), (t.hitung, t.selanjutnya.ActiveSelf, t.hasil.ActiveSelf));
        g.Host.TapKey(Key.Enter);
        Assert.True(g.Host.RunUntil(() => g.Scene == SceneNames.Arena, 1f));
        Assert.Equal(2, g.State.nomorturnamen);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 1, 3)]
    public void A_tournament_match_not_won_ends_the_run_in_the_menu_and_the_next_tournament_draws_anew(int lostAt, int ours, int theirs)
    {
        using var g = new FrontEnd(seed: 11).Settled();
        EnterTournament(g, 4);
        for (int stage = 1; stage <= lostAt; stage++)
        {
            OnToMatch(g, stage, NextOpponent(g));
            if (stage < lostAt)
            {
                FullTime.Play(g.Host, 1, 0);
                g.Wait();
            }
        }

        FullTime.Play(g.Host, ours, theirs);
        Assert.Equal(SceneNames.Menu, g.Scene);
        g.Settled();
        Assert.Equal((false, 0, 0), (g.State.turnamen, g.State.nomorturnamen, g.State.jumlahpiala));
        for (int file = 1; file <= 5; file++) Assert.False(g.Services.Saves.FileExists(SaveFiles.LevelWins(file)));
        Assert.False(g.Services.Saves.FileExists(SaveFiles.Trophies));

        EnterTournament(g, 4);
        scrturnamen fresh = g.Get<scrturnamen>();
        Assert.False(fresh.hasil.ActiveSelf);
        Assert.Equal(6, TournamentVisit.Rows(fresh.letakselanjutnya).Count);
        Assert.Equal(11, fresh.clubselanjutnya.Count);
        Assert.Empty(TournamentVisit.Rows(fresh.letakhasil));
    }
}
