/*
 * Runs two servers side by side, compares their addresses, then disposes one and checks that it
 * can no longer be reached while the other still answers.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Server;

public sealed class ScoreServerHostTests
{
    [StoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Port_zero_gives_each_server_its_own_free_loopback_port_and_disposal_closes_it(StoreKind store)
    {
        await using var first = await TestServer.StartAsync(store);
        var second = await TestServer.StartAsync(store);
        var secondAddress = second.BaseAddress;

        await second.DisposeAsync();
        using var http = new HttpClient();
        using var form = new FormUrlEncodedContent([new("table", "useZelvorine"), new("limit", "30")]);

        Assert.Matches("^http://127\\.0\\.0\\.1:[0-9]+/$", first.BaseAddress);
        Assert.NotEqual(first.BaseAddress, secondAddress);
        Assert.Equal("null", (await first.SendAsync(ScoreRequests.GetScore(first.BaseAddress))).Text);
        // The exception means that no connection came about. A server still listening would send
        // some reply, and PostAsync does not throw for an error status.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.PostAsync(ScoreRequests.Address(secondAddress, ScoreServerScripts.GetScore), form));
    }
}
