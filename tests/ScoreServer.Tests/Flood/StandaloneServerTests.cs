using System.Net;
using Zelvorine.Game.Online;
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Flood;

/// <summary>The score server's own program, run as an operator runs it, in a child process.</summary>
[Collection(FloodCollection.Name)]
public sealed class StandaloneServerTests : IDisposable
{
    private const int OpenFiles = 384;
    private const int FloodAddresses = 8;
    private const int FloodPerAddress = 70;
    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.200");

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zelvorine-standalone-test-");

    [Fact]
    public async Task Idle_connections_past_its_file_limit_do_not_stop_it_and_it_answers_once_they_are_gone()
    {
        // The shipped limits, with a shorter wait on idle connections so the test ends soon.
        using var server = await StandaloneScoreServer.StartAsync(scratch.FullName, OpenFiles, new Dictionary<string, string>
        {
            ["ScoreServer__Connections__KeepAliveSeconds"] = "2",
        });
        var endPoint = new IPEndPoint(IPAddress.Loopback, new Uri(server.BaseAddress).Port);
        using var players = new HonestClients(Player);

        var floods = Enumerable.Range(1, FloodAddresses)
            .Select(i => IdleConnectionFlood.Start(endPoint, new IPAddress([127, 0, 1, (byte)i]), FloodPerAddress, TimeSpan.FromSeconds(30)))
            .ToList();
        try
        {
            // Together the floods ask for more connections than the process may open files; those past what it
            // has files for wait in the system's queue, so the flood holds fewer than the limit.
            var waited = TimeSpan.Zero;
            for (var step = TimeSpan.FromMilliseconds(250); waited < TimeSpan.FromSeconds(3) || !server.Output.Any(IsHoldingBack); waited += step)
            {
                Assert.True(waited < TimeSpan.FromSeconds(20), "the flood never filled the server");
                await Task.Delay(step);
                Assert.False(server.HasExited, "the server exited under the flood:\n" + string.Join("\n", server.Output));
            }
        }
        finally
        {
            foreach (var flood in floods)
            {
                await flood.DisposeAsync();
            }
        }

        // Once the idle connections are let go, the players are served again.
        Assert.DoesNotContain(double.PositiveInfinity, await players.TimeAsync(5, Board(server.BaseAddress)));
        Assert.False(server.HasExited);
        Assert.Contains(server.Output, line => line.Contains("connections are held at once", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_program_reads_the_settings_beside_it_whatever_folder_it_is_started_from()
    {
        // A copy of the program whose settings cut every list to two rows, started from a folder whose own
        // settings file would cut them to four.
        var program = scratch.CreateSubdirectory("program");
        CopyFolder(new DirectoryInfo(AppContext.BaseDirectory), program);
        await File.WriteAllTextAsync(Path.Combine(program.FullName, "appsettings.json"), Settings(maxListLimit: 2));
        var elsewhere = scratch.CreateSubdirectory("elsewhere");
        await File.WriteAllTextAsync(Path.Combine(elsewhere.FullName, "appsettings.json"), Settings(maxListLimit: 4));

        using var server = await StandaloneScoreServer.StartAsync(elsewhere.FullName, programFolder: program.FullName);
        using var http = new HttpClient();
        foreach (var name in new[] { "Ann", "Bob", "Cid", "Dan", "Eve" })
        {
            var post = ScoreRequests.PostScore(server.BaseAddress, Players.Post("dev-" + name, name, 100));
            using var posted = await http.PostAsync(post.Address, new FormUrlEncodedContent(post.Fields));
            Assert.Equal("Done", await posted.Content.ReadAsStringAsync());
        }

        var world = ScoreRequests.GetScore(server.BaseAddress);
        using var reply = await http.PostAsync(world.Address, new FormUrlEncodedContent(world.Fields));

        Assert.Equal(2, ScoreReplies.ParseTopList(await reply.Content.ReadAsStringAsync()).Count);
        Assert.Contains(server.Output, line => line.Contains("Content root path: " + program.FullName, StringComparison.Ordinal));
        // The shipped settings keep requests out of the log.
        Assert.DoesNotContain(server.Output, line => line.Contains("Request starting", StringComparison.Ordinal) || line.Contains("Executing endpoint", StringComparison.Ordinal));
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private static bool IsHoldingBack(string line) => line.Contains("new ones wait", StringComparison.Ordinal);

    private static string Settings(int maxListLimit) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .Replace("\"MaxListLimit\": 100", $"\"MaxListLimit\": {maxListLimit}", StringComparison.Ordinal);

    private static void CopyFolder(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
        {
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        }

        foreach (var folder in from.EnumerateDirectories())
        {
            CopyFolder(folder, to.CreateSubdirectory(folder.Name));
        }
    }

    private static Func<HttpClient, Task<HttpResponseMessage>> Board(string baseAddress)
    {
        var request = ScoreRequests.GetScore(baseAddress);
        return http => http.PostAsync(request.Address, new FormUrlEncodedContent(request.Fields));
    }
}
