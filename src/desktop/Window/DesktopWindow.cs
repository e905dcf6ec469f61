using System.Numerics;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Input;
using Raylib_cs;

namespace FutsalLima.Desktop.Window;

/// <summary>The game's one window: opening it, its size, fullscreen, and reading back a frame.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    public const string Title = "Futsal Lima";
    private const ConfigFlags BaseFlags = ConfigFlags.ResizableWindow;

    private int _frameRate;

    private DesktopWindow(bool multisampled) => Multisampled = multisampled;

    public bool Multisampled { get; }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Opens the window, or returns null with the reason it could not be opened.</summary>
    public static DesktopWindow? Open(int width, int height, MultisamplingChoice multisampling, out string? problem)
    {
        problem = DisplayCheck.Problem();
        return problem == null ? Start(width, height, multisampling, out problem) : null;
    }

    /// <summary>
    /// Opens the window without first looking for what it needs: what was there when it was
    /// looked for may be gone by now (a virtual screen closed), and then this returns null with
    /// raylib's reason, rather than raylib ending the process.
    /// </summary>
    internal static DesktopWindow? Start(int width, int height, MultisamplingChoice multisampling, out string? problem)
    {
        RaylibLog.Install();
        bool? forced = Multisampling.Forced(Environment.GetEnvironmentVariable(Multisampling.EnvironmentVariable), multisampling);
        // Undecided, the window opens hidden first: only an open window tells which renderer draws it.
        ConfigFlags flags = BaseFlags | forced switch
        {
            true => ConfigFlags.Msaa4xHint,
            false => (ConfigFlags)0,
            null => ConfigFlags.HiddenWindow,
        };
        if (!TryInit(width, height, flags, out problem)) return null;
        bool multisampled = forced == true;
        if (forced == null)
        {
            if (Multisampling.IsSoftwareRenderer(RaylibLog.Renderer))
            {
                Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            }
            else
            {
                Raylib.CloseWindow();
                if (!TryInit(width, height, BaseFlags | ConfigFlags.Msaa4xHint, out problem)) return null;
                multisampled = true;
            }
        }
        // Escape pauses the game; only the window's close button ends it.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new DesktopWindow(multisampled);
    }

    private static bool TryInit(int width, int height, ConfigFlags flags, out string? problem)
    {
        Raylib.SetConfigFlags(flags);
        FailedStart.Reset();
        Raylib.InitWindow(width, height, Title);
        if (Raylib.IsWindowReady())
        {
            WindowIcon.Show();
            problem = null;
            return true;
        }
        problem = FailedStart.Reason ?? RaylibLog.LastWarning ?? "window not ready";
        return false;
    }

    /// <summary>
    /// Shrinks the window, centred, to the largest 16:9 size its monitor holds when the size it
    /// opened at does not fit there.
    /// </summary>
    public void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        (int width, int height) = WindowSize.Fitting(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), monitorWidth, monitorHeight);
        if (width == Raylib.GetScreenWidth() && height == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(width, height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (monitorWidth - width) / 2, (int)corner.Y + (monitorHeight - height) / 2);
    }

    public void SetFrameRate(int framesPerSecond)
    {
        if (framesPerSecond == _frameRate) return;
        _frameRate = framesPerSecond;
        Raylib.SetTargetFPS(framesPerSecond);
    }

    /// <summary>
    /// F11 switches between the window and borderless fullscreen and the setting remembers it;
    /// the window follows the setting, whether F11 or the settings panel changed it.
    /// </summary>
    public void FollowFullscreen(InputState input, GameSettings settings)
    {
        if (input.GetKeyDown(Key.F11)) settings.Fullscreen = !settings.Fullscreen;
        if (settings.Fullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Reads back what has been drawn this frame; call it before the frame is shown.</summary>
    public CapturedFrame Capture(string? pngPath)
    {
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            if (pngPath != null) Raylib.ExportImage(image, pngPath);
            return new CapturedFrame(rgba, image.Width, image.Height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
