using System.ComponentModel;
using System.Diagnostics;
using FutsalLima.Platform.Services;
using Raylib_cs;

namespace FutsalLima.Desktop.Ui;

/// <summary>
/// The system's DejaVu Sans, regular and bold, found through fontconfig and rendered large
/// so it stays sharp when scaled down; raylib's own small font when none is found.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private const int RenderSize = 64;

    /// <summary>Canvas font sizes from which text is set in bold: titles, scores, big buttons.</summary>
    private const float HeadingSize = 30f;

    private readonly bool _ownsFonts;

    private FontSet(Font regular, Font bold, bool ownsFonts)
    {
        Regular = regular;
        Bold = bold;
        _ownsFonts = ownsFonts;
    }

    public Font Regular { get; }
    public Font Bold { get; }

    public static FontSet Load(DebugLog log)
    {
        string? regularFile = FindFile("DejaVu Sans");
        if (regularFile == null)
        {
            log.Write("font: no TrueType font found, using raylib's own");
            Font fallback = Raylib.GetFontDefault();
            return new FontSet(fallback, fallback, false);
        }
        Font regular = LoadFile(regularFile);
        string? boldFile = FindFile("DejaVu Sans:bold");
        Font bold = boldFile != null && boldFile != regularFile ? LoadFile(boldFile) : regular;
        return new FontSet(regular, bold, true);
    }

    public Font For(float canvasSize) => canvasSize >= HeadingSize ? Bold : Regular;

    /// <summary>Gap between letters: none for a real font; raylib's own font needs a little.</summary>
    public float Spacing(float pixelSize) => _ownsFonts ? 0f : pixelSize / 10f;

    private static Font LoadFile(string file)
    {
        int[] codepoints = Codepoints();
        Font font = Raylib.LoadFontEx(file, RenderSize, codepoints, codepoints.Length);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    /// <summary>Latin-1, which holds every letter Indonesian and player names need, and typographic punctuation.</summary>
    private static int[] Codepoints()
    {
        int[] punctuation = ['–', '—', '‘', '’', '“', '”', '•', '…', '€'];
        var list = new List<int>(224 + punctuation.Length);
        for (int c = 32; c <= 255; c++)
            if (c is < 127 or > 159) list.Add(c);
        list.AddRange(punctuation);
        return list.ToArray();
    }

    /// <summary>The font file fontconfig picks for a pattern, asked without a shell; null without fontconfig.</summary>
    private static string? FindFile(string pattern)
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

    public void Dispose()
    {
        if (!_ownsFonts) return;
        Raylib.UnloadFont(Regular);
        if (Bold.Texture.Id != Regular.Texture.Id) Raylib.UnloadFont(Bold);
    }
}
