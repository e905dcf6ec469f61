using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace FutsalLima.Game.online;

/// <summary>
/// The addresses a friend on the same network or the internet can reach this machine at, as
/// the host's screen lists them with the port: every working interface's IPv4 and IPv6
/// unicast addresses, without loopback and without IPv6 link-local ones (which need the
/// friend's own interface name).
/// </summary>
public static class LocalAddresses
{
    public const int MaxShown = 4;

    public static List<string> WithPort(int port)
    {
        var shown = new List<string>();
        try
        {
            foreach (NetworkInterface nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                foreach (UnicastIPAddressInformation a in nic.GetIPProperties().UnicastAddresses)
                    if (Reachable(a.Address) && shown.Count < MaxShown) shown.Add(Written(a.Address, port));
            }
        }
        catch (NetworkInformationException)
        {
            // A system that will not list its interfaces lists none; the screen says so.
        }
        return shown;
    }

    private static bool Reachable(IPAddress ip) => !IPAddress.IsLoopback(ip) && ip.AddressFamily switch
    {
        AddressFamily.InterNetwork => true,
        AddressFamily.InterNetworkV6 => !ip.IsIPv6LinkLocal && !ip.IsIPv6Multicast,
        _ => false,
    };

    private static string Written(IPAddress ip, int port) =>
        ip.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{ip}]:{port}" : $"{ip}:{port}";
}
