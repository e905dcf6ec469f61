using System.Numerics;
using FutsalLima.Game.commands;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;
using FutsalLima.Game.ui;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.twoplayer;

/// <summary>The second player's controller on the computer side's seat, and the banner of a match for two; both asleep.</summary>
public static class SecondPlayerBuilder
{
    public const string ChaseName = "kejarpemain2";

    /// <summary>The second player's chase, built before the controllers so that it steps first.</summary>
    public static void BuildChase(Runtime rt) => rt.CreateObject(ChaseName).AddComponent<SecondPlayerChase>();

    public static SecondPlayerController Build(Runtime rt, Manager m, PlayerController pc, ComputerController cc, CommandSeat seat)
    {
        SecondPlayerController second = seat.SceneObject.AddComponent<SecondPlayerController>();
        (second.Commands, second.Side, second.Other, second.BallController, second.kontrolmanager) = (seat, cc, pc, pc.BallController, m);
        second.kiperlawan = m.kiper.SceneObject;
        second.tombolpause = m.cvspause.GetComponent<Button>()!;
        second.tombollanjut = rt.Find("tombollanjut")!.GetComponent<Button>()!;
        rt.Find(ChaseName)!.GetComponent<SecondPlayerChase>()!.Controller = second;
        // Only a match for two players wakes it.
        second.Enabled = false;
        return second;
    }

    /// <summary>The attack directions' banner under the score bar, hidden.</summary>
    public static AttackBanner Banner(Runtime rt, Manager m, PlayerController pc)
    {
        Image box = Ui.Box(rt, "papanarah", null, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 86f), new Vector2(640f, 122f),
            new Color(0.06f, 0.08f, 0.13f, 0.88f), 12f);
        box.Layer = 5;
        SceneObject b = box.SceneObject;
        AttackBanner banner = rt.CreateObject("arahserangan").AddComponent<AttackBanner>();
        banner.kontrolmanager = m;
        banner.kontrolplayer = pc;
        banner.keys = new TwoPlayerKeys(rt.Prefs);
        banner.papan = b;
        banner.judul = Ui.Label(rt, "papanarah_judul", b, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 6f), new Vector2(620f, 34f),
            TextKey.SecondHalfBanner, 21f, Color.FromHex(0xF5C400));
        banner.pemain1 = Row(rt, b, "papanarah_pemain1", 42f, Color.FromHex(0xFFE066));
        banner.pemain2 = Row(rt, b, "papanarah_pemain2", 80f, Color.FromHex(0xFF8A8A));
        b.SetActive(false);
        banner.Enabled = false;
        return banner;
    }

    // In each side's marker colour.
    private static Text Row(Runtime rt, SceneObject b, string name, float y, Color colour) =>
        Ui.Label(rt, name, b, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, y), new Vector2(620f, 36f), "", 21f, colour);
}
