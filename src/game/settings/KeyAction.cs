namespace FutsalLima.Game.settings;

/// <summary>The actions whose keyboard key the player chooses.</summary>
public enum KeyAction { Pass, Shot, Chase, Pause }
