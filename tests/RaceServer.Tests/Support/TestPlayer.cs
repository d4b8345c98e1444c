/*
 * Wraps a RaceClient and turns its events into short text entries in the order they fired, such as
 * "left:" plus the reason, which tests look up with Saw and Count. The handlers are attached in
 * the constructor, so the player has to be built before the client connects or early events are
 * lost.
 */
using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>A client with every event written down, and a check that each one fired on the test's own thread.</summary>
internal sealed class TestPlayer : IDisposable
{
    /// <summary>
    /// Taken when the object is built, so a TestPlayer must be created on the thread that later
    /// pumps it.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public TestPlayer(RaceClient client, string name)
    {
        Client = client;
        Name = name;
        client.ConnectedToLobby += () => Note("lobby");
        client.RoomListUpdated += () => Note("rooms");
        client.RoomCreated += () => Note("created");
        client.RoomJoined += () => Note("joined");
        client.RoomLeft += reason => Note($"left:{reason}");
        client.JoinRandomFailed += () => Note("random-failed");
        client.CreateRoomFailed += failure => Note($"create-failed:{failure}");
        client.JoinRoomFailed += failure => Note($"join-failed:{failure}");
        client.PlayerEntered += player => Note($"entered:{player.Name}");
        client.PlayerLeft += player => Note($"player-left:{player.Name}");
        client.HostChanged += player => Note($"host:{player.Name}");
        client.Disconnected += reason => Note($"disconnected:{reason}");
        client.ObjectCreated += obj => Note($"object:{obj.TemplateName}");
        client.ObjectRemoved += obj => Note($"object-removed:{obj.TemplateName}");
        client.CallReceived += call =>
        {
            Calls.Add(call);
            Note($"call:{call.Name}");
        };
    }

    public RaceClient Client { get; }

    public string Name { get; }

    public List<string> Events { get; } = [];

    public List<RaceCall> Calls { get; } = [];

    public int ForeignThreadEvents { get; private set; }

    public bool Saw(string entry) => Events.Contains(entry);

    /// <summary>
    /// Matches the whole entry: "host:Gus" is counted, "host:" alone is not.
    /// </summary>
    public int Count(string entry) => Events.Count(e => e == entry);

    public void Dispose() => Client.Dispose();

    /// <summary>
    /// An event on a foreign thread is still recorded; it only raises the counter that
    /// TestNetwork.AssertEventsOnMainThread expects to be zero.
    /// </summary>
    private void Note(string entry)
    {
        if (Environment.CurrentManagedThreadId != _mainThread)
        {
            ForeignThreadEvents++;
        }

        Events.Add(entry);
    }
}
