/*
 * Renders a bright, empty scene twice in a real window, once with time running and once with it
 * stopped, and compares the middle pixel of the two last frames. Each Brightness call is a run of
 * its own through WindowRun.Capture, on a host whose one registered scene is filled by Build; the
 * `stopped` flag decides there whether a Stopper is added. With time stopped the picture must be
 * darker, yet bright enough to make out.
 */
using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Tests.Desktop;

/// <summary>The scene held still behind a panel (pause, half-time) in a real window.</summary>
[Collection(WindowTests.Name)]
public sealed class StillSceneWindowTest
{
    private const string Scene = "diam";

    /// <summary>Stops time as the pause does.</summary>
    private sealed class Stopper : Component
    {
        public override void Start() => Time.TimeScale = 0f;
    }

    [Fact]
    public void The_scene_behind_a_pause_is_dimmed_so_the_panel_stands_out()
    {
        if (Display.Missing) return;
        int playing = Brightness(stopped: false), paused = Brightness(stopped: true);
        Assert.True(paused < playing * 0.7, $"paused {paused}, playing {playing}");
        Assert.True(paused > playing * 0.3, $"paused {paused}, playing {playing}: the court is lost");
    }

    /// <summary>The middle pixel's red, green and blue added up, over a bright empty scene.</summary>
    private static int Brightness(bool stopped)
    {
        (_, CapturedFrame frame) = WindowRun.Capture(new DesktopOptions
        {
            RunSeconds = 0.5f,
            Width = 320,
            Height = 180,
            CreateHost = services =>
            {
                var host = new GameHost(services);
                host.Runtime.RegisterScene(Scene, rt => Build(rt, stopped));
                return host;
            },
            FirstScene = Scene,
        });
        // Four bytes a pixel, row after row: at 320 by 180 this is (90 * 320 + 160) * 4 = 115840,
        // where the pixel's red byte lies. Alpha, the fourth, stays out of the sum.
        int at = (frame.Height / 2 * frame.Width + frame.Width / 2) * 4;
        return frame.Rgba[at] + frame.Rgba[at + 1] + frame.Rgba[at + 2];
    }

    private static void Build(Runtime rt, bool stopped)
    {
        rt.CreateObject("kamera").AddComponent<Camera>().Background = new Color(0.9f, 0.8f, 0.6f);
        if (stopped) rt.CreateObject("jeda").AddComponent<Stopper>();
    }
}
