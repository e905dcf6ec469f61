/*
 * Checks what a match shows and stores when it ends. FullTime sets a score and pushes the clock
 * past 90, after which the tests wait for ResultShown, because the result comes only after the
 * scenes that follow the final whistle. The tests then read the result card, the button that leads
 * on, and the counters as OnDisk finds them in the data directory. Others cover the winners' walk
 * that delays a VIP result, the titles of the statistics panel, and the layout of card and
 * statistics.
 */
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class ResultTests
{
    /// <summary>A stored counter as a new start of the game would read it from disk.</summary>
    private static int OnDisk(MatchScene s, string key)
    {
        // A second set of services over the same directory sees only what was written out, not
        // what the running match holds in memory. A key that was never stored reads as 0.
        var prefs = FutsalLima.Platform.Services.RuntimeServices.Create(s.Host.DataDirectory, 1, echoLog: false).Prefs;
        return prefs.HasKey(key) ? prefs.GetInt(key) : 0;
    }

    private static bool ResultShown(MatchScene s) => s.M.buttonkembali.ActiveSelf || s.M.buttonkembaliturnamen.ActiveSelf;

    /// <summary>
    /// The goals are set directly, so Update_Score must be called to bring the display in line.
    /// Stop_Mittan is true once half time has been taken, and is set here because the clock jumps
    /// past 45 as well as 90.
    /// </summary>
    private static void FullTime(MatchScene s, int human, int computer)
    {
        s.M.Goal_Team1 = human;
        s.M.Goal_Team2 = computer;
        s.M.Update_Score();
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();
    }

    /// <summary>
    /// The last three columns are banyakmain, jumlahmain and jumlahmenang. A friendly adds to the
    /// first two and, if won, to the third. A tournament match never adds to banyakmain, and adds
    /// to jumlahmain only when it ends the run: 1-2 gives 0, 1, 0, while the 2-0 win that leads on
    /// to the tournament gives 0, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, false, "MENANG", false, 1, 1, 1)]
    [InlineData(0, 3, true, false, "KALAH", false, 1, 1, 0)]
    [InlineData(1, 1, true, false, "SERI", false, 1, 1, 0)]
    [InlineData(2, 0, true, true, "MENANG", true, 0, 0, 0)]
    [InlineData(1, 2, false, true, "KALAH", false, 0, 1, 0)]
    [InlineData(0, 0, false, true, "SERI", false, 0, 1, 0)]
    public void Full_time_shows_the_result_and_leaving_it_leaves_the_counters_on_disk(
        int human, int computer, bool vip, bool tournament, string verdict, bool onToTournament, int played, int rewardsPlayed, int rewardsWon)
    {
        using var s = new MatchScene().UntilPlay();
        s.M.kontrol.vip = vip;
        s.M.kontrol.turnamen = tournament;
        FullTime(s, human, computer);
        Assert.True(s.Host.RunUntil(() => ResultShown(s), 40f), "the result never came");

        ResultCard card = s.M.hasil;
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal(verdict, card.hasil.Value);
        Assert.Equal($"{human} - {computer}", card.skor.Value);
        Assert.Equal(s.M.namaclub[s.M.kontrol.nomorclubplayer], card.namaplayer.Value);
        Assert.Equal(s.M.namaclub[s.M.kontrol.nomorclublawan], card.namalawan.Value);
        Assert.Same(s.M.kontrol.logo[s.M.kontrol.nomorclubplayer], card.logoplayer.Picture);
        Assert.Same(s.M.kontrol.logo[s.M.kontrol.nomorclublawan], card.logolawan.Picture);
        Assert.Equal(onToTournament, s.M.buttonkembaliturnamen.ActiveSelf);
        Assert.Equal(!onToTournament, s.M.buttonkembali.ActiveSelf);
        // A friendly counts at its level, on disk at once; a tournament match does not.
        Assert.Equal(tournament ? 0 : 1, s.Host.Runtime.Saves.ReadInt("/cache/ampalu/ampalu1.ogg?tag=level"));

        // Enter takes the way on that the result offers; the counters are read only after it,
        // since leaving is part of what is tested.
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        Assert.Equal(played, OnDisk(s, "banyakmain"));
        Assert.Equal(rewardsPlayed, OnDisk(s, "jumlahmain"));
        Assert.Equal(rewardsWon, OnDisk(s, "jumlahmenang"));
        if (onToTournament)
        {
            // The score travels in the shared state, where the tournament can pick it up after the
            // match.
            Assert.Equal(human, s.M.kontrol.scoreplayer);
            Assert.Equal(computer, s.M.kontrol.scorelawan);
        }
    }

    [Fact]
    public void A_VIP_win_waits_for_the_last_winner_to_reach_his_spot()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.kontrol.vip = true;
        // One winner starts far out on the court and is held back.
        var late = s.M.playergoal[3];
        // With one winner disabled nilaisiap stops at 3. The 12 seconds that follow are longer
        // than the roughly 10 second delay measured below, so a result that did not wait for him
        // would show.
        late.Enabled = false;
        FullTime(s, 1, 0);
        Assert.True(s.Host.RunUntil(() => s.M.nilaisiap == 3, 20f));
        s.Host.RunSeconds(12f);
        Assert.False(ResultShown(s));

        late.Enabled = true;
        Assert.True(s.Host.RunUntil(() => s.M.nilaisiap == 4, 20f));
        // The result is due about 10 seconds after the fourth arrival: still absent at 9.8,
        // present by 10.2.
        s.Host.RunSeconds(9.8f);
        Assert.False(ResultShown(s));
        s.Host.RunSeconds(0.4f);
        Assert.True(ResultShown(s));
    }

    [Fact]
    public void Winners_from_anywhere_on_the_court_reach_their_spots()
    {
        using var s = new MatchScene().HoldComputer().UntilPlay();
        s.M.kontrol.vip = true;
        // One winner starts in each corner, so the walks to the spots are long and come from
        // different sides. The 40 seconds below must cover the longest walk and the delay after
        // it.
        Vector2[] corners = { new(-44f, -9f), new(35f, -9f), new(-44f, 27f), new(35f, 27f) };
        for (int i = 0; i < 4; i++) MatchScene.Place(s.Human(i), corners[i].X, corners[i].Y);
        FullTime(s, 3, 2);
        Assert.True(s.Host.RunUntil(() => ResultShown(s), 40f), $"only {s.M.nilaisiap} winners arrived");
    }

    [Fact]
    public void Half_time_is_announced_and_a_pause_shows_the_statistics()
    {
        using var s = new MatchScene().UntilPlay();
        s.Host.PressButton("tombolpause");
        Assert.Equal("STATISTIK PERTANDINGAN", s.M.judulstatistik.Value);
        s.Host.PressButton("tombollanjut");

        // The pause and half time share one title field, so the second title must replace the one
        // the pause left there.
        s.M.timer = 45.01f;
        s.Host.Frame();
        Assert.Equal("Babak Pertama Selesai", s.M.judulstatistik.Value);
        Assert.True(s.M.Match_Caracteristique.ActiveSelf);
        Assert.False(s.M.hasil.SceneObject.ActiveSelf);
        s.Host.TapKey(Key.Enter);
        s.Host.Frame();
        Assert.False(s.M.Match_Caracteristique.ActiveSelf);
    }

    [Fact]
    public void The_result_card_sits_above_the_statistics_without_covering_them()
    {
        using var s = new MatchScene().UntilPlay();
        FullTime(s, 1, 0);
        Assert.True(s.Host.RunUntil(() => ResultShown(s), 40f));
        (Vector2 cardMin, Vector2 cardSize) = s.M.hasil.SceneObject.GetComponent<Widget>()!.CanvasRect;
        (Vector2 statsMin, Vector2 statsSize) = s.M.Match_Caracteristique.GetComponent<Widget>()!.CanvasRect;
        // Y grows downwards on the canvas: the card's lower edge may pass the top of the
        // statistics by at most half a unit, which allows for rounding.
        Assert.True(cardMin.Y + cardSize.Y <= statsMin.Y + 0.5f, "the card overlaps the statistics");
        Assert.True(statsMin.Y + statsSize.Y <= UiSystem.CanvasSize.Y, "the statistics run off the screen");
    }
}
