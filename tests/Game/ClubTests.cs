/*
 * Checks how roster texts become player names, and that club numbers, crests and rosters agree.
 * Code counts clubs from 0 while the texts are named from 1, so index 11 goes with text "12" and
 * there is no "13".
 */
using FutsalLima.Game;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.state;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

public class ClubTests
{
    /// <summary>
    /// The third text mixes the line ends and has a lone \r between Cici Dewi and Dodi, so
    /// splitting at \n alone would join those two names.
    /// </summary>
    [Theory]
    [InlineData("Ali Akbar\nBudi\nCici Dewi\nDodi\nEka")]
    [InlineData("Ali Akbar\r\nBudi\r\nCici Dewi\r\nDodi\r\nEka\r\n")]
    [InlineData("\n\nAli Akbar\n\nBudi\r\n\r\nCici Dewi\rDodi\n\n\nEka\n")]
    public void Line_ends_and_blank_lines_give_the_same_names(string text)
    {
        Assert.Equal(new[] { "Ali Akbar", "Budi", "Cici Dewi", "Dodi", "Eka" }, ClubRoster.Parse(text));
    }

    [Fact]
    public void Every_club_ships_a_roster_of_at_least_five_named_by_its_number()
    {
        var texts = new TextResources();
        texts.AddAssembly(typeof(FutsalGame).Assembly);
        for (int club = 0; club < 12; club++)
        {
            List<string> names = ClubRoster.Load(texts, club);
            Assert.True(names.Count >= 5, $"club {club + 1} has {names.Count} names");
            Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n) || n.Contains('\r')));
        }
        Assert.Equal(5, ClubRoster.Load(texts, 1).Count);
        // This text must itself hold a \r, or the loop's check for \r in the names would prove
        // nothing.
        Assert.Contains('\r', texts.Load("3")!);
        Assert.Equal("12", ClubRoster.ClubNumber(11));
        Assert.Null(texts.Load("13"));
    }

    [Fact]
    public void The_club_names_are_the_crests_names()
    {
        using var s = new MatchScene();
        Assert.Equal(Clubs.Crests.Select(c => c.Name), s.M.kontrol.namaclub);
        Assert.Equal(12, s.M.kontrol.namaclub.Distinct().Count());
        Assert.Equal(s.M.kontrol.namaclub[0], s.M.namatimplayer.Value);
        Assert.Equal(s.M.kontrol.namaclub[1], s.M.namatimlawan.Value);
        // A roster may hold more than five names; the match takes the first five, in order.
        Assert.Equal(ClubRoster.Load(s.Host.Runtime.Texts, 0).Take(5), s.M.kontrol.namapemaininti);
    }
}
