using FutsalLima.Game.settings;

namespace FutsalLima.Desktop.Window;

/// <summary>
/// Whether the window asks for 4x multisampling. A software renderer pays for it with
/// about a third of its frame rate, so it is used only on a real GPU unless the environment
/// variable or the player's setting forces it either way.
/// </summary>
internal static class Multisampling
{
    public const string EnvironmentVariable = "FUTSAL_LIMA_MSAA";

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic", "basic render"];

    /// <summary>True or false when FUTSAL_LIMA_MSAA is 1 or 0; null leaves it to the renderer.</summary>
    public static bool? Forced(string? setting) => setting?.Trim() switch
    {
        "1" => true,
        "0" => false,
        _ => null,
    };

    /// <summary>The environment variable wins; otherwise the player's setting, where automatic leaves it to the renderer.</summary>
    public static bool? Forced(string? environment, MultisamplingChoice setting) => Forced(environment) ?? setting switch
    {
        MultisamplingChoice.On => true,
        MultisamplingChoice.Off => false,
        _ => null,
    };

    public static bool IsSoftwareRenderer(string? renderer)
    {
        if (renderer == null) return true;
        foreach (string name in SoftwareRenderers)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
