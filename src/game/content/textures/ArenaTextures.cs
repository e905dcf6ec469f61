using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The six arena floors, each covering the whole floor plane (x -66..57, z -34..52): the court
/// with its markings, the run-off, and the ground under the stands.
/// </summary>
public static class ArenaTextures
{
    private static readonly Lazy<IReadOnlyList<TextureData>> All = new(() =>
    {
        float[] lines = FloorPainter.LineCoverage();
        return FloorLooks.All.Select((look, i) => FloorPainter.Draw($"lantai{i}", look, lines)).ToArray();
    });

    public static IReadOnlyList<TextureData> Floors => All.Value;
}
