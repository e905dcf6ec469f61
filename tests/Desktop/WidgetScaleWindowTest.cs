using System.Numerics;
using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Desktop;

/// <summary>Captions inside scaled panels, drawn in a real window: text follows its panel's scale.</summary>
[Collection(WindowTests.Name)]
public sealed class WidgetScaleWindowTest
{
    private const string Scene = "captions";

    // One row of the 720-line window per caption, each in a panel of its own scale.
    private static readonly float[] Scales = [0f, 1f, 1.5f];
    private const int RowHeight = 240;

    [SkippableFact]
    public void Text_grows_and_shrinks_with_its_panel_and_vanishes_at_scale_zero()
    {
        Skip.If(Display.Missing, "no display to open a window on");
        (_, CapturedFrame frame) = WindowRun.Capture(new DesktopOptions
        {
            // Long enough that a cold start (fonts, first frames) has settled before the capture.
            RunSeconds = 1.5f,
            CreateHost = services =>
            {
                var host = new GameHost(services);
                host.Runtime.RegisterScene(Scene, Captions);
                return host;
            },
            FirstScene = Scene,
        });

        int hidden = TextWidth(frame, 0), plain = TextWidth(frame, 1), popped = TextWidth(frame, 2);
        Assert.Equal(0, hidden);
        Assert.InRange(plain, 150, 700);
        Assert.InRange(popped / (double)plain, 1.4, 1.6);
    }

    /// <summary>How many columns of a row the white caption covers.</summary>
    private static int TextWidth(CapturedFrame frame, int row)
    {
        int columns = 0;
        for (int x = 0; x < frame.Width; x++)
        for (int y = row * RowHeight; y < (row + 1) * RowHeight; y++)
            if (frame.Rgba[(y * frame.Width + x) * 4] > 128)
            {
                columns++;
                break;
            }
        return columns;
    }

    private static void Captions(Runtime rt)
    {
        for (int row = 0; row < Scales.Length; row++)
        {
            Panel panel = rt.CreateObject("banner").AddComponent<Panel>();
            panel.Size = new Vector2(700f, 120f);
            panel.Anchor = new Vector2(0.5f, 0f);
            panel.Pivot = new Vector2(0.5f, 0.5f);
            panel.Offset = new Vector2(0f, (row + 0.5f) * RowHeight);
            panel.Transform.LocalScale = new Vector3(Scales[row], Scales[row], 1f);
            Text text = rt.CreateObject("caption", panel.SceneObject).AddComponent<Text>();
            text.Size = panel.Size;
            text.Anchor = text.Pivot = new Vector2(0.5f, 0.5f);
            text.FontSize = 60f;
            text.Color = Color.White;
            text.Shadow = false;
            text.Value = "GOOOL!!!";
        }
    }
}
