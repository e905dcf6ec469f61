using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.frontend;

/// <summary>
/// The friendly panel's choice of who plays: "1 Pemain" against the computer (the default),
/// "2 Pemain" at one machine, or "Tonton", the computer against itself. The chosen button is
/// lit, and the two lists are named after who takes each club. An online friendly's host
/// chooses here too, with no choice of mode.
/// </summary>
public sealed class ModeChoice : Component
{
    public static readonly TextKey[] Captions = [TextKey.OnePlayer, TextKey.TwoPlayers, TextKey.Watch];

    public Button[] tombol = [];
    public Text judulkiri = null!, judulkanan = null!;

    /// <summary>Where the buttons stand, an online friendly's host is told what he chooses.</summary>
    public SceneObject catatanonline = null!;
    public Color terpilih, biasa;
    private kontrolsemua? _kontrol;

    private kontrolsemua Kontrol => _kontrol ??= kontrolsemua.FindIn(this)!;

    public override void Start() => Tampil();

    public void Choose(MatchMode mode)
    {
        Kontrol.modus = mode;
        Tampil();
    }

    /// <summary>The lit button and the lists' names for the run's mode; an online friendly has its mode chosen already, so no buttons.</summary>
    public void Tampil()
    {
        MatchMode mode = Kontrol.modus;
        for (int i = 0; i < tombol.Length; i++)
        {
            tombol[i].SceneObject.SetActive(mode != MatchMode.Online);
            tombol[i].SceneObject.GetComponent<Image>()!.Tint = i == (int)mode ? terpilih : biasa;
        }
        catatanonline.SetActive(mode == MatchMode.Online);
        (TextKey left, TextKey right) = mode switch
        {
            MatchMode.TwoPlayers => (TextKey.Player1Club, TextKey.Player2Club),
            MatchMode.Watch => (TextKey.FirstClub, TextKey.SecondClub),
            MatchMode.Online => (TextKey.YourClub, TextKey.FriendClub),
            _ => (TextKey.YourClub, TextKey.OpponentClub),
        };
        Caption.Of(judulkiri).Show(left);
        Caption.Of(judulkanan).Show(right);
    }
}
