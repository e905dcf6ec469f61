using System.Diagnostics;

namespace FutsalLima.Platform.Services;

/// <summary>
/// Hands the address to the desktop's opener as one argument, never through a shell, so no
/// character of it can run as a command. A missing opener is ignored. The game's page is a
/// phone store's address, which no desktop opener can show: it has no store page.
/// </summary>
public sealed class DesktopStorePageOpener : IStorePageOpener
{
    private readonly DebugLog _log;

    public DesktopStorePageOpener(DebugLog log) => _log = log;

    public bool HasStorePage => false;

    public void Open(string address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var info = new ProcessStartInfo(opener) { UseShellExecute = false };
            info.ArgumentList.Add(address);
            using Process? p = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Write($"store page not opened: {e.Message}");
        }
    }
}
