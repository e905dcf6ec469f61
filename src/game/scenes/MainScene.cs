using FutsalLima.Game.commands;
using FutsalLima.Game.computer;
using FutsalLima.Game.content.sounds;
using FutsalLima.Game.content.textures;
using FutsalLima.Game.frontend;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.replay;
using FutsalLima.Game.settings;
using FutsalLima.Game.twoplayer;
using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Rendering;
using FutsalLima.Game.ui;

namespace FutsalLima.Game.scenes;

/// <summary>
/// The match scene "main": the court, the ball, both sides, the camera, the sound and the match
/// screen. Everything is made first, in the order the scene's objects start and update in,
/// then each system and side is wired by a builder of its own.
/// </summary>
public static class MainScene
{
    public static void Build(Runtime rt)
    {
        GameSounds.MatchOpens(rt.Services.SoundsMadeAside);
        MatchParts p = Make(rt);
        MatchCamera.Wire(p);
        BallBuilder.Wire(p);
        KeeperWiring.Wire(p);
        HumanSideBuilder.Wire(rt, p);
        ComputerSideBuilder.Wire(rt, p);
        p.Victory.SetActive(false);
        ManagerWiring.Wire(p);
        ReplayBuilder.Build(rt, p.Manager, p.Camera.Lens);
        SideSteering.Build(rt, p.Manager, p.Human, p.Computer, p.Controls);
    }

    private static MatchParts Make(Runtime rt)
    {
        StateBuilder.Build(rt);
        var p = new MatchParts { Camera = MatchCamera.Build(rt), Arena = ArenaBuilder.Build(rt), BallLooks = BallBuilder.Looks() };
        p.Ball = BallBuilder.Build(rt, p.BallLooks[0]);
        p.Kits = KitTextures.All.ToList();
        p.HumanKit = new Material("bajuplayer", p.Kits[kontrolarena.DefaultHumanKit]);
        p.ComputerKit = new Material("bajulawan", p.Kits[kontrolarena.DefaultComputerKit]);
        p.Sides = TeamBuilder.Build(rt, p.HumanKit, p.ComputerKit);
        (p.HumanMarks, p.ComputerMarks) = SideMarks.Build(rt, p.Sides, p.Camera.Object);
        // Before either controller: the second player's chase steps first.
        SecondPlayerBuilder.BuildChase(rt);
        p.Human = rt.CreateObject("PlayerController").AddComponent<PlayerController>();
        p.Computer = rt.CreateObject("ComputerController").AddComponent<ComputerController>();
        p.FeintMarker = rt.CreateObject("objkicuh");
        p.Victory = rt.CreateObject("targetmenang");
        p.Music = MatchSound.Build(rt);
        p.Manager = rt.CreateObject("Manager").AddComponent<Manager>();
        p.Controls = MatchHud.Build(rt, p.Manager, p.Human);
        // The arrows steer and Space passes: the focus waits for a panel, where Enter is the match's own.
        rt.Ui.Focus.KeysDrivePlay = true;
        PauseSettings.Build(rt, p.Manager);
        return p;
    }
}
