/*
 * Picks the data folder from the environment first, then by operating system; it only builds the
 * path and creates nothing.
 */
namespace FutsalLima.Platform.Storage;

/// <summary>Where progress is kept between runs.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "FUTSAL_LIMA_DATA";
    /// <summary>
    /// SaveStore refuses this name, so no save replaces the log.
    /// </summary>
    public const string LogFileName = "futsal-lima.log";

    /// <summary>$FUTSAL_LIMA_DATA, else the platform's per-user data folder.</summary>
    public static string Resolve()
    {
        string? explicitDir = Environment.GetEnvironmentVariable(EnvironmentVariable);
        // A blank value counts as unset; a relative one is resolved against the current directory.
        if (!string.IsNullOrWhiteSpace(explicitDir)) return Path.GetFullPath(explicitDir);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "FutsalLima");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "FutsalLima");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // With home /home/u and XDG_DATA_HOME blank, this gives /home/u/.local/share/futsal-lima.
        return string.IsNullOrWhiteSpace(xdg) ? Path.Combine(home, ".local", "share", "futsal-lima") : Path.Combine(xdg, "futsal-lima");
    }
}
