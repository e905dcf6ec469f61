/*
 * Checks OnlineAddress.TryParse against a table of typed strings. A row with a host gives the host
 * and port that must come out: outer spaces go, brackets come off an IPv6 address, and a missing
 * port becomes the default. A row with a null host must be refused with a notice, and its port is
 * not compared.
 */
using FutsalLima.Game.online;
using FutsalLima.Game.texts;

namespace FutsalLima.Tests.Game;

/// <summary>The joiner's typed address: what connects, and what is refused before any connection.</summary>
public class OnlineAddressTests
{
    /// <summary>
    /// Several rows sit on a limit: ports 1 and 65535 pass while 0 and 65536 do not. A label of 64
    /// characters is one over what DNS allows, and five labels of 60 make a name of 304, over the
    /// limit for a whole name. IPv6 with a port needs brackets, so nine bare groups are refused.
    /// </summary>
    public static TheoryData<string, string?, int> Inputs => new()
    {
        // Typed, the host connected to (null: refused), the port.
        { "127.0.0.1", "127.0.0.1", OnlineAddress.DefaultPort },
        { "  127.0.0.1:27100 ", "127.0.0.1", 27100 },
        { "kamar-tamu.local", "kamar-tamu.local", OnlineAddress.DefaultPort },
        { "Laptop-Budi:4000", "Laptop-Budi", 4000 },
        { "localhost", "localhost", OnlineAddress.DefaultPort },
        { "::1", "::1", OnlineAddress.DefaultPort },
        { "[::1]", "::1", OnlineAddress.DefaultPort },
        { "[::1]:65535", "::1", 65535 },
        { "[0:0:0:0:0:0:0:1]:1", "::1", 1 },
        { "", null, 0 },
        { "   ", null, 0 },
        { "127.0.0.1:0", null, 0 },
        { "127.0.0.1:65536", null, 0 },
        { "127.0.0.1:-5", null, 0 },
        { "127.0.0.1:", null, 0 },
        { "127.0.0.1:99999999999999999999", null, 0 },
        { "127.0.0.300", null, 0 },
        { "127.0.1", null, 0 },
        { "1", null, 0 },
        { "[::1", null, 0 },
        { "[::1]x", null, 0 },
        { "[host.local]:80", null, 0 },
        { "::1%lo", null, 0 },
        { "0:0:0:0:0:0:0:1:27015", null, 0 },
        { "tamu\n.local", null, 0 },
        { "tamu\u0000", null, 0 },
        { "rumah budi", null, 0 },
        { "host;rm -rf ~", null, 0 },
        { "$(reboot)", null, 0 },
        { "-tamu.local", null, 0 },
        { "tamu..local", null, 0 },
        { new string('a', 64) + ".local", null, 0 },
        { string.Join(".", Enumerable.Repeat(new string('b', 60), 5)), null, 0 },
        { new string('9', 10_000), null, 0 },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void A_typed_address_gives_the_host_and_port_or_a_notice_and_no_connection(string typed, string? host, int port)
    {
        bool parsed = OnlineAddress.TryParse(typed, out OnlineAddress address, out TextKey? problem);
        Assert.Equal(host != null, parsed);
        if (host == null)
        {
            // A refusal must say why, and the address is not looked at after one.
            Assert.NotNull(problem);
            return;
        }
        Assert.Null(problem);
        Assert.Equal(host, address.Host);
        Assert.Equal(port, address.Port);
    }
}
