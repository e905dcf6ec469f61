/*
 * Runs one end of a two-player match over UDP: it connects, agrees on the match, then carries
 * commands and state hashes until either side leaves. Listen or Call makes the link; after that
 * Poll must be called regularly, as it finishes the name look-up, checks the time limits and pumps
 * the LiteNetLib events. A request passes OnRequest and OnConnected into the lobby, and messages
 * pass OnReceive into Take, which judges them by the current phase. CheckReady leaves the lobby
 * once the setup and both lineups are there. All endings go through End, where the first reason
 * stands, but the socket stays open until Dispose.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using FutsalLima.Game.commands;
using FutsalLima.Platform.Services;
using LiteNetLib;
using LiteNetLib.Utils;

namespace FutsalLima.Game.online;

/// <summary>
/// One end of an online friendly over LiteNetLib: the host's listening end or the joiner's
/// calling end. Everything from the wire goes through <see cref="MatchMessages"/> before it
/// is taken; events are read only in <see cref="Poll"/>, on the game thread.
/// </summary>
public sealed class LiteNetLink : IMatchLink
{
    /// <summary>At most this many messages are read in one poll; the rest of a flood is dropped.</summary>
    public const int MessagesPerPoll = 64;
    /// <summary>
    /// The ring holds the hashes of eight successive intervals; the ninth overwrites the first.
    /// </summary>
    private const int HashSlots = 8;

    /// <summary>
    /// Each rejection is one byte, the failure's enum value, and RejectReason on the joiner's side
    /// expects exactly that length.
    /// </summary>
    private static readonly byte[] RejectWrongCode = [(byte)OnlineFailure.WrongCode];
    private static readonly byte[] RejectOtherVersion = [(byte)OnlineFailure.OtherVersion];
    private static readonly byte[] RejectFull = [(byte)OnlineFailure.Full];

    private readonly NetManager _net;
    private readonly EventBasedNetListener _listener = new();
    private readonly DebugLog _log;
    private readonly DropLog _drops;
    /// <summary>
    /// Refilled by each message read, so whatever must outlive the handler has to be copied out of
    /// it.
    /// </summary>
    private readonly InboundMessage _in = new();
    /// <summary>
    /// Shared by all outgoing messages after the connection request: each must be written and
    /// handed to LiteNetLib before the next one is written.
    /// </summary>
    private readonly byte[] _out = new byte[MatchMessages.BufferSize];
    private readonly byte[] _code;
    private readonly int[] _peerHashStep = new int[HashSlots];
    private readonly ulong[] _peerHash = new ulong[HashSlots];
    /// <summary>
    /// Starts with the link and is not restarted, so the look-up and the connection tries are timed
    /// from the same moment.
    /// </summary>
    private readonly Stopwatch _since = Stopwatch.StartNew();
    /// <summary>
    /// Set on the host when a request is accepted, on the joiner when it calls. It is not cleared
    /// afterwards, so a link serves one peer only.
    /// </summary>
    private NetPeer? _peer;
    private Task<IPAddress[]>? _resolving;
    private int _port;
    private bool _lineupSent;
    private int _readThisPoll;

    private LiteNetLink(LiteNetConnector from, DebugLog log, bool isHost, string code)
    {
        _log = log;
        _drops = new DropLog(log);
        IsHost = isHost;
        _code = CodeBytes(code);
        // Step 0 is a real step, so an empty slot is marked -1; otherwise TryPeerHash(0) would
        // report a hash that never came.
        Array.Fill(_peerHashStep, -1);
        _net = new NetManager(_listener)
        {
            AutoRecycle = true,
            IPv6Enabled = true,
            EnableStatistics = true,
            DisconnectTimeout = OnlineProtocol.SilenceLimitMs,
            PingInterval = 250,
            // Tried every half second, a host that never answers is given up within the answer limit.
            ReconnectDelay = 500,
            MaxConnectAttempts = OnlineProtocol.AnswerLimitMs / 500,
        };
        _listener.ConnectionRequestEvent += OnRequest;
        _listener.PeerConnectedEvent += OnConnected;
        _listener.PeerDisconnectedEvent += OnDisconnected;
        _listener.NetworkReceiveEvent += OnReceive;
    }

    public bool IsHost { get; }
    public OnlinePhase Phase { get; private set; }
    public OnlineFailure Failure { get; private set; }
    public int RoundTripMs => _peer == null || _peer.ConnectionState != ConnectionState.Connected ? -1 : _peer.RoundTripTime;
    public OnlineSetup? Setup { get; private set; }
    public byte[]? PeerLineup { get; private set; }

    /// <summary>The port the host listens on (the one chosen for it when asked for 0).</summary>
    public int Port => _net.LocalPort;

    public CommandWindow PeerCommands { get; } = new();
    public int PeerHolds { get; private set; } = -1;
    public DelayChange? AnnouncedDelay { get; private set; }
    /// <summary>
    /// Counted only because EnableStatistics is set on the manager.
    /// </summary>
    public long BytesSent => _net.Statistics.BytesSent;
    public long BytesReceived => _net.Statistics.BytesReceived;

    /// <summary>Messages from the other machine dropped so far.</summary>
    public int Dropped => _drops.Dropped;

    /// <summary>
    /// Returns a link even when the port cannot be opened; it is then already Ended with NoAnswer,
    /// so the caller learns of it from Phase.
    /// </summary>
    internal static LiteNetLink Listen(LiteNetConnector from, DebugLog log, int port, string code)
    {
        var link = new LiteNetLink(from, log, isHost: true, code) { Phase = OnlinePhase.WaitingForFriend };
        if (!link._net.Start(from.ListenV4, from.ListenV6, port))
        {
            log.Note($"online: port {port} cannot be listened on");
            link.End(OnlineFailure.NoAnswer);
        }
        return link;
    }

    /// <summary>
    /// The local port is 0, letting the system pick a free one, while _port keeps the host's. A
    /// literal address is called at once; a DNS name only starts a look-up, which Poll completes.
    /// </summary>
    internal static LiteNetLink Call(LiteNetConnector from, DebugLog log, string host, int port, string code)
    {
        var link = new LiteNetLink(from, log, isHost: false, code) { Phase = OnlinePhase.Connecting, _port = port };
        bool loopback = IPAddress.IsLoopback(from.ListenV4);
        if (!link._net.Start(loopback ? IPAddress.Loopback : IPAddress.Any, loopback ? IPAddress.IPv6Loopback : IPAddress.IPv6Any, 0))
            link.End(OnlineFailure.NoAnswer);
        else if (IPAddress.TryParse(host, out IPAddress? address)) link.Connect(address);
        // A name is looked up on the pool, never on the game thread; anything else is no address.
        else if (Uri.CheckHostName(host) == UriHostNameType.Dns) link._resolving = Dns.GetHostAddressesAsync(host);
        else link.End(OnlineFailure.NoAnswer);
        return link;
    }

    public void Poll()
    {
        if (Phase == OnlinePhase.Ended) return;
        _readThisPoll = 0;
        if (_resolving is { } resolving)
        {
            // The field is cleared on completion or timeout, but the local copy is still examined
            // below. A finished look-up calls its first address; a failed, empty or late one ends
            // the link; a pending one within the limit changes nothing.
            if (resolving.IsCompleted || _since.ElapsedMilliseconds > OnlineProtocol.AnswerLimitMs) _resolving = null;
            if (resolving.IsCompletedSuccessfully && resolving.Result.Length > 0) Connect(resolving.Result[0]);
            else if (_resolving == null) End(OnlineFailure.NoAnswer);
        }
        // The look-up and LiteNetLib's tries each have their limit; this one holds whatever happens.
        else if (Phase == OnlinePhase.Connecting && _since.ElapsedMilliseconds > OnlineProtocol.AnswerLimitMs * 2)
        {
            // The look-up may use up one answer limit and the connection tries another, hence
            // twice the limit on a clock that started with the link.
            End(OnlineFailure.NoAnswer);
        }
        _net.PollEvents();
    }

    public void Cancel() => Leave(OnlineFailure.Cancelled);

    public void EndOutOfSync() => Leave(OnlineFailure.OutOfSync);

    public void SendSetup(OnlineSetup setup)
    {
        if (!IsHost || Phase != OnlinePhase.Lobby) return;
        // The host keeps its own copy here, because Take accepts a Setup message on the joiner
        // only.
        Setup = setup;
        Send(MatchMessages.WriteSetup(_out, setup), DeliveryMethod.ReliableOrdered);
        CheckReady();
    }

    /// <summary>
    /// An order of unacceptable length is ignored without being marked as sent, so the link stays
    /// in the lobby.
    /// </summary>
    public void SendLineup(byte[] order)
    {
        if (Phase != OnlinePhase.Lobby || order.Length < MatchMessages.MinLineup || order.Length > MatchMessages.MaxLineup) return;
        Send(MatchMessages.WriteLineup(_out, order), DeliveryMethod.ReliableOrdered);
        _lineupSent = true;
        CheckReady();
    }

    public void BeginMatch()
    {
        // Commands and hashes are already taken in Ready, so a machine still loading the scene
        // does not lose what the faster one sends.
        if (Phase == OnlinePhase.Ready) Phase = OnlinePhase.Playing;
    }

    /// <summary>
    /// A lost message is not sent again by LiteNetLib. Each one also carries how far the peer's
    /// commands have arrived here, which the other end keeps as PeerHolds.
    /// </summary>
    public void SendCommands(int firstStep, ReadOnlySpan<SideCommand> commands) =>
        Send(MatchMessages.WriteCommands(_out, PeerCommands.HeldThrough, firstStep, commands), DeliveryMethod.Unreliable);

    public void SendHash(int step, ulong hash) => Send(MatchMessages.WriteHash(_out, step, hash), DeliveryMethod.ReliableOrdered);

    public bool TryPeerHash(int step, out ulong hash)
    {
        // Step 0 and step 8 × HashInterval both fall in slot 0, so the stored step decides whether
        // the hash belongs to the one asked for. The out value means something only when the
        // result is true.
        int slot = step / OnlineProtocol.HashInterval % HashSlots;
        hash = _peerHash[slot];
        return _peerHashStep[slot] == step;
    }

    public void SendDelay(int fromStep, int delay)
    {
        // The host's own AnnouncedDelay stays null, since only the joiner takes a Delay message;
        // the host must apply its change itself.
        if (IsHost) Send(MatchMessages.WriteDelay(_out, fromStep, delay), DeliveryMethod.ReliableOrdered);
    }

    public void Dispose()
    {
        if (Phase != OnlinePhase.Ended) Cancel();
        _net.Stop();
    }

    /// <summary>Stops at once without a word to the other machine, as a machine that lost its power.</summary>
    internal void Kill() => _net.Stop(false);

    private void Connect(IPAddress address)
    {
        // OnRequest reads these fields in this order and checks their total length, so a change
        // here must be made there too.
        var data = new NetDataWriter();
        data.Put(OnlineProtocol.Version);
        data.Put(_code);
        _peer = _net.Connect(new IPEndPoint(address, _port), data);
    }

    /// <summary>A request is refused before any state is made for it: another game, a wrong code, a second friend.</summary>
    private void OnRequest(ConnectionRequest request)
    {
        // The length is tested before anything is read, and reading the version moves Position on
        // to the code. Accepting sets _peer before the connection is complete, so a second request
        // in between is already refused as Full.
        NetDataReader data = request.Data;
        if (_peer != null || Phase != OnlinePhase.WaitingForFriend) request.Reject(RejectFull);
        else if (data.AvailableBytes != sizeof(ushort) + OnlineProtocol.CodeLength || data.GetUShort() != OnlineProtocol.Version)
            request.Reject(RejectOtherVersion);
        else if (!data.RawData.AsSpan(data.Position, OnlineProtocol.CodeLength).SequenceEqual(_code)) request.Reject(RejectWrongCode);
        else _peer = request.Accept();
    }

    private void OnConnected(NetPeer peer)
    {
        if (IsHost && peer != _peer) return;
        _peer = peer;
        if (Phase is OnlinePhase.WaitingForFriend or OnlinePhase.Connecting) Phase = OnlinePhase.Lobby;
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo info)
    {
        // After our own Leave the phase is already Ended, so the disconnection that follows cannot
        // replace the reason.
        if (peer != _peer || Phase == OnlinePhase.Ended) return;
        // Decides what an unexplained break means: NoAnswer before the lobby, ConnectionLost from
        // the lobby on. A friend's Cancel in the lobby also shows here as ConnectionLost, as only
        // OutOfSync is passed through.
        bool connected = Phase is not (OnlinePhase.Connecting or OnlinePhase.WaitingForFriend);
        OnlineFailure failure = info.Reason switch
        {
            DisconnectReason.ConnectionRejected => RejectReason(info.AdditionalData),
            DisconnectReason.RemoteConnectionClose when LeaveReason(info.AdditionalData) == OnlineFailure.OutOfSync => OnlineFailure.OutOfSync,
            _ => connected ? OnlineFailure.ConnectionLost : OnlineFailure.NoAnswer,
        };
        if (failure == OnlineFailure.OutOfSync) _log.Note("online: the other machine found the match out of sync");
        End(failure);
    }

    private static OnlineFailure RejectReason(NetPacketReader data)
    {
        // Only the three reasons a host rejects with are believed. A byte of 2 gives WrongCode,
        // while 7 (Cancelled), or data of another length, counts as OtherVersion.
        if (data.AvailableBytes != 1) return OnlineFailure.OtherVersion;
        var reason = (OnlineFailure)data.GetByte();
        return reason is OnlineFailure.WrongCode or OnlineFailure.OtherVersion or OnlineFailure.Full ? reason : OnlineFailure.OtherVersion;
    }

    private OnlineFailure LeaveReason(NetPacketReader data)
    {
        // The disconnection's data is a whole Leave message, read into the shared _in like any
        // other.
        ReadOnlySpan<byte> bytes = data.RawData.AsSpan(data.Position, data.AvailableBytes);
        return MatchMessages.TryRead(bytes, _in) && _in.Kind == MessageKind.Leave ? _in.Reason : OnlineFailure.ConnectionLost;
    }

    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer != _peer) return;
        ReadOnlySpan<byte> data = reader.RawData.AsSpan(reader.Position, reader.AvailableBytes);
        // Malformed messages use up the allowance too. The 65th in a poll is dropped before it is
        // parsed, so a flood costs little, and its kind is only what it claims.
        if (++_readThisPoll > MessagesPerPoll)
        {
            _drops.Note(MatchMessages.ClaimedKind(data), DropReason.Flood, data.Length);
            return;
        }
        if (!MatchMessages.TryRead(data, _in))
        {
            _drops.Note(_in.Kind, DropReason.Malformed, data.Length);
            return;
        }
        if (!Take(_in)) _drops.Note(_in.Kind, DropReason.OutOfTurn, data.Length);
    }

    /// <summary>Takes a well-formed message; false when it has no place now.</summary>
    private bool Take(InboundMessage m)
    {
        bool lobby = Phase == OnlinePhase.Lobby;
        bool match = Phase is OnlinePhase.Ready or OnlinePhase.Playing;
        switch (m.Kind)
        {
            // A repeat makes nothing new: only a changed setup or lineup is kept.
            case MessageKind.Setup when !IsHost && lobby:
                if (!m.SetupIs(Setup)) Setup = m.NewSetup();
                CheckReady();
                return true;
            case MessageKind.Lineup when lobby:
                // The lineup buffer has a fixed size, so only its first LineupLength bytes count,
                // and they are copied because the next message overwrites them.
                if (PeerLineup == null || !PeerLineup.AsSpan().SequenceEqual(m.Lineup.AsSpan(0, m.LineupLength)))
                    PeerLineup = m.Lineup.AsSpan(0, m.LineupLength).ToArray();
                CheckReady();
                return true;
            case MessageKind.Commands when match:
                // Unreliable messages can arrive out of order: a late 12 after a 15 must not lower
                // what the peer is known to hold.
                PeerHolds = Math.Max(PeerHolds, m.Held);
                for (int i = 0; i < m.Count; i++)
                    if (!PeerCommands.Put(m.Step + i, m.Commands[i]))
                    {
                        // With the window starting at step 100, steps 100 to 131 are kept and 132
                        // is refused. Steps rise within a message, so the rest would be refused
                        // too; the message still counts as taken.
                        _drops.Note(MessageKind.Commands, DropReason.OutsideWindow, m.Count);
                        break;
                    }
                return true;
            // Slots are chosen by whole intervals, so a step in between would overwrite the hash
            // of a proper one.
            case MessageKind.Hash when match && m.Step % OnlineProtocol.HashInterval == 0:
                _peerHashStep[m.Step / OnlineProtocol.HashInterval % HashSlots] = m.Step;
                _peerHash[m.Step / OnlineProtocol.HashInterval % HashSlots] = m.Hash;
                return true;
            case MessageKind.Delay when !IsHost && match:
                AnnouncedDelay = new DelayChange(m.Step, m.Delay);
                return true;
            default:
                // A Leave message ends up here as well: it has effect only as the data of a
                // disconnection.
                return false;
        }
    }

    private void CheckReady()
    {
        // The setup and the two lineups can come in any order, so this is called after each, and
        // the last one to arrive moves the phase. Each machine gets to Ready by its own count.
        if (Phase == OnlinePhase.Lobby && Setup != null && _lineupSent && PeerLineup != null) Phase = OnlinePhase.Ready;
    }

    private void Send(int length, DeliveryMethod method)
    {
        // Without a connected peer the message is quietly discarded, and the caller is not told.
        if (_peer is { ConnectionState: ConnectionState.Connected } peer) peer.Send(_out, 0, length, method);
    }

    /// <summary>Tells the other machine why, in the disconnection itself, and ends.</summary>
    private void Leave(OnlineFailure reason)
    {
        if (Phase == OnlinePhase.Ended) return;
        // WriteLeave is the last argument, so it has filled _out and returned the length before
        // DisconnectPeer runs.
        if (_peer != null) _net.DisconnectPeer(_peer, _out, 0, MatchMessages.WriteLeave(_out, reason));
        End(reason);
    }

    private void End(OnlineFailure failure)
    {
        if (Phase == OnlinePhase.Ended) return;
        Failure = failure;
        Phase = OnlinePhase.Ended;
        _log.Note($"online: ended ({failure})");
    }

    /// <summary>The code as sent: four ASCII letters or digits, upper case; anything else matches no host.</summary>
    private static byte[] CodeBytes(string code)
    {
        // Characters past the code's length are ignored and missing ones stay zero. For example,
        // "ab-1" is sent as "AB?1".
        var bytes = new byte[OnlineProtocol.CodeLength];
        for (int i = 0; i < bytes.Length && i < code.Length; i++)
            bytes[i] = char.IsAsciiLetterOrDigit(code[i]) ? (byte)char.ToUpperInvariant(code[i]) : (byte)'?';
        return bytes;
    }
}
