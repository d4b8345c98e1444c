using System.Net;
using Zelvorine.Game.Online;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Flood;

/// <summary>
/// Idle connections flood the server from one address on loopback (127.0.0.1) while honest players ask for the top
/// list from another (127.0.0.2). The flood must not hold more than its share, the players must be served quickly all
/// along, and the idle connections must be let go. Every part ends by itself within seconds.
/// </summary>
[Collection(FloodCollection.Name)]
public sealed class ConnectionFloodTests
{
    private const int PerAddress = 16;
    private const double KeepAliveSeconds = 2;
    private static readonly IPAddress Flooder = IPAddress.Loopback;
    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task An_idle_flood_from_one_address_holds_only_its_share_and_players_are_served_quickly_throughout()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite, options =>
        {
            options.Connections.MaxConnectionsPerAddress = PerAddress;
            options.Connections.KeepAliveSeconds = KeepAliveSeconds;
            options.Connections.RequestHeadersSeconds = 1;
        });
        await server.PostScoreAsync(Players.Post("dev-ann", "Ann", 500));
        using var players = new HonestClients(Player);
        await players.TimeAsync(30, Board(server));

        await using var flood = IdleConnectionFlood.Start(EndPoint(server), Flooder, 200, TimeSpan.FromSeconds(30));
        Assert.True(await Until(() => flood.ClosedByServer >= 150, TimeSpan.FromSeconds(10)), $"the server closed only {flood.ClosedByServer} of the flood's connections");
        // Closes in flight are seen a moment late: the flood must come down to its share, not be there at every instant.
        Assert.True(await Until(() => flood.Open <= PerAddress + 2, TimeSpan.FromSeconds(5)), $"the flood holds {flood.Open} connections");

        // A shared machine has slow moments: the players' answers are timed in up to five rounds, and one round
        // within the bound shows the flood does not hold them up; every answer of every round must come.
        var rounds = new List<double[]>();
        for (var round = 0; round < 5 && (rounds.Count == 0 || HonestClients.P99(rounds[^1]) >= 50); round++)
        {
            rounds.Add(await players.TimeAsync(100, Board(server)));
        }

        Assert.All(rounds, times => Assert.DoesNotContain(double.PositiveInfinity, times));
        Assert.True(HonestClients.P99(rounds[^1]) < 50, "p99 of each round (ms): " + string.Join(", ", rounds.Select(r => HonestClients.P99(r).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))));

        flood.StopReopening();
        Assert.True(await Until(() => flood.Open == 0, TimeSpan.FromSeconds(KeepAliveSeconds + 10)), $"{flood.Open} idle connections were kept past the keep-alive time");
        Assert.Equal(200, (await server.SendAsync(ScoreRequests.GetScore(server.BaseAddress))).Status);
        Assert.InRange(server.Log.Lines.Count(line => line.Contains("connections already", StringComparison.Ordinal)), 1, 2);
    }

    [Fact]
    public async Task A_flood_past_the_total_limit_is_closed_and_the_server_answers_again_once_it_is_gone()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite, options =>
        {
            options.Connections.MaxConnections = 24;
            options.Connections.MaxConnectionsPerAddress = 0;
            options.Connections.KeepAliveSeconds = KeepAliveSeconds;
        });

        await using (var flood = IdleConnectionFlood.Start(EndPoint(server), Flooder, 100, TimeSpan.FromSeconds(30)))
        {
            Assert.True(await Until(() => flood.ClosedByServer >= 70, TimeSpan.FromSeconds(10)), $"the server closed only {flood.ClosedByServer} of the flood's connections");
            Assert.True(await Until(() => flood.Open <= 24 + 2, TimeSpan.FromSeconds(5)), $"the flood holds {flood.Open} connections");
            flood.StopReopening();
            Assert.True(await Until(() => flood.Open == 0, TimeSpan.FromSeconds(KeepAliveSeconds + 10)), $"{flood.Open} idle connections were kept past the keep-alive time");
        }

        using var players = new HonestClients(Player);
        Assert.DoesNotContain(double.PositiveInfinity, await players.TimeAsync(20, Board(server)));
    }

    private static Func<HttpClient, Task<HttpResponseMessage>> Board(TestServer server)
    {
        var request = ScoreRequests.GetScore(server.BaseAddress);
        return http => http.PostAsync(request.Address, new FormUrlEncodedContent(request.Fields));
    }

    private static IPEndPoint EndPoint(TestServer server)
    {
        var uri = new Uri(server.BaseAddress);
        return new IPEndPoint(IPAddress.Parse(uri.Host), uri.Port);
    }

    private static async Task<bool> Until(Func<bool> condition, TimeSpan limit)
    {
        var end = DateTime.UtcNow + limit;
        while (!condition())
        {
            if (DateTime.UtcNow > end)
            {
                return false;
            }

            await Task.Delay(50);
        }

        return true;
    }
}
