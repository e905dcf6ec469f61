using FutsalLima.Game.state;

namespace FutsalLima.Tests.Game;

/// <summary>Counters kept on disk never wrap, and a stored count below zero is no count at all.</summary>
public class StoredCountTests
{
    [Fact]
    public void A_level_count_at_the_largest_number_stays_there_at_full_time()
    {
        using var s = new MatchScene().UntilPlay();
        s.M.kontrol.level1 = int.MaxValue;
        s.M.Stop_Mittan = true;
        s.M.timer = 90.01f;
        s.Host.Frame();

        Assert.Equal(int.MaxValue, s.M.kontrol.level1);
        Assert.Equal(int.MaxValue, s.Host.Runtime.Saves.ReadInt(SaveFiles.Tag(SaveFiles.LevelWins(1), "level")));
    }

    public static TheoryData<string, string, int> HostileCounts => new()
    {
        // The trophy file, level 1's file, the matches played as prefs.json holds them.
        { "{\"piala\": -4}", "{\"level\": -4}", -4 },
        { "{\"piala\": -2147483648}", "{\"level\": -2147483647}", -2147483647 },
        { "{\"piala\": 1, \"piala\": 2}", "{\"level\": 1, \"level\": 2}", -1 },
    };

    [Theory]
    [MemberData(nameof(HostileCounts))]
    public void A_count_stored_below_zero_or_twice_reads_as_missing_and_the_menu_shows_no_negative_number(string trophies, string level, int played)
    {
        using var g = new FrontEnd(before: s =>
        {
            string folder = Path.Combine(s.DataDirectory, "cache", "ampalu");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "galabataun.ogg"), trophies);
            File.WriteAllText(Path.Combine(folder, "ampalu1.ogg"), level);
            s.Prefs.SetInt("jumlahmain", played);
        });
        g.State.jumlahpiala = 7;
        g.State.level1 = 4;
        g.Settled();

        Assert.Equal((7, 4, 0), (g.State.jumlahpiala, g.State.level1, g.State.jumlahmain));
        Assert.Equal(" 7 Piala", g.Menu.piala.Value);
        Assert.Equal("0", g.Menu.level1.Value);
        Assert.DoesNotContain("-", g.Menu.textjumlahmain.Value);
    }
}
