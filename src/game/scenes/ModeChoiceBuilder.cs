/*
 * Adds a ModeChoice component to the friendly panel and gives it a button per caption, the two
 * list captions and an online note. The captions are found by name, so the lists must be built
 * first.
 */
using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.frontend;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.scenes;

/// <summary>The three buttons of the friendly panel's mode choice, under the versus display, and the note an online friendly shows there.</summary>
public static class ModeChoiceBuilder
{
    /// <summary>
    /// Matched by index with ModeChoice.Captions and the MatchMode values, so the order is part of
    /// the meaning, and each caption needs a name here.
    /// </summary>
    public static readonly string[] ButtonNames = ["btnsatupemain", "btnduapemain", "btntonton"];
    private static readonly Vector2 Size = new(74f, 40f);
    private const float Top = 504f, Step = 79f;

    public static void Build(Runtime rt, SceneObject panel)
    {
        ModeChoice choice = rt.CreateObject("pilihanmode", panel).AddComponent<ModeChoice>();
        choice.terpilih = FrontEndUi.Blue;
        choice.biasa = FrontEndUi.Grey;
        choice.judulkiri = rt.Find("parentplayer_judul")!.GetComponent<Text>()!;
        choice.judulkanan = rt.Find("parentlawan_judul")!.GetComponent<Text>()!;
        // Covers the same strip as the buttons, which span 2 * 79 + 74 = 232 of its 240, so note
        // and buttons are meant to take turns.
        choice.catatanonline = Ui.Label(rt, "catatanonline", panel, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, Top - 4f), new Vector2(240f, 48f),
            TextKey.FriendConnected, 20f, FrontEndUi.Accent).SceneObject;
        choice.tombol = new Button[ModeChoice.Captions.Length];
        for (int i = 0; i < choice.tombol.Length; i++)
        {
            // Declared inside the loop so each click handler keeps its own mode; capturing i would
            // leave all of them with its final value.
            var mode = (MatchMode)i;
            choice.tombol[i] = Ui.Button(rt, ButtonNames[i], panel, Ui.TopCentre, Ui.TopCentre, new Vector2((i - 1) * Step, Top), Size,
                ModeChoice.Captions[i], 16f, FrontEndUi.Grey, () => choice.Choose(mode));
        }
    }
}
