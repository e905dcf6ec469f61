using System.Collections.Concurrent;
using System.Reflection;

namespace FutsalLima.Platform.Services;

/// <summary>Text files embedded in the game's assemblies, found by their resource name.</summary>
public sealed class TextResources
{
    // An assembly's resources never change, so each is read once for every game in the process.
    private static readonly ConcurrentDictionary<(Assembly, string), string> Read = new();

    private readonly List<Assembly> _assemblies = new();

    public void AddAssembly(Assembly assembly)
    {
        if (!_assemblies.Contains(assembly)) _assemblies.Add(assembly);
    }

    /// <summary>The text of the named resource, or null when there is none.</summary>
    public string? Load(string name)
    {
        foreach (Assembly a in _assemblies)
        {
            if (Read.TryGetValue((a, name), out string? kept)) return kept;
            using Stream? s = a.GetManifestResourceStream(name);
            if (s == null) continue;
            using var reader = new StreamReader(s);
            return Read[(a, name)] = reader.ReadToEnd();
        }
        return null;
    }
}
