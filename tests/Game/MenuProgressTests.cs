/*
 * Checks what the main menu makes of stored progress: mission marks, rewards, the rating prompt,
 * the trophy count and the level rows. Tests write preferences or save files before the front end
 * starts, because the menu reads them as it comes up, and use Restart to see what a later start
 * remembers. Rewards and the rating prompt are each shown once, which is remembered by the
 * presence of a marker key. When both are due, the rating prompt comes first and the reward waits
 * for it to close.
 */
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

public class MenuProgressTests
{
    /// <summary>
    /// Returns a callback instead of writing at once, since the preferences exist only once the
    /// front end has made its services, and they must be filled before the menu reads them.
    /// </summary>
    private static Action<RuntimeServices> Stored(params (string Key, int Value)[] keys) => s =>
    {
        foreach ((string key, int value) in keys) s.Prefs.SetInt(key, value);
    };

    /// <summary>
    /// Five matches played completes the first mission and five won the second, each judged alone.
    /// With both complete and neither announced, one joint content is shown; if "hadiah1" is
    /// already there, only the second reward is. A marker silences the announcement but does not
    /// remove the mark, and 4 of 5 does nothing.
    /// </summary>
    public static TheoryData<int, int, bool, bool, string?, bool, bool, bool, bool> Rewards => new()
    {
        // Played, won, "hadiah1" and "hadiah2" before; the content shown (null: no panel); the marks; the markers after.
        { 5, 3, false, false, "objhadiah1", true, false, true, false },
        { 5, 3, true, false, null, true, false, true, false },
        { 2, 5, false, false, "objhadiah2", false, true, false, true },
        { 5, 5, false, false, "objmodehadiah", true, true, true, true },
        { 5, 5, true, false, "objhadiah2", true, true, true, true },
        { 5, 5, false, true, "objhadiah1", true, true, true, true },
        { 5, 5, true, true, null, true, true, true, true },
        { 4, 4, false, false, null, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_completed_mission_is_marked_and_its_reward_announced_once(int played, int won, bool had1, bool had2, string? content,
        bool done1, bool done2, bool marked1, bool marked2)
    {
        var keys = new List<(string, int)> { ("jumlahmain", played), ("jumlahmenang", won) };
        // Only the presence of the key counts, which is why a value of 0 is enough to mark the
        // reward as announced.
        if (had1) keys.Add(("hadiah1", 0));
        if (had2) keys.Add(("hadiah2", 0));
        using var g = new FrontEnd(before: Stored(keys.ToArray()));
        kontrolmenu k = g.Menu;

        Assert.Equal(content != null, k.panelhadiah.ActiveSelf);
        // The start object gives way to the reward panel, so exactly one of the two is active.
        Assert.Equal(content != null, !k.objmulai.ActiveSelf);
        foreach (string c in new[] { "objhadiah1", "objhadiah2", "objmodehadiah" })
            Assert.Equal(c == content, g.Host.Get(c).ActiveSelf);
        Assert.Equal((done1, done2), (k.objselesai1.ActiveSelf, k.objselesai2.ActiveSelf));
        Assert.Equal(content != null, k.musik.Sounding().Contains(k.musikhadiah));
        Assert.Equal((marked1, marked2), (g.Services.Prefs.HasKey("hadiah1"), g.Services.Prefs.HasKey("hadiah2")));
        Assert.Equal($"Mainkan Pertandingan Sebanyak 5x ({played}/5)", k.textjumlahmain.Value);
        Assert.Equal($"Menangkan Pertandingan Sebanyak 5x ({won}/5)", k.textjumlahmenang.Value);

        // The next start shows the marks again, and no reward a second time.
        using FrontEnd again = g.Restart();
        // The marks come back because they follow from the counts, while the markers written at
        // the first start keep the panel shut.
        Assert.Equal((done1, done2), (again.Menu.objselesai1.ActiveSelf, again.Menu.objselesai2.ActiveSelf));
        Assert.False(again.Menu.panelhadiah.ActiveSelf);
        Assert.True(again.Menu.objmulai.ActiveSelf);
    }

    [Fact]
    public void The_rating_prompt_opens_once_at_exactly_three_and_writes_its_marker_as_it_shows()
    {
        using var g = new FrontEnd(before: Stored(("banyakmain", 2)));
        Assert.False(g.Menu.objrating.ActiveSelf);
        g.Services.Prefs.SetInt("banyakmain", 3);

        using FrontEnd third = g.Restart();
        kontrolmenu k = third.Menu;
        Assert.True(k.objrating.ActiveSelf);
        Assert.False(k.objmulai.ActiveSelf);
        // The marker is written while the prompt is still open, so leaving without an answer uses
        // it up as well.
        Assert.True(third.Services.Prefs.HasKey("selesairating"));
        // Still 3 after the start: opening the menu does not itself raise the count.
        Assert.Equal(3, third.State.banyakmain);
        k.ratingnanti();
        third.Wait(0.4f);
        Assert.False(k.objrating.ActiveSelf);
        Assert.True(k.objmulai.ActiveSelf);

        using FrontEnd later = third.Restart();
        // The count is still three, so only the marker keeps the prompt closed here.
        Assert.False(later.Menu.objrating.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rating_prompt_is_asked_only_where_the_opener_has_a_store_page(bool hasStorePage)
    {
        using var g = new FrontEnd(before: Stored(("banyakmain", 3)), storePage: new RecordingStorePageOpener(hasStorePage));
        kontrolmenu k = g.Menu;
        Assert.Equal(hasStorePage, k.objrating.ActiveSelf);
        Assert.Equal(!hasStorePage, k.objmulai.ActiveSelf);
        // Where there is no store page the marker is not written either, so the prompt is not used
        // up by a start that never showed it.
        Assert.Equal(hasStorePage, g.Services.Prefs.HasKey("selesairating"));
        Assert.Equal(3, g.Services.Prefs.GetInt("banyakmain"));
        Assert.Equal(3, g.State.banyakmain);
    }

    [Fact]
    public void Rating_now_opens_the_games_store_page()
    {
        using var g = new FrontEnd(before: Stored(("banyakmain", 3)));
        g.Menu.tutuprating();
        var store = Assert.IsType<RecordingStorePageOpener>(g.Services.StorePage);
        Assert.Equal(new[] { "market://details?id=" + RuntimeServices.PackageIdentifier }, store.Opened);
        g.Wait(0.4f);
        Assert.False(g.Menu.objrating.ActiveSelf);
        Assert.True(g.Menu.objmulai.ActiveSelf);
    }

    [Theory]
    [InlineData("btnratingnanti")]
    [InlineData("btnberinilai")]
    public void With_a_reward_and_the_rating_prompt_at_one_start_the_reward_waits_for_the_prompt_to_close(string answer)
    {
        // Three starts and five matches played make the prompt and the first reward due together.
        using var g = new FrontEnd(before: Stored(("banyakmain", 3), ("jumlahmain", 5)));
        kontrolmenu k = g.Menu;
        Assert.True(k.objrating.ActiveSelf);
        Assert.False(k.panelhadiah.ActiveSelf);
        // The reward's marker is written at the start, before its panel opens, so the key does not
        // tell whether the player has seen the reward yet.
        Assert.True(g.Services.Prefs.HasKey("hadiah1"));
        Assert.True(g.Host.PressButton(answer));
        g.Wait(0.4f);
        Assert.False(k.objrating.ActiveSelf);
        Assert.True(k.panelhadiah.ActiveSelf);
        Assert.True(k.objhadiah1.ActiveSelf);
        Assert.False(k.objmulai.ActiveSelf);
        Assert.Contains(k.musikhadiah, k.musik.Sounding());
        k.tutuphadiah();
        // The reward panel gets 0.7 seconds to close, longer than the 0.4 allowed for the prompt.
        g.Wait(0.7f);
        Assert.False(k.panelhadiah.ActiveSelf);
        Assert.True(k.objmulai.ActiveSelf);
    }

    public static TheoryData<int?, string> Trophies => new()
    {
        { null, "0" },
        { 0, "0" },
        { 2, " 2 Piala" },
    };

    [Theory]
    [MemberData(nameof(Trophies))]
    public void The_trophy_label_reads_its_count_two_seconds_after_the_start(int? stored, string label)
    {
        using var g = new FrontEnd(before: s =>
        {
            if (stored is not int n) return;
            s.Saves.CreateDirectory(SaveFiles.Folder);
            s.Saves.WriteInt(SaveFiles.Tag(SaveFiles.Trophies, "piala"), n);
        });
        // 7 matches no stored value, so the result tells whether the file replaced the count in
        // memory.
        g.State.jumlahpiala = 7;
        g.Host.RunSeconds(1.95f);
        // Still empty at 1.95 seconds and filled by 2.05, which pins the delay to about two
        // seconds.
        Assert.Equal("", g.Menu.piala.Value);
        g.Host.RunSeconds(0.1f);
        Assert.Equal(stored ?? 7, g.State.jumlahpiala);
        // With no file the 7 in memory stands, so that row expects " 7 Piala". A stored 0 is shown
        // as a bare "0", without the word.
        Assert.Equal(stored == null ? " 7 Piala" : label, g.Menu.piala.Value);
    }

    [Fact]
    public void Each_level_row_reads_its_own_file_and_a_missing_file_reads_0_and_keeps_the_count_in_memory()
    {
        using var g = new FrontEnd(before: s =>
        {
            s.Saves.CreateDirectory(SaveFiles.Folder);
            s.Saves.WriteInt(SaveFiles.Tag(SaveFiles.LevelWins(2), "level"), 3);
            s.Saves.WriteInt(SaveFiles.Tag(SaveFiles.LevelWins(5), "level"), 12);
        });
        // Level 1 has no file. Its row must read "0" and level1berapa 0, while the 4 in the shared
        // state is left alone.
        g.State.level1 = 4;
        g.Settled();
        kontrolmenu k = g.Menu;
        // Files exist only for levels 2 and 5, so a row that read its neighbour's file would show
        // up here.
        Assert.Equal(new[] { "0", " 3x Main", "0", "0", " 12x Main" }, new[] { k.level1, k.level2, k.level3, k.level4, k.level5 }.Select(t => t.Value));
        Assert.Equal((4, 3, 0, 0, 12), (g.State.level1, g.State.level2, g.State.level3, g.State.level4, g.State.level5));
        Assert.Equal((0, 3, 12), (k.level1berapa, k.level2berapa, k.level5berapa));
    }
}
