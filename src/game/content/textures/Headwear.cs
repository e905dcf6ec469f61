/*
 * Tells head styles apart; Short is zero, so default(Headwear) gives Short.
 */
namespace FutsalLima.Game.content.textures;

internal enum Headwear { Short, Long, Bald, Cap, Hijab }
