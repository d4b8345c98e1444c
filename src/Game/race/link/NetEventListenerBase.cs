using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Zelvorine.Game.Race.Link;

/// <summary>
/// The transport's callbacks with nothing done in each, so the client's link and the relay's listener
/// override only those they act on. A connection request is refused unless a listener says otherwise.
/// </summary>
internal abstract class NetEventListenerBase : INetEventListener
{
    public virtual void OnPeerConnected(NetPeer peer)
    {
    }

    public virtual void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
    }

    public virtual void OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    public virtual void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
    }

    public virtual void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
    }

    public virtual void OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    public virtual void OnConnectionRequest(ConnectionRequest request) => request.Reject();

    public virtual void OnMessageDelivered(NetPeer peer, object userData)
    {
    }

    public virtual void OnNtpResponse(LiteNetLib.Utils.NtpPacket packet)
    {
    }

    public virtual void OnPeerAddressChanged(NetPeer peer, IPEndPoint previousAddress)
    {
    }
}
