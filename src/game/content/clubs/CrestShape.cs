/*
 * Picks the outline CrestShapes.Contains tests; an unlisted value contains no point.
 */
namespace FutsalLima.Game.content.clubs;

internal enum CrestShape { Shield, Round, Diamond, Hexagon, Octagon, Pennant, RoundedShield, Scalloped, Oval, RoundedSquare, Star, WaveTop }
