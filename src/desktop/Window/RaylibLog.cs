using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Window;

/// <summary>
/// Takes over raylib's own log: its start-up chatter stays off the terminal, the name of the
/// graphics renderer is kept for the multisampling choice, the last warning explains a window
/// that failed to open, and warnings reach the game's log once it is connected.
/// </summary>
internal static unsafe class RaylibLog
{
    private const string RendererLine = "> Renderer:";
    private const string AudioLines = "AUDIO:";

    /// <summary>The OpenGL renderer's name as raylib reported it when the window opened.</summary>
    public static string? Renderer { get; private set; }

    public static string? LastWarning { get; private set; }

    /// <summary>Where warnings go; null keeps them in memory only.</summary>
    public static DebugLog? Sink { get; set; }

    public static void Install()
    {
        Renderer = null;
        LastWarning = null;
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        // An exception must never cross back into native code.
        try
        {
            string message = Logging.GetLogMessage((IntPtr)format, (IntPtr)args).Trim();
            int mark = message.IndexOf(RendererLine, StringComparison.Ordinal);
            if (mark >= 0) Renderer = message[(mark + RendererLine.Length)..].Trim();
            if (level < (int)TraceLogLevel.Warning) return;
            FailedStart.Note(message, LastWarning);
            LastWarning = message;
            // The sound device's failures are noted once, by the sound's own backend.
            if (!message.StartsWith(AudioLines, StringComparison.Ordinal)) Sink?.Write($"raylib: {message}");
        }
        catch (Exception)
        {
        }
    }
}
