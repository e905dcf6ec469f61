/*
 * Picks the test CrestPatterns.IsAccent runs; Plain leaves the field unaccented.
 */
namespace FutsalLima.Game.content.clubs;

internal enum CrestPattern { Plain, Chevron, Band, Sash, Stripes, Quarters, Halves, Rays, Cross, Waves, CentreDisc }
