using System.Globalization;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.texts;

/// <summary>
/// The game's texts in the language the settings hold. A text built from numbers or names is a
/// format of the tables, its places written {0}, {1}...; a value that is itself a key is said in
/// the same language.
/// </summary>
public static class Texts
{
    public static IReadOnlyDictionary<TextKey, string> Table(Language language) =>
        language == Language.English ? EnglishTexts.Table : IndonesianTexts.Table;

    public static string In(Language language, TextKey key, params object[] values)
    {
        string text = Table(language)[key];
        if (values.Length == 0) return text;
        object[] said = new object[values.Length];
        for (int i = 0; i < values.Length; i++) said[i] = values[i] is TextKey k ? In(language, k) : values[i];
        return string.Format(CultureInfo.InvariantCulture, text, said);
    }

    public static Language Current(Runtime rt) => new GameSettings(rt.Prefs).Language;

    /// <summary>A text in the language the settings hold.</summary>
    public static string Say(Runtime rt, TextKey key, params object[] values) => In(Current(rt), key, values);

    /// <summary>Writes every text of the scene again, in the language the settings now hold.</summary>
    public static void RetellAll(Runtime rt)
    {
        foreach (IRetold told in rt.FindComponents<IRetold>().ToList()) told.Retell();
    }
}
