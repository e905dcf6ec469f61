using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.ui;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.watch;

/// <summary>The watched match's veil over the controls, asleep unless the match is one to watch.</summary>
public static class WatchBuilder
{
    public const string VeilName = "tiraitonton";

    public static WatchScreen Build(Runtime rt, Manager m)
    {
        Panel veil = Ui.Panel(rt, VeilName, null, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize);
        veil.FillsParent = true;
        // Over the stick and buttons, under the goal caption, its replay button and every panel.
        veil.Layer = 4;
        WatchScreen w = veil.SceneObject.AddComponent<WatchScreen>();
        w.kontrolmanager = m;
        w.tombolpause = m.cvspause.GetComponent<Widget>()!;
        w.pause = m.cvspause.GetComponent<Button>()!;
        w.lanjut = rt.Find("tombollanjut")!.GetComponent<Button>()!;
        Image plate = Ui.Box(rt, "tiraitonton_petunjuk", veil.SceneObject, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -14f),
            new Vector2(560f, 40f), new Color(0.06f, 0.08f, 0.13f, 0.88f), 12f);
        Ui.Label(rt, "tiraitonton_teks", plate.SceneObject, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, new Vector2(560f, 40f),
            TextKey.AttractHint, 19f, Color.FromHex(0xE6EAF2));
        w.petunjuk = plate.SceneObject;
        plate.SceneObject.SetActive(false);
        veil.SceneObject.SetActive(false);
        return w;
    }
}
