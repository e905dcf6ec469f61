using FutsalLima.Platform.Input;

namespace FutsalLima.Game.commands;

/// <summary>Which keys went down this frame, any at all counting one the game has no name for too.</summary>
public static class AnyKey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>The first of the game's keys that went down this frame, in their order, or null.</summary>
    public static Key? FirstDown(InputState input)
    {
        foreach (Key k in AllKeys)
            if (input.GetKeyDown(k)) return k;
        return null;
    }

    public static bool WentDown(InputState input)
    {
        if (input.UnknownKeyDown) return true;
        foreach (Key k in AllKeys)
            if (input.GetKeyDown(k)) return true;
        return false;
    }
}
