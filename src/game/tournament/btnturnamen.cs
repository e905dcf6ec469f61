using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.tournament;

/// <summary>
/// One line of a fixture or result list: the left club (the player's club whenever it plays),
/// the score or "VS", and the right club. Every row is a copy of the scene's row template.
/// </summary>
public sealed class btnturnamen : Component
{
    public Text namaplayer = null!;
    public Text namalawan = null!;
    public Text score = null!;
    public Image gambarplayer = null!;
    public Image gambarlawan = null!;

    /// <summary>A word on the row's edge for a tie that is not of the round: the semi-final.</summary>
    public Text keterangan = null!;

    /// <summary>The row's card, lit up when the player's club plays in it.</summary>
    public Image latar = null!;
    public Color warnasorot = Color.White;
    public Color garissorot = Color.White;

    /// <summary>The colour a beaten club's name fades to.</summary>
    public Color warnakalah = Color.White;

    /// <summary>Writes the word on the row's edge.</summary>
    public void Tag(TextKey word) => Caption.Of(keterangan).Show(word);

    /// <summary>Picks the row out as the player's club's own.</summary>
    public void sorot()
    {
        latar.Tint = warnasorot;
        latar.Outline = garissorot;
    }

    /// <summary>Writes the score ("2 - 1") and fades the beaten club's name.</summary>
    public void tulisskor(int kiri, int kanan)
    {
        score.Value = $"{kiri} - {kanan}";
        if (kiri > kanan) namalawan.Color = warnakalah;
        else if (kanan > kiri) namaplayer.Color = warnakalah;
    }
}
