using System.Runtime.InteropServices;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// What lies at a path, looked at without opening it: opening a named pipe blocks until
/// someone writes to it, and a device may never end.
/// </summary>
internal static class FileKinds
{
    private const int AtCurrentDirectory = -100;
    private const int AtSymbolicLinkNoFollow = 0x100;
    private const uint StatxTypeAndSize = 0x001 | 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, LinkType = 0xA000;

    /// <summary>The kind of the path itself (a link is a link) and its size in bytes.</summary>
    public static FileKind Of(string path, out long size)
    {
        size = 0;
        return OperatingSystem.IsLinux() ? OfOnLinux(path, ref size) : Plainly(path, ref size);
    }

    public static FileKind Of(string path) => Of(path, out _);

    private static FileKind OfOnLinux(string path, ref long size)
    {
        try
        {
            if (statx(AtCurrentDirectory, path, AtSymbolicLinkNoFollow, StatxTypeAndSize, out Statx status) != 0) return FileKind.Missing;
            size = (long)Math.Min(status.Size, long.MaxValue);
            return (status.Mode & TypeMask) switch
            {
                RegularType => FileKind.Regular,
                LinkType => FileKind.Link,
                _ => FileKind.Other,
            };
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than statx.
            return Plainly(path, ref size);
        }
    }

    // What .NET itself tells, which cannot tell a pipe or a device from a file; Windows keeps neither among files.
    private static FileKind Plainly(string path, ref long size)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Other;
        if (!info.Exists) return FileKind.Missing;
        size = info.Length;
        return FileKind.Regular;
    }

    // The head of struct statx, the same on every Linux architecture.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Statx
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Statx status);
}
