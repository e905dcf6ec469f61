using System.Numerics;
using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Game.settings;
using FutsalLima.Game.twoplayer;
using FutsalLima.Game.watch;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Game.ui;

namespace FutsalLima.Game.commands;

/// <summary>The match's two command seats, what steers each mode's sides, and what decides between them.</summary>
public static class SideSteering
{
    public const string HumanSeat = "perintahpemain";
    public const string ComputerSeat = "perintahlawan";

    public static void Build(Runtime rt, Manager m, PlayerController pc, ComputerController cc, PlayControls controls)
    {
        CommandSeat human = CommandSeat.Create(rt, HumanSeat);
        CommandSeat computer = CommandSeat.Create(rt, ComputerSeat);
        // The one player's devices until the match's mode says otherwise; over the network
        // nothing local steers even the first frame, so both machines play it alike.
        var pointer = new PointerCommands(rt.Input, rt.Ui, pc, controls);
        if (rt.FindComponent<kontrolsemua>() is not { modus: MatchMode.Online }) human.Source = new DeviceCommands(rt.Input, new GameSettings(rt.Prefs), pointer);
        pc.VirtualJoystick.Commands = human;
        rt.Find("tombolkeyboard")!.GetComponent<PlayKeys>()!.Commands = human;

        // Under the full-time card's score, for a match nobody played against the computer.
        m.hasil.catatan = Ui.Label(rt, "catatanhasil", m.hasil.SceneObject, Ui.BottomCentre, Ui.BottomCentre, new Vector2(0f, -6f),
            new Vector2(900f, 30f), "", 20f, Color.FromHex(0xE6EAF2));
        m.hasil.catatan.SceneObject.SetActive(false);

        MatchSteering steering = human.SceneObject.AddComponent<MatchSteering>();
        (steering.Human, steering.Computer, steering.Manager, steering.PlayerContrl, steering.ComputerContrl) = (human, computer, m, pc, cc);
        steering.Pointer = pointer;
        steering.SecondPlayer = SecondPlayerBuilder.Build(rt, m, pc, cc, computer);
        steering.Banner = SecondPlayerBuilder.Banner(rt, m, pc);
        steering.Watch = WatchBuilder.Build(rt, m);
        steering.Online = OnlineMatchBuilder.Build(rt, m);
    }
}
