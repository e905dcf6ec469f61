using System.Globalization;
using System.Text;

namespace FutsalLima.Platform.Services;

/// <summary>
/// Text from outside the game (a stored key, an address, a file system message) made safe to
/// repeat in the log: quoted, line breaks and control characters escaped so it cannot forge a
/// line, and cut so a huge value cannot make a huge line.
/// </summary>
public static class LogText
{
    public const int MaxCharacters = 80;

    public static string Quote(string text)
    {
        int length = Math.Min(text.Length, MaxCharacters);
        if (length < text.Length && char.IsHighSurrogate(text[length - 1])) length--;
        var quoted = new StringBuilder(length + 32).Append('"');
        for (int i = 0; i < length; i++)
        {
            char c = text[i];
            if (c is '"' or '\\') quoted.Append('\\').Append(c);
            else if (char.IsControl(c) || IsLineBreak(c)) quoted.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else quoted.Append(c);
        }
        quoted.Append('"');
        if (length < text.Length) quoted.Append(CultureInfo.InvariantCulture, $"... ({text.Length} characters)");
        return quoted.ToString();
    }

    private static bool IsLineBreak(char c) =>
        CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
