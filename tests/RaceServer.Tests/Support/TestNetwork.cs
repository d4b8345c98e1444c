using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Zelvorine.Game.Race;

namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>
/// A relay (a real UDP one, or the in-process loopback hub) with its players. Everything is driven from
/// the test's thread by <see cref="Pump"/>, which services every client until a condition holds or a
/// generous deadline passes.
/// </summary>
internal sealed class TestNetwork : IDisposable
{
    public const string Udp = "udp";
    public const string Loopback = "loopback";

    private static readonly TimeSpan DefaultDeadline = TimeSpan.FromSeconds(15);

    private readonly List<TestPlayer> _players = [];
    private readonly List<WireClient> _rogues = [];
    private readonly Func<RaceClientOptions, RaceClientOptions> _clientOptions;

    private TestNetwork(RaceRelayHost? relay, LoopbackRaceHub? hub, ConcurrentQueue<string> log, Func<RaceClientOptions, RaceClientOptions>? clientOptions)
    {
        Relay = relay;
        Hub = hub;
        RelayLog = log;
        _clientOptions = clientOptions ?? (o => o);
    }

    public static IEnumerable<object[]> Transports => [[Udp], [Loopback]];

    public RaceRelayHost? Relay { get; }

    public LoopbackRaceHub? Hub { get; }

    public ConcurrentQueue<string> RelayLog { get; }

    /// <summary>
    /// Throws under the loopback hub, so a test that uses Rogue must start with the UDP transport.
    /// </summary>
    public int Port => Relay?.Port ?? throw new InvalidOperationException("the loopback hub has no port");

    public static TestNetwork Start(string transport, Func<RaceRelayOptions, RaceRelayOptions>? relayOptions = null,
        Func<RaceClientOptions, RaceClientOptions>? clientOptions = null)
    {
        var log = new ConcurrentQueue<string>();
        // The caller's change is applied on top of these defaults, so it can replace the port or
        // the log as well. The port really in use is read back from the relay.
        RaceRelayOptions options = (relayOptions ?? (o => o))(new RaceRelayOptions { Port = 0, Log = log.Enqueue });
        if (transport == Udp)
        {
            return new TestNetwork(RaceRelayHost.Start(options), null, log, clientOptions);
        }

        // From the relay options only RandomJoinHold reaches the hub; other changes a test makes
        // to them have no effect on the loopback transport.
        var hub = new LoopbackRaceHub(randomJoinHold: options.RandomJoinHold, log: log.Enqueue);
        return new TestNetwork(null, hub, log, clientOptions);
    }

    public RaceClientOptions ClientOptions() =>
        _clientOptions(new RaceClientOptions { RelayPort = Relay?.Port ?? 0, Log = RelayLog.Enqueue });

    /// <summary>A player connected and in the lobby.</summary>
    public TestPlayer Player(string name, string version = "v1.0", string playerId = "")
    {
        TestPlayer player = Unconnected(name, playerId);
        Assert.True(player.Client.Connect(version));
        Pump(() => player.Client.InLobby, $"{name} reaches the lobby");
        return player;
    }

    public TestPlayer Unconnected(string name, string playerId = "")
    {
        RaceClientOptions options = ClientOptions() with { PlayerId = playerId };
        RaceClient client = Hub is not null ? Hub.CreateClient(options) : new RaceClient(options);
        var player = new TestPlayer(client, name);
        Assert.True(client.SetPlayerName(name));
        _players.Add(player);
        return player;
    }

    /// <summary>A hand-made client that is not waited for: it may be welcomed or refused.</summary>
    public WireClient Dial(string name, IPAddress from)
    {
        var client = new WireClient(Port, name, "v1.0", from: from);
        _rogues.Add(client);
        return client;
    }

    public WireClient Rogue(string name, string version = "v1.0")
    {
        var rogue = new WireClient(Port, name, version);
        _rogues.Add(rogue);
        Pump(() => rogue.Welcomed, $"{name} is welcomed");
        return rogue;
    }

    /// <summary>A room with a host and a guest who can see each other.</summary>
    public (TestPlayer Host, TestPlayer Guest) Pair(string room = "Alpha", string version = "v1.0", Action<TestPlayer, TestPlayer>? beforeCreate = null)
    {
        TestPlayer host = Player("Hana", version);
        TestPlayer guest = Player("Gus", version);
        beforeCreate?.Invoke(host, guest);
        Assert.True(host.Client.CreateRoom(room));
        Pump(() => host.Client.InRoom, "the host's room exists");
        Assert.True(guest.Client.JoinRoom(room));
        Pump(() => guest.Client.InRoom && host.Client.RoomPlayerCount == 2, "the guest is in and the host sees it");
        return (host, guest);
    }

    /// <param name="idle">False to poll without pausing, when the time it takes is being measured.</param>
    public void Pump(Func<bool> until, string what, TimeSpan? deadline = null, bool idle = true)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            ServiceAll();
            if (until())
            {
                return;
            }

            if (clock.Elapsed > (deadline ?? DefaultDeadline))
            {
                Assert.Fail($"timed out waiting until {what}; relay log:\n{string.Join("\n", RelayLog)}");
            }

            if (idle)
            {
                Thread.Sleep(2);
            }
            else
            {
                Thread.Yield();
            }
        }
    }

    public void ServiceAll()
    {
        foreach (TestPlayer player in _players)
        {
            player.Client.Service();
        }

        foreach (WireClient rogue in _rogues)
        {
            rogue.Poll();
        }
    }

    /// <summary>
    /// Covers only TestPlayer clients, since a WireClient keeps no thread count.
    /// </summary>
    public void AssertEventsOnMainThread() =>
        Assert.All(_players, p => Assert.Equal(0, p.ForeignThreadEvents));

    /// <summary>
    /// Clients go before the relay, so they close while it is still running.
    /// </summary>
    public void Dispose()
    {
        _players.ForEach(p => p.Dispose());
        _rogues.ForEach(r => r.Dispose());
        Relay?.Dispose();
    }
}
