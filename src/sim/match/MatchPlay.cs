using System.Diagnostics;
using FutsalLima.Game.commands;
using FutsalLima.Game.state;
using FutsalLima.Platform.Host;
using FutsalLima.Platform.Input;
using FutsalLima.Platform.Services;
using FutsalLima.Sim.players;

namespace FutsalLima.Sim.match;

/// <summary>
/// Plays one whole match headless in a data folder of its own, checking the invariants after
/// every frame, and watches on for a while after full time for anything that restarts play.
/// </summary>
public static class MatchPlay
{
    /// <summary>Ten minutes of frames: full time comes at about five, with the goal pauses added.</summary>
    public const int FrameBudget = 60 * 600;

    /// <summary>Long enough for a goal's restart, begun just before full time, to come due.</summary>
    public const float WatchAfterFullTime = 15f;

    // A half-time break is resumed as a player reading the statistics would.
    private const double BreakSeconds = 1.0;

    /// <summary>Plays the match; with stopAtBreak it stops at the first broken invariant.</summary>
    public static MatchRecord Play(MatchSpec spec, bool stopAtBreak = false)
    {
        var watch = Stopwatch.StartNew();
        string data = Path.Combine(Path.GetTempPath(), $"futsal-lima-sim-{Guid.NewGuid():N}");
        try
        {
            return Run(spec, data, stopAtBreak, watch);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    private static MatchRecord Run(MatchSpec spec, string data, bool stopAtBreak, Stopwatch watch)
    {
        RuntimeServices services = RuntimeServices.Create(data, spec.Seed, echoLog: false);
        GameHost host = FrontEndSetup.Boot(services, spec.Level, new Random(spec.Seed));
        var view = new MatchView(host);
        HumanPlayer player = HumanPlayer.Create(spec.Player, SideView.Of(host.Runtime, atPlusEnd: false), spec.Seed)
            ?? throw new ArgumentException($"No player named \"{spec.Player}\".", nameof(spec));
        // The second player's chance is his own, not a copy of the first's.
        HumanPlayer? opponent = spec.TwoPlayers
            ? HumanPlayer.Create(spec.Opponent, SideView.Of(host.Runtime, atPlusEnd: true), unchecked(spec.Seed * 31 + 7))
              ?? throw new ArgumentException($"No opponent named \"{spec.Opponent}\".", nameof(spec))
            : null;
        if (opponent != null) SeatBoth(host, player, opponent);
        var invariants = new MatchInvariants(view);
        var possession = new PossessionLog();
        double pausedSince = -1;
        float afterFullTime = 0f;
        int frame = 0;
        for (; frame < FrameBudget && afterFullTime <= WatchAfterFullTime; frame++)
        {
            InputState input = host.Input;
            // Two players sit on the seats; one plays through the keys.
            if (opponent == null)
            {
                if (view.Manager.Stop_Match) HumanPlayer.Release(input);
                else player.Act(input);
            }
            pausedSince = ResumeBreak(view, player.WantsPause || opponent?.WantsPause == true, input, pausedSince);
            try
            {
                host.Frame();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                invariants.Exception(frame, e);
                break;
            }
            invariants.Check(frame);
            possession.Observe(view.SideInPossession, view.InPlay ? host.Runtime.Time.DeltaTime : 0f);
            if (view.Manager.Stop_Match) afterFullTime += GameHost.DefaultFrame;
            if (stopAtBreak && invariants.Breaks.Count > 0) break;
        }
        if (!view.Manager.Stop_Match && frame >= FrameBudget) invariants.NoFullTime(frame);

        var m = view.Manager;
        return new MatchRecord(spec, m.Goal_Team1, m.Goal_Team2, view.Human.Number_Shoot, view.Computer.Number_Shoot,
            view.Human.Number_Pass, view.Computer.Number_Pass, m.Goal_Player_Team1.Number_Parad, m.Goal_Player_Team2.Number_Parad,
            possession.Changes, possession.LongestWithoutChange, watch.Elapsed, invariants.Breaks);
    }

    /// <summary>
    /// A match for two: both sides' seats take the players' commands straight, from the first
    /// frame of play, the first of them starting the match as two players'.
    /// </summary>
    private static void SeatBoth(GameHost host, HumanPlayer player, HumanPlayer opponent)
    {
        host.Component<kontrolsemua>().modus = MatchMode.TwoPlayers;
        host.Frame();
        host.Find(SideSteering.HumanSeat)!.GetComponent<CommandSeat>()!.Source = player;
        host.Find(SideSteering.ComputerSeat)!.GetComponent<CommandSeat>()!.Source = opponent;
    }

    /// <summary>Presses Enter on a pause the players did not ask for, once it has lasted a moment.</summary>
    private static double ResumeBreak(MatchView view, bool wanted, InputState input, double pausedSince)
    {
        if (!view.Manager.sedangpause || view.Manager.Stop_Match || wanted) return -1;
        if (pausedSince < 0) return view.Now;
        if (view.Now - pausedSince < BreakSeconds) return pausedSince;
        input.TapKey(Key.Enter);
        return -1;
    }
}
