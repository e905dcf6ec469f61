using System.Globalization;

namespace FutsalLima.Game.state;

/// <summary>
/// Whether a lineup read from a club's file is one the club can field: the starters named and
/// counted, every name one a roster could hold (no longer than the longest of the club's, all
/// of it printable), and no more substitutes than the club has players. Anything else was not
/// written by the game, and a huge one would stall every screen that shows it.
/// </summary>
public static class StoredLineup
{
    /// <summary>What is wrong with the lineup, as the log says it; null when the club can field it.</summary>
    public static string? Problem(List<string> starters, List<string> substitutes, List<string> roster, int starterCount)
    {
        if (starters.Count != starterCount || !starters.TrueForAll(n => n.Length > 0))
            return $"holds {starters.Count} starters, not {starterCount}";
        if (substitutes.Count > roster.Count)
            return $"holds {substitutes.Count} substitutes, more than the club's {roster.Count} players";
        int longest = roster.Count == 0 ? 0 : roster.Max(n => n.Length);
        if (!starters.TrueForAll(n => n.Length <= longest) || !substitutes.TrueForAll(n => n.Length <= longest))
            return $"holds a name longer than the club's longest, {longest} characters";
        if (!starters.TrueForAll(Printable) || !substitutes.TrueForAll(Printable))
            return "holds a name that cannot be shown";
        return null;
    }

    private static bool Printable(string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            UnicodeCategory c = CharUnicodeInfo.GetUnicodeCategory(name, i);
            if (c is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned)
                return false;
            if (char.IsHighSurrogate(name[i])) i++;
        }
        return true;
    }
}
