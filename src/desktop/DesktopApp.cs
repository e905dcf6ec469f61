using FutsalLima.Desktop.Audio;
using FutsalLima.Desktop.Devices;
using FutsalLima.Desktop.Rendering;
using FutsalLima.Desktop.Ui;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;
using FutsalLima.Game;
using FutsalLima.Platform.Audio;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;
using Raylib_cs;

namespace FutsalLima.Desktop;

/// <summary>
/// The game in a window: the headless host with raylib's picture, sound and devices plugged
/// in, the game's frame steps at a fixed 60 per second of real time, whatever the
/// display does, until the window closes. Start-up is ordered for a quick first picture:
/// what needs no window is made on worker threads while it opens, and the sound device
/// opens once the first picture is up.
/// </summary>
public static class DesktopApp
{
    public const int WindowFailed = 1;

    public static DesktopRunResult Run(DesktopOptions options)
    {
        string dataDirectory = options.DataDirectory ?? DataDirectory.Resolve();
        // The terminal stays silent in play: the log goes to its file only.
        DebugLog log = RuntimeServices.CreateLog(dataDirectory, echo: false);
        Task<FontSet> fonts = FontSet.LoadAside();
        // Read before the game starts: the window is opened with the stored choice. Read before the
        // work below starts too: the window waits for it, and it is quick alone. The game is handed
        // the same store, so what the file holds is read, and logged, once.
        var prefs = new PrefsStore(dataDirectory, log);
        MultisamplingChoice multisampling = new GameSettings(prefs).Multisampling;
        var textures = new GpuTextures();
        var meshes = new GpuMeshes();
        var audio = new RaylibAudioBackend();
        // The log is the game's alone until it has started.
        Task<GameHost> game = GameStart.Begin(options, dataDirectory, log, prefs, audio, textures, meshes, fonts);
        DesktopWindow? window;
        string? problem;
        try
        {
            window = DesktopWindow.Open(options.Width, options.Height, multisampling, out problem);
            if (options.FitsMonitor) window?.FitMonitor();
        }
        catch (DllNotFoundException)
        {
            window = null;
            problem = "the raylib library or one it needs is missing";
        }
        catch (Exception e) when (e is EntryPointNotFoundException or BadImageFormatException)
        {
            window = null;
            problem = "the raylib library does not fit this system";
        }
        if (window == null)
        {
            Console.Error.WriteLine($"Futsal Lima: tidak dapat membuka jendela OpenGL 3.3 ({problem?.TrimEnd('.')}).");
            // The game started aside is let finish, its files written, before quitting; whether it could start no longer matters.
            Task.WhenAny(game).Wait();
            return new DesktopRunResult(WindowFailed, null);
        }
        using (window)
        using (audio)
        using (textures)
        using (meshes)
        {
            GameHost host = game.GetAwaiter().GetResult();
            RaylibLog.Sink = log;
            try
            {
                return RunWindow(window, options, log, fonts, audio, textures, meshes, host);
            }
            finally
            {
                RaylibLog.Sink = null;
            }
        }
    }

    private static DesktopRunResult RunWindow(DesktopWindow window, DesktopOptions options, DebugLog log, Task<FontSet> fonts,
        RaylibAudioBackend audio, GpuTextures textures, GpuMeshes meshes, GameHost host)
    {
        using var renderer = new FrameRenderer(textures, meshes, fonts.Result, log);
        var devices = new DesktopInput();
        var settings = new GameSettings(host.Runtime.Prefs);
        textures.UploadPrepared();

        CapturedFrame? finalFrame = null;
        // Measured only when asked for: a benchmark.
        FrameTimings? timings = options.Timed ? new FrameTimings(Console.Out) : null;
        double started = Raylib.GetTime();
        double lastPicture = started;
        // The window's close button, or the game's own "Keluar".
        while (!window.ShouldClose && !host.CloseRequested)
        {
            timings?.BeginFrame();
            // Zero is raylib's "no limit".
            window.SetFrameRate(options.Uncapped ? 0 : host.Runtime.Time.TargetFrameRate);
            devices.Read(host.Input);
            window.FollowFullscreen(host.Input, settings);
            host.Runtime.Ui.WindowSize = window.Size;
            // The match steps at its own fixed rate; the picture shows the latest state.
            double now = Raylib.GetTime();
            host.Advance(now - lastPicture);
            lastPicture = now;
            timings?.GameDone();

            bool last = options.RunSeconds is { } seconds && Raylib.GetTime() - started >= seconds;
            renderer.Gather(host.Runtime);
            if (!last && renderer.Unchanged(host.Runtime, now))
            {
                // The window still shows this very picture: only the devices are read, at the game's pace.
                timings?.SubmitDone();
                Raylib.WaitTime(1.0 / host.Runtime.Time.TargetFrameRate - (Raylib.GetTime() - now));
                Raylib.PollInputEvents();
                timings?.EndFrame(false);
            }
            else
            {
                Raylib.BeginDrawing();
                bool drewScene = renderer.Draw(host.Runtime, now);
                if (last && (options.CaptureFinalFrame || options.ScreenshotPath != null))
                    finalFrame = window.Capture(options.ScreenshotPath);
                Rlgl.DrawRenderBatchActive();
                timings?.SubmitDone();
                Raylib.EndDrawing();
                timings?.EndFrame(drewScene);
            }
            if (!audio.IsOpen)
            {
                audio.Open(log);
                // Sounds made aside are first heard now, after the first picture: they are made from now on.
                _ = ContentWarmup.StartRest(options.FirstScene, options.SoundsMadeAside);
            }
            textures.AfterFrame();
            if (last) break;
        }
        return new DesktopRunResult(0, options.CaptureFinalFrame ? finalFrame : null, timings);
    }
}
