/*
 * Turns the command line into one of four runs, tried in order: usage, one side of a network
 * match, the replay of a single seed, or a batch of matches across threads. Replay and batch both
 * go through MatchPlay and report through LevelSummary and ConsoleReport. The exit code is 2 for a
 * bad command line and 1 when a replayed or batch match broke an invariant.
 */
using FutsalLima.Sim;
using FutsalLima.Sim.match;
using FutsalLima.Sim.report;
using Spectre.Console;

// Piped into a file, the tables keep their columns whole.
if (Console.IsOutputRedirected) AnsiConsole.Profile.Width = 200;

SimOptions? options = SimOptions.Parse(args, out string? problem);
if (options == null)
{
    Console.Error.WriteLine(problem);
    Console.Error.WriteLine(SimOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(SimOptions.Usage);
    return 0;
}

if (options.Net != null)
{
    return NetMatch.Play(options.Seed, options.Player, options.Port, options.Net == "join" ? options.JoinAddress : null,
        options.Network, Console.Out);
}

if (options.Replay is int seed)
{
    // Parse refuses a replay without exactly one level, so Levels[0] is the match's own. The seed
    // is the batch seed plus the match's index: with --seed 100, the fourth match replays as 103.
    var spec = new MatchSpec(seed, options.Levels[0], options.Player, options.Opponent);
    MatchRecord replayed = MatchPlay.Play(spec, stopAtBreak: true);
    var summary = new LevelSummary(spec.Level, new[] { replayed });
    AnsiConsole.Write(ConsoleReport.Figures(summary, options.Players));
    AnsiConsole.Write(ConsoleReport.BreakTable(summary, options.Players));
    return replayed.Breaks.Count == 0 ? 0 : 1;
}

IReadOnlyList<MatchSpec> specs = SimRun.Specs(options.Matches, options.Levels, options.Seed, options.Player, options.Opponent);
IReadOnlyList<MatchRecord> records = Array.Empty<MatchRecord>();
AnsiConsole.Progress()
    .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
    .Start(ctx =>
    {
        ProgressTask task = ctx.AddTask($"{specs.Count} matches on {options.Threads} threads", maxValue: specs.Count);
        // The callback runs on the worker threads, once per finished match.
        records = SimRun.Play(specs, options.Threads, () => task.Increment(1));
    });

IEnumerable<LevelSummary> levels = options.Levels.Select(l => new LevelSummary(l, records.Where(r => r.Spec.Level == l).ToList()));
ConsoleReport.Levels(AnsiConsole.Console, levels, options.Players);
return records.Any(r => r.Breaks.Count > 0) ? 1 : 0;
