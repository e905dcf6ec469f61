/*
 * Selects a body half; SideBones maps it to bones and x sign.
 */
namespace FutsalLima.Game.content.clips;

public enum Side { Left, Right }
