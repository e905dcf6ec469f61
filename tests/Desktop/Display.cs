namespace FutsalLima.Tests.Desktop;

/// <summary>Whether a window can be opened here: off Linux always tried, on Linux only with a display.</summary>
internal static class Display
{
    public static bool Missing => OperatingSystem.IsLinux()
                                  && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                                  && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
