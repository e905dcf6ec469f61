/*
 * Boots the menu on a headless host, sets a window size and measures where the page object lands
 * on screen; the sizes run from 4:3 through 16:9 to an ultrawide.
 */
using System.Numerics;
using FutsalLima.Game;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

public class PageLayoutTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void A_screen_laid_out_as_a_whole_keeps_to_the_middle_of_any_window(int width, int height)
    {
        using var data = new TempDirectory();
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(data.Path, 1, echoLog: false));
        host.Boot(SceneNames.Menu);
        var window = new Vector2(width, height);
        host.Runtime.Ui.WindowSize = window;

        Widget page = host.Get("objmulai").GetComponent<Widget>()!;
        Vector2 centre = host.ScreenCentreOf(page);
        // Half the window to one decimal place: 800x600 expects 400 and 300.
        Assert.Equal(width / 2f, centre.X, 1);
        Assert.Equal(height / 2f, centre.Y, 1);
    }
}
