/*
 * Creates a folder, turning the listed path and access failures into false plus the exception's
 * message.
 */
namespace FutsalLima.Platform.Storage;

internal static class DataDirectoryGuard
{
    public static bool TryCreate(string dir, out string? problem)
    {
        try
        {
            // Makes missing parents too, and succeeds when the folder already exists.
            Directory.CreateDirectory(dir);
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = e.Message;
            return false;
        }
    }
}
