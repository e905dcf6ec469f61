namespace FutsalLima.Game.state;

/// <summary>
/// The keys of the progress counters and one-time markers kept in the preferences. The arena
/// screen's choices are keyed in <see cref="StoredChoices"/>, the settings in <c>GameSettings</c>.
/// </summary>
public static class StoredKeys
{
    /// <summary>Friendly matches played, counted up to the one that brings the rating prompt.</summary>
    public const string MatchesPlayed = "banyakmain";
    /// <summary>Matches played towards the first mission (five).</summary>
    public const string MissionPlayed = "jumlahmain";
    /// <summary>Matches won towards the second mission (five).</summary>
    public const string MissionWon = "jumlahmenang";
    /// <summary>Written once the rating prompt has been shown.</summary>
    public const string RatingShown = "selesairating";
    /// <summary>Written once the first mission's reward has been announced.</summary>
    public const string FirstReward = "hadiah1";
    /// <summary>Written once the second mission's reward has been announced.</summary>
    public const string SecondReward = "hadiah2";
    /// <summary>Written once the arena choice kept before it existed has been removed.</summary>
    public const string ArenaChoiceCleared = "hapuslapangan";
    /// <summary>The ball look of the last match, so the next one differs.</summary>
    public const string LastBallLook = "acakbola";
}
