using System.Runtime.InteropServices;

namespace FutsalLima.Desktop.Window;

/// <summary>
/// Looks, before raylib is asked for a window, for what it needs on Linux: raylib goes on
/// after a failed start and crashes the process, so a missing display or OpenGL library
/// must be found here, where it can still be said in one line.
/// </summary>
internal static unsafe class DisplayCheck
{
    private static IntPtr _kept;

    /// <summary>Why no window can open here, or null when nothing is known to be missing.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        // raylib's Linux build talks to X11 only (Wayland desktops serve it through XWayland).
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no X11 display: DISPLAY is not set";
        // Kept loaded, as the connection below may be.
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11)) return "libX11 not found";
        var open = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var hasExtension = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        IntPtr connection = open(null);
        if (connection == IntPtr.Zero) return $"X11 display {display} cannot be reached";
        int opcode, firstEvent, firstError;
        int glx;
        fixed (byte* name = "GLX\0"u8) glx = hasExtension(connection, name, &opcode, &firstEvent, &firstError);
        // The first connection to reach the display stays open for good: an X server whose last
        // client leaves starts afresh, refusing new clients meanwhile, and the window's own
        // would come just after this one left.
        if (_kept == IntPtr.Zero) _kept = connection;
        else close(connection);
        // Without it raylib's start ends the process before saying anything.
        if (glx == 0) return $"X11 display {display} has no GLX, so no OpenGL";
        if (!HasLibrary("libGLX.so.0") && !HasLibrary("libGL.so.1")) return "libGL not found";
        return null;
    }

    // Kept loaded for good: raylib's table of OpenGL functions points into the driver, and a
    // driver unloaded with a closed window comes back elsewhere when the next one opens.
    private static bool HasLibrary(string name) => NativeLibrary.TryLoad(name, out _);
}
