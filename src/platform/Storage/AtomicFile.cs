using System.Text;
using FutsalLima.Platform.Services;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Writes a file whole: to a temporary file in the same folder, flushed to disk, then renamed
/// over the old one, so a crash leaves either the old file or the new one, never half.
/// </summary>
internal static class AtomicFile
{
    private const string TempSuffix = ".tmp";
    private const int GuidDigits = 32;

    /// <summary>Runs between the flush and the rename; tests use it to stop a write there.</summary>
    internal static Action<string>? BeforeRename { get; set; }

    public static void Write(string path, string content) => Write(path, Encoding.UTF8.GetBytes(content));

    /// <summary>Writes the parts one after the other, as one file.</summary>
    public static void Write(string path, params byte[][] parts)
    {
        string dir = Path.GetDirectoryName(path) ?? ".";
        string temp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}{TempSuffix}");
        try
        {
            // Unbuffered: each part goes to the system whole, in one write.
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                foreach (byte[] part in parts) fs.Write(part, 0, part.Length);
                fs.Flush(true);
            }
            BeforeRename?.Invoke(path);
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) TryDelete(temp);
        }
    }

    /// <summary>
    /// Removes the temporary files of writes that a crash or a kill cut short, anywhere under the
    /// data directory (links are not followed). Run at start, before anything writes.
    /// </summary>
    public static void RemoveLeftovers(string dataDirectory, DebugLog log)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            IgnoreInaccessible = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        int removed = 0;
        try
        {
            foreach (string file in Directory.EnumerateFiles(dataDirectory, $".*{TempSuffix}", options))
                if (IsTemporaryName(Path.GetFileName(file)) && TryDelete(file)) removed++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"store: could not look for unfinished writes ({LogText.Quote(e.Message)})");
        }
        if (removed > 0) log.Write($"store: removed {removed} temporary files left by unfinished writes");
    }

    // ".<file name>.<32 hex digits>.tmp", as Write names them; nothing else is touched.
    private static bool IsTemporaryName(string name)
    {
        int guidStart = name.Length - TempSuffix.Length - GuidDigits;
        if (guidStart < 3 || name[0] != '.' || name[guidStart - 1] != '.') return false;
        for (int i = guidStart; i < guidStart + GuidDigits; i++)
            if (!char.IsAsciiHexDigitLower(name[i])) return false;
        return true;
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
