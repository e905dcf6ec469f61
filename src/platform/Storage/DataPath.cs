namespace FutsalLima.Platform.Storage;

/// <summary>
/// Where an address under the data directory really leads. An address is refused when it names
/// the data directory itself, leaves it by "..", leaves it through a symbolic link anywhere on
/// the way, or is no path at all (a NUL character, say).
/// </summary>
internal static class DataPath
{
    // As the kernel does: a longer chain of links is a loop.
    private const int MaxLinkHops = 40;

    /// <summary>The full path of the address, or null with the reason it was refused.</summary>
    public static string? Resolve(string root, string address, out string? refusal)
    {
        try
        {
            string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.Combine(root, address.TrimStart('/', '\\'))));
            if (!IsUnder(root, full))
            {
                refusal = full == root ? "names the data directory itself" : "leaves the data directory";
                return null;
            }
            string? realRoot = RealPath(root);
            string? real = RealPath(full);
            if (realRoot == null || real == null || !IsUnder(realRoot, real))
            {
                refusal = "leaves the data directory through a link";
                return null;
            }
            refusal = null;
            return full;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or IOException or UnauthorizedAccessException)
        {
            refusal = "is not a usable path";
            return null;
        }
    }

    /// <summary>The path with every symbolic link on it followed, the way an open would go.</summary>
    public static string? RealPath(string full)
    {
        string current = Path.GetPathRoot(full) ?? "";
        var pending = new Stack<string>();
        PushParts(pending, full[current.Length..]);
        int hops = 0;
        while (pending.Count > 0)
        {
            string part = pending.Pop();
            if (part is "" or ".") continue;
            if (part == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            string next = Path.Combine(current, part);
            // Only a link is asked where it leads: most parts are plain folders, looked at without an object made.
            string? target = FileKinds.Of(next) == FileKind.Link ? new FileInfo(next).LinkTarget : null;
            if (target == null)
            {
                current = next;
                continue;
            }
            if (++hops > MaxLinkHops) return null;
            string targetRoot = Path.GetPathRoot(target) ?? "";
            if (targetRoot.Length > 0) current = targetRoot;
            PushParts(pending, target[targetRoot.Length..]);
        }
        return current;
    }

    public static bool IsUnder(string root, string path) =>
        path.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static void PushParts(Stack<string> pending, string relative)
    {
        string[] parts = relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        for (int i = parts.Length - 1; i >= 0; i--) pending.Push(parts[i]);
    }
}
