using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.twoplayer;

/// <summary>
/// The lineup screen of a match for two: "Pemain 1" and "Pemain 2" choose whose club the screen
/// edits, with the other's five beside it, and starting the match keeps both lineups.
/// </summary>
public sealed class TwoPlayerLineup : Component
{
    public static readonly TextKey[] Captions = [TextKey.Player1Lineup, TextKey.Player2Lineup];
    public static readonly TextKey[] OthersTitle = [TextKey.Player2, TextKey.Player1];

    public kontrolformasi formasi = null!;
    public Button[] tombol = [];
    public Text judullain = null!;
    public Color terpilih, biasa;

    /// <summary>The side on show, 0 or 1.</summary>
    public int Side { get; private set; }

    private readonly int[] _club = new int[2];
    private readonly List<string>[] _inti = new List<string>[2], _cadangan = new List<string>[2];

    public override void Start()
    {
        kontrolsemua run = kontrolsemua.FindIn(this)!;
        bool two = !run.turnamen && run.modus == MatchMode.TwoPlayers;
        foreach (Button b in tombol) b.SceneObject.SetActive(two);
        if (!two) return;
        _club[0] = formasi.nomorclub;
        (_inti[0], _cadangan[0]) = (formasi.namapemaininti, formasi.namapemaincadangan);
        _club[1] = formasi.nomorclublawan;
        (_inti[1], _cadangan[1]) = formasi.bacasusunan(_club[1]);
        formasi.sebelummulai = PutSecondAway;
        Show(0);
    }

    public void Show(int side)
    {
        Side = side;
        int other = 1 - side;
        formasi.nomorclub = _club[side];
        formasi.namapemaininti = _inti[side];
        formasi.namapemaincadangan = _cadangan[side];
        formasi.namapemainlawan = _inti[other];
        formasi.nomorinti = -1;
        formasi.textklub!.Value = formasi.kontrol.namaclub[_club[side] - 1];
        formasi.textklublawan!.Value = formasi.kontrol.namaclub[_club[other] - 1];
        Caption.Of(judullain).Show(OthersTitle[side]);
        for (int i = 0; i < formasi.textlawan.Count; i++) formasi.textlawan[i].Value = _inti[other][i];
        Fill(btninti.TagInti, _inti[side], formasi.buttoninti, formasi.parentinti);
        Fill(btninti.TagCadangan, _cadangan[side], formasi.buttoncadangan, formasi.parentcadangan);
        formasi.objtanpacadangan?.SetActive(_cadangan[side].Count == 0);
        for (int i = 0; i < tombol.Length; i++) tombol[i].SceneObject.GetComponent<Image>()!.Tint = i == side ? terpilih : biasa;
    }

    /// <summary>Writes a side's names on its buttons, making more where its club has more substitutes.</summary>
    private void Fill(string tag, List<string> names, Template<btninti> template, SceneObject parent)
    {
        int slot = 0;
        foreach (Transform t in parent.Transform.Children)
        {
            if (t.SceneObject.GetComponent<btninti>() is not { } b || b.SceneObject.Tag != tag) continue;
            Put(b, names, slot++);
        }
        for (; slot < names.Count; slot++)
        {
            btninti b = template.CopyInto(parent);
            b.kontrolform = formasi;
            Put(b, names, slot);
        }
    }

    private static void Put(btninti b, List<string> names, int slot)
    {
        bool used = slot < names.Count;
        b.SceneObject.SetActive(used);
        b.nomor = slot;
        b.warnabutton.Tint = b.warna[1];
        if (used) b.namapemain.Value = names[slot];
    }

    /// <summary>Before the match: player 2's lineup is kept, and the screen goes back to player 1's for the match to read.</summary>
    private void PutSecondAway()
    {
        formasi.simpansusunan(_club[1], _inti[1], _cadangan[1]);
        Show(0);
    }
}
