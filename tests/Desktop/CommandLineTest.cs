/*
 * Checks CommandLine.Parse on its own, with no window opened. An accepted argument list gives
 * options and no problem text, and a refused one gives null and a reason. The tests share no
 * state, so each can be read or changed alone.
 */
using FutsalLima.Desktop;

namespace FutsalLima.Tests.Desktop;

public sealed class CommandLineTest
{
    [Fact]
    public void No_arguments_play_until_the_window_closes()
    {
        DesktopOptions? options = CommandLine.Parse([], out string? problem);

        Assert.Null(problem);
        Assert.NotNull(options);
        Assert.Null(options.RunSeconds);
        Assert.False(options.Uncapped);
    }

    [Fact]
    public void A_benchmark_runs_uncapped_for_its_own_time_unless_given_one()
    {
        // The benchmark's own 20 seconds are only a default. The second list puts --seconds first,
        // so reading --benchmark afterwards must not overwrite the 5 already given.
        DesktopOptions plain = CommandLine.Parse(["--benchmark"], out _)!;
        DesktopOptions timed = CommandLine.Parse(["--seconds", "5", "--benchmark"], out _)!;

        Assert.True(plain.Uncapped);
        Assert.Equal(20f, plain.RunSeconds);
        Assert.Equal(5f, timed.RunSeconds);
    }

    [Fact]
    public void Size_and_screenshot_are_taken()
    {
        DesktopOptions options = CommandLine.Parse(["--size", "1920x1080", "--seconds", "2.5", "--screenshot", "a.png"], out _)!;

        Assert.Equal((1920, 1080), (options.Width, options.Height));
        // Naming a size also has to switch off fitting to the monitor.
        Assert.False(options.FitsMonitor);
        Assert.Equal(2.5f, options.RunSeconds);
        Assert.Equal("a.png", options.ScreenshotPath);
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seconds")]
    [InlineData("--seconds", "0")]
    [InlineData("--seconds", "soon")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x720")]
    [InlineData("--size", "-1280x720")]
    [InlineData("--screenshot", "a.png")] // without a time to take it at
    public void Nonsense_is_refused_with_a_reason(params string[] args)
    {
        // A null result must come with a reason, so both are checked for each row.
        Assert.Null(CommandLine.Parse(args, out string? problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }
}
