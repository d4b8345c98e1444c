/*
 * Carries the relay's messages and close reasons to one connected player through the network
 * library.
 */
using LiteNetLib;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer;

internal sealed class LiteNetPeerLink(NetManager manager, NetPeer peer) : IRelayLink
{
    public void Send(ReadOnlySpan<byte> message, bool stream)
    {
        if (stream)
        {
            // Late or lost stream packets are dropped, not resent, so they never hold up newer
            // ones.
            peer.Send(message, RaceWire.StreamChannel, DeliveryMethod.Sequenced);
        }
        else
        {
            peer.Send(message, RaceWire.ReliableChannel, DeliveryMethod.ReliableOrdered);
        }
    }

    public void Close(WireCloseReason reason) => manager.DisconnectPeer(peer, [(byte)reason]);
}
