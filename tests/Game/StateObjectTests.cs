using FutsalLima.Game;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;
using FutsalLima.Tests.Platform;

namespace FutsalLima.Tests.Game;

public class StateObjectTests
{
    [Fact]
    public void A_game_whose_first_scene_was_loaded_on_another_thread_keeps_one_state_object()
    {
        using var data = new TempDirectory();
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(data.Path, seed: 1, echoLog: false));
        // As the window starts it: the first scene loaded and stepped on a worker while the window opens.
        var opening = new Thread(() =>
        {
            host.Boot(FutsalGame.FirstScene);
            host.Frame();
        });
        opening.Start();
        opening.Join();

        // Back to the menu, as after a match: its state object is a copy that must give way.
        host.Boot(FutsalGame.FirstScene);
        host.RunSeconds(0.1f);

        Assert.Single(host.Components<kontrolsemua>());
    }
}
