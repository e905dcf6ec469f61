using FutsalLima.Game;
using FutsalLima.Game.frontend;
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
        GameHost host = MenuOpenedOnAnotherThreadThenReloaded(data.Path);

        Assert.Single(host.Components<kontrolsemua>());
    }

    [Fact]
    public void The_state_object_kept_is_the_one_reached_from_the_thread_the_game_moved_to()
    {
        using var data = new TempDirectory();
        GameHost host = MenuOpenedOnAnotherThreadThenReloaded(data.Path);

        Assert.Same(host.Get("kontrolsemua").GetComponent<kontrolsemua>(), kontrolsemua.FindIn(host.Component<kontrolmenu>()));
    }

    private static GameHost MenuOpenedOnAnotherThreadThenReloaded(string data)
    {
        GameHost host = FutsalGame.CreateHost(RuntimeServices.Create(data, seed: 1, echoLog: false));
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
        return host;
    }
}
