namespace FutsalLima.Platform.Storage;

/// <summary>
/// Moves a stored file that could not be read whole out of the way of the next write, beside
/// itself as NAME.damaged-DATE-TIME.EXT, so whatever it held can still be looked at.
/// </summary>
internal static class DamagedFile
{
    private const int FreeNamesTried = 100;

    /// <summary>Where the file now is; null when it could not be moved (the problem says why) or was already gone.</summary>
    public static string? KeepAside(string path, out string? problem)
    {
        problem = null;
        if (FileKinds.Of(path) == FileKind.Missing) return null;
        string stem = Path.Combine(Path.GetDirectoryName(path) ?? ".",
            $"{Path.GetFileNameWithoutExtension(path)}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}");
        string extension = Path.GetExtension(path);
        for (int n = 1; n <= FreeNamesTried; n++)
        {
            string aside = n == 1 ? stem + extension : $"{stem}-{n}{extension}";
            if (FileKinds.Of(aside) != FileKind.Missing) continue;
            try
            {
                File.Move(path, aside);
                return aside;
            }
            catch (IOException) when (FileKinds.Of(aside) != FileKind.Missing)
            {
                // Taken in the meantime: the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
                return null;
            }
        }
        problem = "no free name beside it";
        return null;
    }
}
