/*
 * Builds the widgets of a networked match in code and hands them to an OnlineMatchScreen, which
 * does the showing and hiding from then on. Build leaves the round trip, the wait plate and the
 * end notice inactive; Begin turns on the first, Poll the other two. GuardPointer is separate and
 * touches only pointer input and layers.
 */
using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.texts;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.online;

/// <summary>The texts of a match over the network, hidden until it is one.</summary>
public static class OnlineMatchBuilder
{
    private static readonly Color Plate = new(0.06f, 0.08f, 0.13f, 0.88f);

    public static OnlineMatchScreen Build(Runtime rt, Manager m)
    {
        OnlineMatchScreen screen = rt.CreateObject("layaronline").AddComponent<OnlineMatchScreen>();
        screen.kontrolmanager = m;
        screen.roundTrip = Ui.Label(rt, "waktupulangpergi", null, Ui.TopRight, Ui.TopRight, new Vector2(-24f, 86f), new Vector2(96f, 22f),
            "", 16f, new Color(0.78f, 0.82f, 0.9f), TextAlign.Right);
        // Stays off until Begin has a link whose round trip can be shown.
        screen.roundTrip.SceneObject.SetActive(false);

        Image wait = Ui.Box(rt, "menunggulawan", null, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 220f), new Vector2(420f, 60f), Plate, 12f);
        wait.Layer = 6;
        Ui.Label(rt, "menunggulawan_teks", wait.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(400f, 50f),
            TextKey.WaitingForOpponent, 26f, Color.FromHex(0xF5C400));
        screen.waiting = wait.SceneObject;
        screen.waiting.SetActive(false);

        // Layer 30 puts the notice over the wait plate (6), the pause canvas (2) and the pointer
        // cover (1).
        Image end = Ui.Box(rt, "akhironline", null, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(560f, 120f), Plate, 14f);
        end.Layer = 30;
        end.BlocksPointer = true;
        screen.noticeText = Ui.Label(rt, "akhironline_teks", end.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(540f, 100f),
            "", 30f, Color.FromHex(0xFF8A8A));
        screen.notice = end.SceneObject;
        // Must start inactive: ShowEnd returns early if the notice is already active, so the
        // countdown to the menu would never start.
        screen.notice.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Online only the command reaches the match: a full-window cover under the pause button and
    /// the panels takes the pointer off the court and the on-screen controls.
    /// </summary>
    public static void GuardPointer(Runtime rt, Manager m)
    {
        Panel guard = Ui.Panel(rt, "pelindungpointer", null, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize);
        guard.FillsParent = true;
        guard.BlocksPointer = true;
        guard.Layer = 1;
        // One above the cover's layer 1, so pause still gets its clicks.
        m.cvspause.GetComponent<Widget>()!.Layer = 2;
    }
}
