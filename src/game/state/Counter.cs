using FutsalLima.Platform.Storage;

namespace FutsalLima.Game.state;

/// <summary>The progress counters kept on disk: they never wrap, and a stored count below zero is none.</summary>
public static class Counter
{
    /// <summary>One more, except at the largest count, which stays.</summary>
    public static int Raised(int count) => count < int.MaxValue ? count + 1 : count;

    /// <summary>The count stored under a save address; false when it is missing, damaged or below zero.</summary>
    public static bool TryRead(SaveStore saves, string address, out int count)
    {
        count = saves.ReadInt(address, -1);
        return count >= 0;
    }

    /// <summary>The count stored under a preference key; false when it is missing or below zero (logged once).</summary>
    public static bool TryRead(PrefsStore prefs, string key, out int count)
    {
        count = prefs.GetIntInRange(key, 0, int.MaxValue, -1);
        return count >= 0;
    }
}
