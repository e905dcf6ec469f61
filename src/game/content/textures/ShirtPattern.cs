/*
 * Decides which Accent shapes SpectatorFigure layers over the torso; Plain adds none.
 */
namespace FutsalLima.Game.content.textures;

internal enum ShirtPattern { Plain, Hoops, Stripes, Yoke }
