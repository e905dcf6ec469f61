/*
 * Chooses where KitTextures paints Accent instead of Body; Plain paints none.
 */
namespace FutsalLima.Game.content.textures;

internal enum KitPattern { Plain, Sash, Stripes, Hoops, ShoulderBand }
