using System.Reflection;

namespace FutsalLima.Platform.Services;

/// <summary>Text files embedded in the game's assemblies, found by their resource name.</summary>
public sealed class TextResources
{
    private readonly List<Assembly> _assemblies = new();
    private readonly Dictionary<string, string> _cache = new();

    public void AddAssembly(Assembly assembly)
    {
        if (!_assemblies.Contains(assembly)) _assemblies.Add(assembly);
    }

    /// <summary>The text of the named resource, or null when there is none.</summary>
    public string? Load(string name)
    {
        if (_cache.TryGetValue(name, out string? cached)) return cached;
        foreach (Assembly a in _assemblies)
        {
            using Stream? s = a.GetManifestResourceStream(name);
            if (s == null) continue;
            using var reader = new StreamReader(s);
            string text = reader.ReadToEnd();
            _cache[name] = text;
            return text;
        }
        return null;
    }
}
