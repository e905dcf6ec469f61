using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;

namespace FutsalLima.Game.match;

/// <summary>
/// A match opened with no clubs chosen (the game starts straight on the court) is the first
/// club against the second, with their rosters' starters and the stored computer level. It
/// stands in for the menu and the arena screen too: the saved-data folder is made, and
/// shirts never chosen get that screen's defaults, so the two sides do not both wear the
/// first kit.
/// </summary>
public sealed class pertandingancepat : Component
{
    public const string SaveFolder = "/cache/ampalu";

    public override void Start()
    {
        // As the main menu does at every start: progress needs its folder.
        if (!Runtime.Saves.DirectoryExists(SaveFolder)) Runtime.Saves.CreateDirectory(SaveFolder);
        kontrolsemua? kontrol = kontrolsemua.FindIn(this);
        if (kontrol == null || kontrol.nomorclubplayer >= 0) return;
        kontrol.nomorclubplayer = 0;
        kontrol.nomorclublawan = 1;
        kontrol.namapemaininti = Starters(0);
        kontrol.namapemainlawan = Starters(1);
        kontrol.levellawan = StoredChoices.Level(Runtime.Prefs);
        if (!Runtime.Prefs.HasKey("hitungbajuplayer")) Runtime.Prefs.SetInt("hitungbajuplayer", DefaultHumanKit);
        if (!Runtime.Prefs.HasKey("hitungbajulawan")) Runtime.Prefs.SetInt("hitungbajulawan", DefaultComputerKit);
    }

    public const int DefaultHumanKit = 9;
    public const int DefaultComputerKit = 5;

    private List<string> Starters(int club)
    {
        List<string> roster = ClubRoster.Load(Runtime.Texts, club);
        return roster.GetRange(0, Math.Min(5, roster.Count));
    }
}
