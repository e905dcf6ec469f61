/*
 * Adds two buttons that pick whose lineup the formation screen edits, and wires them to a
 * TwoPlayerLineup component. The formation screen's "judullawan" text must already exist, since it
 * is looked up by name.
 */
using System.Numerics;
using FutsalLima.Game.frontend;
using FutsalLima.Game.twoplayer;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.scenes;

/// <summary>The lineup screen's choice of whose lineup it edits, under the three cards.</summary>
public static class TwoPlayerLineupBuilder
{
    public static readonly string[] ButtonNames = ["btnsusunanpemain1", "btnsusunanpemain2"];

    public static void Build(Runtime rt, kontrolformasi k, SceneObject stage)
    {
        TwoPlayerLineup lineup = rt.CreateObject("susunanduapemain").AddComponent<TwoPlayerLineup>();
        lineup.formasi = k;
        lineup.terpilih = FrontEndUi.Blue;
        lineup.biasa = FrontEndUi.Grey;
        lineup.judullain = rt.Find("judullawan")!.GetComponent<Text>()!;
        lineup.tombol = new Button[ButtonNames.Length];
        for (int i = 0; i < ButtonNames.Length; i++)
        {
            // A copy per pass: the click handler would otherwise capture the loop variable and see
            // its final value, 2.
            int side = i;
            // Centres fall at -125 and 125, which leaves 20 between two buttons 230 wide.
            lineup.tombol[i] = Ui.Button(rt, ButtonNames[i], stage, Ui.TopCentre, Ui.TopCentre, new Vector2((i - 0.5f) * 250f, 552f),
                new Vector2(230f, 44f), TwoPlayerLineup.Captions[i], 18f, FrontEndUi.Grey, () =>
                {
                    k.klik();
                    lineup.Show(side);
                });
        }
    }
}
