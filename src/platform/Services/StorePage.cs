using System.Diagnostics;

namespace FutsalLima.Platform.Services;

/// <summary>Opens the game's page in the store.</summary>
public interface IStorePageOpener
{
    void Open(string address);
}

/// <summary>Remembers what it was asked to open; for the headless host.</summary>
public sealed class RecordingStorePageOpener : IStorePageOpener
{
    public List<string> Opened { get; } = new();
    public void Open(string address) => Opened.Add(address);
}

/// <summary>
/// Hands the address to the desktop's opener as one argument, never through a shell, so no
/// character of it can run as a command. A missing opener is ignored.
/// </summary>
public sealed class DesktopStorePageOpener : IStorePageOpener
{
    private readonly DebugLog _log;

    public DesktopStorePageOpener(DebugLog log) => _log = log;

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
