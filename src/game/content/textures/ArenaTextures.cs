using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>
/// The six arena floors, each covering the whole floor plane (x -66..57, z -34..52): the court
/// with its markings, the run-off, and the ground under the stands. A match shows one of them,
/// so each is painted only when its pixels are first read.
/// </summary>
public static class ArenaTextures
{
    private static readonly TextureData[] All = FloorLooks.All
        .Select((look, i) => TextureData.Painted($"lantai{i}", FloorPlane.Width, FloorPlane.Height,
            () => KeptFloors.Paint($"lantai{i}", look, KeptFloors.DataDirectory), mipmaps: true, tone: look.Court(0f, 0f)))
        .ToArray();

    public static IReadOnlyList<TextureData> Floors => All;

    /// <summary>Floors painted from now on are kept in this data folder and read back from it at later starts; null keeps none.</summary>
    public static void KeepPaintedIn(string? dataDirectory) => KeptFloors.DataDirectory = dataDirectory;
}
