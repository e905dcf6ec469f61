using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.scenes;
using FutsalLima.Game.settings;
using FutsalLima.Game.twoplayer;
using FutsalLima.Game.watch;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.Rendering;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.commands;

/// <summary>The match's two command seats, and what decides the sources that fill them.</summary>
public static class SideSteering
{
    public const string HumanSeat = "perintahpemain";
    public const string ComputerSeat = "perintahlawan";

    public const string ChaseName = "kejarpemain2";

    /// <summary>The second player's chase, built before the controllers so that it steps first.</summary>
    public static void BuildChase(Runtime rt) => rt.CreateObject(ChaseName).AddComponent<SecondPlayerChase>();

    /// <summary>The attack directions' banner under the score bar, hidden.</summary>
    private static AttackBanner Banner(Runtime rt, Manager m, PlayerController pc)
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
            AttackBanner.SecondHalf, 21f, Color.FromHex(0xF5C400));
        banner.pemain1 = Ui.Label(rt, "papanarah_pemain1", b, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 42f), new Vector2(620f, 36f), "", 21f, Color.FromHex(0xFFE066));
        banner.pemain2 = Ui.Label(rt, "papanarah_pemain2", b, Ui.TopCentre, Ui.TopCentre, new Vector2(0f, 80f), new Vector2(620f, 36f), "", 21f, Color.FromHex(0xFF8A8A));
        b.SetActive(false);
        banner.Enabled = false;
        return banner;
    }

    public static void Build(Runtime rt, Manager m, PlayerController pc, ComputerController cc)
    {
        CommandSeat human = CommandSeat.Create(rt, HumanSeat);
        CommandSeat computer = CommandSeat.Create(rt, ComputerSeat);
        // The one player's devices until the match's mode says otherwise.
        human.Source = new DeviceCommands(rt.Input, new GameSettings(rt.Prefs));
        pc.VirtualJoystick.Commands = human;
        rt.Find("tombolkeyboard")!.GetComponent<scrtombol>()!.Commands = human;
        SecondPlayerController second = computer.SceneObject.AddComponent<SecondPlayerController>();
        (second.Commands, second.Side, second.Other, second.BallController, second.kontrolmanager) = (computer, cc, pc, pc.BallController, m);
        second.kiperlawan = m.kiper.SceneObject;
        rt.Find(ChaseName)!.GetComponent<SecondPlayerChase>()!.Controller = second;
        // Only a match for two players wakes it.
        second.Enabled = false;
        second.tombolpause = m.cvspause.GetComponent<Button>()!;
        second.tombollanjut = rt.Find("tombollanjut")!.GetComponent<Button>()!;
        m.hasil.catatan = Ui.Label(rt, "catatanhasil", m.hasil.SceneObject, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -6f),
            new Vector2(900f, 30f), "", 20f, Color.FromHex(0xE6EAF2));
        m.hasil.catatan.SceneObject.SetActive(false);
        MatchSteering steering = human.SceneObject.AddComponent<MatchSteering>();
        steering.Banner = Banner(rt, m, pc);
        steering.Watch = WatchBuilder.Build(rt, m);
        (steering.Human, steering.Computer, steering.Manager, steering.PlayerContrl, steering.ComputerContrl, steering.SecondPlayer) =
            (human, computer, m, pc, cc, second);
    }
}
