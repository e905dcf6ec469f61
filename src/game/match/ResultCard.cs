using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.match;

/// <summary>The full-time card over the statistics: who won, above both crests, both names and the score.</summary>
public sealed class ResultCard : Component
{
    /// <summary>How far the statistics panel moves down at full time, to sit under the card.</summary>
    public const float StatsDrop = 125f;

    private static readonly Color WinColour = Color.FromHex(0x2ED47A);
    private static readonly Color LossColour = Color.FromHex(0xFF5A47);
    private static readonly Color DrawColour = Color.FromHex(0xE6EAF2);

    public Text hasil = null!;
    public Image logoplayer = null!, logolawan = null!;
    public Text namaplayer = null!, namalawan = null!;
    public Text skor = null!;
    public Text? catatan;

    /// <summary>Fills the card from the human side's view and shows it.</summary>
    public void Tampilkan(int goalsHuman, int goalsComputer, string humanClub, string computerClub, TextureData? humanCrest, TextureData? computerCrest)
    {
        (TextKey verdict, Color colour) = goalsHuman > goalsComputer ? (TextKey.Win, WinColour)
            : goalsHuman < goalsComputer ? (TextKey.Loss, LossColour)
            : (TextKey.Draw, DrawColour);
        Caption.Of(hasil).Show(verdict);
        hasil.Color = colour;
        namaplayer.Value = humanClub;
        namalawan.Value = computerClub;
        logoplayer.Picture = humanCrest;
        logolawan.Picture = computerCrest;
        skor.Content.Clear().Append(goalsHuman).Append(" - ").Append(goalsComputer);
        catatan?.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// A match nobody played against the computer: which player's club won (a watched match is
    /// simply over, its crests and score saying the rest), and that it counts for nothing.
    /// </summary>
    public void TampilkanTanpaHitungan(int goalsPlayer1, int goalsPlayer2, bool twoPlayers)
    {
        Caption.Of(hasil).Show(goalsPlayer1 == goalsPlayer2 ? TextKey.Draw
            : !twoPlayers ? TextKey.Watched
            : goalsPlayer1 > goalsPlayer2 ? TextKey.Player1Wins : TextKey.Player2Wins);
        hasil.Color = goalsPlayer1 == goalsPlayer2 || !twoPlayers ? DrawColour : WinColour;
        if (catatan == null) return;
        Caption.Of(catatan).Show(TextKey.NotCounted);
        catatan.SceneObject.SetActive(true);
    }
}
