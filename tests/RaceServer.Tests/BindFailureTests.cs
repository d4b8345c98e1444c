/*
 * Checks how messages from LiteNetLib end up as relay log lines or as the reason for a failed
 * start. The first test occupies a port and starts the relay on it both ways, with TryStart and
 * with Start. The other two write straight to NetDebug.Logger and read what arrives at the route
 * set for the current thread. That route outlives a test, so each one that sets it clears it again
 * in a finally block.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Zelvorine.RaceServer.Tests;

/// <summary>A taken port is one clear line with its reason; the network library's other messages still show.</summary>
public sealed class BindFailureTests
{
    [Fact]
    public void A_taken_port_gives_its_reason_and_no_stack_trace_on_the_console()
    {
        // Port 0 lets the system pick a free port, and the open socket keeps it taken until the
        // test ends.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)squatter.Client.LocalEndPoint!).Port;
        var relayLog = new List<string>();
        (TextWriter output, TextWriter errors) = (Console.Out, Console.Error);
        using var captured = new StringWriter();
        // The console writers are shared by the whole process, so the finally block must put them
        // back, or later output would go to a disposed writer.
        Console.SetOut(captured);
        Console.SetError(captured);
        try
        {
            Assert.False(RaceRelayHost.TryStart(new RaceRelayOptions { Port = port, Log = relayLog.Add }, out RaceRelayHost? host, out string failure));
            Assert.Null(host);
            // The wording of this error depends on the platform, so the expected text comes from
            // the same exception type instead of a literal.
            Assert.Equal(new SocketException((int)SocketError.AddressAlreadyInUse).Message, failure);
            RaceRelayStartException refused = Assert.Throws<RaceRelayStartException>(() => RaceRelayHost.Start(new RaceRelayOptions { Port = port, Log = relayLog.Add }));
            Assert.EndsWith($":{port}: {failure}", refused.Message, StringComparison.Ordinal);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }

        Assert.DoesNotContain("Bind exception", captured.ToString(), StringComparison.Ordinal);
        // The reason travels only in the out parameter and the exception; the relay's log gets no
        // second copy.
        Assert.Empty(relayLog);
    }

    [Fact]
    public void Other_library_messages_reach_the_relays_log_in_one_piece()
    {
        LiteNetLibLog.Install();
        var relayLog = new List<string>();
        LiteNetLibLog.RouteThreadTo(relayLog.Add);
        try
        {
            NetDebug.Logger.WriteNet(NetLogLevel.Error, "[S] socket {0} closed unexpectedly", 7);
            // A bind failure is held back from the log. Of the whole text only the part between
            // "(13): " and the line break is kept for TakeBindFailure.
            NetDebug.Logger.WriteNet(NetLogLevel.Error, "[B]Bind exception: System.Net.Sockets.SocketException (13): Permission denied\n   at System.Net.Sockets.Socket.Bind(EndPoint localEP), errorCode: AccessDenied");
        }
        finally
        {
            LiteNetLibLog.RouteThreadTo(null);
        }

        Assert.Equal(["relay: network library error: [S] socket 7 closed unexpectedly"], relayLog);
        Assert.Equal("Permission denied", LiteNetLibLog.TakeBindFailure());
        // Taking the reason also clears it, so an old failure cannot be read as the reason for a
        // later one.
        Assert.Null(LiteNetLibLog.TakeBindFailure());
    }

    [Fact]
    public void A_storm_of_library_lines_is_cut_to_a_few_a_second_and_the_rest_counted()
    {
        LiteNetLibLog.Install();
        var relayLog = new List<string>();
        LiteNetLibLog.RouteThreadTo(relayLog.Add);
        try
        {
            // Lets the window of an earlier test on this thread run out.
            Thread.Sleep(1100);
            relayLog.Clear();
            for (var i = 0; i < 3_900; i++)
            {
                NetDebug.Logger.WriteNet(NetLogLevel.Warning, "[R] resending fragment {0}", i);
            }

            var storm = relayLog.Count;
            // Lets the one-second window pass, after which the next line gets through and the
            // dropped lines are accounted for. With a limit of 5, say, the log would speak of 3895
            // more lines.
            Thread.Sleep(1100);
            NetDebug.Logger.WriteNet(NetLogLevel.Warning, "[R] after the storm");

            Assert.Equal(LiteNetLibLog.LinesPerSecond, storm);
            Assert.Contains(relayLog, line => line.Contains((3_900 - LiteNetLibLog.LinesPerSecond) + " more lines", StringComparison.Ordinal));
            Assert.Equal("relay: network library warning: [R] after the storm", relayLog[^1]);
        }
        finally
        {
            LiteNetLibLog.RouteThreadTo(null);
        }
    }
}
