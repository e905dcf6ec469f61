/*
 * Stored as the numbers 0 to 2, so the order must stay.
 */
namespace FutsalLima.Game.settings;

public enum MultisamplingChoice { Automatic, On, Off }
