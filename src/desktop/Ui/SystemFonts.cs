using System.ComponentModel;
using System.Diagnostics;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// Where the game's text face is found: fontconfig's DejaVu Sans where the system has
/// fontconfig (Linux), else a sans-serif every Windows or macOS installation carries in its own
/// font folder. Nothing is run through a shell.
/// </summary>
internal static class SystemFonts
{
    /// <summary>The regular and bold files of the text face, or nulls when the system has none.</summary>
    public static (string? Regular, string? Bold) Find() =>
        FromFontconfig("DejaVu Sans") is { } regular
            ? (regular, FromFontconfig("DejaVu Sans:bold"))
            : FromFolders(KnownFiles(OperatingSystem.IsWindows(), OperatingSystem.IsMacOS(), Environment.GetEnvironmentVariable("WINDIR")), File.Exists);

    /// <summary>The first regular and bold files of the candidates that exist.</summary>
    public static (string? Regular, string? Bold) FromFolders((string Regular, string Bold)[] candidates, Func<string, bool> exists)
    {
        foreach ((string regular, string bold) in candidates)
            if (exists(regular)) return (regular, exists(bold) ? bold : null);
        return (null, null);
    }

    /// <summary>The system's own sans-serif faces, best first, as regular and bold file pairs.</summary>
    public static (string Regular, string Bold)[] KnownFiles(bool windows, bool macOS, string? windowsFolder)
    {
        if (windows)
        {
            string fonts = Path.Combine(string.IsNullOrEmpty(windowsFolder) ? @"C:\Windows" : windowsFolder, "Fonts");
            return [(Path.Combine(fonts, "segoeui.ttf"), Path.Combine(fonts, "segoeuib.ttf")), (Path.Combine(fonts, "arial.ttf"), Path.Combine(fonts, "arialbd.ttf"))];
        }
        if (macOS)
            return [("/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"), ("/Library/Fonts/Arial.ttf", "/Library/Fonts/Arial Bold.ttf")];
        return [("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")];
    }

    /// <summary>The font file fontconfig picks for a pattern, asked without a shell; null without fontconfig.</summary>
    private static string? FromFontconfig(string pattern)
    {
        var info = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using Process? process = Process.Start(info);
            if (process == null) return null;
            string file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            string extension = Path.GetExtension(file).ToLowerInvariant();
            return process.ExitCode == 0 && extension is ".ttf" or ".otf" && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
