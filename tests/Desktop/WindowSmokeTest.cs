using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;

namespace FutsalLima.Tests.Desktop;

/// <summary>The real window, in this process: the first scene runs and draws a picture.</summary>
[Collection(WindowTests.Name)]
public sealed class WindowSmokeTest
{
    [SkippableFact]
    public void The_first_scene_draws_a_picture_in_a_real_window()
    {
        Skip.If(Display.Missing, "no display to open a window on");
        (DesktopRunResult result, CapturedFrame frame) = WindowRun.Capture(new DesktopOptions { RunSeconds = 2f });

        Assert.Equal(0, result.ExitCode);
        Assert.Equal(frame.Width * frame.Height * 4, frame.Rgba.Length);
        (int distinct, double commonest) = ColourSpread(frame.Rgba);
        // An empty frame is one colour; the court, the players and the HUD give thousands.
        Assert.True(distinct >= 64, $"only {distinct} colours in the picture");
        Assert.True(commonest < 0.9, $"one colour covers {commonest:P0} of the picture");
    }

    private static (int Distinct, double Commonest) ColourSpread(byte[] rgba)
    {
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int colour = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
            counts[colour] = counts.GetValueOrDefault(colour) + 1;
        }
        return (counts.Count, (double)counts.Values.Max() / (rgba.Length / 4));
    }
}
