using System.Runtime.InteropServices;

namespace FutsalLima.Desktop.Audio;

/// <summary>
/// Sends the process's standard error to nowhere while it lasts. Native sound libraries
/// probing for a device write their complaints straight to it, line after line, when there is
/// no sound card; a game that plays silently then has nothing to tell the player.
/// </summary>
internal readonly struct QuietStandardError : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private readonly int _saved;

    private QuietStandardError(int saved) => _saved = saved;

    /// <summary>Quiet from now until disposed; on Windows, where nothing needs hushing, it does nothing.</summary>
    public static QuietStandardError Begin()
    {
        if (OperatingSystem.IsWindows()) return new QuietStandardError(-1);
        try
        {
            int nowhere = open("/dev/null", WriteOnly);
            if (nowhere < 0) return new QuietStandardError(-1);
            int saved = dup(StandardError);
            if (saved >= 0) dup2(nowhere, StandardError);
            close(nowhere);
            return new QuietStandardError(saved);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new QuietStandardError(-1);
        }
    }

    public void Dispose()
    {
        if (_saved < 0) return;
        dup2(_saved, StandardError);
        close(_saved);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int open([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int dup2(int from, int to);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int close(int fd);
}
