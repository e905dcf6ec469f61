namespace FutsalLima.Game.state;

/// <summary>A club's list of player names as shipped with the game, one text per club named by its club number.</summary>
public static class ClubRoster
{
    private static readonly char[] LineBreaks = { '\r', '\n' };

    /// <summary>Names split at every CR and LF with empty pieces dropped: the first five start, the rest sit on the bench.</summary>
    public static List<string> Parse(string text) => new(text.Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The club number of a club index: index + 1 in plain decimal ("1" .. "12").</summary>
    public static string ClubNumber(int clubIndex) => (clubIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The roster of a club index read from the game's texts; empty when the text is missing.</summary>
    public static List<string> Load(FutsalLima.Platform.Services.TextResources texts, int clubIndex) =>
        texts.Load(ClubNumber(clubIndex)) is { } text ? Parse(text) : new List<string>();

    /// <summary>
    /// The name an outfield player carries: lineup slot 0 is the goalkeeper, so outfield players
    /// 0..3 are slots 1..4 (the lineup's No. 2 to No. 5).
    /// </summary>
    public static string OutfieldName(List<string> lineup, int outfieldIndex) => FirstWord(lineup[outfieldIndex + 1]);

    /// <summary>The first word of a name: the text before the first white space, or the whole name.</summary>
    public static string FirstWord(string name)
    {
        for (int i = 0; i < name.Length; i++)
            if (char.IsWhiteSpace(name[i])) return name[..i];
        return name;
    }
}
