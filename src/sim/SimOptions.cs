using System.Globalization;
using System.Net;
using FutsalLima.Game.online;
using FutsalLima.Game.state;
using FutsalLima.Sim.match;
using FutsalLima.Sim.net;
using FutsalLima.Sim.players;

namespace FutsalLima.Sim;

/// <summary>
/// The command line: --matches N --level L|all --seed S --player random|scripted|strong
/// [--opponent scripted|random|computer] [--threads T]
/// [--replay SEED], or one machine of a match over the loopback: --net host --port P or
/// --net join ADDRESS:P, with --seed S --player NAME [--latency MS] [--jitter MS] [--loss PCT]; or --help.
/// </summary>
public sealed record SimOptions(int Matches, IReadOnlyList<int> Levels, int Seed, string Player, int Threads, int? Replay)
{
    public const string Usage =
        "usage: FutsalLima.Sim --matches N --level L|all --seed S --player random|scripted|strong [--opponent scripted|random|computer] [--threads T] [--replay SEED]"
        + " | --net host --port P | --net join ADDRESS:P, with --seed S --player NAME [--latency MS] [--jitter MS] [--loss PCT] | --help";

    /// <summary>"host" or "join" for one machine of a match over the network; null for the usual run.</summary>
    public string? Net { get; init; }

    /// <summary>The port the host listens on.</summary>
    public int Port { get; init; } = OnlineProtocol.DefaultPort;

    /// <summary>The host the joiner calls.</summary>
    public IPEndPoint? JoinAddress { get; init; }

    /// <summary>The simulated round trip in milliseconds, half of it on each way, and the share of packets lost.</summary>
    public int LatencyMs { get; init; }
    public int LossPercent { get; init; }

    /// <summary>Milliseconds a packet may be held beyond its half of the round trip, at random.</summary>
    public int JitterMs { get; init; }

    /// <summary>The joiner's simulated network.</summary>
    public NetConditions Network => new(LatencyMs / 2, LatencyMs / 2 + JitterMs, LossPercent);

    /// <summary>What steers the computer side: the computer controller, or a second simulated player.</summary>
    public string Opponent { get; init; } = MatchSpec.Computer;

    /// <summary>The players as the report names them.</summary>
    public string Players => Opponent == MatchSpec.Computer ? Player : $"{Player} vs {Opponent}";

    /// <summary>Asked for the usage: nothing is played.</summary>
    public bool Help { get; init; }

    /// <summary>The options, or null with the reason when the command line is not understood.</summary>
    public static SimOptions? Parse(IReadOnlyList<string> args, out string? problem)
    {
        int matches = 100, seed = 1, threads = Environment.ProcessorCount;
        int port = OnlineProtocol.DefaultPort, latency = 0, loss = 0, jitter = 0;
        string? net = null;
        IPEndPoint? join = null;
        int? replay = null;
        IReadOnlyList<int> levels = Enumerable.Range(0, StoredChoices.LevelCount).ToArray();
        string player = HumanPlayer.ScriptedName, opponent = MatchSpec.Computer;
        for (int i = 0; i < args.Count; i += 2)
        {
            string name = args[i];
            if (name == "--help")
            {
                problem = null;
                return new SimOptions(matches, levels, seed, player, threads, replay) { Help = true };
            }
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            bool ok;
            switch (name)
            {
                case "--matches": ok = TryCount(value, out matches); break;
                case "--seed": ok = TryNumber(value, out seed); break;
                case "--threads": ok = TryCount(value, out threads); break;
                case "--level": ok = TryLevels(value, out levels); break;
                case "--player":
                    player = value ?? "";
                    ok = HumanPlayer.Names.Contains(player);
                    break;
                case "--opponent":
                    opponent = value ?? "";
                    ok = opponent == MatchSpec.Computer || HumanPlayer.Names.Contains(opponent);
                    break;
                case "--net":
                    net = value;
                    ok = value == "host" || value == "join" && i + 2 < args.Count && IPEndPoint.TryParse(args[++i + 1], out join) && join.Port != 0;
                    break;
                case "--port": ok = TryCount(value, out port) && port <= IPEndPoint.MaxPort; break;
                case "--latency": ok = TryNumber(value, out latency) && latency >= 0 && latency <= 2000; break;
                case "--jitter": ok = TryNumber(value, out jitter) && jitter >= 0 && jitter <= 2000; break;
                case "--loss": ok = TryNumber(value, out loss) && loss >= 0 && loss <= 100; break;
                case "--replay":
                    ok = TryNumber(value, out int r);
                    replay = r;
                    break;
                default:
                    problem = $"unknown option: {name}";
                    return null;
            }
            if (!ok)
            {
                problem = value == null ? $"{name} needs a value" : $"not understood: {name} {value}";
                return null;
            }
        }
        if (replay != null && levels.Count != 1)
        {
            problem = "--replay needs the match's --level";
            return null;
        }
        problem = null;
        return new SimOptions(matches, levels, seed, player, threads, replay)
        {
            Opponent = opponent, Net = net, Port = port, JoinAddress = join, LatencyMs = latency, LossPercent = loss, JitterMs = jitter,
        };
    }

    private static bool TryNumber(string? value, out int number) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    private static bool TryCount(string? value, out int count) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count > 0;

    private static bool TryLevels(string? value, out IReadOnlyList<int> levels)
    {
        levels = Enumerable.Range(0, StoredChoices.LevelCount).ToArray();
        if (value == "all") return true;
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level >= StoredChoices.LevelCount) return false;
        levels = new[] { level };
        return true;
    }
}
