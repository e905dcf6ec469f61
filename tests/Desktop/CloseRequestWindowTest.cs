/*
 * Runs the desktop application with a one-object scene whose component counts its updates and asks
 * to close at a set frame. The test keeps hold of that component and compares its count with the
 * frame of the request once the run has returned.
 */
using FutsalLima.Desktop;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Tests.Desktop;

/// <summary>The game asking to end ("Keluar") closes the real window after that frame, and the run ends cleanly.</summary>
[Collection(WindowTests.Name)]
public sealed class CloseRequestWindowTest
{
    private const int AskAtFrame = 5;

    private sealed class AsksToClose : Component
    {
        public int Frames;

        public override void Update()
        {
            Frames++;
            // Equality makes the request once, while Frames goes on counting any later updates.
            if (Frames == AskAtFrame) Runtime.Services.Close.Request();
        }
    }

    [SkippableFact]
    public void The_window_closes_after_the_frame_in_which_the_game_asks()
    {
        Skip.If(Display.Missing, "no display to open a window on");
        AsksToClose? asker = null;
        string data = Directory.CreateTempSubdirectory("futsal-lima-window-").FullName;
        DesktopRunResult result;
        try
        {
            result = DesktopApp.Run(new DesktopOptions
            {
                DataDirectory = data,
                // Only a safety net: the run ends long before when the request works.
                RunSeconds = 60f,
                CreateHost = services =>
                {
                    var host = new GameHost(services);
                    // The component is created when the runtime builds the scene, so asker stays
                    // null until then.
                    host.Runtime.RegisterScene("keluar", rt => asker = rt.CreateObject("peminta").AddComponent<AsksToClose>());
                    return host;
                },
                FirstScene = "keluar",
            });
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        Assert.Equal(0, result.ExitCode);
        // A run ended by the time limit would have counted far more frames.
        Assert.Equal(AskAtFrame, asker!.Frames);
    }
}
