/*
 * Checks that a close request made in the middle of a long drawn frame ends that frame's steps at
 * once and keeps later ones from running.
 */
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Platform;

public class CloseRequestTests
{
    private sealed class AsksToClose : Component
    {
        public int Frames;

        public override void Update()
        {
            // Counting goes on after the third update, so a step run after the request would show
            // in Frames.
            if (++Frames == 3) Runtime.Services.Close.Request();
        }
    }

    [Fact]
    public void A_slow_picture_runs_no_step_after_the_one_in_which_the_game_asked_to_end()
    {
        using var data = new TempDirectory();
        var host = new GameHost(RuntimeServices.Create(data.Path, 1, echoLog: false));
        AsksToClose? asker = null;
        host.Runtime.RegisterScene("keluar", rt => asker = rt.CreateObject("peminta").AddComponent<AsksToClose>());
        host.Boot("keluar");

        // Ten frames of time leave room for more than three steps, so the request is what stops
        // them.
        int steps = host.Advance(10 * GameHost.DefaultFrame);
        Assert.True(host.CloseRequested);
        Assert.Equal(3, steps);
        Assert.Equal(3, asker!.Frames);
        Assert.Equal(0, host.Advance(GameHost.DefaultFrame));
    }
}
