using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Zelvorine.Game.Race.Link;
using Zelvorine.Game.Race.Relay;
using Zelvorine.Game.Race.Wire;

namespace Zelvorine.RaceServer;

/// <summary>Feeds the library's events into the relay's rules; all of them arrive on the relay's own thread.</summary>
internal sealed class LiteNetRelayListener(RelayCore core, RelayAdmission admission, FragmentCapLayer fragments) : NetEventListenerBase
{
    public NetManager? Manager { get; set; }

    /// <summary>Something came in since the last send pass, so there may be replies or acknowledgements to flush.</summary>
    public bool HasActivity { get; set; }

    /// <summary>Cuts off the players whose datagrams <see cref="FragmentCapLayer"/> dropped since the last call.</summary>
    public void CutOffOversizedSenders()
    {
        if (!fragments.HasOffenders)
        {
            return;
        }

        foreach ((IPEndPoint endPoint, int pieces) in fragments.TakeOffenders())
        {
            if (admission.Find(endPoint)?.Tag is RelayPeer relayPeer)
            {
                core.CutOffFromTransport(relayPeer, $"sends a reliable message of {pieces} pieces, over the cap of {Manager!.MaxFragmentsCount}");
                HasActivity = true;
            }
        }
    }

    public override void OnConnectionRequest(ConnectionRequest request)
    {
        if (!admission.Allows(request.RemoteEndPoint))
        {
            request.Reject([(byte)WireCloseReason.RelayFull]);
            return;
        }

        ConnectRequest? admitted = core.Admit(request.Data.GetRemainingBytesSpan(), out WireCloseReason refusal);
        if (admitted is null)
        {
            request.Reject([(byte)refusal]);
            return;
        }

        // The library reports the connection from inside Accept, so the player is taken in here instead.
        NetPeer peer = request.Accept();
        admission.Admitted(peer, request.RemoteEndPoint);
        peer.Tag = core.AddPeer(new LiteNetPeerLink(Manager!, peer), admitted);
        HasActivity = true;
    }

    public override void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channelNumber, DeliveryMethod deliveryMethod)
    {
        if (peer.Tag is RelayPeer relayPeer)
        {
            core.Receive(relayPeer, reader.GetRemainingBytesSpan());
            HasActivity = true;
        }
    }

    public override void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo)
    {
        admission.Released(peer);
        if (peer.Tag is RelayPeer relayPeer)
        {
            RelayDepartureKind kind = disconnectInfo.Reason == DisconnectReason.Timeout ? RelayDepartureKind.TimedOut : RelayDepartureKind.Disconnected;
            if (!relayPeer.IsGone)
            {
                core.Log($"relay: {relayPeer.Describe()} {(kind == RelayDepartureKind.TimedOut ? "timed out" : "disconnected")}");
            }

            core.RemovePeer(relayPeer, kind);
            HasActivity = true;
        }
    }

    public override void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
        // A local game asking whether a relay already runs here; the answer is no larger than the question.
        if (messageType == UnconnectedMessageType.BasicMessage && reader.GetRemainingBytesSpan().SequenceEqual(RaceWire.ProbeRequest))
        {
            Manager!.SendUnconnectedMessage(RaceWire.ProbeReply, remoteEndPoint);
        }
    }

    public override void OnNetworkError(IPEndPoint endPoint, SocketError socketError) =>
        core.Log($"relay: network error {socketError}");
}
