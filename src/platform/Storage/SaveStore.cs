using System.Text.Json;
using System.Text.Json.Nodes;
using FutsalLima.Platform.Services;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Save files with named tags, each tag one typed value (an integer or a list of texts).
/// Addresses are paths under the data directory followed by "?tag=" and the tag, such as
/// "/cache/ampalu/ampalu3.ogg?tag=level". Writing a tag keeps the file's other tags; a write
/// needs the file's folder to exist and is on disk when it returns. A missing file reads as
/// missing; a damaged or unreadable one (not a regular file, too large, not one object with
/// unique tags) too, and is kept aside under a new name and logged; an address that would leave the data
/// directory, names a folder or one of the platform's own files is refused and logged; nothing
/// here throws to the game.
/// </summary>
public sealed class SaveStore
{
    private const string TagMark = "?tag=";

    // Files of the data directory that belong to others: the preferences and the log.
    private static readonly string[] NotSaveFiles = { PrefsStore.FileName, DataDirectory.LogFileName };

    // Far above what the game writes; a larger file is not the game's, and reading it would stall the game.
    private const int MaxFileBytes = 64 << 10;

    private readonly string _root;
    private readonly DebugLog _log;

    // Damaged files that could not be moved aside, logged once each.
    private readonly HashSet<string> _reportedInPlace = new(StringComparer.Ordinal);

    public SaveStore(string dataDirectory, DebugLog log)
    {
        // Without a trailing separator, so the containment check holds for "data/" too.
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDirectory));
        _log = log;
    }

    public void WriteInt(string address, int value) => WriteTag(address, JsonValue.Create(value));

    public void WriteStrings(string address, IReadOnlyList<string> values)
    {
        var array = new JsonArray();
        foreach (string v in values) array.Add(JsonValue.Create(v));
        WriteTag(address, array);
    }

    /// <summary>The integer under the address, or the default when it is missing.</summary>
    public int ReadInt(string address, int missing = 0)
    {
        JsonNode? node = ReadTag(address);
        return node is JsonValue v && v.TryGetValue(out int i) ? i : missing;
    }

    /// <summary>A new list with the texts under the address, in stored order; empty when missing.</summary>
    public List<string> ReadStrings(string address)
    {
        var list = new List<string>();
        if (ReadTag(address) is JsonArray array)
            foreach (JsonNode? item in array)
                list.Add(item is JsonValue v && v.TryGetValue(out string? s) ? s : "");
        return list;
    }

    public bool FileExists(string path) => ResolveFile(path) is { } full && File.Exists(full);

    public bool DirectoryExists(string path) => Resolve(path) is { } full && Directory.Exists(full);

    public void CreateDirectory(string path)
    {
        string? full = Resolve(path);
        if (full == null) return;
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"save: could not create {LogText.Quote(full)} ({LogText.Quote(e.Message)})");
        }
    }

    /// <summary>
    /// Moves a save file that the game found damaged out of the way of its next write, beside
    /// itself as NAME.damaged-DATE-TIME.EXT, and logs why and where. Nothing happens to a missing file.
    /// </summary>
    public void KeepAside(string path, string why)
    {
        if (ResolveFile(path) is { } full) KeepAsideFile(full, why);
    }

    private void WriteTag(string address, JsonNode value)
    {
        (string? file, string tag) = Split(address);
        if (file == null) return;
        if (!Directory.Exists(Path.GetDirectoryName(file)))
        {
            _log.Write($"save: folder of {LogText.Quote(file)} does not exist, nothing written");
            return;
        }
        JsonObject root = ReadFile(file, out bool damagedInPlace) ?? new JsonObject();
        if (damagedInPlace) return;
        root[tag] = value;
        try
        {
            AtomicFile.Write(file, root.ToJsonString(StoreJson.Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"save: could not write {LogText.Quote(file)} ({LogText.Quote(e.Message)})");
        }
    }

    private JsonNode? ReadTag(string address)
    {
        (string? file, string tag) = Split(address);
        return file == null ? null : ReadFile(file, out _)?[tag];
    }

    /// <summary>
    /// The file's tags; null when it is missing or damaged. A damaged file is kept aside, and
    /// stays in place only when it cannot be moved: a write then would lose it.
    /// </summary>
    private JsonObject? ReadFile(string file, out bool damagedInPlace)
    {
        damagedInPlace = false;
        string? text = StoredFile.Read(file, MaxFileBytes, out string? damage);
        if (text == null && damage == null) return null;
        if (text != null)
        {
            try
            {
                if (JsonNode.Parse(text, documentOptions: StoreJson.Reading) is JsonObject obj) return obj;
                damage = "holds no object";
            }
            catch (JsonException e)
            {
                damage = $"is no JSON object with unique tags ({LogText.Quote(e.Message)})";
            }
        }
        damagedInPlace = !KeepAsideFile(file, damage!);
        return null;
    }

    /// <summary>False when the file is still there.</summary>
    private bool KeepAsideFile(string file, string why)
    {
        string? aside = DamagedFile.KeepAside(file, out string? problem);
        if (problem == null)
        {
            if (aside != null) _log.Write($"save: {LogText.Quote(file)} {why}; read as missing, kept beside it as {LogText.Quote(Path.GetFileName(aside))}");
            return true;
        }
        if (_reportedInPlace.Add(file))
            _log.Write($"save: {LogText.Quote(file)} {why}; read as missing, and kept in place, unwritten ({LogText.Quote(problem)})");
        return false;
    }

    private (string? File, string Tag) Split(string address)
    {
        int mark = address.IndexOf(TagMark, StringComparison.Ordinal);
        if (mark < 0)
        {
            _log.Write($"save: address without a tag: {LogText.Quote(address)}");
            return (null, "");
        }
        return (ResolveFile(address[..mark]), address[(mark + TagMark.Length)..]);
    }

    /// <summary>The full path of a save file, or null for a folder or a file that is not a save file.</summary>
    private string? ResolveFile(string path)
    {
        string? full = Resolve(path);
        if (full == null) return null;
        if (Directory.Exists(full)) return Refuse(path, "names a folder");
        string? real = DataPath.RealPath(full);
        foreach (string name in NotSaveFiles)
            if (string.Equals(real, DataPath.RealPath(Path.Combine(_root, name)), StringComparison.OrdinalIgnoreCase))
                return Refuse(path, "is not a save file");
        return full;
    }

    /// <summary>The full path under the data directory, or null for a path that would leave it.</summary>
    private string? Resolve(string path) =>
        DataPath.Resolve(_root, path, out string? refusal) ?? Refuse(path, refusal ?? "");

    private string? Refuse(string path, string why)
    {
        _log.Write($"save: refused {LogText.Quote(path)}: it {why}");
        return null;
    }
}
