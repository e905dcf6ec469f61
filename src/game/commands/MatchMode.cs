namespace FutsalLima.Game.commands;

/// <summary>
/// Who steers the two sides of a friendly: one player against the computer, two players at one
/// machine, nobody (a match to watch), or two players on two machines.
/// </summary>
public enum MatchMode { OnePlayer, TwoPlayers, Watch, Online }
