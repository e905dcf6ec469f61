using System.Text;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Writes a file whole: to a temporary file in the same folder, flushed to disk, then renamed
/// over the old one, so a crash leaves either the old file or the new one, never half.
/// </summary>
internal static class AtomicFile
{
    /// <summary>Runs between the flush and the rename; tests use it to stop a write there.</summary>
    internal static Action<string>? BeforeRename { get; set; }

    public static void Write(string path, string content)
    {
        string dir = Path.GetDirectoryName(path) ?? ".";
        string temp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = Encoding.UTF8.GetBytes(content);
                fs.Write(bytes, 0, bytes.Length);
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

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
