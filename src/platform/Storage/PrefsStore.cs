using System.Text.Json;
using FutsalLima.Platform.Services;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Integers by key, kept in one JSON file in the data directory. A missing key reads as 0.
/// Every write is saved whole before it returns. A damaged or unreadable file reads as empty and
/// is logged, and is kept beside under a new name before the first write replaces it.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.json";

    // A file full of bad keys must not fill the log at every start.
    private const int LoggedIgnoredKeys = 3;

    // Far above what the game writes; a larger file is not the game's, and reading it would stall the start.
    private const int MaxFileBytes = 1 << 20;

    private readonly string _root;
    private readonly string _path;
    private readonly DebugLog _log;
    private SortedDictionary<string, int>? _values;
    private readonly HashSet<string> _reportedOutOfRange = new(StringComparer.Ordinal);

    // The file on disk holds something this store could not read; a write would lose it.
    private bool _keepAside;

    public PrefsStore(string dataDirectory, DebugLog log)
    {
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDirectory));
        _path = Path.Combine(_root, FileName);
        _log = log;
    }

    /// <summary>Counts the writes, so a reader may keep what it read until the next one.</summary>
    public long Changes { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => Values.TryGetValue(key, out int v) ? v : missing;

    /// <summary>
    /// A stored choice that indexes something: a value outside [min, max] reads as missing (0),
    /// so a hand-edited or damaged file can never index past a table. Logged once per key.
    /// </summary>
    public int GetIntInRange(string key, int min, int max, int missing = 0)
    {
        if (!Values.TryGetValue(key, out int v)) return missing;
        if (v >= min && v <= max) return v;
        if (_reportedOutOfRange.Add(key)) _log.Write($"prefs: {LogText.Quote(key)} holds {v}, outside {min}..{max}; read as missing");
        return missing;
    }

    public void SetInt(string key, int value)
    {
        Values[key] = value;
        Changes++;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (!Values.Remove(key)) return;
        Changes++;
        Save();
    }

    private SortedDictionary<string, int> Values => _values ??= Load();

    private SortedDictionary<string, int> Load()
    {
        var values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        string? text = ReadWhole(out string? damage);
        if (text != null) damage = Parse(text, values);
        if (damage == null) return values;
        _log.Write($"prefs: {_path} unreadable, starting empty: it {damage}");
        values.Clear();
        _keepAside = true;
        return values;
    }

    private string? ReadWhole(out string? damage)
    {
        if (DataPath.Resolve(_root, FileName, out damage) != null) return StoredFile.Read(_path, MaxFileBytes, out damage);
        return null;
    }

    /// <summary>Fills the values from the file's text; what is wrong with it, or null.</summary>
    private string? Parse(string text, SortedDictionary<string, int> values)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text, StoreJson.Reading);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "holds no object";
            int ignored = 0;
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int v)) values[p.Name] = v;
                else if (++ignored <= LoggedIgnoredKeys) _log.Write($"prefs: ignored key {LogText.Quote(p.Name)} without a whole number");
            if (ignored > LoggedIgnoredKeys) _log.Write($"prefs: ignored {ignored} keys without a whole number in all");
            _keepAside = ignored > 0;
            return null;
        }
        catch (JsonException e)
        {
            return $"is no JSON object with unique keys ({LogText.Quote(e.Message)})";
        }
    }

    private void Save()
    {
        if (_keepAside && !KeepAside()) return;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.Serialize(Values, StoreJson.Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"prefs: could not save {_path} ({LogText.Quote(e.Message)})");
        }
    }

    /// <summary>Moves the file this store could not read out of the way; false when it must stay.</summary>
    private bool KeepAside()
    {
        string? aside = DamagedFile.KeepAside(_path, out string? problem);
        if (problem != null)
        {
            _log.Write($"prefs: could not keep {_path} aside, nothing saved ({LogText.Quote(problem)})");
            return false;
        }
        if (aside != null) _log.Write($"prefs: kept {_path}, which could not be read whole, as {aside}");
        _keepAside = false;
        return true;
    }
}
