/*
 * Checks that a button held down while its screen is being left does not act when the pointer is
 * released afterwards. OnScreen brings up the starting screen, and the test then holds one button,
 * leaves by another and releases at the same point.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class ScreenLeavingTests
{
    private static Button ButtonOf(FrontEnd g, string name) => g.Host.Get(name).GetComponent<Button>()!;

    /// <summary>The screen a case starts on, with the clubs of the coming match chosen (indices 2 and 5).</summary>
    private static FrontEnd OnScreen(string screen)
    {
        var g = new FrontEnd();
        switch (screen)
        {
            // These two screens open directly with indices 2 and 5. The menu's panels are reached
            // by clicks instead, where picks 3 and 6 count from 1 and so give the same indices.
            case SceneNames.Arena:
            case SceneNames.Lineup:
                return g.Open(screen, player: 2, lawan: 5);
        }
        g.Settled();
        g.Click(ButtonOf(g, screen == "objpilihclub" ? "btnpersahabatan" : "btnturnamen"));
        g.Wait(0.6f);
        g.Click(g.Club(screen == "objpilihclub" ? g.Menu.parentplayer : g.Menu.parentturnamen, 3));
        if (screen == "objpilihclub") g.Click(g.Club(g.Menu.parentlawan, 6));
        return g;
    }

    public static TheoryData<string, string, string, string> Leaving => new()
    {
        // The screen, the button held down, the button that leaves while it is held, where the game goes.
        { "objpilihclub", "btnkembalipersahabatan", "btnlanjutpersahabatan", SceneNames.Arena },
        { "objpilihclubturnamen", "btnkembaliturnamen", "btnlanjutturnamen", SceneNames.Tournament },
        { SceneNames.Arena, "btnkembali", "btnlanjut", SceneNames.Lineup },
        { SceneNames.Lineup, "btnkembali", "next3", SceneNames.Match },
    };

    [Theory]
    [MemberData(nameof(Leaving))]
    public void A_press_begun_before_a_screen_leaves_does_nothing_when_it_is_released(string screen, string held, string leave, string next)
    {
        using FrontEnd g = OnScreen(screen);
        // The point is worked out while the button is still on screen, since the release has to
        // land there after the screen has been left.
        Vector2 at = g.Host.ScreenCentreOf(ButtonOf(g, held));
        g.Host.PointerDown(at);
        g.Host.Frame();
        Assert.True(g.Host.PressButton(leave));
        g.Host.Frame();
        g.Host.PointerUp(at);
        g.Host.Frame();
        g.Wait();
        g.Host.Frame();

        Assert.Equal(next, g.Scene);
        // The held buttons lead back, so a late release that still worked would show as another
        // scene or a changed club.
        Assert.Equal(2, g.State.nomorclubplayer);
    }
}
