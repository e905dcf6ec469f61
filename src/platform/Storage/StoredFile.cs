using System.Text;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Reads a stored file's text whole, and only a file that can be: a regular file (reached
/// through whatever links the caller allowed) no larger than its limit. A named pipe, a device
/// or a huge file is damaged, and is told so without being opened or read past the limit.
/// </summary>
internal static class StoredFile
{
    /// <summary>The text; null when the file is missing (no damage) or damaged (the damage says how, after "it").</summary>
    public static string? Read(string path, int maxBytes, out string? damage)
    {
        damage = null;
        string? real = DataPath.RealPath(path);
        if (real == null)
        {
            damage = "leads through a loop of links";
            return null;
        }
        FileKind kind = FileKinds.Of(real, out long size);
        if (kind == FileKind.Missing) return null;
        if (kind != FileKind.Regular)
        {
            damage = "is not a regular file";
            return null;
        }
        if (size > maxBytes)
        {
            damage = $"is larger than {maxBytes} bytes";
            return null;
        }
        try
        {
            using var stream = new FileStream(real, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
            // Room for what the file held a moment ago and one byte more, grown should it have
            // grown since, but never past the limit's one byte more.
            byte[] bytes = new byte[size + 1];
            int length = 0;
            while (true)
            {
                length += stream.ReadAtLeast(bytes.AsSpan(length), bytes.Length - length, throwOnEndOfStream: false);
                if (length < bytes.Length || bytes.Length > maxBytes) break;
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, maxBytes + 1L));
            }
            if (length > maxBytes)
            {
                damage = $"is larger than {maxBytes} bytes";
                return null;
            }
            // The reader's buffers no larger than the file, which is all in memory already.
            using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true, bufferSize: Math.Max(length, 1));
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damage = $"could not be read ({Services.LogText.Quote(e.Message)})";
            return null;
        }
    }
}
