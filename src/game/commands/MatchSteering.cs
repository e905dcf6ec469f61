using FutsalLima.Game.computer;
using FutsalLima.Game.frontend;
using FutsalLima.Game.human;
using FutsalLima.Game.match;
using FutsalLima.Game.online;
using FutsalLima.Game.replay;
using FutsalLima.Game.settings;
using FutsalLima.Game.state;
using FutsalLima.Game.twoplayer;
using FutsalLima.Game.watch;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Objects;
using FutsalLima.Platform.UI;

namespace FutsalLima.Game.commands;

/// <summary>Seats the sources the match's mode asks for, as the match starts.</summary>
public sealed class MatchSteering : Component
{
    /// <summary>The level both keepers track at when no computer level is chosen.</summary>
    public const int MediumLevel = 2;

    public CommandSeat Human = null!, Computer = null!;
    public Manager Manager = null!;
    public PlayerController PlayerContrl = null!;
    public ComputerController ComputerContrl = null!;
    public SecondPlayerController SecondPlayer = null!;
    public WatchScreen Watch = null!;
    public AttackBanner Banner = null!;
    public PointerCommands Pointer = null!;
    public OnlineMatchScreen Online = null!;

    /// <summary>The mode this match is played in: a tournament match is always one player's.</summary>
    public MatchMode Mode { get; private set; }

    public override void Start()
    {
        kontrolsemua? run = kontrolsemua.FindIn(this);
        Mode = run == null || run.turnamen ? MatchMode.OnePlayer : run.modus;
        // Both machines start the same match from the agreed seed, before anything in it draws.
        if (Mode == MatchMode.Online && run!.online?.Setup is { } setup) Runtime.Random.Reseed(setup.Seed);
        bool twoSided = Mode is MatchMode.TwoPlayers or MatchMode.Online;
        SecondPlayer.Enabled = twoSided;
        if (Mode == MatchMode.Watch) StartWatching();
        if (!twoSided) return;
        PlayBothByHumanRules();
        if (Mode == MatchMode.TwoPlayers) SeatTheKeys();
        else StartOnline(run!);
    }

    /// <summary>Two people play: the computer side is played as the human side is, and both keepers keep goal at the medium level.</summary>
    private void PlayBothByHumanRules()
    {
        ComputerContrl.Enabled = false;
        ComputerContrl.HumanRules = true;
        foreach (var mate in Manager.komputergoal) mate.HumanRules = true;
        PlayerContrl.kecepatan = MediumLevel;
        Manager.Goal_Player_Team1.KeepAt(MediumLevel);
        Manager.Goal_Player_Team2.KeepAt(MediumLevel);
    }

    /// <summary>Two players at this machine: each side's seat reads that player's keys and pad.</summary>
    private void SeatTheKeys()
    {
        var keys = new TwoPlayerKeys(Runtime.Prefs);
        var settings = new GameSettings(Runtime.Prefs);
        Human.Source = new PlayerKeysCommands(Runtime.Input, keys, settings, 1, Pointer);
        // The on-screen buttons are the first player's, and say his keys.
        Func<KeyAction, Key> firstPlayers = a => keys.BoundKey(1, a);
        foreach (KeyCaption caption in Runtime.FindComponents<KeyCaption>()) caption.BoundKey = firstPlayers;
        Computer.Source = new PlayerKeysCommands(Runtime.Input, keys, settings, 2, null);
        Banner.Enabled = true;
    }

    /// <summary>
    /// Two machines in lockstep: the host steers the human side, the joiner the other, each
    /// from the one player's keys and pad. Nothing local but the command reaches the match: the
    /// mouse on the court and the pointer on the controls are off, and so is the goal's replay,
    /// which one machine alone would watch.
    /// </summary>
    private void StartOnline(kontrolsemua run)
    {
        // What one machine alone has stored must not decide the match: the computer side's level
        // and the celebrations (which draw their clips) are the same on both.
        ComputerContrl.kecepatan = MediumLevel;
        run.vip = true;
        if (run.online is not IMatchLink link) return;
        var local = new DeviceCommands(Runtime.Input, new GameSettings(Runtime.Prefs), null);
        // The on-screen stick and buttons take no pointer over the network: keys and pads play.
        HideControls();
        Online.Begin(link, local, Human, Computer, Runtime.Find("tombollanjut")!.GetComponent<Button>()!, Manager.cvspause.GetComponent<Button>()!);
        OnlineMatchBuilder.GuardPointer(Runtime, Manager);
        if (Runtime.FindComponent<MouseControls>() is { } mouse) mouse.Enabled = false;
        if (Runtime.FindComponent<GoalReplayButton>() is { } replay)
        {
            replay.Enabled = false;
            replay.Button.SceneObject.SetActive(false);
        }
    }

    /// <summary>The human side goes to the scripted player, the other stays the computer's at the chosen level.</summary>
    private void StartWatching()
    {
        Human.Source = new ScriptedCommands(SideView.Of(Runtime, atPlusEnd: false));
        HideControls();
        Watch.SceneObject.SetActive(true);
        if (kontrolsemua.FindIn(this)?.SceneObject.GetComponent<AttractState>() is { Playing: true } attract) Watch.PlayAsAttract(attract);
    }

    private void HideControls() => Runtime.FindComponent<ControlsFade>()!.Hidden = true;
}
