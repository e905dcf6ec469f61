namespace FutsalLima.Game.online;

/// <summary>
/// A lineup as it goes over the wire: the order of its club's roster, keeper first, then the
/// four outfield starters, then the bench, each an index into the roster.
/// </summary>
public static class LineupOrder
{
    public const int Starters = 5;

    /// <summary>The order of starters and substitutes named from the roster; null when a name is not the roster's or is there twice.</summary>
    public static byte[]? Of(List<string> roster, List<string> starters, List<string> substitutes)
    {
        if (roster.Count > byte.MaxValue + 1 || starters.Count + substitutes.Count != roster.Count) return null;
        var order = new byte[roster.Count];
        var used = new bool[roster.Count];
        int at = 0;
        foreach (string name in starters.Concat(substitutes))
        {
            int i = IndexOfUnused(roster, used, name);
            if (i < 0) return null;
            used[i] = true;
            order[at++] = (byte)i;
        }
        return order;
    }

    /// <summary>The roster as it stands: its first five start.</summary>
    public static byte[] AsListed(int count)
    {
        var order = new byte[count];
        for (int i = 0; i < count; i++) order[i] = (byte)i;
        return order;
    }

    /// <summary>Whether an order from the other machine is one of this roster's: every index once, and at least five.</summary>
    public static bool Fits(byte[] order, int rosterCount)
    {
        if (order.Length != rosterCount || rosterCount < Starters) return false;
        var seen = new bool[rosterCount];
        foreach (byte i in order)
        {
            if (i >= rosterCount || seen[i]) return false;
            seen[i] = true;
        }
        return true;
    }

    /// <summary>The five starters' names of an order that fits the roster.</summary>
    public static List<string> StartersOf(byte[] order, List<string> roster)
    {
        var names = new List<string>(Starters);
        for (int i = 0; i < Starters; i++) names.Add(roster[order[i]]);
        return names;
    }

    private static int IndexOfUnused(List<string> roster, bool[] used, string name)
    {
        for (int i = 0; i < roster.Count; i++)
            if (!used[i] && roster[i] == name) return i;
        return -1;
    }
}
