using FutsalLima.Game.computer;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.settings;
using FutsalLima.Platform.Frame;

namespace FutsalLima.Game.commands;

/// <summary>The match's two command seats, and what decides the sources that fill them.</summary>
public static class SideSteering
{
    public const string HumanSeat = "perintahpemain";
    public const string ComputerSeat = "perintahlawan";

    public static void Build(Runtime rt, Manager m, PlayerController pc, ComputerController cc)
    {
        CommandSeat human = CommandSeat.Create(rt, HumanSeat);
        CommandSeat computer = CommandSeat.Create(rt, ComputerSeat);
        // The one player's devices until the match's mode says otherwise.
        human.Source = new DeviceCommands(rt.Input, new GameSettings(rt.Prefs));
        pc.VirtualJoystick.Commands = human;
        rt.Find("tombolkeyboard")!.GetComponent<scrtombol>()!.Commands = human;
        MatchSteering steering = human.SceneObject.AddComponent<MatchSteering>();
        (steering.Human, steering.Computer, steering.Manager, steering.PlayerContrl, steering.ComputerContrl) = (human, computer, m, pc, cc);
    }
}
