/*
 * Checks the size WindowSize.Fitting gives for a wanted size and a monitor's size.
 */
using FutsalLima.Desktop.Window;

namespace FutsalLima.Tests.Desktop;

public sealed class WindowSizeTest
{
    /// <summary>
    /// On 1280 by 600 the height binds: 600 * 16 / 9 is 1066.67, cut to 1066, and 1066 * 9 / 16 is
    /// 599.6, cut to 599. A monitor of 0 by 0 leaves the wanted size as it is.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720, 1280, 720)]
    [InlineData(1280, 720, 1366, 768, 1280, 720)]
    [InlineData(1280, 720, 1280, 1024, 1280, 720)]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(1280, 720, 1024, 600, 1024, 576)]
    [InlineData(1280, 720, 800, 600, 800, 450)]
    [InlineData(1280, 720, 1280, 600, 1066, 599)]
    [InlineData(800, 600, 1280, 720, 800, 600)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void The_window_opens_at_the_size_asked_for_or_the_largest_sixteen_by_nine_that_fits_the_monitor(
        int width, int height, int monitorWidth, int monitorHeight, int openWidth, int openHeight)
    {
        Assert.Equal((openWidth, openHeight), WindowSize.Fitting(width, height, monitorWidth, monitorHeight));
    }
}
