using FutsalLima.Platform.Rendering;

namespace FutsalLima.Game.content.models;

/// <summary>
/// The materials a player is dressed in. Shirt carries the kit texture; Number's texture is
/// the shirt number printed on the back. A goalkeeper's gloves use Boots.
/// </summary>
public sealed record HumanoidLook(Material Shirt, Material Shorts, Material Socks, Material Skin, Material Hair, Material Boots, Material Number);
