/*
 * Checks how stored match choices are read back, both outside and inside their ranges. The bad
 * values are tried through a whole match, which must fall back to defaults and still start; the
 * good ones are read directly through StoredChoices, with the service log showing whether a value
 * was rejected.
 */
using FutsalLima.Game.state;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Game;

public class StoredChoiceTests
{
    [Theory]
    [InlineData(StoredChoices.ArenaKey, 9)]
    [InlineData(StoredChoices.ArenaKey, -1)]
    [InlineData(StoredChoices.HumanKitKey, 11)]
    [InlineData(StoredChoices.ComputerKitKey, -1)]
    [InlineData(StoredChoices.LevelKey, 7)]
    public void A_stored_choice_out_of_range_reads_as_missing_and_the_match_still_kicks_off(string key, int stored)
    {
        // The value is stored before the scene is built, since the match reads its choices while
        // setting up.
        using var s = new MatchScene(before: services => services.Prefs.SetInt(key, stored));
        s.UntilPlay();

        Assert.Equal(0, s.Pc.kecepatan);
        Assert.Equal(0, s.Cc.kecepatan);
        Assert.Equal(0, s.HumanKeeper.kecepatan);
        // Exactly one line names the key, so the rejected value is reported, and reported once.
        Assert.Single(s.Host.Runtime.Log.Lines, l => l.Contains(key));
        // Both keepers track the ball, rather than standing still.
        Assert.True(s.HumanKeeper.kecepatankiper > 0f);
        Assert.True(s.ComputerKeeper.kecepatankiper > 0f);
    }

    [Fact]
    public void Stored_choices_inside_their_ranges_read_as_stored()
    {
        using var dir = new FutsalLima.Tests.Platform.TempDirectory();
        RuntimeServices services = RuntimeServices.Create(dir.Path, seed: 1, echoLog: false);
        services.Prefs.SetInt(StoredChoices.ArenaKey, 5);
        services.Prefs.SetInt(StoredChoices.HumanKitKey, 10);
        services.Prefs.SetInt(StoredChoices.LevelKey, 4);
        Assert.Equal(5, StoredChoices.Arena(services.Prefs));
        Assert.Equal(10, StoredChoices.HumanKit(services.Prefs));
        Assert.Equal(4, StoredChoices.Level(services.Prefs));
        // An empty log shows that the values were accepted as they are, and not replaced by
        // defaults that happen to match.
        Assert.Empty(services.Log.Lines);
    }
}
