namespace FutsalLima.Platform.Storage;

/// <summary>
/// A file the game keeps in its data folder to spare itself work it can always do again (a
/// painted picture): read only when it is a regular file, not a link, of just the length
/// expected; written whole and atomically. Any trouble reads as missing and any failed write
/// is let be, so such a file can never stop the game.
/// </summary>
public static class KeptFile
{
    /// <summary>Fills head, then body, from the file; false when it is missing, not a regular file, of another length or unreadable.</summary>
    public static bool TryRead(string path, Span<byte> head, Span<byte> body)
    {
        if (FolderIsLink(path) || FileKinds.Of(path, out long size) != FileKind.Regular || size != head.Length + body.Length) return false;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
            return stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length
                   && stream.ReadAtLeast(body, body.Length, throwOnEndOfStream: false) == body.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Writes head and body as the file, making its folder inside the data folder if need be;
    /// nothing when the data folder itself is gone or the write fails.
    /// </summary>
    public static void Write(string dataDirectory, string path, byte[] head, byte[] body)
    {
        try
        {
            if (!Directory.Exists(dataDirectory) || FolderIsLink(path)) return;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, head, body);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept only to spare work: the next start does that work again.
        }
    }

    // The file's own folder is the game's: one linked elsewhere is neither read from nor written into.
    private static bool FolderIsLink(string path) => FileKinds.Of(Path.GetDirectoryName(path)!) == FileKind.Link;
}
