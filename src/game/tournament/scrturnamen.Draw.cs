using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.tournament;

// The draw, the fixture lists and the rows they are made of.
public sealed partial class scrturnamen
{
    // Rows of a list come in one after another.
    private const float JedaBaris = 0.07f;

    /// <summary>
    /// The draw: the opponent's slot and then club1 .. club10, each drawn again until it holds
    /// a club that is neither the player's nor placed before it; the slots in order are the
    /// clubs carried on.
    /// </summary>
    public void acaknomor()
    {
        acakslot(ref clublawan);
        acakslot(ref club1);
        acakslot(ref club2);
        acakslot(ref club3);
        acakslot(ref club4);
        acakslot(ref club5);
        acakslot(ref club6);
        acakslot(ref club7);
        acakslot(ref club8);
        acakslot(ref club9);
        acakslot(ref club10);
    }

    private void acakslot(ref int slot)
    {
        while (slot == -1 || slot == clubpemain || clubselanjutnya.Contains(slot))
            slot = Runtime.Random.Range(0, kontrolsemua.ClubCount);
        clubselanjutnya.Add(slot);
    }

    /// <summary>The six first-round fixtures, the player's first.</summary>
    public void buatpertandingan()
    {
        buatbaris(letakselanjutnya, clubpemain, clublawan);
        buatbaris(letakselanjutnya, club1, club2);
        buatbaris(letakselanjutnya, club3, club4);
        buatbaris(letakselanjutnya, club5, club6);
        buatbaris(letakselanjutnya, club7, club8);
        buatbaris(letakselanjutnya, club9, club10);
    }

    /// <summary>The final's fixture.</summary>
    public void buatpertandingan2() => buatbaris(letakselanjutnya, clubpemain, clublawan).Tag(TextKey.FinalTag);

    /// <summary>An empty row at the end of a list, copied from the template.</summary>
    public btnturnamen buatbaris(SceneObject letak)
    {
        btnturnamen row = buttonturnamen.CopyInto(letak);
        if (row.latar.GetComponent<Entrance>() is { } entrance)
            entrance.tunda += (letak.Transform.Children.Count - 1) * JedaBaris;
        return row;
    }

    private btnturnamen buatbaris(SceneObject letak, int kiri, int kanan)
    {
        btnturnamen row = buatbaris(letak);
        isikiri(row, kiri);
        isikanan(row, kanan);
        return row;
    }

    private void isikiri(btnturnamen row, int club)
    {
        row.namaplayer.Value = kontrol.namaclub[club];
        row.gambarplayer.Picture = kontrol.logo[club];
        if (club == clubpemain) row.sorot();
    }

    private void isikanan(btnturnamen row, int club)
    {
        row.namalawan.Value = kontrol.namaclub[club];
        row.gambarlawan.Picture = kontrol.logo[club];
    }
}
