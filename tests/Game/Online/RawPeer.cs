/*
 * Drives LiteNetLib directly, so a test can choose the connection data and message bytes that
 * reach a host. The constructor hooks the events and starts the socket, and Connect then sends the
 * request. Nothing is known of the answer until PollUntil runs, since its polling raises the
 * events that set the peer and the refusal.
 */
using System.Diagnostics;
using System.Net;
using FutsalLima.Game.online;
using LiteNetLib;
using LiteNetLib.Utils;

namespace FutsalLima.Tests.Game.Online;

/// <summary>A LiteNetLib client of our own making on the loopback, to send a host what no game of ours would.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly EventBasedNetListener _listener = new();
    private readonly NetManager _net;
    private NetPeer? _peer;

    public RawPeer()
    {
        _net = new NetManager(_listener) { AutoRecycle = true };
        _listener.PeerConnectedEvent += p => _peer = p;
        _listener.PeerDisconnectedEvent += (_, info) =>
        {
            Refused = info.Reason == DisconnectReason.ConnectionRejected;
            // A reason is read only when exactly one byte came with the disconnect; otherwise
            // Reason keeps its earlier value.
            if (info.AdditionalData.AvailableBytes == 1) Reason = (OnlineFailure)info.AdditionalData.GetByte();
        };
        _net.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    public bool Connected => _peer is { ConnectionState: ConnectionState.Connected };
    public bool Refused { get; private set; }
    public OnlineFailure Reason { get; private set; }

    /// <summary>
    /// The request is the version in two bytes followed by one byte for each character of the code,
    /// so a code of four characters makes six bytes.
    /// </summary>
    public void Connect(int port, ushort version, string code)
    {
        var data = new NetDataWriter();
        data.Put(version);
        foreach (char c in code) data.Put((byte)c);
        _net.Connect(new IPEndPoint(IPAddress.Loopback, port), data);
    }

    /// <summary>
    /// Needs the connected event to have been polled first, because until then there is no peer to
    /// send through.
    /// </summary>
    public void Send(byte[] message, DeliveryMethod method = DeliveryMethod.ReliableOrdered) => _peer!.Send(message, method);

    /// <summary>Polls this client and the host until the condition holds, for a bounded time.</summary>
    public void PollUntil(Func<bool> condition, IOnlineLink host)
    {
        // Running out of time raises nothing here, unlike Links.PollUntil, so the caller must
        // assert the condition itself.
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < Links.Limit)
        {
            _net.PollEvents();
            host.Poll();
            Thread.Sleep(2);
        }
    }

    public void Dispose() => _net.Stop();
}
