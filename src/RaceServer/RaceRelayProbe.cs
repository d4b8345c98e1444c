/*
 * Sends probe datagrams to a loopback port and waits for the expected reply, blocking the calling
 * thread until it comes or the timeout passes. PollEvents runs the receive callback on this same
 * thread, so the shared flag needs no lock.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer;

/// <summary>Asks whether a race relay answers on a local port, without connecting to it.</summary>
public static class RaceRelayProbe
{
    public static bool IsRelayListening(int port, TimeSpan timeout)
    {
        var listener = new EventBasedNetListener();
        var manager = new NetManager(listener) { UnconnectedMessagesEnabled = true, IPv6Enabled = false };
        var relay = new IPEndPoint(IPAddress.Loopback, port);
        bool answered = false;
        // Both sender and content must match, so a stray datagram does not count; |= keeps an
        // earlier yes.
        listener.NetworkReceiveUnconnectedEvent += (from, reader, type) =>
            answered |= from.Equals(relay) && reader.GetRemainingBytesSpan().SequenceEqual(RaceWire.ProbeReply);
        if (!manager.Start())
        {
            return false;
        }

        try
        {
            var clock = Stopwatch.StartNew();
            TimeSpan nextAsk = TimeSpan.Zero;
            while (!answered && clock.Elapsed < timeout)
            {
                // Datagrams can be lost, so the question is repeated about every 100 ms, starting
                // at once.
                if (clock.Elapsed >= nextAsk)
                {
                    manager.SendUnconnectedMessage(RaceWire.ProbeRequest, relay);
                    nextAsk = clock.Elapsed + TimeSpan.FromMilliseconds(100);
                }

                Thread.Sleep(5);
                manager.PollEvents();
            }

            return answered;
        }
        finally
        {
            manager.Stop();
        }
    }
}
