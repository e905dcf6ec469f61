/*
 * Stores the fullscreen setting in a fresh data folder, runs the whole app over that folder for a
 * second, and judges by the width of the last captured frame. Windowed, the frame must be exactly
 * the 800 asked for; fullscreen it must be wider, which needs a screen wider than 800.
 */
using FutsalLima.Desktop;
using FutsalLima.Desktop.Window;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Tests.Desktop;

/// <summary>The window opens as the stored settings say.</summary>
[Collection(WindowTests.Name)]
public sealed class FullscreenSettingWindowTest
{
    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_opened_with_fullscreen_stored_covers_the_screen(bool fullscreen)
    {
        Skip.If(Display.Missing, "no display to open a window on");
        string data = Directory.CreateTempSubdirectory("futsal-lima-window-").FullName;
        try
        {
            // Has to be written before the run: the app is handed only the folder, so the setting
            // can reach it only through the store.
            new GameSettings(new PrefsStore(data, new DebugLog(null, false))).Fullscreen = fullscreen;
            DesktopRunResult result = DesktopApp.Run(new DesktopOptions
            {
                DataDirectory = data,
                CaptureFinalFrame = true,
                RunSeconds = 1f,
                Width = 800,
                Height = 600,
            });
            // Also fails when no frame was captured, since a null is not a CapturedFrame.
            CapturedFrame frame = Assert.IsType<CapturedFrame>(result.FinalFrame);
            // The virtual screen is wider than the window asked for.
            if (fullscreen) Assert.True(frame.Width > 800, $"the picture is {frame.Width} wide");
            else Assert.Equal(800, frame.Width);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
