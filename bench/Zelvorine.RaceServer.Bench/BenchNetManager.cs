using System.Net.Sockets;
using LiteNetLib;

namespace Zelvorine.RaceServer.Bench;

/// <summary>Gives a driver thread the socket, so it can sleep on all its players' sockets at once.</summary>
internal sealed class BenchNetManager(INetEventListener listener) : NetManager(listener)
{
    public Socket? Socket => _udpSocketv4;
}
