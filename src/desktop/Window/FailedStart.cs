using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FutsalLima.Desktop.Window;

/// <summary>
/// Makes a window that failed to start fail quietly. raylib goes on with its start-up after
/// its platform failed to open (the display gone since it was checked, a server without GLX)
/// and calls OpenGL through a table nothing has filled, which ends the process. Told of the
/// failure through its log, before that start-up goes on, this fills the table with functions
/// that do nothing, so the start-up ends and the window reports that it is not ready.
/// </summary>
internal static unsafe class FailedStart
{
    private static readonly string[] Failures = ["GLFW: Failed to initialize", "PLATFORM: Failed to initialize"];

    // What OpenGL's version is taken to be: a table is only filled for a version.
    private static readonly byte* Version = (byte*)NativeMemory.AllocZeroed(4);

    static FailedStart() => "3.3"u8.CopyTo(new Span<byte>(Version, 3));

    /// <summary>Why the last start failed, as raylib said it first; null while none has.</summary>
    public static string? Reason { get; private set; }

    /// <summary>Forgets the last start's failure: call it before each start.</summary>
    public static void Reset() => Reason = null;

    /// <summary>
    /// Reads a warning of raylib's log, the one before it too: when it says the platform failed
    /// to start, keeps the reason and fills raylib's OpenGL table with functions that do nothing.
    /// </summary>
    public static void Note(string warning, string? before)
    {
        if (Reason != null || !Says(warning)) return;
        Reason = before ?? warning;
        Rlgl.LoadExtensions((delegate* unmanaged[Cdecl]<sbyte*, void*>)&Lookup);
    }

    private static bool Says(string message)
    {
        foreach (string failure in Failures)
            if (message.StartsWith(failure, StringComparison.Ordinal)) return true;
        return false;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void* Lookup(sbyte* name) =>
        new string(name) == "glGetString" ? (delegate* unmanaged[Cdecl]<void*>)&VersionString : (delegate* unmanaged[Cdecl]<nint>)&Nothing;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void* VersionString() => Version;

    // Every OpenGL function the start-up calls returns nothing or a number; 0 is "none" to each.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static nint Nothing() => 0;
}
