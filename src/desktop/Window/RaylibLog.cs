using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Window;

/// <summary>
/// Takes over raylib's own log: its start-up chatter stays off the terminal, the name of the
/// graphics renderer is kept for the multisampling choice, the last warning explains a window
/// that failed to open, and warnings reach the game's log file once it is connected, each once.
/// </summary>
internal static unsafe class RaylibLog
{
    private const string RendererLine = "> Renderer:";
    private const string AudioLines = "AUDIO:";

    // raylib repeats a warning for every size of a font it packs: each goes to the log once, and
    // a run that keeps finding new ones stops filling the log.
    private const int LoggedAtMost = 256;
    private static readonly HashSet<string> Logged = new(StringComparer.Ordinal);

    /// <summary>The OpenGL renderer's name as raylib reported it when the window opened.</summary>
    public static string? Renderer { get; private set; }

    public static string? LastWarning { get; private set; }

    /// <summary>Where warnings go; null keeps them in memory only.</summary>
    public static DebugLog? Sink { get; set; }

    public static void Install()
    {
        Renderer = null;
        LastWarning = null;
        lock (Logged) Logged.Clear();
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
            if (!message.StartsWith(AudioLines, StringComparison.Ordinal) && Sink is { } sink && FirstTime(message)) sink.Note($"raylib: {message}");
        }
        catch (Exception)
        {
        }
    }

    // raylib calls back from whichever thread it works on.
    private static bool FirstTime(string message)
    {
        lock (Logged) return Logged.Count < LoggedAtMost && Logged.Add(message);
    }
}
