using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Zelvorine.RaceServer;

/// <summary>The library's manager, able to sleep until a datagram arrives so one thread can run the whole relay.</summary>
internal sealed class RelayNetManager(INetEventListener listener, PacketLayerBase? layer) : NetManager(listener, layer)
{
    /// <summary>True when a datagram is waiting to be read.</summary>
    public bool HasPackets
    {
        get
        {
            try
            {
                return _udpSocketv4 is { Available: > 0 };
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return false;
            }
        }
    }

    /// <summary>Returns as soon as a datagram is waiting, or after the timeout.</summary>
    public void WaitForPackets(int milliseconds)
    {
        Socket? socket = _udpSocketv4;
        if (socket is null)
        {
            Thread.Sleep(milliseconds);
            return;
        }

        try
        {
            socket.Poll(milliseconds * 1000, SelectMode.SelectRead);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Thread.Sleep(milliseconds);
        }
    }
}
