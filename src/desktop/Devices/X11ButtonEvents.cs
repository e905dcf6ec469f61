using System.Runtime.InteropServices;

namespace FutsalLima.Desktop.Devices;

/// <summary>
/// Every press and release of the mouse's buttons, in order, read from the X server's raw input
/// events on a connection of our own. raylib only samples whether a button is down once a
/// frame, so a click that goes down and up between two frames (a quick click, a tap on a touch
/// pad) never shows there. Absent where there is no X server (Wayland alone, Windows, macOS):
/// the sampled state serves there. One connection serves the whole process and closes with
/// it: closing and reopening connections beside the window's own upsets the window's next start.
/// </summary>
internal sealed unsafe partial class X11ButtonEvents
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XIRawButtonPress = 15;
    private const int XIRawButtonRelease = 16;
    private const int XIAllMasterDevices = 1;
    // An XEvent is a union of 24 longs.
    private const int XEventSize = 24 * 8;
    // Offsets in an XGenericEventCookie and in the XIRawEvent its data points to (64-bit).
    private const int CookieExtension = 32, CookieEvType = 36, CookieData = 48;
    private const int RawDetail = 56;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly byte* _event;

    private X11ButtonEvents(IntPtr display, int opcode)
    {
        _display = display;
        _opcode = opcode;
        _event = (byte*)NativeMemory.AllocZeroed(XEventSize);
    }

    private static readonly Lazy<X11ButtonEvents?> Connection = new(TryOpen);

    /// <summary>The process's listener for button events where an X server supports XInput 2.1; null elsewhere.</summary>
    public static X11ButtonEvents? Shared => Connection.Value;

    private static X11ButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            IntPtr display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            if (!Listen(display, out int opcode))
            {
                XCloseDisplay(display);
                return null;
            }
            return new X11ButtonEvents(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool Listen(IntPtr display, out int opcode)
    {
        int ev, err;
        int op;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            if (XQueryExtension(display, name, &op, &ev, &err) == 0)
            {
                opcode = 0;
                return false;
            }
        }
        opcode = op;
        // From 2.1 raw events reach every client that asks on the root window, grabs or not.
        int major = 2, minor = 2;
        if (XIQueryVersion(display, &major, &minor) != 0 || major < 2 || major == 2 && minor < 1) return false;
        byte* bits = stackalloc byte[3];
        bits[0] = 0;
        bits[1] = 1 << (XIRawButtonPress & 7);
        bits[2] = 1 << (XIRawButtonRelease & 7);
        var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 3, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return false;
        XFlush(display);
        return true;
    }

    /// <summary>Fills the buffer with the changes since the last call, oldest first; returns how many.</summary>
    public int Read(ButtonChange[] into)
    {
        int count = 0;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, _event);
            if (*(int*)_event != GenericEvent || *(int*)(_event + CookieExtension) != _opcode) continue;
            int type = *(int*)(_event + CookieEvType);
            if (type != XIRawButtonPress && type != XIRawButtonRelease) continue;
            if (XGetEventData(_display, _event) == 0) continue;
            byte* raw = *(byte**)(_event + CookieData);
            int button = *(int*)(raw + RawDetail);
            XFreeEventData(_display, _event);
            if (count < into.Length) into[count++] = new ButtonChange(button, type == XIRawButtonPress);
        }
        return count;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XQueryExtension(IntPtr display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, byte* xevent);

    [LibraryImport(X11)]
    private static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(IntPtr display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(IntPtr display, nuint window, XIEventMask* masks, int count);
}
