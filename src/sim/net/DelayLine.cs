using System.Net;
using System.Net.Sockets;

namespace FutsalLima.Sim.net;

/// <summary>
/// A slow, lossy network on the loopback: a UDP relay that a joiner calls instead of the host,
/// holding each packet either way for its delay and losing some. LiteNetLib's own simulation
/// works only in its debug builds, so the tests, the simulator and the bench bring this one.
/// </summary>
public sealed class DelayLine : IDisposable
{
    // A packet not forwarded before this many are waiting is lost, as on a full link.
    private const int MostWaiting = 4096;
    private const int ReceiveTimeoutMs = 50;

    private readonly Socket _front = Bound(), _back = Bound();
    private readonly IPEndPoint _host;
    private readonly NetConditions _conditions;
    private readonly Random _chance;
    private readonly PriorityQueue<(byte[] Data, bool ToHost), long> _waiting = new();
    private readonly Thread[] _threads;
    private readonly long _started = Environment.TickCount64;
    private volatile bool _stopping;
    private EndPoint? _caller;

    public DelayLine(IPEndPoint host, NetConditions conditions, int seed = 1)
    {
        (_host, _conditions, _chance) = (host, conditions, new Random(seed));
        _threads = [new Thread(() => Receive(_front, toHost: true)), new Thread(() => Receive(_back, toHost: false)), new Thread(Forward)];
        foreach (Thread t in _threads)
        {
            t.IsBackground = true;
            t.Start();
        }
    }

    /// <summary>The loopback port to call in place of the host's.</summary>
    public int Port => ((IPEndPoint)_front.LocalEndPoint!).Port;

    public void Dispose()
    {
        _stopping = true;
        foreach (Thread t in _threads) t.Join();
        _front.Dispose();
        _back.Dispose();
    }

    private static Socket Bound()
    {
        var s = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = ReceiveTimeoutMs };
        s.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return s;
    }

    private void Receive(Socket from, bool toHost)
    {
        var buffer = new byte[2048];
        while (!_stopping)
        {
            EndPoint sender = new IPEndPoint(IPAddress.Loopback, 0);
            int length;
            try
            {
                length = from.ReceiveFrom(buffer, ref sender);
            }
            catch (SocketException)
            {
                continue;
            }
            if (toHost) _caller = sender;
            lock (_waiting)
            {
                if (_chance.Next(100) < _conditions.LossPercent || _waiting.Count >= MostWaiting) continue;
                long due = Now + _chance.Next(_conditions.MinDelayMs, _conditions.MaxDelayMs + 1);
                _waiting.Enqueue((buffer.AsSpan(0, length).ToArray(), toHost), due);
            }
        }
    }

    private void Forward()
    {
        while (!_stopping)
        {
            (byte[] Data, bool ToHost) packet;
            lock (_waiting)
            {
                if (!_waiting.TryPeek(out packet, out long due) || due > Now) packet = default;
                else _waiting.Dequeue();
            }
            if (packet.Data == null)
            {
                Thread.Sleep(1);
                continue;
            }
            if (packet.ToHost) _back.SendTo(packet.Data, _host);
            else if (_caller != null) _front.SendTo(packet.Data, _caller);
        }
    }

    private long Now => Environment.TickCount64 - _started;
}
