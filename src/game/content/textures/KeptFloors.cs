using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// Painted floors kept in the data folder, so each arena's floor is painted once rather than
/// at every start. A kept floor is read back only when its file names what painted it (the
/// floor, its size, its look and the very code that paints it, all hashed) and its pixels
/// hash as they did when written; anything else is painted afresh and written again.
/// </summary>
internal static class KeptFloors
{
    public const string Folder = "lantai";

    private static readonly byte[] Format = "FLOOR01\n"u8.ToArray();
    private const int HashBytes = SHA256.HashSizeInBytes;
    private static readonly int HeadBytes = Format.Length + 2 * HashBytes;

    private static volatile string? _dataDirectory;

    // The writes still under way, by path, so whoever removes a data folder can wait for them.
    private static readonly ConcurrentDictionary<string, Task> Writes = new();

    /// <summary>The data folder floors are kept in; null paints every floor afresh.</summary>
    public static string? DataDirectory
    {
        get => _dataDirectory;
        set => _dataDirectory = value;
    }

    public static string PathOf(string dataDirectory, string name) => Path.Combine(dataDirectory, Folder, name + ".rgba");

    /// <summary>The floor read back from the data folder, or painted (and kept there, aside) when it is not there whole.</summary>
    public static TextureData Paint(string name, FloorLook look, string? dataDirectory)
    {
        if (dataDirectory == null) return FloorPainter.Draw(name, look);
        string path = PathOf(dataDirectory, name);
        byte[] inputs = InputsHash(name, look);
        var head = new byte[HeadBytes];
        var pixels = new byte[FloorPlane.Width * FloorPlane.Height * 4];
        if (KeptFile.TryRead(path, head, pixels) && head.AsSpan().SequenceEqual(Head(inputs, pixels)))
            return new TextureData(name, FloorPlane.Width, FloorPlane.Height, pixels);
        TextureData painted = FloorPainter.Draw(name, look);
        byte[] fresh = painted.Rgba;
        // Written aside: the first picture waits for the floor, not for the disk.
        Writes[path] = Task.Run(() => KeptFile.Write(dataDirectory, path, Head(inputs, fresh), fresh));
        return painted;
    }

    /// <summary>The last write of a kept floor begun at this path; done when none was begun.</summary>
    public static Task Written(string path) => Writes.TryGetValue(path, out Task? write) ? write : Task.CompletedTask;

    private static byte[] Head(byte[] inputs, byte[] pixels) => [.. Format, .. inputs, .. SHA256.HashData(pixels)];

    /// <summary>What the floor is painted from: its name and size, its look's plain values, and the assemblies whose code paints it.</summary>
    private static byte[] InputsHash(string name, FloorLook look)
    {
        var text = new StringBuilder();
        text.Append(name).Append(' ').Append(FloorPlane.Width).Append('x').Append(FloorPlane.Height);
        foreach (Color c in (ReadOnlySpan<Color>)[look.Line, look.Logo, look.Glow ?? Color.Clear])
            text.Append(' ').Append(c.R.ToString("R")).Append(',').Append(c.G.ToString("R")).Append(',').Append(c.B.ToString("R")).Append(',').Append(c.A.ToString("R"));
        text.Append(' ').Append(look.Gloss.ToString("R")).Append(look.Glow == null ? " plain" : " glowing");
        // The surfaces are code: the painting assemblies' identities change with any change to it.
        text.Append(' ').Append(typeof(FloorPainter).Assembly.ManifestModule.ModuleVersionId);
        text.Append(' ').Append(typeof(TextureData).Assembly.ManifestModule.ModuleVersionId);
        return SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
    }
}
