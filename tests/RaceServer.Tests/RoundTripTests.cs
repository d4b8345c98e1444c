/*
 * Puts a DelayingProxy between one client and the UDP relay, changes the delay while the client
 * stays connected, and waits for the reported round trip to rise and then fall.
 */
using Zelvorine.Game.Race;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>The client keeps measuring its round trip to the relay, so the game sees a connection slow down and recover.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void The_round_trip_follows_the_network_as_it_slows_down_and_recovers()
    {
        using var net = TestNetwork.Start(TestNetwork.Udp);
        using var proxy = new DelayingProxy(net.Port) { OneWayDelay = TimeSpan.FromMilliseconds(150) };
        using var client = new RaceClient(net.ClientOptions() with { RelayPort = proxy.Port });
        Assert.True(client.Connect("v1.0"));
        Pump(client, () => client.InLobby, "the client reaches the lobby through the slow network");

        // The proxy adds 150 ms each way, 300 ms in all. The bound of 280 leaves a little slack
        // for measuring.
        Pump(client, () => client.RoundTripTimeMs >= 280, "the round trip shows the 300 ms the network adds");

        proxy.OneWayDelay = TimeSpan.Zero;
        Pump(client, () => client.RoundTripTimeMs < 100, "the round trip falls back when the network recovers");
        Assert.True(client.IsConnected);
    }

    /// <summary>
    /// Only the client needs servicing here, as the proxy forwards on its own thread. The last
    /// round trip goes into the failure text to show how far off it was.
    /// </summary>
    private static void Pump(RaceClient client, Func<bool> until, string what)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (!until())
        {
            Assert.True(DateTime.UtcNow < deadline, $"timed out waiting until {what} (round trip {client.RoundTripTimeMs} ms)");
            client.Service();
            Thread.Sleep(5);
        }
    }
}
