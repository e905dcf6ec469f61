using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.textures;

/// <summary>The floor materials of the six arena looks, indexed like ArenaTextures.Floors.</summary>
public static class ArenaLooks
{
    // The painted sheen is a hint of varnish; the lamps mirrored in the floor are the rest of it.
    private const float MirroredGloss = 10f;

    public static Material[] CreateFloorMaterials() =>
        ArenaTextures.Floors.Select((floor, i) => new Material($"lapangan{i}", floor)
        {
            Gloss = Math.Min(FloorLooks.All[i].Gloss * MirroredGloss, 1f),
        }).ToArray();
}
