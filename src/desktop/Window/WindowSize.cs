namespace FutsalLima.Desktop.Window;

/// <summary>The size the window opens at on a monitor: the size asked for, or less where that would not fit.</summary>
internal static class WindowSize
{
    /// <summary>
    /// The size asked for when the monitor holds it; otherwise the largest 16:9 size that fits
    /// the monitor, so no part of the window opens off-screen. An unknown monitor (0 by 0) keeps
    /// the size asked for.
    /// </summary>
    public static (int Width, int Height) Fitting(int width, int height, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0 || (width <= monitorWidth && height <= monitorHeight)) return (width, height);
        int fittedWidth = Math.Min(monitorWidth, monitorHeight * 16 / 9);
        return (fittedWidth, fittedWidth * 9 / 16);
    }
}
