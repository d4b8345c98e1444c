using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.Tests.MainPage;
using Zelvorine.Game.Tests.Replay;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Online;

/// <summary>
/// Best scores posted with their run records, re-played by the real score server in a copy of the game of its own:
/// a genuine record is believed and its row marked; a record with its score edited, or with inputs that run into a
/// barrier, is not; an old client without a record is ranked as before, unmarked; and a flood of records gets
/// "Busy" while other players are served.
/// </summary>
public sealed class ServerReplayTests
{
    [Fact]
    public void TheServerBelievesOnlyARecordThatPlaysToItsScore()
    {
        var record = PlayOneRun();
        var forgedScore = RunRecordCodec.ToText(record with { End = record.End with { Score = record.End.Score + 500 } });
        var stillCrashes = RunRecordCodec.ToText(record with { Inputs = [] });
        using var server = new LoopbackScoreServer();

        Assert.Equal("Done", server.Post(Post("edited", record.End.Score + 500, forgedScore)));
        Assert.Equal("Done", server.Post(Post("no-dodging", record.End.Score, stillCrashes)));
        Assert.Equal("Done", server.Post(Post("old-client", 321, "")));
        Assert.Equal("Done", server.Post(Post("genuine", record.End.Score, RunRecordCodec.ToText(record))));

        // One re-play thread takes the records in turn: once the last is on the board, the others are settled.
        Assert.True(WaitFor(() => server.World().Any(r => r.Name == "genuine")), "the genuine record was never believed");
        var world = server.World();
        var genuine = Assert.Single(world, r => r.Name == "genuine");
        Assert.Equal((record.End.Score, true), (genuine.Score, genuine.Verified));
        Assert.False(Assert.Single(world, r => r.Name == "old-client").Verified);
        Assert.DoesNotContain(world, r => r.Name is "edited" or "no-dodging");
        Assert.Equal(["genuine"], server.World(verifiedOnly: true).Select(r => r.Name));
    }

    [Fact]
    public void AFloodOfRecordsIsAnsweredBusyWhileOtherPlayersAreServed()
    {
        var text = RunRecordCodec.ToText(PlayOneRun());
        using var server = new LoopbackScoreServer(configure: options => options.Replays.QueueCapacity = 2);

        var replies = Enumerable.Range(0, 12).Select(i => server.Post(Post("flood-" + i, 100, text))).ToList();
        var again = server.Post(Post("flood-0", 100, text));
        var plain = server.Post(Post("bystander", 42, ""));
        var board = server.World();

        Assert.Contains("Busy", replies);
        Assert.Contains("Done", replies);
        Assert.Equal("Busy", again);
        Assert.Equal("Done", plain);
        Assert.Contains(board, r => r.Name == "bystander");
    }

    private static RunRecord PlayOneRun()
    {
        using var main = new MainGameDriver();
        return ScriptedPlayer.PlayRun(main, 0);
    }

    private static ScorePostValues Post(string who, int score, string record) =>
        new("device-" + who, who, "Null", score, "GB", 0, 0, 0, RunRecord: record);

    private static bool WaitFor(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(90))
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return condition();
    }
}
