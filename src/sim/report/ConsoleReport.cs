/*
 * Writes, for each level, a table of figures, a table of broken invariants and a blank line. The
 * two table builders only return their tables, so they can be used without a console.
 * Spectre.Console reads square brackets in cells and titles as markup, so names and details from
 * outside pass through Markup.Escape first.
 */
using System.Globalization;
using FutsalLima.Sim.match;
using Spectre.Console;

namespace FutsalLima.Sim.report;

/// <summary>The simulator's output: one table per level, then the invariants each level broke.</summary>
public static class ConsoleReport
{
    private const int SeedsShown = 5;

    public static void Levels(IAnsiConsole console, IEnumerable<LevelSummary> levels, string player)
    {
        foreach (LevelSummary level in levels)
        {
            console.Write(Figures(level, player));
            console.Write(BreakTable(level, player));
            console.WriteLine();
        }
    }

    public static Table Figures(LevelSummary s, string player)
    {
        var table = new Table()
            .Title($"Level {s.Level}, {Markup.Escape(s.Name)}: {s.Matches.Count} matches, player {Markup.Escape(player)}")
            .AddColumn("")
            .AddColumn(new TableColumn("Human").RightAligned())
            .AddColumn(new TableColumn("Computer").RightAligned());
        table.AddRow("Wins", Whole(s.HumanWins), Whole(s.ComputerWins));
        // A draw belongs to neither side, so the single count stands under Human and the last cell
        // stays empty.
        table.AddRow("Draws", Whole(s.Draws), "");
        table.AddRow("Goals per match", Two(s.PerMatch(r => r.GoalsHuman)), Two(s.PerMatch(r => r.GoalsComputer)));
        table.AddRow("Shots per match", Two(s.PerMatch(r => r.ShotsHuman)), Two(s.PerMatch(r => r.ShotsComputer)));
        table.AddRow("Passes per match", Two(s.PerMatch(r => r.PassesHuman)), Two(s.PerMatch(r => r.PassesComputer)));
        table.AddRow("Saves per match (keeper)", Two(s.PerMatch(r => r.SavesHuman)), Two(s.PerMatch(r => r.SavesComputer)));
        table.AddRow("Possession changes per match", Two(s.PerMatch(r => r.PossessionChanges)), "");
        MatchRecord? longest = s.LongestStretchMatch;
        // The last cell holds the seed to replay rather than a computer figure; both cells are
        // blank when the level has no matches.
        table.AddRow("Longest play without a change (s)", longest == null ? "" : Two(longest.LongestWithoutChange), longest == null ? "" : $"seed {longest.Spec.Seed}");
        // The cast drops the fraction, so an average of 812.9 ms shows as 812.
        table.AddRow("Time per match (ms)", Whole((int)s.PerMatch(r => r.Duration.TotalMilliseconds)), "");
        return table;
    }

    public static Table BreakTable(LevelSummary s, string player)
    {
        var table = new Table()
            .AddColumn("Invariant broken")
            .AddColumn(new TableColumn("Matches").RightAligned())
            .AddColumn("Seeds")
            .AddColumn("First seen")
            .AddColumn("Play it again");
        // Breaks is a lazy query that regroups all matches on each enumeration; the list lets the
        // count and the loop share one pass.
        var breaks = s.Breaks.ToList();
        if (breaks.Count == 0) table.AddRow("none", "0", "", "", "");
        // Grouping yields no empty groups, so the first entry exists. It follows the order of the
        // level's matches and supplies both the detail and the replay command.
        foreach ((Invariant invariant, IReadOnlyList<(MatchRecord Match, InvariantBreak Break)> where) in breaks)
        {
            (MatchRecord first, InvariantBreak firstBreak) = where[0];
            string seeds = string.Join(", ", where.Take(SeedsShown).Select(w => Whole(w.Match.Spec.Seed)));
            // Five entries are listed in full; with seven, the first five are followed by an
            // ellipsis.
            if (where.Count > SeedsShown) seeds += ", ...";
            table.AddRow(
                invariant.ToString(),
                Whole(where.Count),
                seeds,
                Markup.Escape($"frame {firstBreak.Frame}, clock {firstBreak.MatchClock:0.00}: {firstBreak.Detail}"),
                Markup.Escape(ReplayCommand(first.Spec)));
        }
        return table;
    }

    /// <summary>
    /// Gives arguments such as "--replay 12 --level 3 --player random"; the opponent is added only
    /// for a match of two players.
    /// </summary>
    public static string ReplayCommand(MatchSpec spec) =>
        string.Create(CultureInfo.InvariantCulture, $"--replay {spec.Seed} --level {spec.Level} --player {spec.Player}")
        + (spec.TwoPlayers ? $" --opponent {spec.Opponent}" : "");

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Two(double x) => x.ToString("0.00", CultureInfo.InvariantCulture);
}
