/*
 * Selects arm positions in SpectatorFigure; Waving raises only the right arm.
 */
namespace FutsalLima.Game.content.textures;

internal enum Pose { Resting, Clapping, Waving, Cheering, Scarf }
