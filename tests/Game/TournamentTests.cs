/*
 * Runs the tournament scene on the headless host and checks its twelve-club draw, its results and
 * fixtures pages, the simulated ties, the step on to the next match and the final's trophy. Each
 * test makes a TournamentVisit, whose Arrive boots the scene, writes stage, clubs and score into
 * the shared kontrolsemua state and only then runs the first frame. Stage 0 is the draw, 1 and 2
 * follow the first two rounds, and 3 follows the final. A second Arrive without a club list keeps
 * the one already in the state, which lets a test walk through a whole tournament.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Game.tournament;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>
/// Checks the draw at stage 0, where no club list is handed in and the scene makes its own from the
/// seed.
/// </summary>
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
        // Both sides are sorted, so this compares which clubs were drawn and not where: a club
        // drawn twice would push another out.
        Assert.Equal(Enumerable.Range(0, 12).Select(TournamentVisit.Name).Order(), named.Order());
        // Read row by row without the player, the names follow clubselanjutnya. Its entry 0 is
        // therefore the player's opponent, entries 1 and 2 are the second row, and 9 and 10 the
        // sixth.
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
        // The seeds are fixed, so the count does not vary between runs; four of the eleven
        // possible opponents show that the draw depends on the seed.
        Assert.True(opponents.Count >= 4, $"only {opponents.Count} different opponents in 12 draws");
    }
}

/// <summary>
/// Checks which page a stage opens on, how the two pages turn and how the trophy card is laid out.
/// Where a stage has both pages, hitung is 0 for the results and 1 for the fixtures.
/// </summary>
public class TournamentPageTests
{
    [Theory]
    [InlineData(0, false, false, "Babak Pertama")]
    [InlineData(1, true, true, "Babak Kedua")]
    [InlineData(2, true, true, "Final")]
    [InlineData(3, false, true, "Juara!")]
    public void Each_stage_opens_on_its_page_under_its_title(int stage, bool pageButtons, bool resultsFirst, string title)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        Assert.Equal(pageButtons, v.T.buttonkirikanan.ActiveInHierarchy);
        Assert.Equal(resultsFirst, v.T.hasil.ActiveInHierarchy);
        Assert.Equal(!resultsFirst, v.T.selanjutnya.ActiveInHierarchy);
        Assert.Equal(title, v.Host.Get("judultahap").GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void The_pages_turn_once_each_way_and_never_wrap(int stage, bool byKeys)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        void Turn(string button, Key key)
        {
            if (byKeys) v.Host.TapKey(key);
            else v.Host.PressButton(button);
            v.Host.Frame();
        }

        Turn("tombolkanan", Key.Right);
        Assert.True(v.T.selanjutnya.ActiveSelf);
        Assert.False(v.T.hasil.ActiveSelf);
        // This is already the last page, so a second turn must leave hitung at 1 rather than go to
        // 2 or back round to 0.
        Turn("tombolkanan", Key.Right);
        Assert.Equal(1, v.T.hitung);
        Assert.True(v.T.selanjutnya.ActiveSelf);

        Turn("tombolkiri", Key.Left);
        Assert.True(v.T.hasil.ActiveSelf);
        Assert.False(v.T.selanjutnya.ActiveSelf);
        Turn("tombolkiri", Key.Left);
        Assert.Equal(0, v.T.hitung);
        Assert.True(v.T.hasil.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_arrow_keys_turn_nothing_where_there_are_no_page_buttons(int stage)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, Alive(stage), 2, 0);
        // The opening pages are remembered because the two stages differ: the draw shows fixtures,
        // the final shows results.
        bool fixtures = v.T.selanjutnya.ActiveSelf, results = v.T.hasil.ActiveSelf;
        v.Host.TapKey(Key.Right);
        v.Host.Frame();
        v.Host.TapKey(Key.Left);
        v.Host.Frame();
        Assert.Equal(0, v.T.hitung);
        Assert.Equal(fixtures, v.T.selanjutnya.ActiveSelf);
        Assert.Equal(results, v.T.hasil.ActiveSelf);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_cup_stands_inside_the_card_with_the_button_beneath_it_in_any_window(int width, int height)
    {
        using var v = new TournamentVisit().Arrive(3, 2, Alive(3), 2, 1);
        // The window changes size after the scene has started, so the layout has to follow it; two
        // seconds pass before anything is measured.
        v.Host.Runtime.Ui.WindowSize = new Vector2(width, height);
        v.Host.RunSeconds(2f);
        (Vector2 cardMin, Vector2 cardSize) = Rect(v, "kartu");
        (Vector2 cupMin, Vector2 cupSize) = Rect(v, "gambarpiala");
        (Vector2 homeMin, Vector2 homeSize) = Rect(v, "buttonnext2");

        // The upper bound takes off the cup's own width, which keeps its right edge inside too: on
        // a card from 100 to 500, a cup 150 wide may start no further right than 350.
        Assert.InRange(cupMin.X, cardMin.X, cardMin.X + cardSize.X - cupSize.X);
        Assert.InRange(cupMin.Y, cardMin.Y, cardMin.Y + cardSize.Y - cupSize.Y);
        // Window y grows downwards, so the button's top must be at or below the card's lower edge
        // and its own lower edge within the window.
        Assert.InRange(homeMin.Y, cardMin.Y + cardSize.Y, height - homeSize.Y);
        Assert.Equal(width / 2f, cardMin.X + cardSize.X / 2f, 1);
    }

    /// <summary>A widget's rectangle in window pixels.</summary>
    private static (Vector2 Min, Vector2 Size) Rect(TournamentVisit v, string name)
    {
        (Vector2 min, Vector2 size) = v.Host.Get(name).GetComponent<Widget>()!.CanvasRect;
        UiSystem ui = v.Host.Runtime.Ui;
        // Both corners are converted and then subtracted, since converting the size as if it were
        // a point would mix in any offset between canvas and window.
        Vector2 a = ui.CanvasToScreen(min), b = ui.CanvasToScreen(min + size);
        return (a, b - a);
    }

    /// <summary>The clubs the state carries into a stage: eleven, then five first-round winners, then the finalist.</summary>
    internal static List<int> Alive(int stage) => stage switch
    {
        1 => new List<int> { 0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11 },
        2 => new List<int> { 4, 7, 9, 10, 0 },
        3 => new List<int> { 9 },
        _ => new List<int>(),
    };
}

/// <summary>
/// Checks simulated scores and who goes through, over many seeds and then along one whole
/// tournament. Row 0 of the results is the player's own match, so simulated ties begin at row 1.
/// </summary>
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
                // The first of the eleven clubs is the opponent just played; the other ten make
                // five ties in list order, and their winners fill clubselanjutnya in that order.
                AssertTies(v, new[] { (t.club1, t.club2, t.score1, t.score2), (t.club3, t.club4, t.score3, t.score4),
                    (t.club5, t.club6, t.score5, t.score6), (t.club7, t.club8, t.score7, t.score8), (t.club9, t.club10, t.score9, t.score10) },
                    t.clubselanjutnya, firstRow: 1);
            }
            using (var v = new TournamentVisit(seed).Arrive(2, 2, TournamentPageTests.Alive(2), 1, 0))
            {
                scrturnamen t = v.T;
                // The first two ties decide club5 and club6, which then meet each other for the
                // place in the final; that third tie is row 3.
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
            // winners[k] belongs to ties[k], so the order of the winners is checked too: at 3 - 5
            // the second club must stand at that index.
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
        // A copy is taken before the scene runs, because the scene writes its winners into the
        // very list it is given.
        List<int> expected = drawn.ToList();
        using var v = new TournamentVisit().Arrive(1, 2, drawn, 3, 1);
        scrturnamen t = v.T;

        Assert.Same(drawn, t.clubselanjutnya);
        // The list is dealt out in order, the played opponent first and then club1 to club10. All
        // eleven must be read before the five winners replace them.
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

        // No club list is passed, so this round is read from what the draw left in the state.
        v.Arrive(1, player, scorePlayer: 4, scoreOpponent: 2);
        List<btnturnamen> firstResults = TournamentVisit.Rows(v.T.letakhasil);
        Assert.Equal(draw, Pairs(firstResults));
        Assert.Equal("4 - 2", firstResults[0].score.Value);
        // The tint is read after a second and a half, by which time the player's own row must have
        // its highlight colour.
        v.Host.RunSeconds(1.5f);
        Assert.Equal(firstResults[0].warnasorot, firstResults[0].latar.Tint);
        Assert.All(firstResults.Skip(1), r => Assert.NotEqual(r.warnasorot, r.latar.Tint));
        List<btnturnamen> second = TournamentVisit.Rows(v.T.letakselanjutnya);
        List<int> winners = v.T.clubselanjutnya.ToList();
        // Five winners and the player make three fixtures: the player meets winners[0], and the
        // rest pair off as 1 with 2 and 3 with 4.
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
        // score5 belongs to the left club of that tie and score6 to the right; as simulated scores
        // are never level, the comparison names one winner.
        Assert.Equal(TournamentVisit.Name(finalist), v.T.score5 > v.T.score6 ? semi.namaplayer.Value : semi.namalawan.Value);
        Assert.Equal(new[] { (TournamentVisit.Name(player), TournamentVisit.Name(finalist)) }, Pairs(TournamentVisit.Rows(v.T.letakselanjutnya)));
        GoOn(v, 3);
        Assert.Equal(finalist, v.State.nomorclublawan);
        // The state's list has now shrunk from eleven clubs to five and then to the finalist
        // alone.
        Assert.Equal(new[] { finalist }, v.State.clubturnamen);

        v.Arrive(3, player, scorePlayer: 2, scoreOpponent: 1);
        Assert.Equal(new[] { (TournamentVisit.Name(player), TournamentVisit.Name(finalist)) }, Pairs(TournamentVisit.Rows(v.T.letakhasil)));
        Assert.Equal("2 - 1", TournamentVisit.Rows(v.T.letakhasil)[0].score.Value);
    }

    /// <summary>
    /// Leaves for the next match and checks the stage number the state carries there. The scene
    /// does not change at once, so up to a second is allowed.
    /// </summary>
    private static void GoOn(TournamentVisit v, int stage)
    {
        Assert.True(v.Host.PressButton("buttonnext"));
        Assert.True(v.Host.RunUntil(() => v.Host.Runtime.SceneName == SceneNames.Arena, 1f));
        Assert.Equal(stage, v.State.nomorturnamen);
    }

    private static List<(string, string)> Pairs(List<btnturnamen> rows) => rows.Select(r => (r.namaplayer.Value, r.namalawan.Value)).ToList();
}

/// <summary>
/// Checks what leaving a stage does: the single step on to the next match, the trophy for a won
/// final and the music across scenes.
/// </summary>
public class TournamentAdvanceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Lanjut_moves_on_once_per_visit_however_often_it_is_pressed(int stage)
    {
        using var v = new TournamentVisit().Arrive(stage, 2, TournamentPageTests.Alive(stage), 3, 0);
        // After the first round clublawan is still the club just beaten and the next one heads the
        // winners; at stages 0 and 2 clublawan is already the next opponent.
        int opponent = stage == 1 ? v.T.clubselanjutnya[0] : v.T.clublawan;

        // Three presses, by button, Enter and button again, land while the tournament scene is
        // still up. If each counted, stage 0 would end at 3 instead of 1.
        Assert.True(v.Host.PressButton("buttonnext"));
        v.Host.TapKey(Key.Enter);
        v.Host.Frame();
        v.Host.PressButton("buttonnext");
        Assert.Equal(SceneNames.Tournament, v.Host.Runtime.SceneName);
        v.Host.RunSeconds(0.2f);

        Assert.Equal(SceneNames.Arena, v.Host.Runtime.SceneName);
        kontrolsemua k = v.State;
        Assert.Equal(stage + 1, k.nomorturnamen);
        Assert.Equal(opponent, k.nomorclublawan);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Winning_the_final_adds_a_trophy_on_disk_at_once_and_offers_only_the_way_home(int before, int after)
    {
        // The count is set before the scene's first frame, so the trophy is added to it: 4 becomes
        // 5, while int.MaxValue stays put instead of wrapping to a negative number.
        using var v = new TournamentVisit().Arrive(3, 2, TournamentPageTests.Alive(3), 2, 1, k => k.jumlahpiala = before);

        Assert.Equal(after, v.State.jumlahpiala);
        // The default of -1 tells a missing entry from a stored count.
        Assert.Equal(after, v.Host.Runtime.Saves.ReadInt(SaveFiles.Tag(SaveFiles.Trophies, "piala"), -1));
        Assert.True(v.T.objpiala.ActiveInHierarchy);
        Assert.True(v.T.tambahpiala.ActiveInHierarchy);
        Assert.False(v.T.buttonnext.ActiveInHierarchy);
        Assert.False(v.Host.PressButton("buttonnext"));
        v.Host.RunSeconds(1f);
        Assert.Equal(after, v.State.jumlahpiala);

        v.Host.TapKey(Key.Enter);
        v.Host.Frame();
        Assert.Equal(SceneNames.Menu, v.Host.Runtime.SceneName);
    }

    [Fact]
    public void The_menu_music_plays_on_into_the_tournament_and_starts_again_after_a_match()
    {
        // IsPlaying is true both for music that ran on and for music started afresh, so starts are
        // counted per source as well.
        var audio = new PlayCounter();
        using var v = new TournamentVisit(audio: audio).Arrive(0, 1);
        AudioSource music = v.State.musik!;
        Assert.True(music.IsPlaying);
        Assert.Equal(1, audio.Plays(music));

        v.Arrive(0, 1);
        Assert.Same(music, v.State.musik);
        Assert.Equal(1, audio.Plays(music));

        // Takes the place of a match, leaving the music stopped so that the next arrival has to
        // start it a second time.
        v.State.stopmusik();
        v.Arrive(1, 1, TournamentPageTests.Alive(1), 1, 0);
        Assert.True(music.IsPlaying);
        Assert.Equal(2, audio.Plays(music));
    }
}

/// <summary>
/// Takes one tie through the match scene itself, from the draw to the first row of the results.
/// </summary>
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
        // The lineup screen is passed over, so both fives are set by hand, from the first five
        // names of each club's roster.
        state.namapemaininti = ClubRoster.Load(v.Host.Runtime.Texts, 4).GetRange(0, 5);
        state.namapemainlawan = ClubRoster.Load(v.Host.Runtime.Texts, opponent).GetRange(0, 5);
        state.vip = true;
        v.Host.Boot(SceneNames.Match);
        v.PlayMatch(3, 2);

        Assert.Equal(SceneNames.Tournament, v.Host.Runtime.SceneName);
        kontrolsemua k = v.State;
        // One sum covers the five level counters, which start at zero in the visit's fresh data
        // folder.
        Assert.Equal(0, k.level1 + k.level2 + k.level3 + k.level4 + k.level5);
        btnturnamen first = TournamentVisit.Rows(v.T.letakhasil)[0];
        Assert.Equal((TournamentVisit.Name(4), TournamentVisit.Name(opponent), "3 - 2"),
            (first.namaplayer.Value, first.namalawan.Value, first.score.Value));
    }
}
