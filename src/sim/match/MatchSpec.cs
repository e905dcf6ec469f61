namespace FutsalLima.Sim.match;

/// <summary>
/// One match to play: its seed decides everything in it, for the given level, player and
/// opponent (the computer controller, or a second simulated player on the computer side).
/// </summary>
public sealed record MatchSpec(int Seed, int Level, string Player, string Opponent = MatchSpec.Computer)
{
    public const string Computer = "computer";

    /// <summary>Two simulated players meet: the match is one for two players.</summary>
    public bool TwoPlayers => Opponent != Computer;
}
