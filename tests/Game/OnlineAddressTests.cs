using FutsalLima.Game.online;
using FutsalLima.Game.texts;

namespace FutsalLima.Tests.Game;

/// <summary>The joiner's typed address: what connects, and what is refused before any connection.</summary>
public class OnlineAddressTests
{
    public static TheoryData<string, string?, int> Inputs => new()
    {
        // Typed, the host connected to (null: refused), the port.
        { "192.168.1.20", "192.168.1.20", OnlineAddress.DefaultPort },
        { "  10.0.0.7:27100 ", "10.0.0.7", 27100 },
        { "kamar-tamu.local", "kamar-tamu.local", OnlineAddress.DefaultPort },
        { "Laptop-Budi:4000", "Laptop-Budi", 4000 },
        { "localhost", "localhost", OnlineAddress.DefaultPort },
        { "fd12:3456::9", "fd12:3456::9", OnlineAddress.DefaultPort },
        { "[fd12:3456::9]", "fd12:3456::9", OnlineAddress.DefaultPort },
        { "[::1]:65535", "::1", 65535 },
        { "[2001:db8::1]:1", "2001:db8::1", 1 },
        { "", null, 0 },
        { "   ", null, 0 },
        { "10.0.0.7:0", null, 0 },
        { "10.0.0.7:65536", null, 0 },
        { "10.0.0.7:-5", null, 0 },
        { "10.0.0.7:", null, 0 },
        { "10.0.0.7:99999999999999999999", null, 0 },
        { "10.0.0.300", null, 0 },
        { "10.0.7", null, 0 },
        { "1", null, 0 },
        { "[fd12::9", null, 0 },
        { "[fd12::9]x", null, 0 },
        { "[host.local]:80", null, 0 },
        { "fe80::1%eth0", null, 0 },
        { "fd12::9:27015:1:2:3:4:5:6", null, 0 },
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
            Assert.NotNull(problem);
            return;
        }
        Assert.Null(problem);
        Assert.Equal(host, address.Host);
        Assert.Equal(port, address.Port);
    }
}
