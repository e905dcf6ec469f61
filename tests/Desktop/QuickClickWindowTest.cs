using System.Numerics;
using System.Runtime.InteropServices;
using FutsalLima.Desktop;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Desktop;

/// <summary>Clicks on a real window whose press and release reach the X server together.</summary>
[Collection(WindowTests.Name)]
public sealed class QuickClickWindowTest
{
    private const string Scene = "klik";
    private const int Clicks = 5;

    // One connection for the whole run, as the game keeps its own: closing connections beside
    // the window's upsets the next window's start.
    private static readonly Lazy<IntPtr> FakeMouse = new(() => XOpenDisplay(IntPtr.Zero));

    /// <summary>Every half second, a left click at the window's centre, down and up in one go.</summary>
    private sealed class Clicker : Component
    {
        public IntPtr Display;
        private int _sent;
        private double _next = 0.5;

        public override void Update()
        {
            if (_sent == Clicks || Time.RealNow < _next) return;
            _next += 0.5;
            _sent++;
            Vector2 window = Raylib_cs.Raylib.GetWindowPosition();
            XTestFakeMotionEvent(Display, -1, (int)window.X + 640, (int)window.Y + 360, 0);
            XTestFakeButtonEvent(Display, 1, 1, 0);
            XTestFakeButtonEvent(Display, 1, 0, 0);
            XFlush(Display);
        }
    }

    [SkippableFact]
    public void A_click_whose_press_and_release_fall_between_two_frames_still_presses_the_button()
    {
        Skip.If(Display.Missing || !OperatingSystem.IsLinux(), "needs an X display");
        // The game hears X's input extension; the test speaks through its test extension.
        Skip.IfNot(NativeLibrary.TryLoad("libXi.so.6", out _) && NativeLibrary.TryLoad("libXtst.so.6", out _), "no XInput or XTest library");
        IntPtr display = FakeMouse.Value;
        Skip.If(display == IntPtr.Zero, "no X display to send clicks to");
        int clicked = 0;
        WindowRun.Capture(new DesktopOptions
        {
            RunSeconds = 0.5f * Clicks + 1f,
            CreateHost = services =>
            {
                var host = new GameHost(services);
                host.Runtime.RegisterScene(Scene, rt => Build(rt, display, () => clicked++));
                return host;
            },
            FirstScene = Scene,
        });
        Assert.Equal(Clicks, clicked);
    }

    private static void Build(Runtime rt, IntPtr display, Action onClick)
    {
        SceneObject o = rt.CreateObject("tombol");
        Button button = o.AddComponent<Button>();
        button.Size = UiSystem.CanvasSize;
        button.OnClick = onClick;
        rt.CreateObject("pengeklik").AddComponent<Clicker>().Display = display;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
