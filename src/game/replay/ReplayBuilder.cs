using System.Numerics;
using FutsalLima.Game.match;
using FutsalLima.Game.ui;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.replay;

/// <summary>
/// The goal replay in the match scene: the recorder, the player with its stage, the button
/// offered in the goal's pause, the "TAYANGAN ULANG" mark over the picture while it plays, and
/// the goals' buttons beside the result's statistics.
/// </summary>
public static class ReplayBuilder
{
    private static readonly Color Red = Color.FromHex(0xC8102E);

    public static void Build(Runtime rt, Manager m, Camera matchCamera)
    {
        ReplayCast cast = ReplayCast.Of(m);
        SceneObject o = rt.CreateObject("tayanganulang");
        ReplayRecorder recorder = o.AddComponent<ReplayRecorder>();
        recorder.kontrolmanager = m;
        recorder.Cast = cast;
        ReplayPlayer player = o.AddComponent<ReplayPlayer>();
        player.kontrolmanager = m;
        player.Stage = new ReplayStage(rt, cast, matchCamera, m.Match_Caracteristique, m.hasil.SceneObject, m.cvskontrol, m.goal.SceneObject);
        player.Mark = Mark(rt, player);

        Button watch = Ui.Button(rt, "tomboltayanganulang", null, Ui.TopCentre, Ui.Centre, new Vector2(0f, 300f), new Vector2(300f, 56f),
            TextKey.Replay, 22f, Red, () => { });
        watch.SceneObject.GetComponent<Image>()!.Layer = 6;
        watch.SceneObject.SetActive(false);
        GoalReplayButton offer = o.AddComponent<GoalReplayButton>();
        offer.kontrolmanager = m;
        offer.Recorder = recorder;
        offer.Player = player;
        offer.Button = watch;
        watch.OnClick = offer.Watch;

        // Beside the result's statistics and part of that panel, so the focus keys reach its buttons with the way out.
        Image row = Ui.Box(rt, "barisanulang", m.Match_Caracteristique, Ui.TopRight, Ui.TopLeft, new Vector2(16f, 0f), new Vector2(300f, 60f),
            new Color(0.05f, 0.07f, 0.12f, 0.94f), 16f);
        row.Outline = Red;
        Ui.Label(rt, "barisanulang_judul", row.SceneObject, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 8f), new Vector2(280f, 40f),
            TextKey.Replay, 20f, Color.White);
        row.SceneObject.SetActive(false);
        ResultReplays result = o.AddComponent<ResultReplays>();
        result.kontrolmanager = m;
        result.Recorder = recorder;
        result.Player = player;
        result.Row = row.SceneObject;
    }

    /// <summary>The screen-wide catcher that skips, with the mark in its top right corner.</summary>
    private static SceneObject Mark(Runtime rt, ReplayPlayer player)
    {
        Panel screen = Ui.Panel(rt, "tandaulang", null, Ui.TopLeft, Ui.TopLeft, Vector2.Zero, UiSystem.CanvasSize);
        screen.BlocksPointer = true;
        screen.Layer = 40;
        screen.SceneObject.AddComponent<ReplaySkip>().Player = player;
        Image tag = Ui.Box(rt, "tandaulang_kotak", screen.SceneObject, Ui.TopRight, Ui.TopRight, new Vector2(-104f, 24f), new Vector2(300f, 52f),
            new Color(0.06f, 0.08f, 0.13f, 0.88f), 12f);
        tag.Outline = Red;
        Image dot = Ui.Box(rt, "tandaulang_titik", tag.SceneObject, Ui.TopLeft, Ui.Centre, new Vector2(28f, 26f), new Vector2(18f, 18f), Red);
        dot.Circle = true;
        Ui.Label(rt, "tandaulang_teks", tag.SceneObject, Ui.TopLeft, Ui.TopLeft, new Vector2(46f, 0f), new Vector2(246f, 52f),
            TextKey.Replay, 24f, Color.White, TextAlign.Left);
        Image hint = Ui.Box(rt, "tandaulang_petunjuk", screen.SceneObject, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -16f), new Vector2(420f, 34f),
            new Color(0.06f, 0.08f, 0.13f, 0.75f), 10f);
        Ui.Label(rt, "tandaulang_petunjuk_teks", hint.SceneObject, Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(420f, 34f),
            TextKey.SkipReplay, 17f, Color.White);
        screen.SceneObject.SetActive(false);
        return screen.SceneObject;
    }
}
