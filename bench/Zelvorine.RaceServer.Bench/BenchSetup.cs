namespace Zelvorine.RaceServer.Bench;

/// <summary>The steps that bring every pair into its own room with both picture objects, run by the drivers.</summary>
internal sealed class BenchSetup(BenchPeer[] hosts, BenchPeer[] guests)
{
    public bool Ready => Array.TrueForAll(hosts, h => h.SeesOpponent) && Array.TrueForAll(guests, g => g.SeesOpponent);

    /// <summary>The next step for one player (index into hosts and guests interleaved), if its turn has come.</summary>
    public void Step(int index)
    {
        int race = index / 2;
        bool isHost = index % 2 == 0;
        BenchPeer peer = isHost ? hosts[race] : guests[race];
        if (!peer.Welcomed)
        {
            return;
        }

        if (!peer.AskedForRoom)
        {
            if (isHost)
            {
                peer.AskedForRoom = true;
                peer.CreateRoom($"bench-{race}");
            }
            else if (hosts[race].InRoom)
            {
                peer.AskedForRoom = true;
                peer.JoinRoom($"bench-{race}");
            }

            return;
        }

        // The guest joins before either makes its picture object, so each sees the other's being made.
        if (peer.InRoom && guests[race].InRoom && !peer.PictureMade)
        {
            peer.CreatePicture(isHost ? "PreSyncServer" : "PreSyncClient");
        }
    }
}
