using System.Net;
using FutsalLima.Platform.Services;

namespace FutsalLima.Game.online;

/// <summary>
/// Opens links over LiteNetLib. The host listens on every address of the machine, IPv4 and
/// IPv6, unless the connector is given others (tests keep to the loopback).
/// </summary>
public sealed class LiteNetConnector(DebugLog log) : IOnlineConnector
{
    public IPAddress ListenV4 { get; init; } = IPAddress.Any;
    public IPAddress ListenV6 { get; init; } = IPAddress.IPv6Any;

    public IOnlineLink Host(int port, string code) => LiteNetLink.Listen(this, log, port, code);

    public IOnlineLink Join(string host, int port, string code) => LiteNetLink.Call(this, log, host, port, code);
}
