/*
 * Creates the card that shows a finished match and returns its ResultCard component, whose labels
 * and crests are still to be filled in. The card starts hidden, so the caller has to set the
 * contents and switch it on.
 */
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.scenes;

/// <summary>Builds the full-time result card across the top of the screen, over the score bar.</summary>
internal static class ResultPanel
{
    public static ResultCard Build(Runtime rt)
    {
        Image card = Ui.Box(rt, "panelhasil", null, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 10f), new Vector2(1240f, 228f),
            new Color(0.05f, 0.07f, 0.12f, 1f), 22f);
        card.Outline = new Color(1f, 1f, 1f, 0.25f);
        card.Layer = 10;
        var c = card.SceneObject;
        ResultCard result = c.AddComponent<ResultCard>();
        result.hasil = Ui.Label(rt, "hasilpertandingan", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 8f), new Vector2(600f, 76f), "", 66f, Color.White);
        result.logoplayer = Crest(rt, "logoplayerhasil", c, -500f);
        result.logolawan = Crest(rt, "logolawanhasil", c, 500f);
        // Right-aligned on the left side, as the opponent's name is left-aligned on the right, so
        // both names sit against the score. Each label spans 130 to 430 from the centre, between
        // the score box, ending at 100, and the crest, starting at 430.
        result.namaplayer = Ui.Label(rt, "namaplayerhasil", c, Ui.TopCentre, Ui.TopCentre, new Vector2(-280f, 112f), new Vector2(300f, 44f), "", 30f, Color.White, TextAlign.Right);
        result.namalawan = Ui.Label(rt, "namalawanhasil", c, Ui.TopCentre, Ui.TopCentre, new Vector2(280f, 112f), new Vector2(300f, 44f), "", 30f, Color.White, TextAlign.Left);
        Image scoreBox = Ui.Box(rt, "kotakskorhasil", c, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 94f), new Vector2(200f, 80f), Color.FromHex(0xF5C400), 14f);
        // Fills the yellow box exactly; "0 - 0" is only the starting text.
        result.skor = Ui.Label(rt, "skorhasil", scoreBox.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(200f, 80f), "0 - 0", 56f, Color.FromHex(0x10131A));
        result.skor.Shadow = false;
        c.SetActive(false);
        return result;
    }

    /// <summary>
    /// Leaves the picture unset, so until one is assigned a crest is a plain white square. It ends
    /// at 72 + 140 = 212, inside the card's height of 228.
    /// </summary>
    private static Image Crest(Runtime rt, string name, FutsalLima.Platform.Objects.SceneObject parent, float x)
    {
        return Ui.Box(rt, name, parent, Ui.TopCentre, Ui.TopCentre, new Vector2(x, 72f), new Vector2(140f, 140f), Color.White);
    }
}
