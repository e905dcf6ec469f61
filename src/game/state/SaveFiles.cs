using System.Globalization;

namespace FutsalLima.Game.state;

/// <summary>Where the saved game lives: one folder of tagged files under the data directory.</summary>
public static class SaveFiles
{
    public const string Folder = "/cache/ampalu";

    /// <summary>The trophy count, under <see cref="TrophyTag"/>.</summary>
    public const string Trophies = Folder + "/galabataun.ogg";
    public const string TrophyTag = "piala";

    /// <summary>The count kept for computer level <paramref name="file"/> - 1, under <see cref="LevelTag"/>; files 1..5.</summary>
    public static string LevelWins(int file) => Folder + "/ampalu" + file.ToString(CultureInfo.InvariantCulture) + ".ogg";
    public const string LevelTag = "level";

    /// <summary>A club's lineup, under <see cref="StartersTag"/> and <see cref="SubstitutesTag"/>, named by its club number.</summary>
    public static string Lineup(int clubNumber) => Folder + "/" + clubNumber.ToString(CultureInfo.InvariantCulture) + ".ogg";
    public const string StartersTag = "inti";
    public const string SubstitutesTag = "cadangan";

    public static string Tag(string file, string tag) => file + "?tag=" + tag;
}
