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

    private readonly string _path;
    private readonly DebugLog _log;
    private SortedDictionary<string, int>? _values;
    private readonly HashSet<string> _reportedOutOfRange = new(StringComparer.Ordinal);

    // The file on disk holds something this store could not read; a write would lose it.
    private bool _keepAside;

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
            int ignored = 0;
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int v)) values[p.Name] = v;
                else if (++ignored <= LoggedIgnoredKeys) _log.Write($"prefs: ignored key {LogText.Quote(p.Name)} without a whole number");
            if (ignored > LoggedIgnoredKeys) _log.Write($"prefs: ignored {ignored} keys without a whole number in all");
            _keepAside = ignored > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Write($"prefs: {_path} unreadable, starting empty ({LogText.Quote(e.Message)})");
            values.Clear();
            _keepAside = File.Exists(_path);
        }
        return values;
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

    /// <summary>Renames the file this store could not read to a free name beside it; false when it must stay.</summary>
    private bool KeepAside()
    {
        _keepAside = File.Exists(_path);
        if (!_keepAside) return true;
        string stem = Path.Combine(Path.GetDirectoryName(_path) ?? ".", $"prefs.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}");
        for (int n = 1; n <= 100; n++)
        {
            string aside = n == 1 ? stem + ".json" : $"{stem}-{n}.json";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(_path, aside);
                _log.Write($"prefs: kept {_path}, which could not be read whole, as {aside}");
                _keepAside = false;
                return true;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken in the meantime: the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _log.Write($"prefs: could not keep {_path} aside, nothing saved ({LogText.Quote(e.Message)})");
                return false;
            }
        }
        _log.Write($"prefs: no free name to keep {_path} aside, nothing saved");
        return false;
    }
}
