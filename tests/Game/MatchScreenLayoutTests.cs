/*
 * Checks that the match screen's controls stay usable at several window shapes. Two helpers do the
 * measuring: OnScreen turns a widget's canvas rectangle into window pixels, and EdgeGaps turns
 * those pixels into distances from the window edges in canvas units. The layout theory compares
 * the distances at 1280x720 with those after WindowSize changes, and the press theory confirms
 * that input follows the drawn positions. A scene is built by each test and disposed at its end,
 * so a changed window size does not carry over.
 */
using System.Numerics;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

public class MatchScreenLayoutTests
{
    /// <summary>A widget's rectangle in window pixels.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(MatchScene s, string name)
    {
        Widget w = s.Host.Get(name).GetComponent<Widget>()!;
        (Vector2 min, Vector2 size) = w.CanvasRect;
        UiSystem ui = s.Host.Runtime.Ui;
        return (ui.CanvasToScreen(min), ui.CanvasToScreen(min + size));
    }

    /// <summary>
    /// How far each part of the screen keeps from the window edges it belongs to, in canvas
    /// units (window pixels over the canvas scale): the score bar from the top left, the pause
    /// button from the top right, the stick from the bottom left, the shot button and the
    /// frame-rate readout from the bottom right.
    /// </summary>
    private static float[] EdgeGaps(MatchScene s, Vector2 window)
    {
        // Read on each call because the scale depends on the window. Dividing pixel gaps by it
        // makes results from different window sizes comparable: 30 pixels at scale 1.5 and 20
        // pixels at scale 1 are both a gap of 20.
        float scale = s.Host.Runtime.Ui.CanvasScale;
        var bar = OnScreen(s, "papanskor");
        var pause = OnScreen(s, "tombolpause");
        var stick = OnScreen(s, "stik");
        var shoot = OnScreen(s, "tomboltembak");
        var fps = OnScreen(s, "fps");
        return new[]
        {
            bar.Min.X, bar.Min.Y,
            window.X - pause.Max.X, pause.Min.Y,
            stick.Min.X, window.Y - stick.Max.Y,
            window.X - shoot.Max.X, window.Y - shoot.Max.Y,
            window.X - fps.Max.X, window.Y - fps.Max.Y,
        }.Select(g => g / scale).ToArray();
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    [InlineData(1280, 1024)]
    public void The_score_bar_keeps_to_the_top_and_the_controls_to_the_bottom_corners_of_any_window(int width, int height)
    {
        using var s = new MatchScene();
        // Taken before WindowSize is changed, so the scene has to start at 1280x720 for the right
        // and bottom gaps to mean anything.
        float[] wide = EdgeGaps(s, new Vector2(1280, 720));

        var window = new Vector2(width, height);
        s.Host.Runtime.Ui.WindowSize = window;
        float[] gaps = EdgeGaps(s, window);

        // Gaps are compared to two decimals, which leaves room for float rounding in the
        // conversion to pixels and back.
        for (int i = 0; i < wide.Length; i++) Assert.Equal(wide[i], gaps[i], 2);
        foreach (string name in new[] { "papanskor", "kotakwaktu", "tombolpause", "stik", "tombolumpan", "tomboltembak", "tombolkejar", "fps" })
        {
            var (min, max) = OnScreen(s, name);
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= width && max.Y <= height, $"{name} leaves the {width}x{height} window");
        }
    }

    [Fact]
    public void Names_over_the_players_are_kept_below_the_score_bar()
    {
        using var s = new MatchScene();
        foreach (string name in new[] { "papanskor", "kotakwaktu" })
        {
            (Vector2 min, Vector2 size) = s.Host.Get(name).GetComponent<Widget>()!.CanvasRect;
            // Canvas y grows downwards, so min.Y + size.Y is the lower edge of the widget and a
            // label limit at or beyond it clears the bar.
            Assert.True(s.Host.Runtime.Ui.WorldLabelTop >= min.Y + size.Y, name);
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void A_press_lands_on_the_control_drawn_under_it_in_any_window(int width, int height)
    {
        using var s = new MatchScene();
        s.UntilPlay();
        s.Host.Runtime.Ui.WindowSize = new Vector2(width, height);

        Vector2 stick = s.Host.ScreenCentreOf(s.Host.Get("stik").GetComponent<Widget>()!);
        // The offset is in window pixels from the stick's drawn centre. Pushing only along x has
        // to give an input close to full right.
        s.Host.PointerDown(stick + new Vector2(60f, 0f));
        s.Host.Frame();
        Assert.True(s.Pc.VirtualJoystick.InputVector.X > 0.9f);
        s.Host.PointerUp(stick);

        s.Host.PointerDown(s.Host.ScreenCentreOf(s.Host.Get("tombolpause").GetComponent<Widget>()!), id: 1);
        s.Host.PointerUp(s.Host.ScreenCentreOf(s.Host.Get("tombolpause").GetComponent<Widget>()!), id: 1);
        s.Host.Frame();
        Assert.True(s.M.sedangpause);
    }
}
