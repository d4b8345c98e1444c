using System.Net;
using Zelvorine.Game.Race.Wire;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>
/// Connection slots go round: players dial from several loopback addresses (127.0.0.x stands for a player's
/// line) and each address gets what the relay's rules give it, however many times it dials.
/// </summary>
public sealed class AdmissionTests
{
    private const int PerAddress = 4;

    /// <summary>Dials in order (address's last byte, how many), then the count welcomed per address and the refusals.</summary>
    public static TheoryData<string, int, int, (int Address, int Dials)[], int[]> Floods => new()
    {
        // A flood from one line takes its share; a new line still gets in.
        { "one address floods", 16, 0, [(1, 10), (2, 1)], [PerAddress, 1] },
        // Once only the reserved slots are left, a line that holds some gets no more, and new lines take the rest.
        { "the last slots go to new addresses", 10, 4, [(1, 4), (2, 4), (3, 2), (4, 1), (5, 1), (6, 1)], [4, 2, 1, 1, 1, 1] },
        // With every slot taken even a new line is turned away.
        { "a full relay refuses everyone", 6, 2, [(1, 4), (2, 1), (3, 1), (4, 1)], [4, 1, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(Floods))]
    public void Each_address_gets_its_share_of_the_slots(string situation, int maxPeers, int reserved, (int Address, int Dials)[] dials, int[] welcomed)
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with { MaxPeers = maxPeers, MaxPeersPerAddress = PerAddress, ReservedPeerSlots = reserved });
        var byAddress = new List<List<WireClient>>();
        foreach ((int address, int count) in dials)
        {
            var clients = new List<WireClient>();
            for (int i = 0; i < count; i++)
            {
                // One at a time, so the order of arrival is the order of the table.
                WireClient client = net.Dial($"P{address}x{i}", Loopback(address));
                net.Pump(() => client.Welcomed || client.IsClosed, $"{situation}: dial {i} from 127.0.0.{address} is answered");
                clients.Add(client);
            }

            byAddress.Add(clients);
        }

        Assert.Equal(welcomed, byAddress.Select(clients => clients.Count(c => c.Welcomed && !c.IsClosed)));
        Assert.All(byAddress.SelectMany(clients => clients).Where(c => c.IsClosed), c => Assert.Equal(WireCloseReason.RelayFull, c.CloseReason));
        Assert.Contains(net.RelayLog, line => line.Contains("refused a connection", StringComparison.Ordinal));
    }

    [Fact]
    public void A_slot_given_back_can_be_taken_again_from_the_same_address()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp, o => o with { MaxPeersPerAddress = 2 });
        WireClient first = net.Dial("One", Loopback(1));
        WireClient second = net.Dial("Two", Loopback(1));
        net.Pump(() => first.Welcomed && second.Welcomed, "two players from one line are in");
        WireClient third = net.Dial("Three", Loopback(1));
        net.Pump(() => third.IsClosed, "a third from that line is refused");

        first.Dispose();
        net.Pump(() => net.Relay!.GetStatistics().Players == 1, "the relay sees the first player leave");
        WireClient again = net.Dial("Again", Loopback(1));
        net.Pump(() => again.Welcomed, "the freed slot is taken again");
        Assert.Equal(WireCloseReason.RelayFull, third.CloseReason);
    }

    private static IPAddress Loopback(int last) => new([127, 0, 0, (byte)last]);
}
