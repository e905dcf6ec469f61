/*
 * Tells a rebind's caller whether one key, two or none changed.
 */
namespace FutsalLima.Game.settings;

public enum RebindOutcome { Bound, Swapped, Refused }
