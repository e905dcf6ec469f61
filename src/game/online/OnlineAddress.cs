using System.Globalization;
using System.Net;
using System.Net.Sockets;
using FutsalLima.Game.texts;

namespace FutsalLima.Game.online;

/// <summary>
/// Where the joiner calls: a host name, an IPv4 address, or an IPv6 address (bare, or in
/// brackets to add a port), with an optional ":port". The text is the player's, so it is read
/// strictly and within hard limits, and only ever handed to the connector as a name and a number.
/// </summary>
public readonly record struct OnlineAddress(string Host, int Port)
{
    public const int DefaultPort = FutsalLima.Game.settings.GameSettings.DefaultOnlinePort;

    /// <summary>Longer than any host name (253) with a port: the join field holds no more.</summary>
    public const int MaxLength = 262;

    private const int MaxHostName = 253, MaxLabel = 63, MaxPortDigits = 5;

    /// <summary>The address in the text, or a notice saying what is wrong with it.</summary>
    public static bool TryParse(string typed, out OnlineAddress address, out TextKey? problem)
    {
        address = default;
        problem = Read(typed.AsSpan().Trim(), out string host, out int port);
        if (problem != null) return false;
        address = new OnlineAddress(host, port);
        return true;
    }

    private static TextKey? Read(ReadOnlySpan<char> text, out string host, out int port)
    {
        host = "";
        port = DefaultPort;
        if (text.IsEmpty) return TextKey.NoAddress;
        if (text.Length > MaxLength) return TextKey.AddressTooLong;
        ReadOnlySpan<char> name = text, portText = default;
        bool bracketed = text[0] == '[';
        if (bracketed)
        {
            int close = text.IndexOf(']');
            if (close < 0) return TextKey.UnknownAddress;
            name = text[1..close];
            ReadOnlySpan<char> rest = text[(close + 1)..];
            if (!rest.IsEmpty)
            {
                if (rest[0] != ':') return TextKey.UnknownAddress;
                portText = rest[1..];
                if (portText.IsEmpty) return TextKey.AddressBadPort;
            }
        }
        else if (text.IndexOf(':') is int colon and >= 0 && text.LastIndexOf(':') == colon)
        {
            // One colon is a port; more than one is a bare IPv6 address, which takes none.
            name = text[..colon];
            portText = text[(colon + 1)..];
            if (portText.IsEmpty) return TextKey.AddressBadPort;
        }
        if (!portText.IsEmpty && !TryPort(portText, out port)) return TextKey.AddressBadPort;

        if (bracketed || name.Contains(':')) return TryIPv6(name, out host) ? null : TextKey.UnknownAddress;
        if (LooksNumeric(name)) return TryIPv4(name, out host) ? null : TextKey.UnknownAddress;
        return TryHostName(name, out host) ? null : TextKey.UnknownAddress;
    }

    private static bool TryPort(ReadOnlySpan<char> text, out int port)
    {
        port = 0;
        if (text.Length > MaxPortDigits || !AllDigits(text)) return false;
        port = int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
        return port is >= 1 and <= IPEndPoint.MaxPort;
    }

    /// <summary>Hexadecimal groups and colons (an IPv4 tail allowed); no zone, which a friend's machine cannot share.</summary>
    private static bool TryIPv6(ReadOnlySpan<char> text, out string host)
    {
        host = "";
        foreach (char c in text)
            if (!char.IsAsciiHexDigit(c) && c != ':' && c != '.') return false;
        if (!IPAddress.TryParse(text, out IPAddress? ip) || ip.AddressFamily != AddressFamily.InterNetworkV6) return false;
        host = ip.ToString();
        return true;
    }

    /// <summary>Four dotted numbers 0..255: the system's parser also takes "1" or "10.7", which nobody means.</summary>
    private static bool TryIPv4(ReadOnlySpan<char> text, out string host)
    {
        host = "";
        int parts = 0;
        foreach (Range r in text.Split('.'))
        {
            ReadOnlySpan<char> part = text[r];
            if (part.IsEmpty || part.Length > 3 || !AllDigits(part) || int.Parse(part, NumberStyles.None, CultureInfo.InvariantCulture) > 255) return false;
            parts++;
        }
        if (parts != 4) return false;
        host = text.ToString();
        return true;
    }

    /// <summary>Letters, digits and inner hyphens, in dot-separated labels of 1 to 63, 253 in all.</summary>
    private static bool TryHostName(ReadOnlySpan<char> text, out string host)
    {
        host = "";
        if (text.Length > MaxHostName) return false;
        foreach (Range r in text.Split('.'))
        {
            ReadOnlySpan<char> label = text[r];
            if (label.IsEmpty || label.Length > MaxLabel || label[0] == '-' || label[^1] == '-') return false;
            foreach (char c in label)
                if (!char.IsAsciiLetterOrDigit(c) && c != '-') return false;
        }
        host = text.ToString();
        return true;
    }

    private static bool LooksNumeric(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (!char.IsAsciiDigit(c) && c != '.') return false;
        return true;
    }

    private static bool AllDigits(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
            if (!char.IsAsciiDigit(c)) return false;
        return true;
    }
}
