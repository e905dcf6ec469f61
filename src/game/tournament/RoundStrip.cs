using FutsalLima.Game.state;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.tournament;

/// <summary>
/// The screen's title and its strip of the three rounds: the round to be played next is lit,
/// those behind are marked won, and after the final all three shine.
/// </summary>
public sealed class RoundStrip : Component
{
    public static readonly TextKey[] NamaTahap = { TextKey.FirstRound, TextKey.SecondRound, TextKey.Final, TextKey.Champions };

    public Text judul = null!;
    public Image[] babak = Array.Empty<Image>();
    public Text[] teksbabak = Array.Empty<Text>();
    public Color warnanyala = Color.White;
    public Color warnalewat = Color.White;
    public Color warnanati = Color.White;
    public Color teksnyala = Color.Black;
    public Color tekslain = Color.White;

    /// <summary>The title's colour once the cup is won.</summary>
    public Color warnajuara = Color.White;

    public override void Start()
    {
        kontrolsemua kontrol = kontrolsemua.FindIn(this)!;
        int stage = Math.Clamp(kontrol.nomorturnamen, 0, NamaTahap.Length - 1);
        Caption.Of(judul).Show(NamaTahap[stage]);
        bool champion = stage == NamaTahap.Length - 1;
        if (champion) judul.Color = warnajuara;
        for (int i = 0; i < babak.Length; i++)
        {
            bool lit = i == stage || champion;
            babak[i].Tint = lit ? warnanyala : i < stage ? warnalewat : warnanati;
            babak[i].Outline = lit || i < stage ? warnanyala : babak[i].Outline;
            teksbabak[i].Color = lit ? teksnyala : tekslain;
        }
    }
}
