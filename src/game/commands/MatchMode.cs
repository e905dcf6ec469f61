namespace FutsalLima.Game.commands;

/// <summary>Who steers the two sides of a friendly: one player against the computer, two players, or nobody (a match to watch).</summary>
public enum MatchMode { OnePlayer, TwoPlayers, Watch }
