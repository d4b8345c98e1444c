/*
 * Keeps the room's players, objects and unfinished streams as mutable state that callers fill and
 * update. FindObject and FindPlayer scan their lists and give null when nothing matches. Dissolve
 * drops the objects and assemblies but leaves the players in place.
 */
namespace Zelvorine.Game.Race;

/// <summary>The client's picture of the room it is in.</summary>
internal sealed class RoomState(string name, int maxPlayers, bool isOpen, int localActor, int hostActor)
{
    public string Name { get; } = name;

    public int MaxPlayers { get; } = maxPlayers;

    public bool IsOpen { get; set; } = isOpen;

    public int LocalActor { get; } = localActor;

    public int HostActor { get; set; } = hostActor;

    public List<RacePlayer> Players { get; } = [];

    public List<RaceNetworkObject> Objects { get; } = [];

    public Dictionary<int, StreamAssembly> Assemblies { get; } = [];

    public int NextViewSuffix { get; set; } = 1;

    public RaceNetworkObject? FindObject(int viewId) => Objects.Find(o => o.ViewId == viewId);

    public RacePlayer? FindPlayer(int actor) => Players.Find(p => p.ActorNumber == actor);

    /// <summary>Players with the host first, as the room's list shows them.</summary>
    public IReadOnlyList<RacePlayer> Ordered() =>
        [.. Players.Where(p => p.ActorNumber == HostActor), .. Players.Where(p => p.ActorNumber != HostActor)];

    public void Dissolve()
    {
        // Each object is flagged before the list is cleared, so code still holding a reference can
        // see that it is dead.
        foreach (RaceNetworkObject obj in Objects)
        {
            obj.IsAlive = false;
        }

        Objects.Clear();
        Assemblies.Clear();
    }
}
