/*
 * Checks that starting a local relay reuses one already listening on the wanted port, or ends up
 * on another port when something else holds it. Each test first gets a loopback UDP port from the
 * system instead of fixing a number. The first test then connects a client through each lease and
 * steps both with Pump until they share a room. The second passes TryStart in as the start
 * function and probes both ports afterwards. Log lines go through Record, which guards the shared
 * list.
 */
using System.Net;
using System.Net.Sockets;
using Zelvorine.Game.Race;
using Zelvorine.RaceServer.Tests.Support;

namespace Zelvorine.RaceServer.Tests;

/// <summary>Two copies of the desktop game on one machine share the first one's relay.</summary>
public sealed class LocalRelayTests
{
    [Fact]
    public void A_second_copy_reuses_the_first_copys_relay_and_their_players_meet()
    {
        var log = new List<string>();
        int port = FreePort();
        // The call the desktop game makes at start-up, once per copy.
        using LocalRaceRelayLease? first = LocalRaceRelay.StartOrReuse(line => Record(log, line), port);
        using LocalRaceRelayLease? second = LocalRaceRelay.StartOrReuse(line => Record(log, line), port);

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.True(first.IsOwned);
        Assert.False(second.IsOwned);
        Assert.Equal(port, second.Port);

        using var a = new TestPlayer(new RaceClient(new RaceClientOptions { RelayPort = first.Port }), "A");
        using var b = new TestPlayer(new RaceClient(new RaceClientOptions { RelayPort = second.Port }), "B");
        Assert.True(a.Client.Connect("v1.0") && b.Client.Connect("v1.0"));
        Pump([a, b], () => a.Client.InLobby && b.Client.InLobby);
        Assert.True(a.Client.CreateRoom("Shared"));
        Pump([a, b], () => a.Client.InRoom);
        Assert.True(b.Client.JoinRoom("Shared"));
        Pump([a, b], () => a.Client.RoomPlayerCount == 2);
    }

    [Fact]
    public void A_port_held_by_another_program_leads_to_a_relay_elsewhere()
    {
        // Stays open for the whole test and never replies, so the port is taken but a probe of it
        // gets no relay answer.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)squatter.Client.LocalEndPoint!).Port;
        var log = new List<string>();

        using LocalRaceRelayLease lease = LocalRaceRelay.StartOrReuse(port, p => TryStart(p, log), TimeSpan.FromMilliseconds(300), line => Record(log, line));

        Assert.True(lease.IsOwned);
        Assert.NotEqual(port, lease.Port);
        Assert.False(RaceRelayProbe.IsRelayListening(port, TimeSpan.FromMilliseconds(200)));
        Assert.True(RaceRelayProbe.IsRelayListening(lease.Port, TimeSpan.FromSeconds(3)));
    }

    /// <summary>
    /// List is not thread-safe, so the lock lets log lines come from more than one thread.
    /// </summary>
    private static void Record(List<string> log, string line)
    {
        lock (log)
        {
            log.Add(line);
        }
    }

    private static StartedRaceRelay? TryStart(int port, List<string> log) =>
        RaceRelayHost.TryStart(new RaceRelayOptions { Port = port, Log = line => Record(log, line) }, out RaceRelayHost? host)
            ? new StartedRaceRelay(host, host.Port)
            : null;

    /// <summary>
    /// Binding to port 0 makes the system choose a number. The socket is closed on return because
    /// the relay has to bind that same port.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>
    /// Services all the given clients in each round, since one client's condition can depend on the
    /// other's traffic. It fails the test after 15 seconds rather than hanging.
    /// </summary>
    private static void Pump(TestPlayer[] players, Func<bool> until)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (!until())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            Array.ForEach(players, p => p.Client.Service());
            Thread.Sleep(2);
        }
    }
}
