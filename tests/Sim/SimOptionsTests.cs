/*
 * Checks how the simulator's arguments are parsed. Each case splits a typed line at its spaces and
 * hands it to SimOptions.Parse, which returns the options with no problem, or null with a reason
 * in the out parameter. The rows cover defaults, limits, replays, the opponent and a match over
 * the network; asking for help counts as a success.
 */
using FutsalLima.Sim;

namespace FutsalLima.Tests.Sim;

/// <summary>The simulator's command line, as a person types it.</summary>
public sealed class SimOptionsTests
{
    [Theory]
    [InlineData("--matches 1000 --level all --seed 1 --player scripted", 1000, "0 1 2 3 4", 1, "scripted", null)]
    [InlineData("--matches 3 --level 4 --seed -7 --player random --threads 2", 3, "4", -7, "random", null)]
    [InlineData("--replay 17 --level 2 --player random", 100, "2", 1, "random", 17)]
    public void A_command_line_is_read_as_written(string line, int matches, string levels, int seed, string player, int? replay)
    {
        SimOptions? o = SimOptions.Parse(line.Split(' '), out string? problem);

        Assert.Null(problem);
        Assert.NotNull(o);
        Assert.Equal(matches, o.Matches);
        // The word all stands for levels 0 to 4. The list is compared as joined text because an
        // attribute cannot hold a list of levels.
        Assert.Equal(levels, string.Join(' ', o.Levels));
        Assert.Equal(seed, o.Seed);
        Assert.Equal(player, o.Player);
        // The replayed seed is kept apart from Seed: with --replay 17, Replay is 17 while Seed
        // stays at its default 1 and Matches at 100.
        Assert.Equal(replay, o.Replay);
    }

    [Theory]
    [InlineData("--matches 3 --level 2", "computer", "scripted")]
    [InlineData("--level 2 --player scripted --opponent scripted", "scripted", "scripted vs scripted")]
    [InlineData("--player random --opponent random", "random", "random vs random")]
    [InlineData("--opponent computer", "computer", "scripted")]
    public void TheOpponentIsTheComputerUnlessNamed(string line, string opponent, string players)
    {
        SimOptions? o = SimOptions.Parse(line.Split(' '), out string? problem);

        Assert.Null(problem);
        Assert.Equal(opponent, o!.Opponent);
        // A computer opponent is left out of the description, so the default pairing reads just
        // scripted, while a named player on the other side gives scripted vs scripted.
        Assert.Equal(players, o.Players);
    }

    [Theory]
    [InlineData("--level 5")]
    [InlineData("--level -1")]
    [InlineData("--matches 0")]
    [InlineData("--threads x")]
    [InlineData("--player human")]
    [InlineData("--opponent human")]
    [InlineData("--opponent")]
    [InlineData("--replay 17")]
    [InlineData("--replay 17 --level all")]
    [InlineData("--seed")]
    [InlineData("--matchs 10")]
    [InlineData("--net serve --port 27015")]
    [InlineData("--net join")]
    [InlineData("--net join localhost")]
    [InlineData("--net join 127.0.0.1:0")]
    [InlineData("--net host --port 70000")]
    [InlineData("--net host --loss 101")]
    public void An_unusable_command_line_is_refused_with_its_reason(string line)
    {
        // Numbers out of range are refused, not brought into range: level 5, port 70000 and a loss
        // of 101 all fail. A replay needs a single level, so leaving it out or giving all fails
        // too.
        Assert.Null(SimOptions.Parse(line.Split(' '), out string? problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Theory]
    [InlineData("--net host --port 27100 --seed 1 --player scripted", "host", 27100, null, 0, 0, 0)]
    [InlineData("--net join 127.0.0.1:27100 --seed 1 --player scripted --latency 80 --loss 5", "join", 27015, "127.0.0.1:27100", 40, 40, 5)]
    [InlineData("--net join [::1]:27100 --latency 40 --jitter 150", "join", 27015, "[::1]:27100", 20, 170, 0)]
    public void One_machine_of_a_match_over_the_network_is_read_with_its_network(string line, string net, int port, string? join,
        int minDelay, int maxDelay, int loss)
    {
        SimOptions o = SimOptions.Parse(line.Split(' '), out string? problem)!;

        Assert.Null(problem);
        // The port in a join address belongs to JoinAddress alone, so Port keeps its default 27015
        // even when joining on 27100. The IPv6 address keeps its brackets when written out.
        Assert.Equal((net, port, join), (o.Net, o.Port, o.JoinAddress?.ToString()));
        // Half the latency is the least delay, and jitter is added on top for the greatest. A
        // latency of 80 without jitter gives 40 to 40; 40 with a jitter of 150 gives 20 to 170.
        Assert.Equal(new FutsalLima.Sim.net.NetConditions(minDelay, maxDelay, loss), o.Network);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--matches 3 --help")]
    public void Help_is_answered_with_the_usage_and_no_problem(string line)
    {
        SimOptions? o = SimOptions.Parse(line.Split(' '), out string? problem);

        Assert.Null(problem);
        Assert.NotNull(o);
        // Help comes back as options with a flag, not as null, so a caller has to look at it
        // before starting any matches.
        Assert.True(o.Help);
        Assert.Contains("--help", SimOptions.Usage);
    }

    [Theory]
    [InlineData("--matchs 10", "--matchs")]
    [InlineData("--matchs", "--matchs")]
    [InlineData("--matches 3 -x", "-x")]
    public void An_unknown_option_is_named_in_the_problem(string line, string option)
    {
        Assert.Null(SimOptions.Parse(line.Split(' '), out string? problem));
        // An unknown name is reported even when no value follows it, so a mistyped option is not
        // mistaken for one that lacks its value.
        Assert.Equal($"unknown option: {option}", problem);
    }
}
