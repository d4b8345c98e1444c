/*
 * Carries race messages to and from the relay through LiteNetLib. Open starts the socket and a
 * connection attempt, Send picks the channel, and Poll delivers queued events to the sink on the
 * caller's thread. The current peer decides which events count: those of another peer are ignored.
 * Close gives up the peer but keeps the socket for a later Open; Dispose stops it.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Utils;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.Game.Race.Link;

/// <summary>The connection to a relay over UDP. Events are queued by the library's threads and handed over in <see cref="Poll"/>.</summary>
internal sealed class LiteNetRaceLink : NetEventListenerBase, IRaceLink
{
    private readonly RaceClientOptions _options;
    private readonly NetManager _manager;
    /// <summary>
    /// Null while there is no connection or attempt; sends are then dropped silently.
    /// </summary>
    private NetPeer? _peer;
    /// <summary>
    /// Set only while Poll runs.
    /// </summary>
    private IRaceLinkSink? _sink;

    public LiteNetRaceLink(RaceClientOptions options)
    {
        _options = options;
        // With AutoRecycle the reader is reclaimed after the receive callback, so a sink must copy
        // whatever it keeps.
        _manager = new NetManager(this)
        {
            ChannelsCount = RaceWire.ChannelCount,
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = (int)options.DisconnectTimeout.TotalMilliseconds,
            PingInterval = (int)options.PingInterval.TotalMilliseconds,
        };
    }

    public int RoundTripTimeMs => _peer?.RoundTripTime ?? 0;

    public bool Open(ReadOnlySpan<byte> connectRequest)
    {
        if (!_manager.IsRunning && !_manager.Start())
        {
            _options.Log("race: could not open a UDP socket for the relay connection");
            return false;
        }

        // True means only that the attempt has begun; a later failure arrives through
        // OnPeerDisconnected.
        _peer = _manager.Connect(_options.RelayHost, _options.RelayPort, NetDataWriter.FromBytes(connectRequest.ToArray(), false));
        _manager.TriggerUpdate();
        return _peer is not null;
    }

    public void Send(ReadOnlySpan<byte> message, bool stream)
    {
        if (stream)
        {
            // Sequenced delivery may lose messages and drops late ones, so a newer frame never
            // waits for an older one.
            _peer?.Send(message, RaceWire.StreamChannel, DeliveryMethod.Sequenced);
        }
        else
        {
            _peer?.Send(message, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        }
    }

    public void Close()
    {
        NetPeer? peer = _peer;
        // Cleared before disconnecting, so the resulting event no longer matches and the sink is
        // not told of a close it asked for.
        _peer = null;
        peer?.Disconnect();
        _manager.TriggerUpdate();
    }

    public void Poll(IRaceLinkSink sink)
    {
        _sink = sink;
        try
        {
            _manager.PollEvents();
        }
        finally
        {
            _sink = null;
        }
    }

    public void Flush() => _manager.TriggerUpdate();

    public void Dispose() => _manager.Stop(sendDisconnectMessages: true);

    public override void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        if (peer == _peer)
        {
            _sink?.OnLinkMessage(reader.GetRemainingBytesSpan());
        }
    }

    public override void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        if (peer != _peer)
        {
            return;
        }

        // Cleared before the sink is called, so a connection opened from that callback is not
        // wiped.
        _peer = null;
        _sink?.OnLinkClosed(Map(disconnectInfo));
    }

    public override void OnNetworkError(IPEndPoint endPoint, SocketError socketError) =>
        _options.Log($"race: network error {socketError} talking to the relay");

    private static RaceDisconnectReason Map(DisconnectInfo info)
    {
        byte? detail = info.AdditionalData is { AvailableBytes: > 0 } data ? data.PeekByte() : null;
        // The relay's first byte, if present, decides the reason; a rejection without one becomes
        // Refused, a remote close RelayClosed.
        return info.Reason switch
        {
            DisconnectReason.Timeout => RaceDisconnectReason.TimedOut,
            DisconnectReason.DisconnectPeerCalled => RaceDisconnectReason.Requested,
            DisconnectReason.ConnectionRejected or DisconnectReason.RemoteConnectionClose when detail is { } code => CloseReasons.FromWire(code),
            DisconnectReason.ConnectionRejected => RaceDisconnectReason.Refused,
            DisconnectReason.RemoteConnectionClose => RaceDisconnectReason.RelayClosed,
            _ => RaceDisconnectReason.ConnectFailed,
        };
    }
}
