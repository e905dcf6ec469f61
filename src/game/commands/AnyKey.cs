using FutsalLima.Platform.Input;

namespace FutsalLima.Game.commands;

/// <summary>Whether any key at all went down this frame, one the game has no name for too.</summary>
public static class AnyKey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public static bool WentDown(InputState input)
    {
        if (input.UnknownKeyDown) return true;
        foreach (Key k in AllKeys)
            if (input.GetKeyDown(k)) return true;
        return false;
    }
}
