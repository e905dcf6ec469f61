/*
 * Checks the words on every screen of ScreenTour in each language: that they come from that
 * language's table and fit their widgets. Visit hands the host over at each moment worth reading,
 * and the checks run inside that callback. Told decides whether a shown string belongs to the
 * language, by exact text, by filled format or by name. Two further tests compare the tables with
 * each other and the engraving on the cup.
 */
using System.Net;
using System.Text.RegularExpressions;
using FutsalLima.Desktop.Ui;
using FutsalLima.Game.content.clubs;
using FutsalLima.Game.content.ui;
using FutsalLima.Game.online;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Game.texts;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Platform.UI;

namespace FutsalLima.Tests.Game;

/// <summary>What every screen shows a player: the texts of its language's table, and room for them.</summary>
public class ScreenTextTests
{
    public static TheoryData<string, Language> ScreensInEachLanguage()
    {
        var data = new TheoryData<string, Language>();
        foreach (string screen in ScreenTour.Screens)
            foreach (Language language in Enum.GetValues<Language>())
                data.Add(screen, language);
        return data;
    }

    [Fact]
    public void Both_tables_hold_every_text_with_the_same_places_to_fill()
    {
        foreach (TextKey key in Enum.GetValues<TextKey>())
        {
            Assert.True(IndonesianTexts.Table.ContainsKey(key), $"no Indonesian text for {key}");
            Assert.True(EnglishTexts.Table.ContainsKey(key), $"no English text for {key}");
            // Compares the numbers of the places and not their order, so a translation may put {1}
            // before {0} but may not drop or add one.
            Assert.Equal(Places(IndonesianTexts.Table[key]), Places(EnglishTexts.Table[key]));
        }
    }

    [Theory]
    [MemberData(nameof(ScreensInEachLanguage))]
    public void Every_text_a_screen_shows_comes_from_the_table_of_its_language(string screen, Language language)
    {
        var told = new Told(language);
        ScreenTour.Visit(screen, language, host =>
        {
            foreach (Text text in host.Runtime.FindComponents<Text>())
                Assert.True(told.Holds(text.Value), $"{text.SceneObject.Name} on the {screen} shows \"{text.Value}\", not a {language} text");
            if (host.Runtime.Toast.Text is { } notice)
                Assert.True(told.Holds(notice), $"the {screen}'s notice \"{notice}\" is not a {language} text");
        });
    }

    [SkippableTheory]
    [MemberData(nameof(ScreensInEachLanguage))]
    public void No_text_overflows_its_widget_at_1280x720(string screen, Language language)
    {
        using FontSet fonts = FontSet.LoadAside().Result;
        // Without a font there is nothing to measure, so the case is skipped and not passed. It
        // also makes the forced non-null value below hold.
        Skip.If(fonts.MeasureAside("A", 20f, 20) == null, "no TrueType font to measure with");
        var told = new Told(language);
        // Gathers the overflows of all looks at the screen before failing; the set keeps a widget
        // seen several times with the same text to one entry.
        var over = new SortedSet<string>();
        ScreenTour.Visit(screen, language, host =>
        {
            foreach (Text text in host.Runtime.FindComponents<Text>())
            {
                // Club and player names are left out of the width check, as are empty texts.
                if (text.Value.Length == 0 || told.IsName(text.Value)) continue;
                // At 1280×720 the canvas is the window, so a canvas size is a pixel size.
                float width = fonts.MeasureAside(text.Value, text.FontSize, FontSet.PixelSize(text.FontSize, 1f))!.Value.X;
                // Half a pixel of excess is allowed: 100.5 passes in a widget 100 wide, 100.6 does
                // not.
                if (width > text.Size.X + 0.5f) over.Add($"{text.SceneObject.Name} \"{text.Value}\": {width:0} of {text.Size.X:0}");
            }
        });
        Assert.Empty(over);
    }

    [Fact]
    public void The_cup_the_champions_lift_is_engraved_in_their_language()
    {
        // Same asks for the very picture object TrophyIn gives, so TrophyIn must return one object
        // per language. The last assertion then compares the pixels, to show that the two pictures
        // really differ.
        foreach (Language language in Enum.GetValues<Language>())
            ScreenTour.Visit("champions", language, host =>
                Assert.Same(CupNightTextures.TrophyIn(language), host.Get("gambarpiala").GetComponent<Image>()!.Picture));
        Assert.NotEqual(CupNightTextures.TrophyIn(Language.Indonesia).Rgba, CupNightTextures.TrophyIn(Language.English).Rgba);
    }

    /// <summary>
    /// Gives the distinct place numbers in rising order: "{1} - {0} ({1})" becomes 0, 1.
    /// </summary>
    private static int[] Places(string format) =>
        Regex.Matches(format, @"\{(\d+)\}").Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order().ToArray();

    /// <summary>The texts of one language's table, its formats filled with anything it could be filled with, and the names that are no language's.</summary>
    private sealed class Told
    {
        private readonly HashSet<string> _exact;
        private readonly List<Regex> _formats = new();
        private readonly HashSet<string> _names = new();

        public Told(Language language)
        {
            IReadOnlyDictionary<TextKey, string> table = Texts.Table(language);
            // Texts without a brace are looked up whole; the rest become patterns below.
            _exact = table.Values.Where(t => !t.Contains('{')).ToHashSet();
            foreach (string format in table.Values.Where(t => t.Contains('{')))
                _formats.Add(new Regex("^" + Regex.Replace(Regex.Escape(format), @"\\\{\d+}", "(.+?)") + "$"));
            foreach (Key key in Enum.GetValues<Key>()) _exact.Add(KeyActions.Label(key, language));
            // The movement keys as the banner of a match for two lists them.
            _exact.Add("W A S D");
            var texts = new TextResources();
            texts.AddAssembly(typeof(ClubRoster).Assembly);
            for (int club = 0; club < Clubs.Names.Count; club++)
            {
                _names.Add(Clubs.Names[club]);
                foreach (string player in ClubRoster.Load(texts, club))
                {
                    _names.Add(player);
                    // The first word is added too, as a screen may show a player by that alone.
                    _names.Add(ClubRoster.FirstWord(player));
                }
            }
        }

        public bool IsName(string value) => _names.Contains(value);

        /// <summary>An online friendly's code or one of the host's addresses, which are no language's words.</summary>
        private static bool IsCodeOrAddress(string value) =>
            (value.Length == OnlineCode.Length && value.All(c => OnlineCode.Alphabet.Contains(c))) || IPEndPoint.TryParse(value, out _);

        /// <summary>A table's text, a key's name, a name, or no words at all (a score, a clock).</summary>
        public bool Holds(string value, int depth = 0)
        {
            // A value with no letter, such as "2 - 1", passes in any language.
            if (!value.Any(char.IsLetter) || _exact.Contains(value) || _names.Contains(value) || IsCodeOrAddress(value)) return true;
            // A filling may itself be a filled format. Formats are tried at depths 0 to 2; a
            // filling at depth 3 must already have passed the line above, which keeps the
            // recursion finite.
            if (depth > 2) return false;
            foreach (Regex format in _formats)
            {
                Match m = format.Match(value);
                // Each captured filling has to belong to the language as well, so a right sentence
                // holding a word from the other table is refused. If one format fails, the next is
                // tried.
                if (m.Success && m.Groups.Cast<Group>().Skip(1).All(g => Holds(g.Value.Trim(), depth + 1))) return true;
            }
            return false;
        }
    }
}
