using System.Text.Json;
using FutsalLima.Platform.Services;

namespace FutsalLima.Platform.Storage;

/// <summary>
/// Integers by key, kept in one JSON file in the data directory. A missing key reads as 0.
/// Every write is saved whole before it returns; a damaged file reads as empty and is logged.
/// </summary>
public sealed class PrefsStore
{
    public const string FileName = "prefs.json";

    private readonly string _path;
    private readonly DebugLog _log;
    private SortedDictionary<string, int>? _values;
    private readonly HashSet<string> _reportedOutOfRange = new(StringComparer.Ordinal);

    public PrefsStore(string dataDirectory, DebugLog log)
    {
        _path = Path.Combine(dataDirectory, FileName);
        _log = log;
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => Values.TryGetValue(key, out int v) ? v : missing;

    /// <summary>
    /// A stored choice that indexes something: a value outside [min, max] reads as missing (0),
    /// so a hand-edited or damaged file can never index past a table. Logged once per key.
    /// </summary>
    public int GetIntInRange(string key, int min, int max)
    {
        int v = GetInt(key);
        if (v >= min && v <= max) return v;
        if (_reportedOutOfRange.Add(key)) _log.Write($"prefs: \"{key}\" holds {v}, outside {min}..{max}; read as missing");
        return 0;
    }

    public void SetInt(string key, int value)
    {
        Values[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Save();
    }

    private SortedDictionary<string, int> Values => _values ??= Load();

    private SortedDictionary<string, int> Load()
    {
        var values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(_path)) return values;
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(_path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not an object");
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int v)) values[p.Name] = v;
                else _log.Write($"prefs: ignored key \"{p.Name}\" without a whole number");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Write($"prefs: {_path} unreadable, starting empty ({e.Message})");
            values.Clear();
        }
        return values;
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.Serialize(Values, StoreJson.Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Write($"prefs: could not save {_path} ({e.Message})");
        }
    }
}
