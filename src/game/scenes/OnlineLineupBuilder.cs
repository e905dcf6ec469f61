/*
 * Adds the online ready control and waiting notice to the lineup stage and links them, the
 * formation controller and two existing labels to an OnlineLineup component. It needs the back
 * button and an object named "judullawan" to exist beforehand.
 */
using System.Numerics;
using FutsalLima.Game.frontend;
using FutsalLima.Game.online;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using static FutsalLima.Game.scenes.FrontEndUi;

namespace FutsalLima.Game.scenes;

/// <summary>The lineup screen's "Siap" and its wait, for an online friendly, where the start control stands.</summary>
public static class OnlineLineupBuilder
{
    public static void Build(Runtime rt, kontrolformasi k, SceneObject stage, Button back)
    {
        OnlineLineup lineup = rt.CreateObject("susunanonline").AddComponent<OnlineLineup>();
        lineup.formasi = k;
        lineup.btnsiap = Pill(rt, "btnsiap", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(180f, 612f), new Vector2(300f, 60f), TextKey.Ready, Green, lineup.siap).SceneObject;
        // Has the same place and size as the ready button, so the two would cover each other if
        // both were shown.
        Image pill = Ui.Box(rt, "objmenunggu", stage, Ui.TopCentre, Ui.TopCentre, new Vector2(180f, 612f), new Vector2(300f, 60f), Card, 30f);
        pill.Outline = Accent;
        lineup.textmenunggu = Ui.Label(rt, "textmenunggu", pill.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(300f, 60f),
            TextKey.WaitingForOpponent, 24f, Accent);
        // Takes the text from inside the back button, so the component can reword that button
        // without building another.
        lineup.textkembali = back.SceneObject.GetComponentInChildren<Text>()!;
        lineup.judullawan = rt.Find("judullawan")!.GetComponent<Text>()!;
    }
}
