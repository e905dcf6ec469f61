using FutsalLima.Platform.Services;

namespace FutsalLima.Game.online;

/// <summary>
/// The four characters the host reads out and the joiner types: capital letters and digits
/// without 0, O, 1 and I, which a voice or a screen confuses.
/// </summary>
public static class OnlineCode
{
    public const int Length = 4;
    public const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string New(GameRandom random)
    {
        Span<char> code = stackalloc char[Length];
        for (int i = 0; i < Length; i++) code[i] = Alphabet[random.Range(0, Alphabet.Length)];
        return new string(code);
    }

    /// <summary>A typed character as the code holds it (small letters count as capitals), or null when no code holds it.</summary>
    public static char? Keep(char typed)
    {
        char c = char.ToUpperInvariant(typed);
        return Alphabet.Contains(c) ? c : null;
    }
}
