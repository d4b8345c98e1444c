using System.Net;
using LiteNetLib;
using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.RaceServer;

/// <summary>
/// Who may take one of the relay's connection slots. One address (an IPv6 /64 counts as one, as a home line
/// usually holds a whole one) keeps at most <see cref="RaceRelayOptions.MaxPeersPerAddress"/> connections, and the
/// last <see cref="RaceRelayOptions.ReservedPeerSlots"/> slots go only to addresses that hold none yet: a flood
/// from a few addresses can take a share of the relay, never every slot, and a new player still gets in.
/// Also finds a connected player by the address its datagrams come from. Used on the relay's thread only.
/// </summary>
internal sealed class RelayAdmission(int maxPeers, int maxPerAddress, int reservedSlots, Action<string> log)
{
    private readonly Dictionary<string, int> _perAddress = new(StringComparer.Ordinal);
    private readonly Dictionary<int, (string Key, IPEndPoint EndPoint)> _byPeerId = [];
    private readonly Dictionary<IPEndPoint, NetPeer> _byEndPoint = [];
    private readonly RefusalLog _refusals = new(log);

    public int Connected => _byPeerId.Count;

    /// <summary>True when a connection from <paramref name="remote"/> may be taken in now; a refusal is logged (a few lines a second at most).</summary>
    public bool Allows(IPEndPoint remote)
    {
        string key = AddressKey.Of(remote.Address);
        int held = _perAddress.GetValueOrDefault(key);
        string? refusal = held >= maxPerAddress ? $"{key} already holds {held} connections"
            : held > 0 && Connected >= maxPeers - reservedSlots ? $"{key} already holds {held}, and the last {reservedSlots} slots are kept for new addresses"
            : null;
        if (refusal is null)
        {
            return true;
        }

        _refusals.Note(refusal);
        return false;
    }

    public void Admitted(NetPeer peer, IPEndPoint remote)
    {
        string key = AddressKey.Of(remote.Address);
        var endPoint = new IPEndPoint(remote.Address, remote.Port);
        if (_byPeerId.TryAdd(peer.Id, (key, endPoint)))
        {
            _perAddress[key] = _perAddress.GetValueOrDefault(key) + 1;
            _byEndPoint[endPoint] = peer;
        }
    }

    /// <summary>The player's connection ended: its slot and its address's count are free again.</summary>
    public void Released(NetPeer peer)
    {
        if (!_byPeerId.Remove(peer.Id, out var held))
        {
            return;
        }

        _byEndPoint.Remove(held.EndPoint);
        if (_perAddress[held.Key] <= 1)
        {
            _perAddress.Remove(held.Key);
        }
        else
        {
            _perAddress[held.Key]--;
        }
    }

    public NetPeer? Find(IPEndPoint endPoint) => _byEndPoint.GetValueOrDefault(endPoint);
}
