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
/// lit, and the two lists are named after who takes each club.
/// </summary>
public sealed class ModeChoice : Component
{
    public static readonly TextKey[] Captions = [TextKey.OnePlayer, TextKey.TwoPlayers, TextKey.Watch];

    public Button[] tombol = [];
    public Text judulkiri = null!, judulkanan = null!;
    public Color terpilih, biasa;
    private kontrolsemua _kontrol = null!;

    public override void Start()
    {
        _kontrol = kontrolsemua.FindIn(this)!;
        Show();
    }

    public void Choose(MatchMode mode)
    {
        _kontrol.modus = mode;
        Show();
    }

    private void Show()
    {
        MatchMode mode = _kontrol.modus;
        for (int i = 0; i < tombol.Length; i++) tombol[i].SceneObject.GetComponent<Image>()!.Tint = i == (int)mode ? terpilih : biasa;
        (TextKey left, TextKey right) = mode switch
        {
            MatchMode.TwoPlayers => (TextKey.Player1Club, TextKey.Player2Club),
            MatchMode.Watch => (TextKey.FirstClub, TextKey.SecondClub),
            _ => (TextKey.YourClub, TextKey.OpponentClub),
        };
        Caption.Of(judulkiri).Show(left);
        Caption.Of(judulkanan).Show(right);
    }
}
