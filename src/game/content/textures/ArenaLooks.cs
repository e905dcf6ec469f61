using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>The floor materials of the six arena looks, indexed like ArenaTextures.Floors.</summary>
public static class ArenaLooks
{
    public static Material[] CreateFloorMaterials() =>
        ArenaTextures.Floors.Select((floor, i) => new Material($"lapangan{i}", floor)).ToArray();
}
