/*
 * Leaves the main menu idle until a match starts behind it, then checks that the match is watched
 * and quiet and that input brings the menu back unchanged. LeftAlone does the waiting, after a
 * test has set the mode and stored values it wants to find again. StoredChoicesAndCounters turns
 * prefs.json into one string, taken before and after, so a value the match wrote shows as a
 * difference.
 */
using System.Numerics;
using System.Text.Json;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>The main menu left alone plays a watched match behind it, quietly, until the first input.</summary>
public class AttractModeTests
{
    public enum Nudge { Key, Click, MouseMove, Stick }

    /// <summary>
    /// Fails when no match has come two seconds after the idle time, then plays eight seconds more
    /// so that callers meet a match under way.
    /// </summary>
    private static FrontEnd LeftAlone(FrontEnd g)
    {
        g.Settled();
        Assert.True(g.Host.RunUntil(() => g.Scene == "main", AttractMode.IdleSeconds + 2f), "no attract match");
        g.Host.RunSeconds(8f);
        return g;
    }

    [Fact]
    public void The_menu_left_alone_plays_a_watched_match_quietly()
    {
        using var g = new FrontEnd();
        // Set to another mode first, so that finding Watch below proves the change.
        g.State.modus = MatchMode.TwoPlayers;
        LeftAlone(g);
        Assert.Equal(MatchMode.Watch, g.State.modus);
        Assert.True(g.Host.Runtime.Audio.GlobalVolume < 0.5f, "the attract match plays at full volume");
        Assert.True(g.Host.Component<FutsalLima.Game.match.Manager>().mulai, "the watched match never kicked off");
        Assert.True(g.Host.Find("tiraitonton_petunjuk")!.ActiveInHierarchy, "nothing says how to leave it");
    }

    [Fact]
    public void A_menu_in_use_never_starts_it()
    {
        using var g = new FrontEnd().Settled();
        g.Click(g.Host.Find("btnpersahabatan")!.GetComponent<Button>()!);
        // The wait starts after the click and outlasts the idle time, so a click that merely
        // restarted the idle clock would not pass.
        g.Host.RunSeconds(AttractMode.IdleSeconds + 2f);
        Assert.Equal("menu", g.Scene);
    }

    [Theory]
    [InlineData(Nudge.Key)]
    [InlineData(Nudge.Click)]
    [InlineData(Nudge.MouseMove)]
    [InlineData(Nudge.Stick)]
    public void The_first_input_ends_it_at_once_and_the_menu_is_as_it_was(Nudge nudge)
    {
        using var g = new FrontEnd(before: services => services.Prefs.SetInt(StoredChoices.LevelKey, 3));
        g.State.modus = MatchMode.TwoPlayers;
        g.Settled();
        string prefsBefore = StoredChoicesAndCounters(g);
        // Without this, two empty strings would compare equal at the end and prove nothing.
        Assert.Contains(StoredChoices.LevelKey, prefsBefore);
        LeftAlone(g);
        switch (nudge)
        {
            case Nudge.Key: g.Host.TapKey(Key.J); break;
            case Nudge.Click: g.Host.PointerDown(new Vector2(640f, 360f)); break;
            case Nudge.MouseMove: g.Host.Input.MovePointer(new Vector2(300f, 200f)); break;
            case Nudge.Stick: g.Host.Input.StickPush = new Vector2(1f, 0f); break;
        }
        // Two frames are all the input gets to bring the menu back. The stick is then let go, so
        // it does not keep pushing while the menu settles.
        g.Host.Frame();
        g.Host.Frame();
        g.Host.Input.StickPush = Vector2.Zero;
        Assert.Equal("menu", g.Scene);
        g.Settled();
        Assert.Equal(MatchMode.TwoPlayers, g.State.modus);
        Assert.True(g.Menu.objmulai.ActiveSelf, "the menu is not on its first panel");
        Assert.Equal(1f, g.Host.Runtime.Audio.GlobalVolume);
        Assert.Equal(prefsBefore, StoredChoicesAndCounters(g));
    }

    /// <summary>Every stored value but the ball look a match draws for the next.</summary>
    private static string StoredChoicesAndCounters(FrontEnd g)
    {
        string file = Path.Combine(g.Data, "prefs.json");
        if (!File.Exists(file)) return "";
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(file));
        return string.Join(";", doc.RootElement.EnumerateObject().Where(p => p.Name != "acakbola").Select(p => $"{p.Name}={p.Value}"));
    }
}
