using FutsalLima.Game;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Services;

namespace FutsalLima.Desktop;

/// <summary>How the desktop app runs: as the player starts it, or briefly for a check.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where progress is kept; null for the usual per-user folder (or $FUTSAL_LIMA_DATA).</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Quits by itself after this many seconds; null runs until the window is closed.</summary>
    public float? RunSeconds { get; init; }

    /// <summary>Returns the pixels of the last frame drawn.</summary>
    public bool CaptureFinalFrame { get; init; }

    /// <summary>Also writes the last frame to this PNG file.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Draws as fast as it can whatever frame rate the game asks for: for measuring the renderer.</summary>
    public bool Uncapped { get; init; }

    /// <summary>Prints the frames shown each second and, at the end, the frame times: for measuring.</summary>
    public bool Timed { get; init; }

    /// <summary>Writes the icon's files (PNGs and an .ico) into this folder and quits, opening no window: for packaging.</summary>
    public string? IconDirectory { get; init; }

    /// <summary>
    /// Sounds are made on worker threads once the sound device opens, after the first picture, so
    /// the first scene is built without waiting for them; off, all are made before it.
    /// </summary>
    public bool SoundsMadeAside { get; init; } = true;

    /// <summary>
    /// Arena floors, once painted, are kept in the data folder and read back at later starts
    /// instead of painted again: the game as players run it. Off, every floor is painted (tests).
    /// </summary>
    public bool KeepsPaintedFloors { get; init; }

    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Opens smaller, at the largest 16:9 size that fits, on a monitor too small for Width by Height.</summary>
    public bool FitsMonitor { get; init; } = true;

    /// <summary>The game the window runs, and the scene it opens with.</summary>
    public Func<RuntimeServices, GameHost> CreateHost { get; init; } = FutsalGame.CreateHost;
    /// <summary>Null when CreateHost has already booted its host (a match handed over as the front end does).</summary>
    public string? FirstScene { get; init; } = FutsalGame.FirstScene;
}
