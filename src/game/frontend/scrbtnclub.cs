using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.frontend;

/// <summary>
/// One club button of the menu's lists. Its tag says which side it chooses for: "buttonplayer"
/// (the human side, in the friendly and the tournament lists) or "buttonlawan" (the opponent).
/// </summary>
public sealed class scrbtnclub : Component
{
    public const string TagPlayer = "buttonplayer";
    public const string TagLawan = "buttonlawan";

    public int nomor;
    public Text namaclub = null!;
    public Text clubtext = null!;
    public kontrolsemua kontrol = null!;
    public Image gambar = null!;
    public Image warnabutton = null!;
    public Image gambarvs = null!;
    /// <summary>Entry 0 colours the chosen button, entry 1 every other button of its list.</summary>
    public List<Color> warna = new();
    public SceneObject objgambar = null!;
    public kontrolmenu kontrolmen = null!;

    public void klik()
    {
        clubtext.Value = namaclub.Value;
        gambarvs.Picture = gambar.Picture;
        objgambar.SetActive(true);
        warnabutton.Tint = warna[0];
        if (SceneObject.Tag == TagPlayer)
        {
            kontrol.nomorclubplayer = nomor - 1;
            kontrolmen.klik();
            WarnaiLainnya(TagPlayer);
        }
        else
        {
            kontrolmen.klik();
            kontrol.nomorclublawan = nomor - 1;
            WarnaiLainnya(TagLawan);
        }
    }

    /// <summary>Every other button of the same side on show loses the chosen colour.</summary>
    private void WarnaiLainnya(string tag)
    {
        foreach (scrbtnclub b in Runtime.FindComponents<scrbtnclub>())
            if (b != this && b.SceneObject.Tag == tag && b.SceneObject.ActiveInHierarchy) b.warnabutton.Tint = warna[1];
    }
}
