using System.Diagnostics;

namespace FutsalLima.Tests.Desktop;

/// <summary>
/// An X server of a test's own, on a screen of the size it needs. The server picks a display
/// number nobody holds and says which (-displayfd), so two of them never race for one, as
/// servers that choose their number beforehand can.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    public const string Server = "/usr/bin/Xvfb";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    private readonly Process _server;

    /// <param name="withoutOpenGl">A screen whose server has no GLX: no OpenGL window can open on it.</param>
    public VirtualScreen(int width, int height, bool withoutOpenGl = false)
    {
        var start = new ProcessStartInfo(Server) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        if (withoutOpenGl) foreach (string a in new[] { "-extension", "GLX" }) start.ArgumentList.Add(a);
        _server = Process.Start(start)!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Task<string?> number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Bound) || number.Result is not { } said) throw new InvalidOperationException("the virtual screen did not start");
        Display = ":" + said.Trim();
    }

    /// <summary>What DISPLAY names it.</summary>
    public string Display { get; }

    public static bool Available => OperatingSystem.IsLinux() && File.Exists(Server);

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
